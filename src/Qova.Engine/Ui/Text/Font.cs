using SkiaSharp;

namespace Qova.Engine;

/// <summary>The one typeface of the game: a bold Simplified Chinese one from the system.</summary>
public static class Font
{
    // Asked for by name first, because asking by character tends to pick Japanese glyph shapes.
    private static readonly string[] Families =
    [
        "Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Source Han Sans CN", "Microsoft YaHei", "PingFang SC",
        "Hiragino Sans GB", "WenQuanYi Micro Hei", "WenQuanYi Zen Hei", "SimHei",
    ];

    // Skia keeps 2 MiB of rasterised glyphs by default, fewer than the pages' text, whose glyphs are rasterised ahead.
    private const int GlyphCacheBytes = 16 << 20;

    // Each size of text that has been drawn keeps about 110 KB of the font library's own for the Chinese font, and text that
    // swells or springs open passes through many sizes. Skia keeps 2,048 sizes by default: the first two levels of play
    // left 812, about 90 MiB. A frame draws far fewer, and the least recently drawn go first.
    private const int SizesKept = 256;

    private const int Probe = '战';
    private const float MeasuringSize = 100;

    private static readonly Lazy<SKTypeface?> Typeface = new(() =>
    {
        SKGraphics.SetFontCacheLimit(GlyphCacheBytes);
        SKGraphics.SetFontCacheCountLimit(SizesKept);
        return Find();
    });
    private static readonly Dictionary<float, SKFont> Sizes = [];
    private static readonly Dictionary<int, (ushort Glyph, float Advance)> Glyphs = [];

    public static bool IsAvailable => Typeface.Value != null;

    internal static SKFont At(float size)
    {
        if (!Sizes.TryGetValue(size, out var font))
        {
            Sizes[size] = font = new SKFont(Typeface.Value ?? SKTypeface.Default, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
            };
        }
        return font;
    }

    /// <summary>A character's glyph and its width at size 1.</summary>
    internal static (ushort Glyph, float Advance) GlyphOf(int character)
    {
        if (!Glyphs.TryGetValue(character, out var entry))
        {
            var font = At(MeasuringSize);
            ushort glyph = font.GetGlyph(character);
            Glyphs[character] = entry = (glyph, font.MeasureText([glyph]) / MeasuringSize);
        }
        return entry;
    }

    private static SKTypeface? Find()
    {
        var fonts = SKFontManager.Default;
        return Families.Select(family => fonts.MatchFamily(family, SKFontStyle.Bold)).FirstOrDefault(HasChinese)
            ?? fonts.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans", "zh-CN"], Probe);
    }

    private static bool HasChinese(SKTypeface? typeface)
    {
        using var font = typeface == null ? null : new SKFont(typeface);
        return font?.ContainsGlyph(Probe) == true;
    }
}
