namespace Qova.Engine;

/// <summary>A picture in the world.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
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
        var sprite = _flipbook.OnScreen(painter, Sprite, AreaOf(Sprite), Glow.A > 0);
        var area = AreaOf(sprite);
        // An outline that lights up comes a frame or two late rather than holding the frame up while it is blurred.
        if (Glow.A > 0 && painter.IsReady(sprite.Halo, area))
            painter.Draw(sprite.Halo, area, new Look(Glow));
        painter.Draw(sprite, area, new Look(Color, Flash, Additive), Fill);
    }

    internal override void Describe(ref Fingerprint print)
    {
        _flipbook.Describe(ref print);
        print.Add(Size ?? Vector2.Zero);
        print.Add(Fill);
        print.Add(Flash);
        print.Add(Glow);
        print.Add(Additive);
        print.Add(Color);
        print.Add(Order);
        print.Add(SortsByHeight);
    }

    private Bounds AreaOf(Sprite sprite) => Bounds.Around(Vector2.Zero, Size ?? sprite.Size / Screen.PixelsPerUnit);
}
