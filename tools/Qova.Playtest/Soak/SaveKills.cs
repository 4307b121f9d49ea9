using System.CommandLine;
using System.Diagnostics;

namespace Qova.Playtest;

/// <summary>
/// Kills a process that runs the game and saves without a pause, at a random moment, and starts it again on the same data
/// folder: each start must find the profile of the last save that was done, or of the one that was under way. The kills of the
/// desktop game run in chains and are counted in the same way.
/// </summary>
public static class SaveKills
{
    private const string CommandName = "soak-saver";

    /// <summary>Folders played at once, each by one process after another.</summary>
    private const int Chains = 8;

    public static Command Command()
    {
        var folder = new Option<string>("--data-dir") { Required = true };
        var seed = new Option<int>("--seed");
        var command = new Command(CommandName) { Hidden = true, Options = { folder, seed } };
        command.SetAction(line => Save(line.GetRequiredValue(folder), line.GetValue(seed)));
        return command;
    }

    public static Finding Run(int kills) => Finding.Of($"{kills} kills of a windowless game while it saves", figures =>
        Tally(figures, InChains(kills, Chains, Chain), "between two saves", "in a save"));

    /// <summary>Shares the kills out among chains that run at once, each on a data folder of its own.</summary>
    public static List<Outcome> InChains(int kills, int chains, Func<int, int, string, List<Outcome>> chain)
    {
        var runs = Enumerable.Range(0, chains).Select(n => kills * (n + 1) / chains - kills * n / chains)
            .Select((count, n) => Task.Run(() =>
            {
                if (count == 0)
                    return [];
                var folder = Directory.CreateTempSubdirectory("qova-kills-").FullName;
                try
                {
                    return chain(n + 1, count, folder);
                }
                finally
                {
                    Directory.Delete(folder, recursive: true);
                }
            })).ToArray();
        return [.. Task.WhenAll(runs).GetAwaiter().GetResult().SelectMany(outcome => outcome)];
    }

    /// <summary>Counts what the starts after the kills found, and gives the first fault.</summary>
    public static string? Tally(List<Reading> figures, List<Outcome> outcomes, string between, string during)
    {
        var midSave = outcomes.Where(outcome => outcome.MidSave).ToList();
        figures.Add(new Reading("Kills", outcomes.Count, ""));
        figures.Add(new Reading($"  {between}, the start had the last", outcomes.Count(outcome => !outcome.MidSave && outcome.Had == outcome.New), ""));
        figures.Add(new Reading($"  {during}, the start had the old profile", midSave.Count(outcome => outcome.Had == outcome.Old), ""));
        figures.Add(new Reading($"  {during}, the start had the new profile", midSave.Count(outcome => outcome.Had == outcome.New), ""));
        figures.Add(new Reading("  a half-written file was left behind", outcomes.Count(outcome => outcome.Draft), ""));
        return outcomes.Select(outcome => outcome.Fault).FirstOrDefault(fault => fault != null);
    }

    /// <summary>Whether a write was cut short: the game writes each file beside it first, and then puts it in its place.</summary>
    public static bool HasDraft(string folder) => Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories).Any();

    /// <summary>The profile's gold counts the saves, so that each save has a profile of its own.</summary>
    private static int Save(string folder, int seed)
    {
        var game = new TestGame(new TestDevice { DataFolder = folder }, seed).Load();
        bool unusable = game.Logged.Any(line => line.Contains("is no usable save"));
        Console.WriteLine($"loaded {game.Profile.金币数}{(unusable ? " unusable" : "")}");
        for (int gold = game.Profile.金币数 + 1; ; gold++)
        {
            game.Profile.金币数 = gold;
            Console.WriteLine($"saving {gold}");
            DataManager.Instance.保存云存档();
            Console.WriteLine($"saved {gold}");
            if (gold % 8 == 0)
                game.Frames(1);
        }
    }

    private static List<Outcome> Chain(int chain, int kills, string folder)
    {
        var rng = new Rng(chain);
        List<Outcome> outcomes = [];
        Outcome? last = null;
        for (int start = 0; start <= kills; start++)
        {
            using var saver = Process.Start(new ProcessStartInfo(
                Path.Combine(AppContext.BaseDirectory, typeof(SaveKills).Assembly.GetName().Name!),
                [CommandName, "--data-dir", folder, "--seed", $"{chain * 1000 + start}"])
            { RedirectStandardOutput = true })!;
            try
            {
                var output = saver.StandardOutput;
                string first = output.ReadLine() ?? throw new IOException($"A saver stopped before it started, in {folder}.");
                int had = int.Parse(first.Split(' ')[1]);
                if (last != null)
                {
                    string? fault = first.EndsWith("unusable") ? $"The start after a kill found no usable save, in {folder}"
                        : had != last.Old && had != last.New ? $"The start after a kill had gold {had}, neither {last.Old} nor {last.New}" : null;
                    outcomes.Add(last with { Had = had, Fault = fault });
                    if (fault != null)
                        return outcomes;
                }
                // Killed only once saves are coming, at a moment that the chain's seed picks.
                List<string> lines = [output.ReadLine() ?? ""];
                Thread.Sleep(rng.Int(0, 40));
                saver.Kill();
                saver.WaitForExit();
                while (output.ReadLine() is { } line)
                    lines.Add(line);
                last = Read(lines, had) with { Draft = HasDraft(folder) };
            }
            finally
            {
                if (!saver.HasExited)
                    saver.Kill();
            }
        }
        return outcomes;
    }

    /// <summary>The profile saved last and the one that was being saved, from what the saver said before it died.</summary>
    private static Outcome Read(List<string> lines, int loaded)
    {
        int Last(string word) => lines.LastOrDefault(line => line.StartsWith(word)) is { } line ? int.Parse(line.Split(' ')[1]) : loaded;
        var (saving, saved) = (Last("saving "), Last("saved "));
        return new Outcome(saved, saving, saving != saved);
    }

    /// <summary>One kill: the profile saved last, the one under way, which of them the next start had, and what was wrong.</summary>
    /// <param name="MidSave">A save was under way when the kill came.</param>
    /// <param name="Draft">The kill left a half-written file.</param>
    public sealed record Outcome(int Old, int New, bool MidSave, int Had = -1, bool Draft = false, string? Fault = null);
}
