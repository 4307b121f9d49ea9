using SkiaSharp;

namespace Qova.Engine;

/// <summary>A line through points, whose width runs from the first point to the last.</summary>
public sealed class Line : Graphic
{
    public List<Vector2> Points { get; } = [];
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Joins the last point to the first.</summary>
    public bool Closed { get; set; }

    /// <summary>Takes the points and widths as world coordinates, wherever the node is.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>The colour of a thinner line along the middle; clear for none.</summary>
    public Color Core { get; set; }

    internal override void Draw(Painter painter)
    {
        painter.Use(InWorldSpace ? painter.View : painter.Transform);
        Stroke(painter, Color, 1);
        if (Core.A > 0)
            Stroke(painter, Core, 0.45f);
    }

    // One shape, a disc at each point and a band between them, so that a translucent line is not darker at its joints.
    private void Stroke(Painter painter, Color color, float share)
    {
        if (Points.Count < 2)
            return;
        int segments = Closed ? Points.Count : Points.Count - 1;
        float RadiusAt(int point) => MathF.Max(0, float.Lerp(StartWidth, EndWidth, (float)point / segments)) * share / 2;

        using var shape = new SKPathBuilder { FillType = SKPathFillType.Winding };
        shape.AddCircle(Points[0].X, Points[0].Y, RadiusAt(0));
        for (int i = 0; i < segments; i++)
        {
            Vector2 from = Points[i], to = Points[(i + 1) % Points.Count], side = (to - from).Normalised().Rotated(90);
            Vector2 near = side * RadiusAt(i), far = side * RadiusAt(i + 1);
            shape.MoveTo(ToSkia(from - near));
            shape.LineTo(ToSkia(to - far));
            shape.LineTo(ToSkia(to + far));
            shape.LineTo(ToSkia(from + near));
            shape.Close();
            shape.AddCircle(to.X, to.Y, RadiusAt(i + 1));
        }
        using var path = shape.Detach();
        painter.Canvas.DrawPath(path, painter.Brush(color));
    }

    private static SKPoint ToSkia(Vector2 point) => new(point.X, point.Y);
}
