/*
 * Reads the hero's health at each step of an attack, so blows, healing and cooldown shift as it
 * falls; the battlecry suspends damage for its neighbours.
 */
namespace Qova.Game;

/// <summary>A berserker who is the more dangerous the closer he is to death.</summary>
public sealed class 沃克 : HeroBase
{
    public override void Init()
    {
        base.Init();
        战吼 += 沃克战吼;
    }

    public override void 攻击()
    {
        var target = 目标敌人!;
        刷新伤害类();
        // The factor grows from 1 towards 2: with 750 of 1000 missing it is 1.75.
        Hit(target, 1 + MissingHealth / MaxHealth);
        if (技能等级 >= 2 && HealthShare < 0.25f)
            治疗(this, 0.5f * _伤害类.伤害值);
        // Checked after the heal above, which may already have lifted him over the threshold.
        if (技能等级 >= 3 && HealthShare < 0.1f)
            攻击冷却 *= 0.5f;
        if (IsTopTier)
        {
            _伤害类.伤害类型 = 伤害类型.魔法伤害;
            Hit(target);
            ShowHeal(this);
        }
        执行攻击表现();
        if (技能等级 >= 4 && HealthShare < 0.05f && Stage.Random.Int(0, 100) < 10)
            AttackNow();
    }

    public override void 被角色施加伤害(CharacterBase? 伤害来源, 伤害类 伤害类)
    {
        if (技能等级 >= 1 && HealthShare < 0.5f)
            伤害类.伤害值 *= 0.9f;
        base.被角色施加伤害(伤害来源, 伤害类);
    }

    private void 沃克战吼(HeroBase mld)
    {
        foreach (var neighbour in Neighbours)
            neighbour.Suspend(能状态.能被伤害, 2);
    }
}
