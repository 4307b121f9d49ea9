namespace Qova.Engine;

/// <summary>
/// The picture of a graphic that may play a movement frame by frame, kept in the graphic itself. A frame that is not yet
/// baked at the size at which it is drawn bakes on another thread, while the frame before it stays on screen, so that a
/// movement seen for the first time does not hold frames up: it only lingers on a pose for a frame or two.
/// </summary>
internal struct Flipbook(Sprite? sprite)
{
    private Sprite? _sprite = sprite, _drawn;
    private bool _flipping;

    /// <summary>Shown outright: what a movement kept on screen goes.</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set => (_sprite, _drawn, _flipping) = (value, null, false);
    }

    public void ShowFrame(Sprite frame) => (_sprite, _flipping) = (frame, true);

    /// <summary>What to draw of <see cref="Sprite"/> now.</summary>
    /// <param name="area">Where it would be drawn.</param>
    public Sprite OnScreen(Painter painter, Sprite next, Bounds area, bool halo)
    {
        if (_flipping && _drawn != null && next != _drawn && !Ready(painter, next, area, halo))
            return _drawn;
        return _drawn = next;
    }

    /// <summary>A movement that lingers on a pose is drawn again until its next pose is ready.</summary>
    public readonly void Describe(ref Fingerprint print)
    {
        print.Add(_sprite);
        if (_flipping && _drawn != null && _sprite != _drawn)
            print.Move();
    }

    private static bool Ready(Painter painter, Sprite sprite, Bounds area, bool halo) =>
        // Both are asked, so that both start baking.
        painter.IsReady(sprite, area) & (!halo || painter.IsReady(sprite.Halo, area));
}
