namespace Qova.Game.Authoring;

/// <summary>The thirty heroes, each under its own name. Stats, texts and the projectile come from the hero table.</summary>
public static class HeroTemplates
{
    // Before the heroes, whose templates register here as they are made.
    private static readonly Dictionary<Template, Func<CharacterArt, Node>> Builders = [];
    private static readonly Dictionary<(Template, 英雄种族), Template> Changed = [];

    public static IReadOnlyList<Template> All { get; } =
        [.. RedHeroes.All, .. BlueHeroes.All, .. GreenHeroes.All, .. YellowHeroes.All, .. PurpleHeroes.All, .. CyanHeroes.All];

    /// <summary>A hero with the drawing and the attack sound that bear its kit's name.</summary>
    public static Template Hero<T>(Func<T> kit) where T : HeroBase
    {
        var template = new Template(typeof(T).Name, () => Build(CharacterArt.Of(ArtOf(typeof(T).Name))));
        Builders[template] = Build;
        return template;

        Node Build(CharacterArt art)
        {
            var hero = kit();
            hero.攻击音效 = AudioClip.Get("攻击/" + typeof(T).Name);
            hero.DeathEffect = Strikes.Fall;
            return UnitTemplate.Build(hero, art, Layers.Hero);
        }
    }

    /// <summary>A hero as it fights for a colour that it has changed to: the same kit, drawn in that colour.</summary>
    public static 英雄数据 InColour(英雄数据 row, 英雄种族 colour)
    {
        var own = row.英雄预设;
        var art = CharacterArt.Of(ArtOf(own.Name), row.英雄种族, colour);
        if (!Changed.TryGetValue((own, colour), out var template))
            Changed[(own, colour)] = template = new Template(own.Name, () => Builders[own](art));
        return row with { 英雄种族 = colour, 英雄预设 = template, UI动画 = art.Portrait };
    }

    private static string ArtOf(string hero) => "Heroes/" + hero;
}
