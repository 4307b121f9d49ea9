using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Qova.Desktop;

/// <summary>The portrait window and the surface that draws into it. It stays hidden until <see cref="Show"/>.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float Proportions = (float)Screen.Width / Screen.Height;
    private const float ShareOfMonitor = 0.9f;
    private const int SmallestHeight = 480;

    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly string? _placeFile;
    private readonly bool _fullScreenAtStart;

    // Where the window was left, fitted again once the shown window has a frame whose size can be told.
    private readonly WindowPlace? _left;

    // Drawn on another thread while SDL starts, and set when the window is shown.
    private Task<SKBitmap>? _icon;

    // Out of full screen, for the next start.
    private WindowPlace _windowed;

    /// <param name="software">Draws on the CPU without trying OpenGL first.</param>
    /// <param name="placeFile">Where the window was left, and is kept when it closes; without it, nothing is kept.</param>
    public GameWindow(bool software, string? placeFile = null)
    {
        _placeFile = placeFile;
        _icon = WindowIcon.Draw();
        StartVideo();
        IWindowSurface? surface = null;
        if (!software)
        {
            GlSurface.RequestBuffers();
            Handle = Create(Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            surface = Handle == null ? null : GlSurface.TryCreate(Handle);
            if (surface == null)
            {
                Log.Warning($"OpenGL is not available: {SDL_GetError()}");
                SDL_DestroyWindow(Handle);
            }
        }
        if (surface == null)
        {
            Handle = Create(Style);
            surface = Handle == null ? throw NoDisplay() : new CpuSurface(Handle);
        }
        Surface = surface;
        SDL_SetWindowMinimumSize(Handle, (int)(SmallestHeight * Proportions), SmallestHeight);
        SDL_SetWindowAspectRatio(Handle, Proportions, Proportions);
        if (placeFile != null && WindowPlace.Load(placeFile) is { } left)
        {
            (_left, _fullScreenAtStart) = (left, left.FullScreen);
            PlaceAt(left.Within(Monitors()));
        }
        _windowed = CurrentPlace();
    }

    public IWindowSurface Surface { get; }
    public Renderer Renderer { get; } = new();

    /// <summary>In the units of pointer events, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
        set => SDL_SetWindowSize(Handle, (int)value.X, (int)value.Y);
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Minimised, covered or hidden: nobody could see a frame.</summary>
    public bool OutOfSight => (SDL_GetWindowFlags(Handle) & Unseen) != 0;

    /// <summary>Shows the window with its icon, which has had until now to be drawn.</summary>
    public void Show()
    {
        // The first frame bakes its pictures, which takes a good part of a second. Drawn while the window is still hidden,
        // it is drawn again from what was baked as soon as the window shows, so that the window never shows empty.
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height))
            Render(width, height);
        Renderer.Forget();
        if (_icon != null)
        {
            using var pixels = _icon.Result;
            WindowIcon.Set(Handle, pixels);
            _icon = null;
        }
        SDL_ShowWindow(Handle);
        FitFrame();
        if (_fullScreenAtStart)
            ToggleFullScreen();
    }

    public bool IsFullScreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Borderless, over the whole of the monitor that the window is on, with the picture boxed in it; or back.</summary>
    public void ToggleFullScreen()
    {
        if (!IsFullScreen)
            NotePlace();
        SDL_SetWindowFullscreenMode(Handle, null);
        SDL_SetWindowFullscreen(Handle, !IsFullScreen);
    }

    /// <summary>Keeps the window's place and size for the next start, unless it is out of its own frame.</summary>
    public void NotePlace()
    {
        const SDL_WindowFlags NotItsOwn = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED
            | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if ((SDL_GetWindowFlags(Handle) & NotItsOwn) == 0)
            _windowed = CurrentPlace();
    }

    /// <summary>Draws the stage, unless nobody could see it or it would show what the window shows already.</summary>
    public void Draw()
    {
        int width, height;
        if (OutOfSight || !SDL_GetWindowSizeInPixels(Handle, &width, &height) || !Renderer.Changed(width, height))
            return;
        Render(width, height);
        Surface.Present();
    }

    private void Render(int width, int height) => Renderer.Draw(Surface.Begin(width, height), width, height, Surface as IGraphicsCard);

    public void Dispose()
    {
        NotePlace();
        if (_placeFile != null)
            (_windowed with { FullScreen = IsFullScreen }).Save(_placeFile);
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("QOVA", typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "qova");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Trying Wayland where there is none puts its library's complaints on standard error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw NoDisplay();
    }

    private static SDL_Window* Create(SDL_WindowFlags style)
    {
        SDL_Rect monitor;
        int room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor)
            ? (int)(ShareOfMonitor * MathF.Min(monitor.h, monitor.w / Proportions))
            : 0;
        // A multiple of 16 gives exactly 9 by 16, with no sliver of border.
        int height = Math.Max(SmallestHeight, room / 16 * 16);
        return SDL_CreateWindow("QOVA", (int)(height * Proportions), height, style);
    }

    private void PlaceAt(WindowPlace? place)
    {
        if (place == null)
            return;
        SDL_SetWindowSize(Handle, place.Width, place.Height);
        SDL_SetWindowPosition(Handle, place.X, place.Y);
    }

    // A hidden window has no frame yet: the title bar that the window manager adds may push the restored window's bottom
    // off the monitor.
    private void FitFrame()
    {
        if (_left == null)
            return;
        // The frame comes from the window manager, which may take a moment to add it.
        SDL_SyncWindow(Handle);
        int top, left, bottom, right;
        if (!SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right) || top + left + bottom + right == 0)
            return;
        PlaceAt(_left.Within(Monitors(), (top, left, bottom, right)));
        SDL_SyncWindow(Handle);
        _windowed = CurrentPlace();
    }

    private WindowPlace CurrentPlace()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &width, &height);
        return new WindowPlace(x, y, width, height, FullScreen: false);
    }

    private static List<(int X, int Y, int Width, int Height)> Monitors()
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        var monitors = new List<(int, int, int, int)>();
        for (int i = 0; i < count; i++)
        {
            SDL_Rect bounds;
            if (SDL_GetDisplayUsableBounds(displays[i], &bounds))
                monitors.Add((bounds.x, bounds.y, bounds.w, bounds.h));
        }
        SDL_free(displays);
        return monitors;
    }

    private static StartupException NoDisplay()
    {
        Log.Warning($"No window: {SDL_GetError()}");
        return new StartupException("QOVA found no display to open its window on; start it from a graphical desktop.");
    }
}
