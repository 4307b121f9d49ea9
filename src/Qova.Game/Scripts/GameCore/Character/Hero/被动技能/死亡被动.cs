namespace Qova.Game;

/// <summary>The dying hero hits the enemies around it for a share of its maximum.</summary>
public sealed class 被动_死亡绽放 : DeathPassive
{
    public float 最大血量伤害百分比;

    protected override Action<CharacterBase?> Handler(HeroBase from, HeroBase hero) => _ =>
    {
        var caught = Units.EnemiesNear(hero.Position, 1, Units.Many);
        if (caught.IsEmpty)
            return;
        // A record of its own, as the hero may die inside its own attack; one for the whole bloom, as with every blast.
        var bloom = new 伤害类(hero.MaxHealth * 最大血量伤害百分比 / 100, hero.伤害类型);
        foreach (var enemy in caught)
            hero.对角色施加伤害(enemy, bloom);
        FunctionLibrary.ShowEffect("死亡绽放", hero.Position, rotation: Stage.Cosmetic.Float(0, 360));
    };
}

public sealed class 被动_慷慨赴死 : DeathPassive
{
    public float 爆金币百分比;

    protected override Action<CharacterBase?> Handler(HeroBase from, HeroBase hero) => _ =>
    {
        if (Stage.Random.Int(0, 100) < 爆金币百分比)
            HeroBase.DropGold(hero.Position);
    };
}
