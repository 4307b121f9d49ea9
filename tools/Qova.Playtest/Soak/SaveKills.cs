using System.CommandLine;
using System.Diagnostics;

namespace Qova.Playtest;

/// <summary>
/// Kills a process that runs the game and saves without a pause, at a random moment, and starts it again on the same data
/// folder: each start must find the profile of the last save that was done, or of the one that was under way.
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

    public static Finding Run(int kills) => Finding.Of($"{kills} kills while saving", figures =>
    {
        var chains = Enumerable.Range(0, Chains).Select(chain => kills * (chain + 1) / Chains - kills * chain / Chains)
            .Select((count, chain) => Task.Run(() => Chain(chain + 1, count))).ToArray();
        var outcomes = Task.WhenAll(chains).GetAwaiter().GetResult().SelectMany(outcome => outcome).ToList();
        var midSave = outcomes.Where(outcome => outcome.MidSave).ToList();
        figures.Add(new Reading("Kills", outcomes.Count, ""));
        figures.Add(new Reading("  between two saves, the start had the last", outcomes.Count(outcome => !outcome.MidSave && outcome.Had == outcome.New), ""));
        figures.Add(new Reading("  in a save, the start had the old profile", midSave.Count(outcome => outcome.Had == outcome.Old), ""));
        figures.Add(new Reading("  in a save, the start had the new profile", midSave.Count(outcome => outcome.Had == outcome.New), ""));
        return outcomes.Select(outcome => outcome.Fault).FirstOrDefault(fault => fault != null);
    });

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

    private static List<Outcome> Chain(int chain, int kills)
    {
        var folder = Directory.CreateTempSubdirectory("qova-kills-").FullName;
        var rng = new Rng(chain);
        List<Outcome> outcomes = [];
        try
        {
            (int Old, int New, bool MidSave)? last = null;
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
                    if (last is var (old, @new, midSave))
                    {
                        string? fault = first.EndsWith("unusable") ? $"The start after a kill found no usable save, in {folder}"
                            : had != old && had != @new ? $"The start after a kill had gold {had}, neither {old} nor {@new}" : null;
                        outcomes.Add(new Outcome(old, @new, had, midSave, fault));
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
                    last = Read(lines, had);
                }
                finally
                {
                    if (!saver.HasExited)
                        saver.Kill();
                }
            }
            return outcomes;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The profile saved last and the one that was being saved, from what the saver said before it died.</summary>
    private static (int Old, int New, bool MidSave) Read(List<string> lines, int loaded)
    {
        int Last(string word) => lines.LastOrDefault(line => line.StartsWith(word)) is { } line ? int.Parse(line.Split(' ')[1]) : loaded;
        var (saving, saved) = (Last("saving "), Last("saved "));
        return (saved, saving, saving != saved);
    }

    private sealed record Outcome(int Old, int New, int Had, bool MidSave, string? Fault);
}
