namespace Qova.Game;

/// <summary>What dragging a piece and aiming a skill share: slow time, a wider view, and a point above the pointer.</summary>
public static class Aiming
{
    /// <summary>From the pointer to what it carries, in screen pixels, so that a finger does not hide it.</summary>
    public static readonly Vector2 偏移值 = new(0, Screen.Height / 1080f * 150);

    private const float TimeScale = 0.3f;
    private const float ZoomSeconds = 0.1f;

    public static Vector2 WorldPointOf(Pointer pointer) => MainManager.Instance.uiCamera.ScreenToWorld(pointer.Position + 偏移值);

    public static void Begin(Component owner)
    {
        Stage.Clock.Hold(owner, TimeScale);
        Zoom(wide: true);
    }

    public static void End(Component owner)
    {
        Stage.Clock.Release(owner);
        Zoom(wide: false);
    }

    /// <summary>Changes where the interface lies in the world, but not how it looks.</summary>
    public static void ZoomInterface(bool wide) =>
        MainManager.Instance.uiCamera.Size = StaticType.cameraSize * (wide ? StaticType.cameraScale : 1);

    private static void Zoom(bool wide)
    {
        ZoomInterface(wide);
        var main = MainManager.Instance;
        // On real time, or a drag that ends while the clock is stopped would leave the view wide.
        main.Node.Tween(main.mCamera.Size, main.uiCamera.Size, ZoomSeconds, size => main.mCamera.Size = size, nameof(Zoom)).OnRealTime();
    }
}
