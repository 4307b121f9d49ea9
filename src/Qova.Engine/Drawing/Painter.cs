using SkiaSharp;

namespace Qova.Engine;

/// <summary>The drawing operations that graphics use, in their own node's coordinates.</summary>
internal sealed class Painter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SpriteBatch _batch = new();
    private readonly SKPaint _picture = new();
    private readonly SKPaint _shape =
        new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    /// <summary>The canvas, for drawing on it straight away: the sprites gathered so far go first.</summary>
    public SKCanvas Canvas
    {
        get
        {
            Flush();
            return _canvas;
        }
        set => _canvas = value;
    }

    private SKCanvas _canvas = null!;
    private Look _look;

    /// <summary>From world coordinates to device pixels.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>From the coordinates of the node being drawn to device pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    public float Opacity { get; set; }
    public bool Greyed { get; set; }

    /// <summary>The sprites drawn since the tally was last cleared, and the device pixels that they covered.</summary>
    public (int Sprites, double Pixels) Tally { get; set; }

    /// <summary>Draws a sprite over an area, or only the share <paramref name="fill"/> of it, from the left.</summary>
    public void Draw(Sprite sprite, Bounds area, in Look look, float fill = 1)
    {
        var size = area.Size;
        if (look.Tint.A * Opacity < 0.004f || fill <= 0 || size.X <= 0 || size.Y <= 0)
            return;
        _look = look;

        fill = MathF.Min(fill, 1);
        var t = Transform;
        Tally = (Tally.Sprites + 1, Tally.Pixels + size.X * size.Y * fill * MathF.Abs(t.M11 * t.M22 - t.M12 * t.M21));
        var fromCorner = new Matrix3x2(1, 0, 0, -1, area.Min.X, area.Max.Y) * Transform;
        if (sprite.Slice == Vector2.Zero)
            DrawWhole(sprite, Matrix3x2.CreateScale(size / sprite.Size) * fromCorner, fill);
        else
            DrawSliced(sprite, fromCorner, size with { X = size.X * fill });
    }

    /// <summary>Draws the sprites gathered so far.</summary>
    public void Flush() => _batch.Flush(_canvas);

    public void Fill(Bounds area, Color color)
    {
        if (color.A <= 0)
            return;
        Use(Transform);
        Canvas.DrawRect(area.Min.X, area.Min.Y, area.Size.X, area.Size.Y, Brush(color, antialias: false));
    }

    /// <summary>The shared paint for shapes and text: it fills, or strokes when given a width.</summary>
    public SKPaint Brush(Color color, float stroke = 0, bool antialias = true)
    {
        _shape.Color = color.Faded(Opacity).ToSkia();
        _shape.ColorFilter = new Look(Color.White).Filter(Greyed);
        _shape.IsStroke = stroke > 0;
        _shape.StrokeWidth = stroke;
        _shape.IsAntialias = antialias;
        return _shape;
    }

    public void Use(in Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private static float ScaleOf(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private void DrawWhole(Sprite sprite, in Matrix3x2 matrix, float fill)
    {
        var baked = Atlas.Get(sprite, ScaleOf(matrix));
        SKRect source = baked.Source, target = baked.Covers;
        if (fill < 1)
        {
            float share = Math.Clamp((sprite.Size.X * fill - target.Left) / target.Width, 0, 1);
            source.Right = source.Left + source.Width * share;
            target.Right = target.Left + target.Width * share;
        }
        DrawPiece(baked.Texture, matrix, source, target);
    }

    private void DrawSliced(Sprite sprite, in Matrix3x2 matrix, Vector2 size)
    {
        var baked = Atlas.Get(sprite, ScaleOf(matrix));
        SKRect source = baked.Source, covers = baked.Covers;
        Span<float> fromX = stackalloc float[4], toX = stackalloc float[4];
        Span<float> fromY = stackalloc float[4], toY = stackalloc float[4];
        Cut(source.Left, source.Right, covers.Left, covers.Right, sprite.Size.X, sprite.Slice.X, size.X, fromX, toX);
        Cut(source.Top, source.Bottom, covers.Top, covers.Bottom, sprite.Size.Y, sprite.Slice.Y, size.Y, fromY, toY);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var from = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                DrawPiece(baked.Texture, matrix, from, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]));
            }
        }
    }

    /// <summary>
    /// A tint is a multiple of each colour, which a mesh's corners carry, so most sprites join the batch. A flash or grey needs
    /// a colour filter, and is drawn on its own.
    /// </summary>
    private void DrawPiece(Texture texture, in Matrix3x2 matrix, SKRect source, SKRect target)
    {
        if (_look.Flash <= 0 && !Greyed)
        {
            _batch.Add(_canvas, texture, _look.Additive, matrix, source, target, _look.Tint.Faded(Opacity).ToSkia());
            return;
        }
        _picture.Color = Color.White.Faded(_look.Tint.A * Opacity).ToSkia();
        _picture.ColorFilter = _look.Filter(Greyed);
        _picture.BlendMode = _look.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        Use(matrix);
        Canvas.DrawImage(texture.ImageFor(_canvas), source, target, Smooth, _picture);
    }

    /// <summary>The four cuts along one axis, in the texture and on the target. Borders shrink when they do not fit.</summary>
    private static void Cut(
        float first, float last, float start, float end, float natural, float border, float length,
        Span<float> from, Span<float> to)
    {
        float density = (last - first) / (end - start), fitted = MathF.Min(border, length / 2);
        (from[0], from[1]) = (first, first + (border - start) * density);
        (from[2], from[3]) = (last - (end - natural + border) * density, last);
        (to[0], to[1], to[2], to[3]) = (start, fitted, length - fitted, length + end - natural);
    }
}
