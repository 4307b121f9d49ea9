using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Qova.Engine;

/// <summary>A vector picture, read when it is first needed and baked at the sizes at which it is drawn.</summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Files = new();

    // Every sprite that is drawn keeps its place in the atlas, so equal slicings must be one sprite.
    private static readonly ConcurrentDictionary<(Sprite Whole, Vector2 Slice), Sprite> Slicings = new();

    private const float HaloThickening = 5;

    private readonly Lazy<Vector2> _size;

    private Action? _read;

    internal Sprite(string name, Func<Vector2> size, Action<SKCanvas> paint) => (Name, _size, Paint) = (name, new(size), paint);

    public string Name { get; }

    /// <summary>The natural size, in screen pixels.</summary>
    public Vector2 Size => _size.Value;

    /// <summary>The width of the side borders and the height of the top and bottom ones, which keep their size.</summary>
    public Vector2 Slice { get; private init; }

    /// <summary>Paints at the natural size, from the top left corner.</summary>
    internal Action<SKCanvas> Paint { get; }

    /// <summary>How far the picture may reach beyond its size on each side, as a share of that size.</summary>
    internal float Bleed { get; init; }

    /// <summary>Kept out of the atlas, because its owner will throw it away.</summary>
    internal bool ShortLived { get; init; }

    internal Baked?[] Bakes { get; } = new Baked?[Atlas.Levels];

    /// <summary>A soft white outline of the picture, a little larger than it.</summary>
    internal Sprite Halo => field ??= new Sprite(Name, () => Size, PaintHalo) { Bleed = Bleed + 0.1f };

    /// <summary>The picture <c>Art/{name}.svg</c>.</summary>
    public static Sprite Get(string name) =>
        Files.GetOrAdd(name, static name => FromDocument(name, new(() => SvgFile.Read(name))));

    public static bool Exists(string name) => File.Exists(SvgFile.PathOf(name));

    /// <summary>Reads the picture's file now, on any thread, so that its first drawing need not.</summary>
    public void Read()
    {
        _ = Size;
        _read?.Invoke();
    }

    /// <summary>
    /// Reads and bakes the picture on another thread for drawing at <paramref name="zoom"/> times its natural size, so that
    /// the frame that first shows it need not. Call it from the game's thread.
    /// </summary>
    public void BakeAhead(float zoom = 1) => Atlas.BakeAhead(this, zoom);

    /// <summary>A picture written in code.</summary>
    public static Sprite FromSvg(string name, string svg) => FromDocument(name, new(() => XElement.Parse(svg)));

    /// <summary>The same picture, stretching only between borders of these sizes.</summary>
    public Sprite Sliced(float x, float y) =>
        Slicings.GetOrAdd((this, new Vector2(x, y)), key => new Sprite(Name, () => Size, Paint) { Slice = key.Slice });

    private static Sprite FromDocument(string name, Lazy<XElement> svg) =>
        Recorded(name, () => SvgFile.SizeOf(svg.Value), new Lazy<SKPicture>(() => SvgFile.Record(svg.Value)));

    // Apart from the document, so that what draws the picture holds only the recording, and the parsed document, which is
    // large, can go once the size and the recording have been taken from it.
    private static Sprite Recorded(string name, Func<Vector2> size, Lazy<SKPicture> picture) =>
        new(name, size, canvas => canvas.DrawPicture(picture.Value)) { _read = () => _ = picture.Value };

    private void PaintHalo(SKCanvas canvas)
    {
        // A wide blur whose alpha is then raised grows the shape as a dilation would, for a fraction of a dilation's time.
        float spread = Size.X / 40;
        using var blurred = SKImageFilter.CreateBlur(spread, spread);
        using var white = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, HaloThickening, 0]);
        using var grown = SKImageFilter.CreateColorFilter(white, blurred);
        using var paint = new SKPaint { ImageFilter = grown };
        canvas.SaveLayer(paint);
        Paint(canvas);
        canvas.Restore();
    }
}
