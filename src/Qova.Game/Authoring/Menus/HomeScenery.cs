/*
 * Layers the home picture, sparkles, drifting clouds and a pacing imp, whose positions are worked
 * out from time alone, with no state kept between frames.
 */
namespace Qova.Game.Authoring;

/// <summary>The castle at dusk, behind the main screen.</summary>
public static class HomeScenery
{
    public static Node Build() => Scripted((背景UI _) => Layer(Depth.Backdrop,
        Picture("Scenes/home"),
        Sparkles(1000, 300, 12).At(0, 660),
        Cloud(height: 740, scale: 0.6f, speed: 9, start: 1150),
        Cloud(height: 670, scale: 0.85f, speed: 15, start: 420),
        Sparkles(1060, 900, 10).At(0, -300).Tinted(Palette.Green.Light),
        Imp()));

    private static Node Cloud(float height, float scale, float speed, float start)
    {
        const float Span = Screen.Width + 400;
        // The remainder wraps the cloud round, and Span's extra 400 puts the jump 200 beyond
        // either screen edge.
        return Picture("Scenes/cloud").Scaled(scale).Faded(0.55f)
            .Moving((cloud, _) => cloud.At((float)((start + speed * Stage.Clock.RealTime) % Span) - Span / 2, height));
    }

    // It paces along the castle wall, and stops for a look at each end.
    private static Node Imp()
    {
        var art = CharacterArt.Of("Enemies/普通小黑");
        return Picture(art.Standing[0], 116).As(out Image image).Moving((imp, t) =>
        {
            var (swing, heading) = MathF.SinCos(t * 0.24f + 0.5f);
            // Reach overshoots to 1.15 and is clamped below, so the imp stands still while it is
            // past 1. Heading, the cosine, changes sign during that pause, which is when it turns.
            float reach = 1.15f * swing;
            var frames = MathF.Abs(reach) < 1 ? art.Walking : art.Standing;
            image.Sprite = frames[(int)(t * 12) % frames.Count];
            imp.At(400 * Math.Clamp(reach, -1, 1), 112).Scale = new(heading < 0 ? -1 : 1, 1);
        });
    }
}
