using static System.FormattableString;

namespace Qova.Game.Authoring;

/// <summary>The stretchable shapes that the whole interface is made of, in any tone.</summary>
public static class Shapes
{
    private const float Stroke = 6;

    private static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>A panel with an ink outline and a light inner rim.</summary>
    public static Sprite Plate(Tone tone, float radius = 28) => Make(radius, side =>
        Box(side, radius, 0, tone.Base) + Ring(side, radius, Stroke, tone.Light, 4) + Outline(side, radius));

    /// <summary>A flat rounded fill.</summary>
    public static Sprite Patch(Color color, float radius = 20) => Make(radius, side => Box(side, radius, 0, color));

    /// <summary>A flat rounded fill with an ink outline.</summary>
    public static Sprite Chip(Color color, float radius = 20) => Make(radius, side => Box(side, radius, 1, color) + Outline(side, radius));

    /// <summary>An outline alone.</summary>
    public static Sprite Frame(Color color, float radius = 28, float width = Stroke) =>
        Make(radius, side => Ring(side, radius, 0, color, width));

    /// <summary>A thick white frame round a faint fill, to be tinted: it marks where something will land.</summary>
    public static Sprite Target => Make(20, side =>
        Box(side, 20, 1, Color.White.Faded(0.45f)) + Ring(side, 20, 2, Color.White, 10) + Ring(side, 20, 0, Palette.Ink, 3));

    /// <summary>The glossy top of a button.</summary>
    public static Sprite Face(Tone tone, float radius = 28) => Make(radius, side =>
        Box(side, radius, 1, tone.Base) + Gloss(side, radius, 12, tone.Light) + Ring(side, radius, Stroke, tone.Shade.Faded(0.35f), 2)
        + Outline(side, radius));

    /// <summary>What fills a bar.</summary>
    public static Sprite BarFill(Tone tone, float radius) => Make(radius, side =>
        Box(side, radius, 0, tone.Base) + Gloss(side, radius, radius / 4, tone.Light));

    public static Sprite RibbonTail(Tone tone) => Make(90, 0,
        $"""<path d="M86 4H5L28 45L5 86H86Z" fill="{tone.Shade}" stroke="{Palette.Ink}" stroke-width="6" stroke-linejoin="round"/>""");

    private static Sprite Make(float radius, Func<float, string> content) => Make(2 * radius + 16, radius + 2, content(2 * radius + 16));

    private static Sprite Make(float side, float border, string content)
    {
        string svg = Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}">{content}</svg>""");
        if (!Made.TryGetValue(svg, out var sprite))
            Made[svg] = sprite = Sprite.FromSvg("shape", svg).Sliced(border, border);
        return sprite;
    }

    private static string Outline(float side, float radius) => Ring(side, radius, 0, Palette.Ink, MathF.Min(Stroke, radius / 3));

    private static string Box(float side, float radius, float inset, Color color) =>
        Rect(side, radius, inset, side - 2 * inset, Invariant($"""fill="{color}" opacity="{color.A}" """));

    private static string Ring(float side, float radius, float inset, Color color, float width) =>
        Rect(side, radius, inset + width / 2, side - 2 * inset - width,
            Invariant($"""fill="none" stroke="{color}" stroke-width="{width}" opacity="{color.A}" """));

    // It ends inside the top border, so that it keeps its height when the shape stretches.
    private static string Gloss(float side, float radius, float inset, Color color) =>
        Rect(side, radius, inset, radius - inset, $"""fill="{color}" opacity=".6" """);

    private static string Rect(float side, float radius, float inset, float height, string paint) =>
        Invariant($"""<rect x="{inset}" y="{inset}" width="{side - 2 * inset}" height="{height}" rx="{radius - inset}" {paint}/>""");
}
