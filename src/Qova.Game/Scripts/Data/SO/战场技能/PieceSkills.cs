namespace Qova.Game;

/// <summary>Gives free discards.</summary>
public sealed class 修改免费刷新次数 : 战场技能
{
    public int 免费刷新修改量;

    public void 战场技能效果()
    {
        GameUI.Instance.免费刷新次数 += 免费刷新修改量;
        GameUI.Instance.刷新刷新花费();
    }
}

/// <summary>Each discard may make the next one free.</summary>
public sealed class 黄金门票 : 战场技能
{
    public int 免费刷新百分比;

    public void 战场技能效果() => GameUI.Instance.刷新回调 += () =>
    {
        if (Stage.Random.Int(0, 100) < 免费刷新百分比)
            GameUI.Instance.免费刷新次数++;
    };
}

/// <summary>Each discard adds damage to the heroes that are deployed after it.</summary>
public sealed class 刷新加伤害 : 战场技能
{
    public float 伤害增加值;

    public void 战场技能效果() => GameUI.Instance.刷新回调 += () => 战场.Instance.天赋增加的属性.伤害值 += 伤害增加值;
}

/// <summary>Pieces of the mixed colours come more often.</summary>
public sealed class 修改二级英雄出现概率 : 战场技能
{
    public void 战场技能效果() => GameUI.Instance.英雄刷新概率 -= 0.1f;
}
