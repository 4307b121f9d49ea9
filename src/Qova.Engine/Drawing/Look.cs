using SkiaSharp;

namespace Qova.Engine;

/// <summary>How a picture's colours are changed as it is drawn.</summary>
/// <param name="Flash">How far towards white, from 0 to 1.</param>
internal readonly record struct Look(Color Tint, float Flash = 0, bool Additive = false)
{
    private const int Steps = 63;
    private const int FlashStride = 9;
    private const int MostFilters = 4096;

    private static readonly Dictionary<(int R, int G, int B, int Flash, bool Grey), SKColorFilter> Filters = [];

    /// <summary>The filter for everything but opacity, or none when the colours stay as they are.</summary>
    public SKColorFilter? Filter(bool grey)
    {
        int flash = (Step(Flash) + FlashStride / 2) / FlashStride * FlashStride;
        var key = (R: Step(Tint.R), G: Step(Tint.G), B: Step(Tint.B), Flash: flash, Grey: grey);
        if (key == (Steps, Steps, Steps, 0, false))
            return null;
        if (Filters.TryGetValue(key, out var filter))
            return filter;
        if (Filters.Count == MostFilters)
            Filters.Clear();
        return Filters[key] = Build(new Vector3(key.R, key.G, key.B) / Steps, key.Flash / (float)Steps, grey);
    }

    private static int Step(float channel) => (int)(Math.Clamp(channel, 0, 1) * Steps + 0.5f);

    private static SKColorFilter Build(Vector3 tint, float flash, bool grey)
    {
        var m = Matrix4x4.CreateScale(tint);
        if (grey)
            m *= new Matrix4x4(0.27f, 0.27f, 0.3f, 0, 0.5f, 0.5f, 0.54f, 0, 0.1f, 0.1f, 0.12f, 0, 0, 0, 0, 1);
        m *= 1 - flash;
        return SKColorFilter.CreateColorMatrix(
        [
            m.M11, m.M21, m.M31, 0, flash,
            m.M12, m.M22, m.M32, 0, flash,
            m.M13, m.M23, m.M33, 0, flash,
            0, 0, 0, 1, 0,
        ]);
    }
}
