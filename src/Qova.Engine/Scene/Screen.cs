namespace Qova.Engine;

/// <summary>The screen that the game is authored for, whatever the window's size. Its origin is the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>The pixels in a world unit while the camera is not zoomed.</summary>
    public const float PixelsPerUnit = 120;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Centre = Size / 2;

    /// <summary>Fits the screen into the middle of a window, whose origin is its top left corner.</summary>
    public static Matrix3x2 ToWindow(Vector2 window)
    {
        float scale = MathF.Min(window.X / Width, window.Y / Height);
        var margin = Vector2.Round((window - Size * scale) / 2);
        return new Matrix3x2(scale, 0, 0, -scale, margin.X, margin.Y + Height * scale);
    }

    public static Vector2 FromWindow(Vector2 point, Vector2 window) =>
        Matrix3x2.Invert(ToWindow(window), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
