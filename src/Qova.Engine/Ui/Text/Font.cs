using SkiaSharp;

namespace Qova.Engine;

/// <summary>
/// The one typeface of the game: a bold Simplified Chinese one that ships with it, so that every system shows the same
/// shapes, widths and line breaks. A character that it lacks, such as an emoji in a text from the web, is taken from a
/// system font, or drawn as the font's box when none has it.
/// </summary>
public static class Font
{
    /// <summary>Among the assets, with its licence beside it.</summary>
    public const string File = "Fonts/NotoSansCJKsc-Bold.otf";

    // Skia keeps 2 MiB of rasterised glyphs by default, fewer than the pages' text, whose glyphs are rasterised ahead.
    private const int GlyphCacheBytes = 16 << 20;

    // Each size of text that has been drawn keeps about 110 KB of the font library's own for the Chinese font, and text that
    // swells or springs open passes through many sizes. Skia keeps 2,048 sizes by default: the first two levels of play
    // left 812, about 90 MiB. A frame draws far fewer, and the least recently drawn go first.
    private const int SizesKept = 256;

    private const float MeasuringSize = 100;

    private static readonly Lazy<SKTypeface?> Own = new(() =>
    {
        SKGraphics.SetFontCacheLimit(GlyphCacheBytes);
        SKGraphics.SetFontCacheCountLimit(SizesKept);
        return SKTypeface.FromFile(AssetFiles.PathOf(File));
    });
    private static readonly Dictionary<(SKTypeface, float), SKFont> Sizes = [];
    private static readonly Dictionary<int, Glyph> Glyphs = [];

    public static bool IsAvailable => Own.Value != null;

    /// <summary>Whether the game's own typeface draws the character, rather than a system font or a box.</summary>
    public static bool Has(int character) => Own.Value is { } own && At(own, MeasuringSize).ContainsGlyph(character);

    internal static SKFont At(SKTypeface typeface, float size)
    {
        if (!Sizes.TryGetValue((typeface, size), out var font))
        {
            Sizes[(typeface, size)] = font = new SKFont(typeface, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
            };
        }
        return font;
    }

    /// <summary>A character's typeface, its glyph in it and its width at size 1.</summary>
    internal static Glyph GlyphOf(int character)
    {
        if (!Glyphs.TryGetValue(character, out var entry))
        {
            var typeface = Own.Value ?? SKTypeface.Default;
            if (!Has(character) && !char.IsControl((char)Math.Min(character, char.MaxValue))
                && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans", "zh-CN"], character) is { } other)
                typeface = other;
            var font = At(typeface, MeasuringSize);
            ushort glyph = font.GetGlyph(character);
            Glyphs[character] = entry = new Glyph(typeface, glyph, font.MeasureText([glyph]) / MeasuringSize);
        }
        return entry;
    }

    internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
}
