using SkiaSharp;

namespace Qova.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
public interface IWindowSurface : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    /// <summary>The canvas for the next frame, of this many device pixels.</summary>
    SKCanvas Begin(int width, int height);

    void Present();
}
