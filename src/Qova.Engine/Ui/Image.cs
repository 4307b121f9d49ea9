namespace Qova.Engine;

/// <summary>A picture that fills its node's rectangle; without a sprite, a plain colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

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
        if (KeepsProportions)
            size = Sprite.Size * MathF.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);
        painter.Draw(Sprite, Bounds.Around(Vector2.Zero, size), new Look(Color), Fill);
    }
}
