using Qova.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Qova.Playtest;

/// <summary>
/// The least that a game of this kind can start with: an SDL window that Skia draws one frame into, through the game's own
/// OpenGL surface. It says "shown" once the frame is on screen, and stays until its input ends, so that its memory can be read.
/// </summary>
public static class BareWindow
{
    public const string Mode = "bare-window";
    public const string Shown = "shown";

    public static unsafe int Show()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;
        GlSurface.RequestBuffers();
        var window = SDL_CreateWindow("bare", WindowWorker.Width, WindowWorker.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        using (var surface = window == null ? null : GlSurface.TryCreate(window))
        {
            if (surface == null)
                return 1;
            var canvas = surface.Begin(WindowWorker.Width, WindowWorker.Height);
            canvas.Clear(SKColors.MidnightBlue);
            using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
            canvas.DrawCircle(WindowWorker.Width / 2, WindowWorker.Height / 2, 100, paint);
            surface.Present();
            Console.WriteLine(Shown);
            Console.In.ReadToEnd();
        }
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }
}
