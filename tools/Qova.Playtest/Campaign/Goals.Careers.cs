/*
 * Plays two further sets of careers beside the sensible one that the constructor receives, and
 * judges all three by attempts per level and by the plays that the last level takes. Both methods
 * await the shared careers and then Others, whose careers start when they are first asked for.
 * They count on Measure to have found a sensible career that came to the last level.
 */
namespace Qova.Playtest;

// The goals measured with whole careers: the sensible ones, which double every win, and those that never double or never sweep.
public sealed partial class Goals
{
    private const int MostAttempts = 8;

    private Lazy<Task<(Careers Single, Careers Unswept)>>? _others;

    /// <summary>
    /// The task is kept once created, so later reads share its careers, and also its failure if a
    /// worker breaks.
    /// </summary>
    private Task<(Careers Single, Careers Unswept)> Others => (_others ??= new(async () =>
    {
        var both = await Task.WhenAll(Play(seed => new Career(seed, LastLevel, Doubles: false)), Play(seed => new Career(seed, LastLevel, Sweeps: false)));
        return (both[0], both[1]);

        async Task<Careers> Play(Func<int, Career> career) => new(await workers.Play<Attempt>(Enumerable.Range(1, CareerSeeds).Select(career)));
    })).Value;

    private async Task<Verdict[]> Attempts()
    {
        var (sensible, (single, unswept)) = (await careers, await Others);
        // Attempts are counted per career and level, so the largest pair names one player's worst
        // level, whether or not it was won.
        var hardest = new[] { sensible, single, unswept }.SelectMany(kind => kind.All)
            .SelectMany(career => career.CountBy(attempt => attempt.Outcome.Level)).MaxBy(level => level.Value);
        // Levels holds only levels that somebody won, so Single throws if a peak was never won.
        var peaks = Peaks.ToDictionary(level => level, level => sensible.Levels.Single(figures => figures.Level == level).Attempts);
        return
        [
            new($"No level needs more than {MostAttempts} attempts in any career",
                $"at most {hardest.Value}, on level {hardest.Key}", hardest.Value <= MostAttempts),
            new("The peaks need 3 attempts at most on average", string.Join(", ", peaks.Select(peak => $"{peak.Value:0.0} on {peak.Key}")),
                peaks.Values.All(attempts => attempts <= 3)),
        ];
    }

    private async Task<Verdict[]> CareerLines()
    {
        var (sensible, (single, unswept)) = (await careers, await Others);
        var everyone = new[] { sensible, single, unswept };
        var (doubled, cleared) = (sensible.PlayedToWin(LastLevel), unswept.PlayedToWin(LastLevel).Count(count => count != null));
        // Careers that never sweep are left out, since they would pull the share down.
        var plays = new[] { sensible, single }.SelectMany(kind => kind.All).ToList();
        // Number counts battles and sweeps but the list holds battles only: a last Number of 120
        // in a career of 90 battles means 30 sweeps, or 25 %.
        double sweeps = 100.0 * plays.Sum(career => career[^1].Number - career.Count) / plays.Sum(career => career[^1].Number);
        // A career that never cleared the level is null here, and null <= 300 is false, so it
        // misses the goal.
        var all = everyone.SelectMany(kind => kind.PlayedToWin(LastLevel)).ToList();
        return
        [
            new($"A career that doubles every win does not clear level {LastLevel} within 60 battles and sweeps", Counts(doubled),
                doubled.All(count => count is null or > 60)),
            new($"One that never sweeps clears it in at least 6 careers of {CareerSeeds}", $"{cleared}: {Counts(unswept.PlayedToWin(LastLevel))}",
                cleared >= 6),
            new("Sweeps are at most 35 % of plays", $"{sweeps:0} %", sweeps <= 35),
            new($"Every career clears it within 300 (those that double, never double, never sweep)",
                string.Join("; ", everyone.Select(kind => Counts(kind.PlayedToWin(LastLevel))) ), all.All(count => count <= 300)),
        ];

        // Nulls sort first, so each "never" stands before the numbers.
        static string Counts(List<int?> played) => string.Join(", ", played.Order().Select(count => count?.ToString() ?? "never"));
    }
}
