namespace Qova.Engine;

/// <summary>The nine points of a rectangle, from (-1, -1) at its bottom left to (1, 1) at its top right.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(-1, 1), Top = new(0, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(-1, 0), Centre = new(0, 0), Right = new(1, 0);
    public static readonly Vector2 BottomLeft = new(-1, -1), Bottom = new(0, -1), BottomRight = new(1, -1);
}
