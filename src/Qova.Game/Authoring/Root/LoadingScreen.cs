/*
 * Builds the loading screen with its progress bar, hint and a row of walking heroes. Build first
 * gives LoadUI the work in Boot.AfterStart, and Screen then lays out the nodes and binds the bar
 * and the hint.
 */
namespace Qova.Game.Authoring;

public static class LoadingScreen
{
    /// <summary>The heroes who walk across the screen.</summary>
    public static readonly string[] Line = ["沃克", "科罗迪", "奥拉", "卡尔", "奥安娜", "梅林达"];

    public static Node Build() => Scripted((LoadUI screen) =>
    {
        screen.稍后预备 = Boot.AfterStart;
        return Screen(screen);
    });

    private static Node Screen(LoadUI screen) => Layer(Depth.Loading,
        Picture("Scenes/loading").Solid(),
        Sparkles(1000, 520, 14).At(0, 520),
        Picture("Scenes/logo").Moving((logo, t) => logo.At(0, 530 + 10 * MathF.Sin(t * 2))),
        Row(-44, Line.Select(Hero)).At(0, -540),
        Bar(Palette.Yellow, 760, 48, out screen.load).At(0, -720),
        Title("英雄们正在集结……", TextSize.Body).As(out screen.提示).At(0, -790));

    private static Node Hero(string name, int place)
    {
        var frames = CharacterArt.Of("Heroes/" + name).Walking;
        // Plays 14 frames a second, with each hero 3 frames ahead of the one before so that they
        // are out of step. With 8 frames, the hero at place 2 shows (14 + 6) % 8 = 4 after one
        // second.
        return Picture(frames[0], 208).As(out Image image).Moving((_, t) => image.Sprite = frames[(int)(t * 14 + place * 3) % frames.Count]);
    }
}
