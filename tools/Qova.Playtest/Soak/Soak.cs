/*
 * Builds the `soak` command, which either replays one seed of random gestures in this process or
 * shares a whole load of jobs among a pool of workers while the kill runs go on beside them. Both
 * ways end in a list of findings, which the report prints and turns into the exit code. Gesture
 * runs are told from the rest by their repeat arguments, so those must stay exclusive to them.
 */
using System.CommandLine;
using System.Diagnostics;
using Qova.Game.Authoring;

namespace Qova.Playtest;

/// <summary>Plays the game hard and long, and fails on any fault that it meets.</summary>
public static class Soak
{
    /// <summary>Short enough that a seed's fault comes back quickly, long enough that a seed goes deep.</summary>
    private const int GesturesPerSeed = 2500;

    public static Command Command(Option<string> tables)
    {
        var events = Number("--events", "Random pointer gestures in all, over new, middle and late profiles.", 1_000_000);
        var endless = Number("--endless-minutes", "Minutes of game time in endless mode.", 120);
        var switches = Number("--switches", "Switches between the menus and a battle.", 200);
        var kills = Number("--kills", "Kills of a windowless game while it saves, and as many of the desktop game.", 200);
        var workers = Number("--workers", "Games played at once.", Environment.ProcessorCount, least: 1);
        // Nullable, so that seed 0 can be asked for and still differs from no seed at all.
        var seed = new Option<int?>("--seed") { Description = "Plays only this seed of random gestures, as a failure reported it." };
        var command = new Command("soak", "Plays hard and long, and fails on an error, a negative balance, a stopped clock or a trap.")
        {
            events, endless, switches, kills, workers, seed,
        };
        command.SetAction(line =>
        {
            var clock = Stopwatch.StartNew();
            List<Finding> findings;
            if (line.GetValue(seed) is { } one)
            {
                // Here `--events` is the length of this one run, not a total to share out. A
                // repeat needs the same count as the failed run, since the last gesture also
                // triggers a way home.
                findings = [new Rampage(one, line.GetValue(events)).Run()];
            }
            else
            {
                // Disposed only after `Run` has returned, and that blocks until the last job is
                // done.
                using var pool = new Workers(line.GetValue(workers), line.GetValue(tables) ?? TableFiles.ShippedFolder);
                findings = Run(pool, line.GetValue(events), line.GetValue(endless), line.GetValue(switches), line.GetValue(kills));
            }
            return Report(findings, clock.Elapsed);
        });
        return command;
    }

    /// <summary>
    /// The default `least` lets 0 through, which is how a kind of play is switched off.
    /// </summary>
    private static Option<int> Number(string name, string description, int fallback, int least = 0)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < least)
                result.AddError($"{name} must be at least {least}.");
        });
        return option;
    }

    private static List<Finding> Run(Workers pool, int events, int endlessMinutes, int switches, int kills)
    {
        // At least three seeds, because the seed modulo 3 picks the profile. The shares below are
        // differences of running totals, so rounding loses nothing: 5000 events give 3 seeds of
        // 1666, 1667 and 1667 gestures.
        int seeds = events == 0 ? 0 : Math.Max(3, (events + GesturesPerSeed - 1) / GesturesPerSeed);
        // The longest first, so that it does not hold up the end.
        // None asked for is none played, since an empty run would have nothing to compare.
        List<Job> jobs = [.. new[] { new Endurance(1, Endurance.Kind.EndlessMinutes, endlessMinutes), new Endurance(2, Endurance.Kind.SceneSwitches, switches) }
            .Where(endurance => endurance.Amount > 0),
            new DiskTrouble(3), .. ClockTrouble.All(), .. Enumerable.Range(1, seeds).Select(seed => new Rampage(seed, events * seed / seeds - events * (seed - 1) / seeds))];
        int done = 0;
        // Each job is handed over by itself, so that `done` can rise as each one ends.
        // Continuations may run on several threads, hence the interlocked count.
        var played = Task.WhenAll(jobs.Select(async job =>
        {
            var findings = (await pool.Play<Finding>([job]))[0];
            Interlocked.Increment(ref done);
            return findings;
        }));
        // These block their threads, so they get tasks of their own. They are outside the progress
        // count.
        var killed = Task.WhenAll(Task.Run(() => SaveKills.Run(kills)), Task.Run(() => DesktopKills.Run(kills)));
        var all = Task.WhenAll(played, killed);
        // A terminal gets one line rewritten every second, a log a new line every half minute.
        var (pause, end) = Console.IsErrorRedirected ? (TimeSpan.FromSeconds(30), '\n') : (TimeSpan.FromSeconds(1), '\r');
        while (!all.Wait(pause))
            Console.Error.Write($"{done} of {jobs.Count} games played{end}");
        // Results keep the order of the jobs, not the order in which they finished.
        return [.. played.Result.SelectMany(findings => findings), .. killed.Result];
    }

    private static int Report(List<Finding> findings, TimeSpan took)
    {
        var random = findings.Where(finding => finding.Repeat != null).ToList();
        if (random.Count > 0)
        {
            Console.WriteLine($"Random gestures, over {random.Count} seeds");
            Console.WriteLine($"  {new Reading("Gestures", Sum("Gestures"), "")}");
            Console.WriteLine($"  {new Reading("Pointer events", Sum("Pointer events"), "")}");
            Console.WriteLine($"  {new Reading("Battles entered", Sum("Battles entered"), "")}");
            Console.WriteLine($"  {new Reading("Gestures in a battle", Sum("Gestures in a battle"), "")}");
        }
        foreach (var finding in findings.Except(random))
        {
            Console.WriteLine(finding.Case);
            foreach (var figure in finding.Figures)
                Console.WriteLine($"  {figure}");
        }

        // A finding can fail without a fault text, when a figure breaks its limit.
        var failed = findings.Where(finding => finding.Failed).ToList();
        foreach (var finding in failed)
        {
            Console.WriteLine($"\nFAULT in {finding.Case}: {finding.Fault ?? "a figure is over its limit"}");
            if (finding.Repeat != null)
                Console.WriteLine($"  Repeat it with: ./playtest soak {finding.Repeat}");
        }
        Console.WriteLine($"\n{(failed.Count == 0 ? "No fault found" : $"Faults: {failed.Count}")}, in {took:h\\:mm\\:ss}.");
        // The exit code, so that a calling script sees the failure.
        return failed.Count == 0 ? 0 : 1;

        // The name must match a reading of `Rampage` exactly, or `Single` throws. `Rampage` adds
        // its readings even when play ends in an exception.
        double Sum(string what) => random.Sum(finding => finding.Figures.Single(figure => figure.What == what).Value);
    }
}
