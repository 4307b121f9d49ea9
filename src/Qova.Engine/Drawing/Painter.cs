using SkiaSharp;

namespace Qova.Engine;

/// <summary>The drawing operations that graphics use, in their own node's coordinates.</summary>
internal sealed class Painter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SpriteBatch _batch = new();
    private readonly SKPaint _picture = new();
    private readonly SKPaint _layer = new();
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
    private float _opacityOutside;

    /// <summary>From world coordinates to device pixels.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>From the coordinates of the node being drawn to device pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Whether sprites are gathered into meshes, or drawn one by one.</summary>
    public bool Gathers { get; set; }

    public float Opacity { get; set; }
    public bool Greyed { get; set; }

    /// <summary>Draws nothing, and only starts baking on other threads what it would draw.</summary>
    public bool Ahead { get; init; }

    /// <summary>Ahead of drawing in this same frame: see <see cref="Atlas.BakeAhead"/>.</summary>
    public bool Soon { get; init; }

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
        var fromCorner = FromCorner(area, Transform);
        if (sprite.Slice == Vector2.Zero)
            DrawWhole(sprite, ToPicture(sprite, area, fromCorner), fill);
        else
            DrawSliced(sprite, fromCorner, size with { X = size.X * fill });
    }

    /// <summary>
    /// Whether the sprite's pixels for drawing over this area are ready, so that drawing it takes no baking. If they are not,
    /// they start baking on another thread.
    /// </summary>
    public bool IsReady(Sprite sprite, Bounds area)
    {
        bool ready = Atlas.IsReady(sprite, ScaleOf(ToPicture(sprite, area, FromCorner(area, Transform))));
        // What is left out waits for the next frame, which must then be drawn.
        Atlas.Unfinished |= !ready && !Ahead;
        return ready && !Ahead;
    }

    /// <summary>Draws a round sprite as a disc in one colour, into the batch: a joint or an end of a thick line.</summary>
    public void DrawDisc(Sprite round, Vector2 centre, float radius, Color color) =>
        DrawRound(round, centre, centre, radius, radius, Vector2.UnitX, Vector2.UnitY, color);

    /// <summary>
    /// Draws a round sprite's middle column stretched into a band between two points, as wide as a disc of the given radius at
    /// each end, in one colour, into the batch, so that the band's sides are as smooth as the disc's edge. Lines take no flash
    /// or grey, as none is drawn under one.
    /// </summary>
    public void DrawBand(Sprite round, Vector2 from, Vector2 to, float fromRadius, float toRadius, Color color)
    {
        if (from != to)
            DrawRound(round, from, to, fromRadius, toRadius, Vector2.Zero, (to - from).Normalised().Rotated(90), color);
    }

    /// <summary>Draws what follows, until <see cref="EndLayer"/>, at full opacity into a layer that is then laid down faded.</summary>
    public void BeginLayer(float opacity)
    {
        _layer.Color = Color.White.Faded(opacity * Opacity).ToSkia();
        Canvas.SaveLayer(_layer);
        (_opacityOutside, Opacity) = (Opacity, 1);
    }

    public void EndLayer()
    {
        Canvas.Restore();
        Opacity = _opacityOutside;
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

    /// <summary>
    /// From the coordinates that pictures and text are drawn in, which start at the area's top left corner and run downwards,
    /// and then through the transform.
    /// </summary>
    public static Matrix3x2 FromCorner(Bounds area, in Matrix3x2 transform) =>
        new Matrix3x2(1, 0, 0, -1, area.Min.X, area.Max.Y) * transform;

    /// <summary>From the sprite's own pixels; a sliced sprite's borders keep their size.</summary>
    private static Matrix3x2 ToPicture(Sprite sprite, Bounds area, in Matrix3x2 fromCorner) =>
        sprite.Slice == Vector2.Zero ? Matrix3x2.CreateScale(area.Size / sprite.Size) * fromCorner : fromCorner;

    private static float ScaleOf(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private void DrawWhole(Sprite sprite, in Matrix3x2 matrix, float fill)
    {
        if (Baked(sprite, ScaleOf(matrix)) is not { } baked)
            return;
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
        if (Baked(sprite, ScaleOf(matrix)) is not { } baked)
            return;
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
        if (Gathers && _look.Flash <= 0 && !Greyed)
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

    /// <summary>The round sprite's pixels, from corner to corner, at radii from the points along the two directions.</summary>
    private void DrawRound(Sprite round, Vector2 from, Vector2 to, float fromRadius, float toRadius, Vector2 along, Vector2 across, Color color)
    {
        float widest = MathF.Max(fromRadius, toRadius);
        if (color.A * Opacity < 0.004f || widest <= 0)
            return;
        var t = Transform;
        if (Baked(round, 2 * widest / round.Size.Y * ScaleOf(t)) is not { } baked)
            return;
        SKRect source = baked.Source, covers = baked.Covers;
        if (along == Vector2.Zero)
            source.Left = source.Right = source.MidX;
        // The baked pixels reach a little beyond the disc: in radii from its middle.
        var half = round.Size / 2;
        float left = covers.Left / half.X - 1, right = covers.Right / half.X - 1;
        float top = covers.Top / half.Y - 1, bottom = covers.Bottom / half.Y - 1;
        SKPoint At(Vector2 point, float radius, float x, float y)
        {
            var device = Vector2.Transform(point + radius * (along * x + across * y), t);
            return new SKPoint(device.X, device.Y);
        }
        Tally = (Tally.Sprites + 1, Tally.Pixels);
        _batch.Add(_canvas, baked.Texture, false,
            [At(from, fromRadius, left, top), At(to, toRadius, right, top), At(to, toRadius, right, bottom), At(from, fromRadius, left, bottom)],
            [new(source.Left, source.Top), new(source.Right, source.Top), new(source.Right, source.Bottom), new(source.Left, source.Bottom)],
            color.Faded(Opacity).ToSkia());
    }

    /// <summary>The sprite's pixels at this scale; or, ahead of drawing, none, once they are on their way.</summary>
    private Baked? Baked(Sprite sprite, float scale)
    {
        if (!Ahead)
            return Atlas.Get(sprite, scale);
        // A short-lived picture may well be thrown away before it is drawn, unless it is drawn in this same frame.
        if (!sprite.ShortLived || Soon)
            Atlas.BakeAhead(sprite, scale / Atlas.Density, Soon);
        return null;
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
