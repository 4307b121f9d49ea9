using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Qova.Desktop;

internal static unsafe class WindowIcon
{
    public static void Set(SDL_Window* window)
    {
        using var file = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!;
        using var svg = new SKSvg();
        var picture = svg.Load(file)!;
        int size = (int)picture.CullRect.Width;
        var icon = SDL_CreateSurface(size, size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using var image = SKImage.FromPicture(picture, new SKSizeI(size, size));
        image.ReadPixels(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
