using System.Diagnostics;
using Qova.Desktop;

namespace Qova.Playtest;

/// <summary>
/// Starts the desktop game, asks it to quit once its main screen is up, and kills it at a random moment of the save that
/// quitting makes; the next start must find the profile of before that save, or the one that it was writing. Each start raises
/// the save's revision, which tells the two apart, and the gold set at the outset shows that nothing was lost.
/// </summary>
public static class DesktopKills
{
    /// <summary>Games at once, each on a data folder of its own.</summary>
    private const int Chains = 8;

    private const int Gold = 31_415;

    /// <summary>From the first draft of the save, quitting writes the save and its cloud copy twice in about this time.</summary>
    private const double SavingMilliseconds = 8;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private static string Program => Path.Combine(AppContext.BaseDirectory, typeof(DataFolder).Assembly.GetName().Name!);

    public static Finding Run(int kills)
    {
        string name = $"{kills} kills of the desktop game while it saves on quitting";
        if (kills > 0 && !PrivateDisplay.IsAvailable)
            return new Finding($"{name}: skipped, since they need Linux and Xvfb", null, []);
        return Finding.Of(name, figures =>
        {
            using var display = new PrivateDisplay();
            using var timeServer = new LoopbackTimeServer();
            var outcomes = SaveKills.InChains(kills, Chains, (chain, count, folder) => Chain(chain, count, folder, display, timeServer.Address));
            return SaveKills.Tally(figures, outcomes, "after it had closed", "as it quit");
        });
    }

    private static List<SaveKills.Outcome> Chain(int chain, int kills, string folder, PrivateDisplay display, string timeServer)
    {
        var rng = new Rng(chain);
        string save = Path.Combine(folder, StaticType.SaveDateName), log = Path.Combine(folder, "qova.log");
        AtomicFile.Write(save, SaveFormat.Write(new GameData { 玩家数据 = { 金币数 = Gold } }));
        List<SaveKills.Outcome> outcomes = [];
        SaveKills.Outcome? last = null;
        for (int start = 0; start <= kills; start++)
        {
            byte[] before = File.ReadAllBytes(save);
            // Otherwise the last run's line would count before the game has renamed its log.
            File.Delete(log);
            using var game = Process.Start(display.Prepare(new ProcessStartInfo(Program, ["--data-dir", folder, "--time-server", timeServer])))!;
            try
            {
                string? fault = AwaitMainScreen(game, log);
                if (last != null)
                    outcomes.Add(last with { Fault = last.Fault ?? fault });
                else if (fault != null)
                    throw new InvalidOperationException(fault);
                if (outcomes.Any(outcome => outcome.Fault != null))
                    return outcomes;
                if (start == kills)
                    game.Terminate();
                else
                    last = KillWhileQuitting(game, folder, before, rng);
            }
            finally
            {
                if (!game.HasExited)
                    game.Kill();
                game.WaitForExit();
            }
        }
        return outcomes;
    }

    /// <summary>What was wrong with the start, if anything.</summary>
    private static string? AwaitMainScreen(Process game, string log)
    {
        var clock = Stopwatch.StartNew();
        string text;
        while (!(text = StartBench.ReadLog(log)).Contains(StartBench.Ready, StringComparison.Ordinal))
        {
            if (game.HasExited || clock.Elapsed > Patience)
                return $"The desktop game never showed its main screen:\n{text}";
            Thread.Sleep(5);
        }
        return text.Contains("is no usable save", StringComparison.Ordinal) ? $"The start after a kill found no usable save:\n{text}"
            : text.Contains("[Error]", StringComparison.Ordinal) ? $"The desktop game logged an error:\n{text}" : null;
    }

    private static SaveKills.Outcome KillWhileQuitting(Process game, string folder, byte[] before, Rng rng)
    {
        using var saving = new ManualResetEventSlim();
        // The first write to the save or to a draft of it, whichever way the game writes.
        using var watcher = new FileSystemWatcher(folder, StaticType.SaveDateName + "*")
        {
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size,
        };
        watcher.Created += (_, _) => saving.Set();
        watcher.Changed += (_, _) => saving.Set();
        watcher.EnableRaisingEvents = true;
        game.AskToQuit();
        if (!SpinWait.SpinUntil(() => saving.IsSet || game.HasExited, Patience) || !saving.IsSet)
            return new SaveKills.Outcome(0, 0, false, Fault: "The desktop game quit without saving.");

        // Spun rather than slept, since the whole save takes a few milliseconds.
        var wait = Stopwatch.StartNew();
        double moment = rng.Float(0, (float)SavingMilliseconds);
        SpinWait.SpinUntil(() => wait.Elapsed.TotalMilliseconds >= moment);
        bool closed = game.HasExited;
        if (!closed)
            game.Kill();
        game.WaitForExit();

        string log = StartBench.ReadLog(Path.Combine(folder, "qova.log"));
        var outcome = Judge(before, File.ReadAllBytes(Path.Combine(folder, StaticType.SaveDateName)), midSave: !closed)
            with
        { Draft = SaveKills.HasDraft(folder) };
        return log.Contains("[Error]", StringComparison.Ordinal) ? outcome with { Fault = $"The desktop game logged an error:\n{log}" } : outcome;
    }

    /// <summary>The old profile is the file as it was before the start; the new one is the same with the revision raised.</summary>
    private static SaveKills.Outcome Judge(byte[] before, byte[] after, bool midSave)
    {
        int old = SaveFormat.Read<GameData>(before).存档ID;
        var outcome = new SaveKills.Outcome(old, old + 1, midSave);
        if (after.AsSpan().SequenceEqual(before))
            return outcome with { Had = old };

        GameData had;
        try
        {
            had = SaveFormat.Read<GameData>(after);
        }
        catch (SaveFormatException error)
        {
            return outcome with { Fault = $"After a kill: {error.Message}" };
        }
        return !SaveCheck.CanBePlayed(had, out string? reason) ? outcome with { Fault = $"After a kill, the save cannot be played: {reason}" }
            : had.存档ID != old + 1 || had.玩家数据.金币数 != Gold ? outcome with
            {
                Had = had.存档ID,
                Fault = $"A kill left revision {had.存档ID} with gold {had.玩家数据.金币数}, where revision {old} or {old + 1} had gold {Gold}",
            }
            : outcome with { Had = had.存档ID };
    }
}
