using static Qova.Game.Authoring.Props;

namespace Qova.Game.Authoring;

/// <summary>The pieces that battle effects are made of. Pictures are named within Art/Effects, and sizes are in tiles.</summary>
public static class Fx
{
    /// <summary>Where a unit's feet and the top of its head are, from its centre.</summary>
    public const float Feet = -0.36f, Crown = 0.66f;

    public static readonly Tone Fire = new("#ff8a2a", "#e0452c", "#ffe27a");

    /// <summary>A picture of some width, in front of the units unless told otherwise.</summary>
    public static Node Decal(string picture, float width, int order = WorldOrder.Effects)
    {
        var sprite = Sprite.Get("Effects/" + picture);
        return new Node().With(new SpriteRenderer(sprite) { Order = order, Size = sprite.Size * (width / sprite.Size.X) });
    }

    /// <summary>A ring that runs out to a diameter.</summary>
    public static Node Ripple(Color color, float diameter, float seconds) =>
        Decal("ring", diameter).Tinted(color).Swelling(0.2f, 1, seconds);

    public static Node Flash(Color color, float size, float seconds) => Shine("glow", color, size).Swelling(0.7f, 1, seconds);

    /// <summary>Pictures that fly apart once and shrink away.</summary>
    public static Node Scatter(string picture, Color color, int count, float distance, float size, float life = 0.5f, float fall = 0) =>
        new Node().With(new Particles(Sprite.Get("Effects/" + picture))
        {
            Count = count,
            Life = life,
            Distance = distance,
            Fall = fall,
            StartSize = size,
            EndSize = size / 4,
            Spin = 120,
            Color = color,
            Order = WorldOrder.Effects,
        });

    /// <summary>Upright pictures that float up from a unit, once or for as long as they are shown.</summary>
    public static Node Rising(string picture, Color color, int count, float size, bool stream = false) =>
        new Node().At(0, -0.1f).With(new Particles(Sprite.Get("Effects/" + picture))
        {
            Stream = stream,
            Count = count,
            Life = 0.8f,
            Area = new(0.75f, 0.45f),
            Spread = 20,
            Distance = 0.75f,
            StartSize = size,
            EndSize = size / 2,
            Color = color,
            Order = WorldOrder.Effects,
        });

    /// <summary>Lays a round picture on the ground under a unit.</summary>
    public static Node OnGround(Node picture)
    {
        var ground = Group(picture.Set<Graphic>(graphic => graphic.Order = WorldOrder.UnderUnits)).At(0, Feet);
        ground.Scale = new Vector2(1, 0.5f);
        return ground;
    }

    /// <summary>Springs up from nothing each time it is shown, and stays.</summary>
    public static Node Popping(this Node node, float seconds = 0.2f) =>
        node.With(new Motion((n, time) => n.Scaled(Ease.Back(MathF.Min(time / seconds, 1)))));

    /// <summary>Stays for some seconds each time it is shown, and fades over the last half of them.</summary>
    public static Node Lasting(this Node node, float seconds) =>
        node.With(new Motion((n, time) => n.Opacity = Math.Clamp(2 - 2 * time / seconds, 0, 1)));

    /// <summary>Turns by some degrees a second.</summary>
    public static Node Spinning(this Node node, float speed) => node.With(new Motion((n, time) => n.Rotation = speed * time));

    /// <summary>Takes another angle, at most this far from upright, each time it is shown.</summary>
    public static Node Askew(this Node node, float degrees) => node.With(new Motion((n, time) =>
    {
        if (time == 0 && Stage.Clock.Delta > 0)
            n.Rotation = Stage.Cosmetic.Float(-degrees, degrees);
    }));
}
