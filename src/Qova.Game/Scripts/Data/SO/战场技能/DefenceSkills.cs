namespace Qova.Game;

/// <summary>Changes every enemy that spawns from now on.</summary>
public sealed class 修改敌人属性 : 战场技能
{
    public 属性百分比修改 _属性百分比修改;

    public void 战场技能效果() => 战场.Instance.敌人属性修改 += _属性百分比修改;
}

/// <summary>Adds to the base's hit points.</summary>
public sealed class 增加防线血量 : 战场技能
{
    public int 增加量;

    public void 战场技能效果() => 战场.Instance.修改血量(增加量);
}
