namespace Qova.Game.Authoring;

/// <summary>The pieces that the battlefield is built from. Sizes are in tiles.</summary>
public static class Props
{
    /// <summary>A picture from the art folder, at its natural size.</summary>
    public static Node Prop(string art, int order) => new Node().With(new SpriteRenderer(Sprite.Get(art)) { Order = order });

    /// <summary>A sliced picture. Its node measures in pixels, as the borders do.</summary>
    public static Node Stretched(Sprite shape, float width, float height, int order) => new Node()
        .With(new SpriteRenderer(shape) { Order = order, Size = new Vector2(width, height) * Screen.PixelsPerUnit })
        .Scaled(1 / Screen.PixelsPerUnit);

    /// <summary>One of the white effect pictures, as coloured light.</summary>
    public static Node Shine(string effect, Color color, float size, int order = WorldOrder.Effects) => new Node()
        .With(new SpriteRenderer(Sprite.Get("Effects/" + effect)) { Color = color, Size = new(size), Order = order, Additive = true });

    /// <summary>Grows from one scale to another while it fades out, each time it is shown.</summary>
    public static Node Swelling(this Node node, float from, float to, float seconds) => node.With(new Motion((n, time) =>
    {
        float t = MathF.Min(time / seconds, 1);
        n.Scaled(float.Lerp(from, to, Ease.Out(t))).Opacity = 1 - t * t;
    }));

    /// <summary>Whatever is left out when the player switches effects off.</summary>
    public static Node Optional(params IEnumerable<Node> effects) => Group(effects).With(new OptionalEffects());

    /// <summary>Moves a node to a point given in pixels from the top left corner of the unzoomed screen.</summary>
    public static Node OnScreen(this Node node, float x, float y) =>
        node.At((x - Screen.Centre.X) / Screen.PixelsPerUnit, (Screen.Centre.Y - y) / Screen.PixelsPerUnit);
}
