using Qova.Desktop;
using Qova.Game.Authoring;

namespace Qova.Playtest;

/// <summary>
/// The worst frame when something is seen for the first time in a run: each page, and each hero and kind of enemy with its
/// shots, effects and sounds. It runs in a fresh process, so that nothing has been built, baked or compiled before.
/// </summary>
public static class FirstSightBench
{
    /// <summary>A hitch is a frame that drops more than one frame after it.</summary>
    private const double Hitch = 2000.0 / FramePacer.FramesPerSecond;

    private const double SecondsEach = 0.5;
    private const int EnemiesEach = HeavyScene.FullCrowd / 60;

    public static IEnumerable<Reading> Run(GameWindow window)
    {
        // As the desktop program does when it starts.
        Boot.WarmUp();
        var (page, pageFrame) = Pages(window);
        yield return new($"First opening of a page, worst frame ({page})", pageFrame, "ms", Hitch);
        var (newcomer, battleFrame) = Newcomers(window);
        yield return new($"First sight in battle, worst frame ({newcomer})", battleFrame, "ms", Hitch);
    }

    /// <summary>The main screen's own first frames belong to the start; after them each menu opens once.</summary>
    private static (string Page, double Milliseconds) Pages(GameWindow window)
    {
        using var game = Menus.Open();
        using var watch = new FrameWatch(game, window);
        game.Seconds(1);
        watch.Take();
        var worst = (Page: "", Milliseconds: 0.0);
        foreach (var (button, leave) in Menus.All)
        {
            game.Tap(button).Seconds(1);
            double frame = watch.Take().Worst;
            worst = frame > worst.Milliseconds ? (button, frame) : worst;
            game.Tap(leave).Seconds(0.5);
            watch.Take();
        }
        return worst;
    }

    /// <summary>
    /// The heavy scene, built up a tile at a time: every half a second the next hero comes onto the board, and a few more
    /// enemies, kind after kind, until each hero is there. The scenery's first frame is left out: the game draws it under the cover of the scene switch.
    /// </summary>
    private static (string Newcomer, double Milliseconds) Newcomers(GameWindow window)
    {
        using var scene = new HeavyScene(settle: false) { Manned = 0, Crowd = 0 };
        using var watch = new FrameWatch(scene.Game, window);
        Play(scene, 1);
        watch.Take();
        var worst = (Newcomer: "", Milliseconds: 0.0);
        for (int tile = 0; tile < scene.Heroes; tile++)
        {
            (scene.Manned, scene.Crowd) = (tile + 1, Math.Min(HeavyScene.FullCrowd, (tile + 1) * EnemiesEach));
            Play(scene, (int)(SecondsEach / TestGame.FrameTime));
            double frame = watch.Take().Worst;
            worst = frame > worst.Milliseconds ? (scene.HeroOf(tile), frame) : worst;
        }
        return worst;
    }

    private static void Play(HeavyScene scene, int frames)
    {
        for (int i = 0; i < frames; i++)
            scene.Frame();
    }
}
