/*
 * Defines the campaign command, which plays seeded careers, measures the chosen balance goals and
 * turns the verdicts into an exit code. The action starts the run without awaiting it, prints
 * progress until it ends, and only then takes its result. Goals receive the careers as a task that
 * may still be running, and both draw on one pool of workers.
 */
using System.CommandLine;
using Qova.Game.Authoring;

namespace Qova.Playtest;

/// <summary>Measures the game's balance by playing it.</summary>
public static class Campaign
{
    public static Command Command(Option<string> tables)
    {
        var only = new Option<Goal[]>("--only") { Description = "Measures only these goals.", AllowMultipleArgumentsPerToken = true };
        var workers = new Option<int>("--workers") { Description = "Games played at once.", DefaultValueFactory = _ => 4 };
        workers.Validators.Add(result =>
        {
            // Text that is no number passes here and is left to the option's own parsing; 0 or -2
            // gets this error.
            if (result.Tokens.Any(token => int.TryParse(token.Value, out int count) && count < 1))
                result.AddError("--workers must be at least 1.");
        });
        var plot = new Option<FileInfo>("--plot") { Description = "Writes an SVG of attempts and base hit points by level." };
        var command = new Command("campaign", "Plays the campaign over fixed seeds, and fails when a goal of its balance is missed.")
        {
            only, workers, plot,
        };
        command.SetAction(line =>
        {
            using var pool = new Workers(line.GetValue(workers), line.GetValue(tables) ?? TableFiles.ShippedFolder);
            // A missing or empty --only fails the list pattern, so every goal is measured.
            var run = Run(pool, line.GetValue(only) is [_, ..] chosen ? chosen : Enum.GetValues<Goal>(), line.GetValue(plot));
            ShowProgress(pool, run);
            return run.GetAwaiter().GetResult() ? 0 : 1;
        });
        return command;
    }

    private static async Task<bool> Run(Workers workers, Goal[] chosen, FileInfo? plot)
    {
        // A plot needs all levels; otherwise careers go only as far as the most demanding chosen
        // goal, so needs of 0 and 10 give 10.
        var careers = PlayCareers(workers, plot != null ? Goals.LastLevel : chosen.Max(Goals.CareerNeededBy));
        var goals = new Goals(workers, TestGame.BaseTables!.HeroData, careers);
        // WhenAll keeps the order of the chosen goals, whichever finishes first.
        var verdicts = (await Task.WhenAll(chosen.Select(goals.Measure))).SelectMany(lines => lines).ToList();
        var levels = (await careers).Levels.ToList();
        if (levels.Count > 0)
        {
            Console.Write("\n" + Report.Of(levels));
            if (plot != null)
                Plot.Write(levels, plot.FullName);
        }
        if (await goals.Table() is { } battles)
            Console.Write($"\nSingle battles at each level's typical profile, {Goals.Seeds} of each:\n\n" + battles);
        Console.Write("\n" + Report.Of(verdicts));
        return verdicts.All(verdict => verdict.Met);
    }

    /// <summary>
    /// Level 0 means that no goal needs a career: the range is empty and nothing is played.
    /// </summary>
    private static async Task<Careers> PlayCareers(Workers workers, int lastLevel) =>
        new(await workers.Play<Attempt>(Enumerable.Range(1, lastLevel == 0 ? 0 : Goals.CareerSeeds).Select(seed => new Career(seed, lastLevel))));

    /// <summary>A terminal gets one line that is kept up to date, and a log a new one now and then.</summary>
    private static void ShowProgress(Workers workers, Task run)
    {
        var (pause, end) = Console.IsErrorRedirected ? (TimeSpan.FromSeconds(20), '\n') : (TimeSpan.FromSeconds(0.5), '\r');
        // WaitAny gives -1 on a timeout and 0 once the run ends, even by failure, which GetResult
        // then throws in the command's action.
        while (Task.WaitAny([run], pause) < 0)
            Console.Error.Write(workers.Progress + end);
    }
}
