/*
 * Creates, fills and frees two-dimensional textures through function pointers looked up by name in
 * the current OpenGL context. GlSurface holds the one instance and wraps the names from Create for
 * Skia. Create and Write both upload from client memory, and surround each upload with Unpack,
 * which first describes the rows of the source and afterwards puts the row length back to 0. Only
 * Create reads OpenGL's error state, and it deletes a texture that failed.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL3;

namespace Qova.Desktop;

/// <summary>
/// The few OpenGL calls that make, write in parts and free textures, behind Skia's back: whoever calls them then tells Skia
/// that the state it remembers is gone.
/// </summary>
internal sealed unsafe class Textures
{
    /// <summary>
    /// GlSurface describes its textures and the window's framebuffer to Skia with these same
    /// values, so both sides must agree on them.
    /// </summary>
    public const uint Target = 0x0DE1, Rgba8 = 0x8058;

    private const int Rgba = 0x1908, Bgra = 0x80E1, Bytes = 0x1401;
    private const int MinFilter = 0x2801, MagFilter = 0x2800, Linear = 0x2601, MaxLevel = 0x813D;
    private const int WrapS = 0x2802, WrapT = 0x2803, ClampToEdge = 0x812F;
    private const int UnpackRowLength = 0x0CF2, UnpackAlignment = 0x0CF5, UnpackBuffer = 0x88EC, NoError = 0;

    /// <summary>
    /// These lookups run as the instance is built, so the OpenGL context must already be current; a
    /// missing function throws there and not at its first use.
    /// </summary>
    private readonly delegate* unmanaged<int, uint*, void> _gen = (delegate* unmanaged<int, uint*, void>)Function("glGenTextures");
    private readonly delegate* unmanaged<int, uint*, void> _delete = (delegate* unmanaged<int, uint*, void>)Function("glDeleteTextures");
    private readonly delegate* unmanaged<uint, uint, void> _bind = (delegate* unmanaged<uint, uint, void>)Function("glBindTexture");
    private readonly delegate* unmanaged<uint, uint, void> _bindBuffer = (delegate* unmanaged<uint, uint, void>)Function("glBindBuffer");
    private readonly delegate* unmanaged<uint, int, int, void> _parameter =
        (delegate* unmanaged<uint, int, int, void>)Function("glTexParameteri");
    private readonly delegate* unmanaged<int> _error = (delegate* unmanaged<int>)Function("glGetError");
    private readonly delegate* unmanaged<int, int, void> _store = (delegate* unmanaged<int, int, void>)Function("glPixelStorei");
    private readonly delegate* unmanaged<uint, int, int, int, int, int, int, int, void*, void> _image =
        (delegate* unmanaged<uint, int, int, int, int, int, int, int, void*, void>)Function("glTexImage2D");
    private readonly delegate* unmanaged<uint, int, int, int, int, int, int, int, void*, void> _subImage =
        (delegate* unmanaged<uint, int, int, int, int, int, int, int, void*, void>)Function("glTexSubImage2D");

    /// <summary>A texture of 8-bit RGBA with no smaller levels, holding these pixels or clear.</summary>
    /// <exception cref="InvalidOperationException">OpenGL could not make it, as when it is larger than it allows.</exception>
    public uint Create(int width, int height, SKPixmap? pixels)
    {
        // What went wrong before is none of this texture's business.
        for (int i = 0; i < 16 && _error() != NoError; i++)
        {
        }
        // The loop above has emptied the old errors, so the one read next comes from Make.
        uint name = Make(width, height, pixels);
        int error = _error();
        if (error == NoError)
            return name;
        Delete(name);
        throw new InvalidOperationException($"OpenGL could not make a texture of {width} × {height} (error 0x{error:x}).");
    }

    private uint Make(int width, int height, SKPixmap? pixels)
    {
        uint name;
        _gen(1, &name);
        _bind(Target, name);
        _parameter(Target, MinFilter, Linear);
        _parameter(Target, MagFilter, Linear);
        _parameter(Target, WrapS, ClampToEdge);
        _parameter(Target, WrapT, ClampToEdge);
        // Level 0 is the only one that gets pixels.
        _parameter(Target, MaxLevel, 0);
        if (pixels != null)
        {
            // OpenGL counts a row in pixels, not bytes: 1040 bytes at 4 a pixel give 260, so a
            // picture 256 wide has its 4 pixels of padding skipped.
            Unpack(pixels.RowBytes / pixels.BytesPerPixel);
            _image(Target, 0, (int)Rgba8, width, height, 0, FormatOf(pixels), Bytes, (void*)pixels.GetPixels());
            Unpack(0);
            return name;
        }
        // The zeroed block has no padding: 256 by 256 takes 262,144 bytes. Widening to nuint
        // before multiplying keeps a large size from overflowing int.
        Unpack(width);
        // OpenGL leaves a texture made without pixels undefined.
        var clear = NativeMemory.AllocZeroed((nuint)width * (nuint)height * 4);
        try
        {
            _image(Target, 0, (int)Rgba8, width, height, 0, Rgba, Bytes, clear);
        }
        finally
        {
            // OpenGL has copied the pixels by the time the upload call returns, so the block can
            // go at once.
            NativeMemory.Free(clear);
            Unpack(0);
        }
        return name;
    }

    /// <summary>
    /// Replaces only the rectangle that starts at the given point and has the size of the pixels;
    /// it must lie inside the texture, whose size stays as Create made it.
    /// </summary>
    public void Write(uint texture, SKPointI at, SKPixmap pixels)
    {
        _bind(Target, texture);
        Unpack(pixels.RowBytes / pixels.BytesPerPixel);
        _subImage(Target, 0, at.X, at.Y, pixels.Width, pixels.Height, FormatOf(pixels), Bytes, (void*)pixels.GetPixels());
        Unpack(0);
    }

    public void Delete(uint texture) => _delete(1, &texture);

    /// <summary>
    /// Both accepted layouts take 4 bytes a pixel and differ only in channel order, which OpenGL
    /// rearranges while uploading.
    /// </summary>
    private static int FormatOf(SKPixmap pixels) => pixels.ColorType switch
    {
        SKColorType.Rgba8888 => Rgba,
        SKColorType.Bgra8888 => Bgra,
        var other => throw new ArgumentException($"Pixels in {other} cannot be written to a texture."),
    };

    private void Unpack(int rowLength)
    {
        // With an unpack buffer bound, OpenGL would take the pixel pointer for an offset into that
        // buffer, and Skia may have left one bound.
        _bindBuffer(UnpackBuffer, 0);
        // A length of 0 means that rows are as wide as the uploaded picture.
        _store(UnpackRowLength, rowLength);
        _store(UnpackAlignment, 4);
    }

    /// <summary>The address of an OpenGL function of the current context.</summary>
    public static nint Function(string name)
    {
        nint address = SDL_GL_GetProcAddress(name);
        return address != 0 ? address : throw new InvalidOperationException($"OpenGL has no {name}.");
    }
}
