/*
 * Holds a colour as four floats and converts it to and from bytes and hex text. Parsing unpacks
 * the digits into bytes for `FromBytes`; `ToString` and `ToSkia` return through `ToByte`.
 * Arithmetic does not clamp, so channels may leave 0 to 1 until `ToByte` limits them.
 */
using System.Globalization;
using SkiaSharp;

namespace Qova.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Parse(string hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"'{hex}' is not a colour such as #f0524f.");

    /// <summary>Reads <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        // The length check leaves six or eight digits, which fit a uint.
        if (hex is not ['#', ..] || hex.Length is not (7 or 9)
            || !uint.TryParse(hex[1..], NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;
        // Six digits gain an opaque low byte, matching the eight-digit layout: 0xf0524f becomes
        // 0xf0524fff.
        if (hex.Length == 7)
            bits = (bits << 8) | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>
    /// A `t` outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Scales all four channels.</summary>
    public static Color operator *(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A * factor);

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>As <c>#rrggbb</c>.</summary>
    public override string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
