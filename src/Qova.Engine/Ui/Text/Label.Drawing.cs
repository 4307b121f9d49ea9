using SkiaSharp;

namespace Qova.Engine;

public sealed partial class Label
{
    // From the top of a line to its baseline, so that Chinese characters sit in the middle.
    private const float Ascent = LineHeight / 2 + 0.38f;

    private static readonly SKTextBlobBuilder Builder = new();

    // Records text into pictures, on the game's thread alone.
    private static readonly Painter Recorder = new() { Opacity = 1 };

    private static Task _lastWarmed = Task.CompletedTask;

    // Larger than this, in device pixels, a label is left to its first drawing rather than rasterised ahead into pixels of its
    // own size.
    private const int LargestWarmed = 1 << 20;

    private readonly List<(SKTextBlob Glyphs, Color? Color)> _runs = [];
    private (Sprite Sprite, Color Color, Color Outline)? _picture;

    private float OutlineWidth => 3 + _size * 0.15f;

    /// <summary>Drawn at an angle, and so as a picture of its own.</summary>
    internal bool Turned => Node.ToWorld is not { M12: 0, M21: 0 };

    protected internal override void OnDestroyed() => DropDrawing();

    internal override void Describe(ref Fingerprint print)
    {
        print.Add(Text);
        print.Add(FontSize);
        print.Add((int)Fit);
        print.Add(Alignment);
        print.Add(ReadsTags);
        print.Add(Outline);
        print.Add(Color);
        print.Add(Node.Size);
    }

    internal override void Draw(Painter painter)
    {
        var area = TextBounds;
        if (_extent.X == 0)
            return;
        if (_runs.Count == 0)
            BuildRuns();

        // Glyphs at an angle would have to be rasterised anew every time that the angle changes.
        if (painter.Transform is { M12: 0, M21: 0 })
        {
            painter.Use(Painter.FromCorner(area, painter.Transform));
            DrawRuns(painter);
        }
        else
        {
            painter.Draw(Picture(), area.Grown(OutlineWidth), new Look(Color.White));
        }
    }

    /// <summary>
    /// Rasterises the glyphs on another thread, at the size and place at which the label would draw them now, into the glyph
    /// cache that every canvas shares, so that the frame that first shows the label only has to copy them to the graphics
    /// card: for the text of a page that is not open yet. Text at an angle is drawn as a picture, and left alone here.
    /// </summary>
    internal void WarmGlyphs(in Matrix3x2 transform)
    {
        var area = TextBounds;
        if (_extent.X == 0 || transform is not { M12: 0, M21: 0 })
            return;
        if (_runs.Count == 0)
            BuildRuns();
        var device = area.Grown(OutlineWidth).Transformed(transform);
        // Moved by whole pixels only, so that each glyph keeps the fraction of a pixel that it will be drawn at.
        var corner = new Vector2(MathF.Floor(device.Min.X), MathF.Floor(device.Min.Y));
        int width = (int)MathF.Ceiling(device.Max.X - corner.X), height = (int)MathF.Ceiling(device.Max.Y - corner.Y);
        if (width * (long)height is 0 or > LargestWarmed)
            return;
        using var recorder = new SKPictureRecorder();
        Recorder.Canvas = recorder.BeginRecording(new SKRect(0, 0, width, height));
        Recorder.Use(Painter.FromCorner(area, transform) * Matrix3x2.CreateTranslation(-corner));
        DrawRuns(Recorder);
        var recording = recorder.EndRecording();
        // One label after another, so that no more than one label's pixels are held at a time.
        _lastWarmed = _lastWarmed.ContinueWith(_ =>
        {
            using (recording)
            {
                using var pixels = new SKBitmap(width, height);
                using var canvas = new SKCanvas(pixels);
                canvas.DrawPicture(recording);
            }
        }, TaskScheduler.Default);
    }

    private void DrawRuns(Painter painter)
    {
        for (int i = 0; Outline.A > 0 && i < _runs.Count; i++)
            painter.Canvas.DrawText(_runs[i].Glyphs, 0, 0, painter.Brush(Outline.Faded(Color.A), OutlineWidth));
        foreach (var (glyphs, color) in _runs)
            painter.Canvas.DrawText(glyphs, 0, 0, painter.Brush(color?.Faded(Color.A) ?? Color));
    }

    private Sprite Picture()
    {
        if (_picture is { } picture && picture.Color == Color && picture.Outline == Outline)
            return picture.Sprite;
        DropPicture();
        var sprite = NewPicture();
        _picture = (sprite, Color, Outline);
        return sprite;
    }

    /// <summary>Recorded now, so that it may be baked on another thread while the label goes on changing.</summary>
    private Sprite NewPicture()
    {
        var size = _extent + new Vector2(2 * OutlineWidth);
        using var recorder = new SKPictureRecorder();
        Recorder.Canvas = recorder.BeginRecording(new SKRect(0, 0, size.X, size.Y));
        Recorder.Canvas.Translate(OutlineWidth, OutlineWidth);
        DrawRuns(Recorder);
        var recording = recorder.EndRecording();
        return new Sprite(Text, () => size, target => target.DrawPicture(recording)) { ShortLived = true };
    }

    private void BuildRuns()
    {
        for (int row = 0; row < _lines.Count; row++)
        {
            var line = _lines[row];
            float x = (_extent.X - line.Width * _size) * (Alignment.X + 1) / 2, y = (row * LineHeight + Ascent) * _size;
            // A run has one colour and one typeface.
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var color = _letters[start].Color;
                var typeface = Font.GlyphOf(_letters[start].Character).Typeface;
                for (end = start + 1; end < line.End && _letters[end].Color == color
                    && Font.GlyphOf(_letters[end].Character).Typeface == typeface;)
                    end++;
                var run = Builder.AllocateRawHorizontalRun(Font.At(typeface, _size), end - start, y);
                for (int i = start; i < end; i++)
                {
                    var glyph = Font.GlyphOf(_letters[i].Character);
                    run.Glyphs[i - start] = glyph.Id;
                    run.Positions[i - start] = x;
                    x += glyph.Advance * _size;
                }
                _runs.Add((Builder.Build()!, color));
            }
        }
    }

    private void DropDrawing()
    {
        _runs.ForEach(static run => run.Glyphs.Dispose());
        _runs.Clear();
        DropPicture();
    }

    private void DropPicture()
    {
        if (_picture is { } picture)
            Atlas.Forget(picture.Sprite);
        _picture = null;
    }
}
