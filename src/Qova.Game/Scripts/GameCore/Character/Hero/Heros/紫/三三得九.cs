/*
 * Each attack fires one piercing shot, and OnShotHit reworks the damage record before Hit deals
 * it, at half strength and as magic on the way back. Init adds the battlecry and, from skill 3, a
 * heal on each kill.
 */
namespace Qova.Game;

/// <summary>A jester whose boomerang cuts through everything, and who has neighbours of other colours enter all over again.</summary>
public sealed class 三三得九 : RangedHero
{
    protected override int Pierce => 100;

    public override void Init()
    {
        base.Init();
        战吼 += 三三得九战吼;
        if (技能等级 >= 3)
            击杀回调 += _ => 治疗(this, 0.1f * MaxHealth);
    }

    public override void 攻击()
    {
        if (Fire() is { } boomerang && IsTopTier)
            boomerang.Node.Scale *= 3;
        执行攻击表现();
    }

    protected override void OnShotHit(投射物 shot, EnemyBase enemy)
    {
        _伤害类.伤害值 *= BySkill(1, 2);
        // Added after the multiplier, so it is not multiplied itself: an enemy with 400 left adds
        // 10.
        if (技能等级 >= 2)
            _伤害类.伤害值 += 0.025f * enemy.剩余血量;
        bool returning = shot is 三三得九子弹 { 已经还巢: true };
        if (returning)
            _伤害类.伤害类型 = 伤害类型.魔法伤害;
        Hit(enemy, returning ? 0.5f : 1);
    }

    private void 三三得九战吼(HeroBase mld)
    {
        foreach (var neighbour in Neighbours)
        {
            // Skipping his own colour also keeps two of him side by side from setting each other
            // off without end.
            if (neighbour._英雄种族 != mld._英雄种族)
                neighbour.RunBattlecry();
        }
    }
}
