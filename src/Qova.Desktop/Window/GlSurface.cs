using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Qova.Desktop;

public sealed unsafe class GlSurface : IWindowSurface, IGraphicsCard
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const int FramesBetweenPurges = 60;

    /// <summary>
    /// Skia's own textures: text's glyphs, layers, and pictures drawn from memory. The atlas's pages and large pictures are the
    /// game's own and not counted here.
    /// </summary>
    private const long CacheBudget = 32L << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private readonly Textures _textures = new();
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private int _framesSincePurge;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        _window = window;
        _gl = gl;
        _skia = skia;
        _skia.SetResourceCacheLimit(CacheBudget);
        var getString = (delegate* unmanaged<uint, nint>)Textures.Function("glGetString");
        Name = $"OpenGL ({Marshal.PtrToStringUTF8(getString(GlRenderer))})";

        // Waiting for the monitor prevents tearing, but a slow one would hold the game back.
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        SDL_GL_SetSwapInterval(mode != null && mode->refresh_rate >= FramePacer.FramesPerSecond - 1 ? 1 : 0);
    }

    public string Name { get; }

    /// <summary>Asks for the buffers that Skia needs. It must come before the window is created.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null if this machine has no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;
        // Under X11 every name gets an address, and Skia would crash calling an EGL that is not there.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } skia)
            return new GlSurface(window, gl, skia);
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas Begin(int width, int height)
    {
        if (_surface == null || _target?.Size != new SKSizeI(width, height))
        {
            ReleaseTarget();
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Textures.Rgba8));
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface.Canvas;
    }

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
        // Skia keeps the textures of pictures that are gone, such as a new sprite's before it is packed, for reuse until its
        // cache is full; on software OpenGL that is the game's own memory. Textures still in use stay.
        if (++_framesSincePurge >= FramesBetweenPurges)
        {
            _skia.PurgeUnlockedResources(scratchResourcesOnly: true);
            _framesSincePurge = 0;
        }
    }

    public GRBackendTexture NewTexture(int width, int height, SKPixmap? pixels = null)
    {
        try
        {
            uint name = _textures.Create(width, height, pixels);
            return new GRBackendTexture(width, height, false, new GRGlTextureInfo(Textures.Target, name, Textures.Rgba8));
        }
        finally
        {
            _skia.ResetContext();
        }
    }

    public void Write(GRBackendTexture texture, SKPointI at, SKPixmap pixels)
    {
        _textures.Write(texture.GetGlTextureInfo().Id, at, pixels);
        _skia.ResetContext();
    }

    public void Delete(GRBackendTexture texture)
    {
        _textures.Delete(texture.GetGlTextureInfo().Id);
        _skia.ResetContext();
    }

    public void Dispose()
    {
        ReleaseTarget();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private void ReleaseTarget()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
