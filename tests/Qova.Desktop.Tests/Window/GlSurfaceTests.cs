/*
 * Checks that pictures look the same, byte for byte, before and after the renderer packs them or
 * sends them to the card. The constructor sets up SDL, a hidden window, the OpenGL surface and the
 * stage, in that order, and Dispose takes them down in reverse. Frame moves the stage on by a
 * sixtieth of a second, draws it and copies the pixels out for comparison.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Qova.Desktop.Tests;

/// <summary>Drawing on OpenGL, in a window that SDL keeps off any display.</summary>
[Trait("Category", "Window")]
public sealed unsafe class GlSurfaceTests : IDisposable
{
    private const int Width = 1080, Height = 1920;

    private readonly SDL_Window* _window;
    private readonly GlSurface _surface;
    private readonly Renderer _renderer = new();

    public GlSurfaceTests()
    {
        // SDL chooses its video driver in SDL_Init, so the hint has to come first.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        // SDL heeds OpenGL attributes when it creates a window, so this cannot wait until after
        // the next line.
        GlSurface.RequestBuffers();
        _window = SDL_CreateWindow("test", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _surface = GlSurface.TryCreate(_window) ?? throw new InvalidOperationException($"No OpenGL: {SDL_GetError()}");
        Stage.Open(seed: 1);
    }

    public void Dispose()
    {
        Stage.Close();
        // The surface draws to the window, so it goes before the window does, and both before
        // SDL_Quit.
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    [WindowFact]
    public void Pictures_packed_or_sent_to_the_card_draw_as_they_did_from_their_own_pixels()
    {
        // More than a page's worth, of colours that tell each picture from its neighbours, and one too large to be packed.
        const int Small = 104;
        // Red climbs by 2, green falls by 1 and blue flips between 0 and 255: picture 3 is (6,
        // 252, 255). The last, 103, has red 206, still within a byte.
        var colours = Enumerable.Range(0, Small).Select(i => new SKColor((byte)(2 * i), (byte)(255 - i), (byte)(i % 2 * 255)))
            .Append(new SKColor(0x40, 0x20, 0xc0)).ToArray();
        // Eight to a row and 126 apart, which leaves gaps of 6 between pictures 120 wide. Picture
        // 9 stands in column 1 of row 1, at (-314, -754). The large one at 820 is clear of the
        // last row, at 632.
        var places = Enumerable.Range(0, Small).Select(i => new Vector2(i % 8 * 126 - 440, i / 8 * 126 - 880))
            .Append(new Vector2(0, 820)).ToArray();
        var layer = new Node().With(new Canvas());
        for (int i = 0; i < colours.Length; i++)
        {
            var size = i < Small ? new Vector2(120, 120) : new Vector2(300, 120);
            layer.Add(new Node().At(places[i].X, places[i].Y).Sized(size.X, size.Y).With(new Image(Rectangle(colours[i], size))));
        }
        Stage.Scene.Add(layer);

        var unpacked = Frame();
        // New pictures are packed within half a second.
        for (int frame = 0; frame < 30; frame++)
            Frame().Dispose();
        using var packed = Frame();

        for (int i = 0; i < colours.Length; i++)
        {
            // The scene's y runs upwards and the bitmap's downwards, hence the minus sign; the
            // factor turns screen units into pixels.
            var pixel = (Screen.Centre + new Vector2(places[i].X, -places[i].Y)) * Width / Screen.Width;
            // The middle of each picture shows that it was not swapped for another; the comparison
            // of whole frames below covers edges and margins.
            Assert.Equal(colours[i], packed.GetPixel((int)pixel.X, (int)pixel.Y));
        }
        Assert.True(unpacked.GetPixelSpan().SequenceEqual(packed.GetPixelSpan()));
        unpacked.Dispose();
    }

    // With a clear margin, which is left out of what is packed or sent.
    private static Sprite Rectangle(SKColor colour, Vector2 size) => Sprite.FromSvg(colour.ToString(),
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{size.X}' height='{size.Y}'>"
        + $"<rect x='7' y='5' width='{size.X - 14}' height='{size.Y - 10}' fill='#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}'/></svg>");

    private SKBitmap Frame()
    {
        Stage.Frame(1 / 60.0);
        var canvas = _surface.Begin(Width, Height);
        _renderer.Draw(canvas, Width, Height, _surface);
        var pixels = new SKBitmap(Width, Height);
        // Read before Present, since a back buffer need not keep its content once it is swapped.
        Assert.True(canvas.Surface!.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
        _surface.Present();
        return pixels;
    }
}
