namespace Qova.Game.Authoring;

/// <summary>The thirty heroes, each under its own name. Stats, texts and the projectile come from the hero table.</summary>
public static class HeroTemplates
{
    public static IReadOnlyList<Template> All { get; } =
        [.. RedHeroes.All, .. BlueHeroes.All, .. GreenHeroes.All, .. YellowHeroes.All, .. PurpleHeroes.All, .. CyanHeroes.All];

    /// <summary>A hero with the drawing and the attack sound that bear its kit's name.</summary>
    public static Template Hero<T>(Func<T> kit) where T : HeroBase => new(typeof(T).Name, () =>
    {
        var hero = kit();
        hero.攻击音效 = AudioClip.Get("攻击/" + typeof(T).Name);
        hero.DeathEffect = Strikes.Fall;
        return UnitTemplate.Build(hero, "Heroes/" + typeof(T).Name, Layers.Hero);
    });
}
