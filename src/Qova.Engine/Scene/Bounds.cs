/*
 * An axis-aligned rectangle held as two corners; the tests below rely on Min not exceeding Max on
 * either axis, which nothing here enforces.
 */
namespace Qova.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public static Bounds Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, so rectangles that only share an edge do not overlap, though Contains counts the
    /// edge.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Bounds Joined(in Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix3x2 m)
    {
        var size = Size;
        // Adds up how far each transformed side reaches along each axis: 4 by 2 after a quarter
        // turn gives (0, 4) + (2, 0) = (2, 4).
        var extent = Vector2.Abs(new Vector2(m.M11, m.M12)) * size.X + Vector2.Abs(new Vector2(m.M21, m.M22)) * size.Y;
        return Around(Vector2.Transform(Centre, m), extent);
    }
}
