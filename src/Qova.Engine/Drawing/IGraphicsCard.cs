using SkiaSharp;

namespace Qova.Engine;

/// <summary>
/// The graphics card that frames are drawn on, for textures of the game's own: large pictures, sent once, and atlas pages,
/// whose parts are written one at a time. Skia sends a picture that changed to the card again as a whole, which for a page
/// is far more than what was added to it.
/// </summary>
public interface IGraphicsCard
{
    /// <summary>A texture of premultiplied RGBA for Skia to draw from, clear or holding these pixels.</summary>
    /// <exception cref="InvalidOperationException">The card could not make it.</exception>
    GRBackendTexture NewTexture(int width, int height, SKPixmap? pixels = null);

    /// <summary>Writes pixels into the texture, with their top left corner at <paramref name="at"/>.</summary>
    void Write(GRBackendTexture texture, SKPointI at, SKPixmap pixels);

    /// <summary>Frees the texture at once: nothing that Skia has yet to draw may refer to it.</summary>
    void Delete(GRBackendTexture texture);
}
