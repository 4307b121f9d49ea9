namespace Qova.Game;

public sealed class 被动_浴血奋战 : KillPassive
{
    public float 百分比;

    protected override Action<CharacterBase> Handler(HeroBase from, HeroBase hero) => _ => hero.治疗(hero, hero.MaxHealth * 百分比 / 100);
}

public sealed class 被动_废物利用 : KillPassive
{
    public float 百分比;

    protected override Action<CharacterBase> Handler(HeroBase from, HeroBase hero) => victim =>
    {
        if (Stage.Random.Int(0, 100) < 百分比)
            HeroBase.DropGold(victim.Position);
    };
}

/// <summary>The victim blows up among its neighbours, and so does each one that the blast kills.</summary>
public sealed class 被动_爆炸艺术 : KillPassive
{
    protected override Action<CharacterBase> Handler(HeroBase from, HeroBase hero) => victim =>
    {
        var centre = victim.Position;
        var caught = Units.EnemiesNear(centre, 1, Units.Many);
        if (caught.IsEmpty)
            return;
        // Not the hero's own record, which is still in use by the attack that made this kill; but one record for the
        // whole blast, so that what one victim's armour takes off is off for the next.
        var blast = new 伤害类(0.5f * hero.Damage, hero.伤害类型);
        foreach (var enemy in caught)
            enemy.被角色施加伤害(hero, blast);
        FunctionLibrary.ShowEffect("爆炸艺术", centre);
    };
}

public sealed class 被动_乘胜追击 : KillPassive
{
    public float 冷却减少百分比;

    protected override Action<CharacterBase> Handler(HeroBase from, HeroBase hero) =>
        _ => hero.攻击冷却 -= 冷却减少百分比 / 100 * hero.AttackPeriod;
}

public sealed class 被动_越来越强 : KillPassive
{
    public int 增加伤害值;

    protected override Action<CharacterBase> Handler(HeroBase from, HeroBase hero) => _ => hero.角色修正属性.伤害值 += 增加伤害值;
}
