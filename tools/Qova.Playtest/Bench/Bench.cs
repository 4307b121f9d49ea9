/*
 * Builds the bench command, which runs the chosen sections one after another, prints their
 * readings and counts those over their limit. Guarded stands between Run and a section, so that an
 * exception there becomes one more reading instead of ending the command. The exit code is 1 after
 * any miss and 0 otherwise, so that a script can tell.
 */
using System.CommandLine;

namespace Qova.Playtest;

/// <summary>Measures the game against its budgets.</summary>
public static class Bench
{
    /// <summary>
    /// Ordered, since without --only the sections run as they stand here; as functions, they do no
    /// work until their turn comes.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<IEnumerable<Reading>>> Sections = new()
    {
        ["simulation"] = SimulationBench.Run,
        ["allocation"] = AllocationBench.Run,
        ["mixer"] = MixerBench.Run,
        ["drawing"] = () => WindowWorker.Run("drawing"),
        ["start"] = () => StartBench.Run().Concat(FirstSightBench.InFreshProcesses()),
        ["play"] = PlayBench.InWindows,
    };

    public static Command Command()
    {
        var only = new Option<string[]>("--only") { Description = "Runs only these sections.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Sections.Keys]);
        var command = new Command("bench", "Measures speed and memory, and fails if a figure is over its limit.") { only };
        // A null or empty value fails the list pattern, so leaving out --only runs every section.
        command.SetAction(line => Run(line.GetValue(only) is [_, ..] chosen ? chosen : Sections.Keys));
        return command;
    }

    private static int Run(IEnumerable<string> sections)
    {
        int misses = 0;
        foreach (string section in sections)
        {
            Console.WriteLine(section);
            foreach (var reading in Guarded(Sections[section]))
            {
                Console.WriteLine($"  {reading}");
                misses += reading.IsMiss ? 1 : 0;
            }
        }
        Console.WriteLine(misses == 0 ? "Every figure is within its limit." : $"Over the limit: {misses}.");
        return misses == 0 ? 0 : 1;
    }

    /// <summary>A section that fails, as it starts or later, ends with a reading that misses, and the others still run.</summary>
    private static IEnumerable<Reading> Guarded(Func<IEnumerable<Reading>> section)
    {
        // Stepped by hand, because C# allows no yield return inside a try that has a catch: the
        // failure is carried out in a variable and yielded afterwards.
        IEnumerator<Reading>? each = null;
        try
        {
            while (true)
            {
                Reading? failure = null;
                try
                {
                    // Called inside the try, because a section such as AllocationBench.Run does
                    // all its measuring before it returns.
                    each ??= section().GetEnumerator();
                    if (!each.MoveNext())
                        yield break;
                }
                catch (Exception error)
                {
                    failure = new Reading($"Failed: {error.Message}", double.NaN, "", 0);
                }
                yield return failure ?? each!.Current;
                if (failure != null)
                    yield break;
            }
        }
        finally
        {
            each?.Dispose();
        }
    }
}
