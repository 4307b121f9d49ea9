namespace Qova.Game;

/// <summary>An ogre whose every third blow stuns. Well trained, he turns on his own neighbours too, and feeds on it.</summary>
public sealed class 卡斯楠 : HeroBase
{
    public Buff 眩晕Buff = null!;

    private readonly Countdown 间隔 = new(5);
    private int 攻击次数;

    public override void Init()
    {
        base.Init();
        战吼 += 卡斯楠战吼;
    }

    public override void 攻击()
    {
        var target = 目标敌人!;
        刷新伤害类();
        bool stuns = ++攻击次数 % (技能等级 >= 4 ? 2 : 3) == 0;
        _伤害类.伤害类型 = stuns ? 伤害类型.魔法伤害 : 伤害类型.物理伤害;
        if (stuns)
        {
            Stun(target);
            if (技能等级 >= 1)
                治疗(this, 0.5f * _伤害类.伤害值);
        }
        Hit(target);
        执行攻击表现();
    }

    /// <summary>He throws nothing; a shot of his that touches an enemy counts it and does nothing more.</summary>
    public override bool 投射物命中时触发(投射物 投射物, CharacterBase characterBase) => characterBase.角色类型 == 角色类型.敌人;

    protected override void Tick()
    {
        base.Tick();
        if (技能等级 < 3 || !间隔.Elapsed())
            return;
        刷新伤害类();
        foreach (var neighbour in Neighbours)
        {
            Stun(neighbour);
            Hit(neighbour);
        }
        治疗(this, 0.5f * _伤害类.伤害值);
    }

    private void Stun(CharacterBase unit)
    {
        眩晕Buff.logicBase.持续时间 = IsTopTier ? 3 : BySkill(1, 1, 1.5f);
        眩晕Buff.ApplyTo(unit);
    }

    private void 卡斯楠战吼(HeroBase mld)
    {
        foreach (var neighbour in Neighbours)
        {
            if (neighbour._英雄种族 != mld._英雄种族)
                neighbour.死亡时触发(null);
        }
    }
}
