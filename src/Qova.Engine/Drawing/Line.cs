using SkiaSharp;

namespace Qova.Engine;

/// <summary>A line through points, whose width runs from the first point to the last.</summary>
public sealed class Line : Graphic
{
    private static readonly Sprite Disc = new("disc", () => new Vector2(64), static canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(32, 32, 32, paint);
    });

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
        if (InWorldSpace)
            painter.Transform = painter.View;
        Stroke(painter, Color, 1);
        if (Core.A > 0)
            Stroke(painter, Core, 0.45f);
    }

    // A disc at each point and a band between each two, drawn with the sprites rather than as a shape, which would cost software
    // OpenGL a long compile the first time. They overlap at the joints, so a translucent line is drawn solid in a layer of its
    // own, and that is faded.
    private void Stroke(Painter painter, Color color, float share)
    {
        if (Points.Count < 2)
            return;
        int segments = Closed ? Points.Count : Points.Count - 1;
        float RadiusAt(int point) => MathF.Max(0, float.Lerp(StartWidth, EndWidth, (float)point / segments)) * share / 2;

        bool layered = color.A * painter.Opacity < 1;
        if (layered)
            painter.BeginLayer(color.A);
        var solid = layered ? color with { A = 1 } : color;
        for (int i = 0; i < segments; i++)
            painter.DrawBand(Disc, Points[i], Points[(i + 1) % Points.Count], RadiusAt(i), RadiusAt(i + 1), solid);
        for (int i = 0; i < Points.Count; i++)
            painter.DrawDisc(Disc, Points[i], RadiusAt(i), solid);
        if (layered)
            painter.EndLayer();
    }
}
