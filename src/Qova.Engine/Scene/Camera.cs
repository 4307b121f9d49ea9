namespace Qova.Engine;

/// <summary>Looks at the world's origin.</summary>
public sealed class Camera
{
    /// <summary>Half the height that the camera sees, in world units.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            Zoomed?.Invoke();
        }
    } = Screen.Height / 2f / Screen.PixelsPerUnit;

    public float PixelsPerUnit => Screen.Height / 2f / Size;

    internal Matrix3x2 ToScreen => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Centre);

    internal event Action? Zoomed;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Centre) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => point * PixelsPerUnit + Screen.Centre;

    /// <summary>From (0, 0) at the bottom left of the screen to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => WorldToScreen(point) / Screen.Size;
}
