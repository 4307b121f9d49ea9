using System.Diagnostics;
using System.Runtime.InteropServices;
using Qova.Desktop;
using Qova.Game.Authoring;

namespace Qova.Playtest;

/// <summary>
/// The worst frame when something is seen for the first time in a run: each page, and each hero and kind of enemy with its
/// shots, effects and sounds. It runs in a fresh process, so that nothing has been built, baked or compiled before.
/// </summary>
public static class FirstSightBench
{
    /// <summary>Any frame longer than a frame's time is one that a player sees dropped.</summary>
    private const double Hitch = DrawingBench.FrameBudget;

    /// <summary>One process's worst frame moves by ten milliseconds and more with whatever else the machine is doing.</summary>
    private const int Runs = 3;

    private const double SecondsEach = 0.5;

    /// <summary>
    /// Four times as many as the campaign's levels have out at once. The full crowd of the heavy scene costs that much to
    /// draw here that its own frames, with nothing new in them, come near a hitch.
    /// </summary>
    private const int MostEnemies = 60;

    private const int EnemiesEach = 5;

    /// <summary>
    /// Runs the measurement in fresh processes of this program compiled ahead, into one image with the runtime, as the packed
    /// game is: code compiled as it first runs would hold up the very frames that are timed, which it never does for a
    /// player. Each process has an empty shader cache, as a new player's first run has. Each figure is the worst of the
    /// processes'.
    /// </summary>
    public static IEnumerable<Reading> InFreshProcesses()
    {
        var work = Directory.CreateTempSubdirectory("qova-bench-");
        try
        {
            string program = CompiledAhead(work.FullName);
            var runs = Enumerable.Range(0, Runs).Select(run => WindowWorker.Run("first-sight", program, setUp: start =>
                start.Environment["MESA_SHADER_CACHE_DIR"] = work.CreateSubdirectory($"shaders-{run}").FullName).ToList()).ToList();
            if (runs.FirstOrDefault(run => run.Count != 2) is { } failed)
                return failed;
            return [.. Enumerable.Range(0, 2).Select(i => runs.Select(run => run[i]).MaxBy(reading => reading.Value)!)];
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>This program, compiled ahead into one image with the runtime as the packed game is, in the folder given.</summary>
    internal static string CompiledAhead(string folder)
    {
        string output = Path.Combine(folder, "program"), project = typeof(FirstSightBench).Assembly.GetName().Name!;
        Processes.Output(new ProcessStartInfo("dotnet",
        [
            "publish", Path.Combine(Processes.Checkout, "tools", project), "--configuration", "Release",
            "--runtime", RuntimeInformation.RuntimeIdentifier, "--self-contained", "--verbosity", "quiet",
            "--artifacts-path", Path.Combine(folder, "build"), "--output", output,
            "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true",
        ]));
        return Path.Combine(output, project);
    }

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
        // The frames of going back to the main screen are dropped, so that each figure is its page's own.
        foreach (string page in Menus.Walk(game, left: () => watch.Take()))
        {
            game.Seconds(1);
            double frame = watch.Take().Worst;
            worst = frame > worst.Milliseconds ? (page, frame) : worst;
        }
        return worst;
    }

    /// <summary>
    /// The heavy scene, built up a tile at a time: every half a second the next hero comes onto the board, and a few more
    /// enemies, kind after kind, up to a crowd of <see cref="MostEnemies"/>, until each hero is there. The scenery's first
    /// frame is left out: the game draws it under the cover of the scene switch.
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
            (scene.Manned, scene.Crowd) = (tile + 1, Math.Min(MostEnemies, (tile + 1) * EnemiesEach));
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
