using SkiaSharp;

namespace Qova.Engine;

/// <summary>A plain colour over its node's rectangle, with rounded windows in it. It catches the pointer in those too.</summary>
public sealed class Veil : Graphic
{
    /// <summary>In the node's own coordinates.</summary>
    public List<Bounds> Windows { get; } = [];

    public float CornerRadius { get; set; }

    internal override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        painter.Use(painter.Transform);
        foreach (var (min, max) in Windows)
        {
            using var window = new SKRoundRect(new SKRect(min.X, min.Y, max.X, max.Y), CornerRadius);
            painter.Canvas.ClipRoundRect(window, SKClipOperation.Difference, antialias: true);
        }
        painter.Fill(Node.LocalBounds, Color);
        painter.Canvas.Restore();
    }

    internal override void Describe(ref Fingerprint print)
    {
        foreach (var (min, max) in Windows)
        {
            print.Add(min);
            print.Add(max);
        }
        print.Add(CornerRadius);
        print.Add(Node.Size);
        print.Add(Color);
    }
}
