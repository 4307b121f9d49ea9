using System.Runtime.InteropServices;
using SkiaSharp;

namespace Qova.Engine;

/// <summary>
/// Gathers sprites drawn one after another from the same texture in the same blend, and hands them to the canvas as one
/// mesh: one draw in place of hundreds, with each sprite's tint and opacity in its corners' colours.
/// </summary>
internal sealed partial class SpriteBatch
{
    // Sixteen-bit indices reach this many corners.
    private const int MostQuads = 16383;

    private static readonly ushort[] Indices = Enumerable.Range(0, MostQuads * 6)
        .Select(static i => (ushort)(i / 6 * 4 + (i % 6) switch { 0 => 0, 1 => 1, 2 => 2, 3 => 0, 4 => 2, _ => 3 }))
        .ToArray();

    private readonly SKPaint _paint = new() { Color = SKColors.White };
    private SKPoint[] _corners = new SKPoint[256], _texels = new SKPoint[256];
    private SKColor[] _colors = new SKColor[256];
    private Texture? _texture;
    private bool _additive;
    private int _quads;

    /// <summary>
    /// Adds the picture <paramref name="source"/> of a texture, drawn over <paramref name="target"/> through
    /// <paramref name="toDevice"/>, after whatever the canvas has drawn so far.
    /// </summary>
    public void Add(SKCanvas canvas, Texture texture, bool additive, in Matrix3x2 toDevice, SKRect source, SKRect target, SKColor color)
    {
        var m = toDevice;
        SKPoint Map(float x, float y) => new(x * m.M11 + y * m.M21 + m.M31, x * m.M12 + y * m.M22 + m.M32);
        Add(canvas, texture, additive,
            [Map(target.Left, target.Top), Map(target.Right, target.Top), Map(target.Right, target.Bottom), Map(target.Left, target.Bottom)],
            [new(source.Left, source.Top), new(source.Right, source.Top), new(source.Right, source.Bottom), new(source.Left, source.Bottom)],
            color);
    }

    /// <summary>Adds any four-sided piece of a texture: four corners in device pixels, and the four texels that they show.</summary>
    public void Add(
        SKCanvas canvas, Texture texture, bool additive, ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKPoint> texels, SKColor color)
    {
        if (_quads > 0 && (texture != _texture || additive != _additive || _quads == MostQuads))
            Flush(canvas);
        (_texture, _additive) = (texture, additive);
        if (_quads * 4 == _corners.Length)
        {
            Array.Resize(ref _corners, _corners.Length * 2);
            Array.Resize(ref _texels, _texels.Length * 2);
            Array.Resize(ref _colors, _colors.Length * 2);
        }
        int at = _quads++ * 4;
        corners.CopyTo(_corners.AsSpan(at, 4));
        texels.CopyTo(_texels.AsSpan(at, 4));
        _colors.AsSpan(at, 4).Fill(color);
    }

    /// <summary>Draws what was gathered. Whatever draws on the canvas next must call this first.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (_quads == 0)
            return;
        _paint.Shader = _texture!.ShaderFor(canvas);
        _paint.BlendMode = _additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var kept = canvas.TotalMatrix;
        canvas.ResetMatrix();
        Native.Draw(canvas, _paint, _corners, _texels, _colors, _quads);
        canvas.SetMatrix(in kept);
        (_quads, _texture) = (0, null);
    }

    /// <summary>
    /// Skia's own mesh call. The library's managed one takes arrays of the mesh's exact length and wraps the mesh in an object,
    /// which would leave garbage in every frame.
    /// </summary>
    private static unsafe partial class Native
    {
        private const string Library = "libSkiaSharp";

        public static void Draw(SKCanvas canvas, SKPaint paint, SKPoint[] corners, SKPoint[] texels, SKColor[] colors, int quads)
        {
            fixed (SKPoint* at = corners, from = texels)
            fixed (SKColor* tints = colors)
            fixed (ushort* order = Indices)
            {
                nint mesh = sk_vertices_make_copy(SKVertexMode.Triangles, quads * 4, at, from, tints, quads * 6, order);
                sk_canvas_draw_vertices(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
                sk_vertices_unref(mesh);
            }
            GC.KeepAlive(canvas);
            GC.KeepAlive(paint);
        }

        [LibraryImport(Library)]
        private static partial nint sk_vertices_make_copy(
            SKVertexMode mode, int count, SKPoint* positions, SKPoint* texels, SKColor* colors, int indexCount, ushort* indices);

        [LibraryImport(Library)]
        private static partial void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

        [LibraryImport(Library)]
        private static partial void sk_vertices_unref(nint vertices);
    }
}
