namespace Qova.Engine;

/// <summary>A picture in the world.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In world units; the sprite's natural size when not set.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The share of a bar that is drawn, from the left. More than 1 draws all of it.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>How far the picture is washed towards white, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>The colour of a soft outline behind the picture; clear for none.</summary>
    public Color Glow { get; set; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;
        var area = Bounds.Around(Vector2.Zero, Size ?? Sprite.Size / Screen.PixelsPerUnit);
        if (Glow.A > 0)
            painter.Draw(Sprite.Halo, area, new Look(Glow));
        painter.Draw(Sprite, area, new Look(Color, Flash, Additive), Fill);
    }
}
