namespace Qova.Engine;

/// <summary>
/// What a graphic that plays a movement frame by frame keeps on screen. A frame that is not yet baked at the size at which it
/// is drawn bakes on another thread, while the frame before it stays on screen, so that a movement seen for the first time
/// does not hold frames up: it only lingers on a pose for a frame or two.
/// </summary>
internal struct Flipbook
{
    private Sprite? _drawn;

    /// <summary>The sprite was last set as the next frame of a movement, not as a picture of its own.</summary>
    public bool Flipping { get; set; }

    /// <param name="area">Where the next frame would be drawn.</param>
    public Sprite OnScreen(Painter painter, Sprite next, Bounds area, bool halo)
    {
        if (Flipping && _drawn != null && next != _drawn && !Ready(painter, next, area, halo))
            return _drawn;
        return _drawn = next;
    }

    private static bool Ready(Painter painter, Sprite sprite, Bounds area, bool halo) =>
        // Both are asked, so that both start baking.
        painter.IsReady(sprite, area) & (!halo || painter.IsReady(sprite.Halo, area));
}
