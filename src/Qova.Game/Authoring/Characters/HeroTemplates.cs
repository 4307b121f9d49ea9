namespace Qova.Game.Authoring;

/// <summary>The thirty heroes, each under its own name. Stats, texts and the projectile come from the hero table.</summary>
public static class HeroTemplates
{
    public static IReadOnlyList<Template> All { get; } =
        [.. RedHeroes.All, .. BlueHeroes.All, .. GreenHeroes.All, .. YellowHeroes.All, .. PurpleHeroes.All, .. CyanHeroes.All];

    /// <summary>A hero with the drawing and the attack sound that bear its kit's name.</summary>
    public static Template Hero<T>(Func<T> kit) where T : HeroBase => Hero(typeof(T).Name, kit);

    // UNFINISHED: goes, with the overload below, once every colour has its own kits.
    public static Template[] StandIns(params string[] names) =>
        [.. names.Select(name => Hero(name, () => new StandIn { StrikeEffect = Strikes.Slash }))];

    private static Template Hero(string name, Func<HeroBase> kit) => new(name, () =>
    {
        var hero = kit();
        hero.攻击音效 = AudioClip.Get("攻击/" + name);
        hero.DeathEffect = Strikes.Fall;
        return UnitTemplate.Build(hero, "Heroes/" + name, Layers.Hero);
    });

    private sealed class StandIn : HeroBase;
}
