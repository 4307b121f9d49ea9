namespace Qova.Engine;

/// <summary>A line through points, whose width runs from the first point to the last.</summary>
public sealed class Line : Graphic
{
    private const int TaperPieces = 12;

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

    private void Stroke(Painter painter, Color color, float share)
    {
        int segments = Closed ? Points.Count : Points.Count - 1, pieces = StartWidth == EndWidth ? 1 : TaperPieces;
        for (int i = 0; i < segments * pieces; i++)
        {
            Vector2 start = Points[i / pieces], step = (Points[(i / pieces + 1) % Points.Count] - start) / pieces;
            Vector2 from = start + step * (i % pieces), to = from + step;
            float width = float.Lerp(StartWidth, EndWidth, (i + 0.5f) / (segments * pieces)) * share;
            if (width > 0)
                painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, painter.Brush(color, width));
        }
    }
}
