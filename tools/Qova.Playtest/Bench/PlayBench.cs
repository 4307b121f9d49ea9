using Qova.Desktop;

namespace Qova.Playtest;

/// <summary>
/// Memory in play, as a new player's game holds it: the story, levels 1 to 10 and twenty minutes of endless waves, played by
/// the scripted player with every frame drawn in the window.
/// </summary>
public static class PlayBench
{
    private const int LastLevel = 10, MiddleLevel = 5;
    private const double EndlessSeconds = 20 * 60;

    /// <summary>The window heights at which memory is promised, and the most resident memory allowed at each, in MiB.</summary>
    public static readonly (int Height, double MostMiB)[] Windows = [(960, 300), (2160, 400)];

    /// <summary>What the pictures, the sounds and the libraries may still add once half the levels have been seen.</summary>
    private const double MostGrowthMiB = 10;

    /// <summary>In processes compiled ahead as the packed game is, whose code the JIT's would outweigh.</summary>
    public static IEnumerable<Reading> InWindows()
    {
        var work = Directory.CreateTempSubdirectory("qova-bench-");
        try
        {
            string program = FirstSightBench.CompiledAhead(work.FullName);
            return [.. Windows.SelectMany(window => WindowWorker.Run("play", program, window.Height))];
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    public static IEnumerable<Reading> Run(GameWindow window)
    {
        string size = $"{window.Size.X} × {window.Size.Y}";
        double mostMiB = Windows.Single(each => each.Height == (int)window.Size.Y).MostMiB;
        var self = System.Diagnostics.Process.GetCurrentProcess();
        // The first of a month, so that the season lasts longer than the play.
        using var game = new TestGame(new TestDevice { Now = new(2026, 7, 1, 0, 0, 0, TimeSpan.Zero) }).Load();
        using var watch = new FrameWatch(game, window);
        var player = new Player(game).ReadStory();
        double atMiddle = 0;
        while (true)
        {
            var outcome = player.Fight();
            watch.Take();
            if (outcome.Won && outcome.Level == MiddleLevel)
                atMiddle = self.PeakResidentMiB();
            if (game.Profile.当前关卡ID > LastLevel)
                break;
            player.Claim();
            if (player.RestIfTired())
                player.VisitShop();
            player.Spend();
            player.Start();
        }
        double atLast = self.PeakResidentMiB();
        yield return new($"{size}, most resident by level {MiddleLevel}", atMiddle, "MiB");
        yield return new($"{size}, most resident by level {LastLevel}", atLast, "MiB");
        yield return new($"{size}, growth from level {MiddleLevel} to {LastLevel}", atLast - atMiddle, "MiB", MostGrowthMiB);

        player.Claim();
        if (player.RestIfTired())
            player.VisitShop();
        player.Start(游戏模式.无尽模式).Fight(EndlessSeconds);
        watch.Take();
        yield return new($"{size}, most resident after endless waves", self.PeakResidentMiB(), "MiB", mostMiB);
        yield return new($"{size}, atlas at the end", Renderer.AtlasBytes / (double)(1 << 20), "MiB");
    }
}
