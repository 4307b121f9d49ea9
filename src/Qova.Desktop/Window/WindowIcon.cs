/*
 * Rasterises the embedded icon.svg on a pool thread in Draw, whose finished bitmap the caller
 * passes to Set to become the window's icon.
 */
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Qova.Desktop;

internal static unsafe class WindowIcon
{
    /// <summary>Draws the icon on another thread, since reading it takes a while, for <see cref="Set"/>.</summary>
    public static Task<SKBitmap> Draw() => Task.Run(() =>
    {
        using var file = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!;
        using var svg = new SKSvg();
        var picture = svg.Load(file)!;
        int size = (int)picture.CullRect.Width;
        var pixels = new SKBitmap(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var image = SKImage.FromPicture(picture, new SKSizeI(size, size));
        image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        return pixels;
    });

    public static void Set(SDL_Window* window, SKBitmap pixels)
    {
        // The surface borrows the bitmap's memory, so the bitmap must outlive it. ARGB8888 names a
        // packed 32-bit value, which on a little-endian machine lies in memory as B, G, R, A,
        // matching Bgra8888.
        var icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
