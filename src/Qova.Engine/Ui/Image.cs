namespace Qova.Engine;

/// <summary>A picture that fills its node's rectangle; without a sprite, a plain colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private Flipbook _flipbook = new(sprite);

    /// <summary>Shown outright: what a movement kept on screen goes.</summary>
    public Sprite? Sprite
    {
        get => _flipbook.Sprite;
        set => _flipbook.Sprite = value;
    }

    /// <summary>Moves on to the next frame of a movement: see <see cref="Flipbook"/>.</summary>
    public void ShowFrame(Sprite frame) => _flipbook.ShowFrame(frame);

    /// <summary>The share of a bar that is drawn, from the left. More than 1 draws all of it.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Fits the picture inside the rectangle without stretching it.</summary>
    public bool KeepsProportions { get; set; }

    public void UseNaturalSize() => Node.Size = Sprite?.Size ?? Node.Size;

    internal override void Draw(Painter painter)
    {
        var size = Node.Size;
        if (Sprite == null)
        {
            painter.Fill(new Bounds(-size / 2, new Vector2(size.X * (Math.Clamp(Fill, 0, 1) - 0.5f), size.Y / 2)), Color);
            return;
        }
        var sprite = _flipbook.OnScreen(painter, Sprite, AreaOf(Sprite), halo: false);
        painter.Draw(sprite, AreaOf(sprite), new Look(Color), Fill);
    }

    internal override void Describe(ref Fingerprint print)
    {
        _flipbook.Describe(ref print);
        print.Add(Node.Size);
        print.Add(Fill);
        print.Add(KeepsProportions);
        print.Add(Color);
    }

    private Bounds AreaOf(Sprite sprite)
    {
        var size = Node.Size;
        if (KeepsProportions)
            size = sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        return Bounds.Around(Vector2.Zero, size);
    }
}
