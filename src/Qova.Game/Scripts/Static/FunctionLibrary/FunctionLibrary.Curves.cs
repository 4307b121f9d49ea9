/*
 * Computes points on arcs and quadratic curves; the path filler samples the curve at even steps
 * into a reusable array.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qova.Game;

public static partial class FunctionLibrary
{
    /// <summary>
    /// The lift is zero at both ends and peaks at t = 0.5, where 4 * 0.25 gives exactly height.
    /// </summary>
    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Vector2.Lerp(start, end, Math.Clamp(t, 0, 1)) + new Vector2(0, 4 * height * (t - t * t));

    public static Vector2 Bezier2(Vector2 startPos, Vector2 controlPos, Vector2 endPos, float t) =>
        (1 - t) * (1 - t) * startPos + 2 * t * (1 - t) * controlPos + t * t * endPos;

    /// <summary>Fills a path with points of the curve. A control point of zero bends it in a random direction.</summary>
    public static void Bezier2Path(Vector2 startPos, Vector2 endPos, [NotNull] ref Vector2[]? path, float PointCount, Vector2 controlPos)
    {
        if (controlPos.LengthSquared() < 1e-10f)
            controlPos = startPos + 20 * Stage.Cosmetic.Direction();
        // A null path also fails this test; an array of matching length is overwritten in place.
        if (path?.Length != (int)PointCount)
            path = new Vector2[(int)PointCount];
        for (int i = 1; i <= PointCount; i++)
            path[i - 1] = Bezier2(startPos, controlPos, endPos, i / PointCount);
        // Replaces the sample at t = 1 / PointCount, so ten points run start, 0.2, 0.3 up to 1.
        path[0] = startPos;
    }
}
