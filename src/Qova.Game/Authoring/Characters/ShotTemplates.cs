/*
 * Builds one template for each listed hero's shot or strike picture, and hands it out by hero
 * name. Shot makes a projectile with a collider, a script and usually a trail, while Conjured
 * makes only a picture that moves and fades. Both take their name from NameOf, which Of uses again
 * to search All. The nodes are made when a template's builder runs, not when the list is filled.
 */
using static Qova.Game.Authoring.Fx;
using static Qova.Game.Authoring.Props;

namespace Qova.Game.Authoring;

/// <summary>What the heroes fire or conjure, each under its hero's name followed by 子弹.</summary>
public static class ShotTemplates
{
    public static IReadOnlyList<Template> All { get; } =
    [
        Shot<投射物>("崔斯", Palette.Red, "箭"),
        Shot<投射物>("阿克门罗", Palette.Red, "魔法", motes: "dot"),

        Conjured("卡尔", WorldOrder.UnderUnits, circle => circle.Scaled(1.2f).Spinning(160), seconds: 0.5f),
        Shot<投射物>("埃尔文", Palette.Blue, "火", motes: "dot"),
        Shot<投射物>("奈李", Palette.Blue, "箭"),
        Shot<投射物>("索林斯", Palette.Blue, "冰", motes: "snowflake"),
        Shot<投射物>("莫干因", Palette.Blue, "魔法"),

        Shot<投射物>("科罗迪", Palette.Green, "箭", motes: "leaf"),
        Shot<投射物>("索拉", Palette.Green, "爆炸", motes: "plus"),

        Shot<投射物>("奥拉卡夫", Palette.Yellow, "魔法", radius: 0.25f),
        Shot<投射物>("达尼尔", Palette.Yellow, "魔法", motes: "plus", layer: Layers.HitsEveryone),

        Shot<三三得九子弹>("三三得九", Palette.Purple, "风", radius: 0.3f, spin: 900),
        Shot<投射物>("卡尔与卡斯", Palette.Purple, "魔法"),
        Shot<投射物>("奥安娜", Palette.Purple, "风", motes: null),
        Conjured("贝尔斯", WorldOrder.Effects, slash => slash.Spinning(-260), seconds: 0.35f),

        Shot<卡西奥子弹>("卡西奥", Palette.Cyan, "箭", motes: "dot"),
        Conjured("梅林达", WorldOrder.Effects, star => star.Spinning(120), seconds: 0.45f),
        Conjured("艾德温", WorldOrder.UnderUnits, aura => aura.Spinning(70), seconds: 0.7f),
        Shot<投射物>("艾翁德鲁", Palette.Cyan, "风", spin: 1100),
    ];

    /// <summary>
    /// Single throws when no entry matches and also when two do, so a hero must be listed exactly
    /// once before a kit asks for its shot.
    /// </summary>
    public static Template Of(string hero) => All.Single(shot => shot.Name == NameOf(hero));

    private static string NameOf(string hero) => hero + "子弹";

    /// <summary>A projectile. It is drawn pointing up, and trails a streak and some motes.</summary>
    private static Template Shot<T>(
        string hero, Tone tone, string sound, string? motes = "spark", float radius = 0.15f, float spin = 0, int layer = Layers.HitsEnemies)
        where T : 投射物, new()
    {
        // Made outside the builder, so the projectiles built from one template share a single hit
        // template.
        var hit = Strikes.Burst(hero + "命中", tone, 0.7f);
        return new(NameOf(hero), () =>
        {
            var picture = Prop("Shots/" + hero, WorldOrder.Shots);
            // Only the picture spins. The trail is its sibling and keeps its direction, and null
            // motes leave an empty group in the trail's place.
            return Group(motes == null ? Group() : Trail(tone, motes), spin == 0 ? picture : picture.Spinning(spin)).With(
                new CircleCollider { Layer = layer, Radius = radius },
                new T { 命中音效 = AudioClip.Get("命中/" + sound), HitEffect = hit });
        });
    }

    /// <summary>
    /// The picture points up, so the negative heights put the streak and the motes behind it.
    /// Popping grows both from nothing over 0.12 seconds.
    /// </summary>
    private static Node Trail(Tone tone, string motes) => Optional(
        Decal("streak", 0.36f, WorldOrder.Shots).Tinted(tone.Base.Faded(0.6f)).At(0, -0.45f),
        new Node().At(0, -0.15f).With(new Particles(Sprite.Get("Effects/" + motes))
        {
            Stream = true,
            Count = 3,
            Life = 0.25f,
            Direction = 180,
            Spread = 24,
            Distance = 0.9f,
            StartSize = 0.2f,
            EndSize = 0.06f,
            Color = tone.Base,
            Order = WorldOrder.Shots,
        })).Popping(0.12f);

    /// <summary>No projectile, but a picture that a kit shows where it strikes.</summary>
    private static Template Conjured(string hero, int order, Func<Node, Node> move, float seconds) =>
        new(NameOf(hero), () => Group(Group(move(Prop("Shots/" + hero, order))).Popping(0.15f).Lasting(seconds)));
}
