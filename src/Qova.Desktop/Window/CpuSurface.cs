using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Qova.Desktop;

/// <summary>Draws into memory and copies that to the window, in whatever pixel format the window has.</summary>
internal sealed unsafe class CpuSurface : IWindowSurface
{
    private readonly SDL_Window* _window;
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public CpuSurface(SDL_Window* window)
    {
        _window = window;
        // Left to itself, SDL would show the pixels through the very OpenGL that is being avoided.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Name => "the CPU";

    public SKCanvas Begin(int width, int height)
    {
        if (_surface == null || _pixels->w != width || _pixels->h != height)
        {
            Dispose();
            _pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), _pixels->pixels, _pixels->pitch);
        }
        return _surface.Canvas;
    }

    public void Present()
    {
        if (SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(_window), null))
            SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
