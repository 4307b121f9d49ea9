namespace Qova.Playtest;

/// <summary>What one level cost the players who came to it.</summary>
/// <param name="BaseHealth">The mean left at the win.</param>
/// <param name="Played">The mean of all battles and sweeps up to and with the win.</param>
public sealed record LevelFigures(
    int Level, double Attempts, int MostAttempts, double BaseHealth, double Fallen, double Seconds, double Played, Standing Typical);

/// <summary>The battles of several careers.</summary>
public sealed class Careers(List<Attempt>[] all)
{
    public IReadOnlyList<List<Attempt>> All => all;

    public IEnumerable<Outcome> Wins => all.SelectMany(career => career).Select(attempt => attempt.Outcome).Where(battle => battle.Won);

    /// <summary>Every level that somebody won.</summary>
    public IEnumerable<LevelFigures> Levels => Wins.Select(win => win.Level).Distinct().Order().Select(level =>
    {
        var tries = TriesAt(level);
        var wins = tries.Select(attempts => attempts[^1]).Where(attempt => attempt.Outcome.Won).ToList();
        return new LevelFigures(
            level, tries.Average(attempts => attempts.Count), tries.Max(attempts => attempts.Count),
            wins.Average(win => win.Outcome.BaseHealth), wins.Average(win => win.Outcome.Fallen),
            wins.Average(win => win.Outcome.Seconds), wins.Average(win => win.Number), TypicalAt(level)!);
    });

    /// <summary>For each career, the battles and sweeps that it took to win a level; null where it never did.</summary>
    public List<int?> PlayedToWin(int level) =>
        [.. all.Select(career => career.Find(attempt => attempt.Outcome is { Won: true } win && win.Level == level)?.Number)];

    /// <summary>The middle one of the profiles with which the players first came to a level, if any did.</summary>
    public Standing? TypicalAt(int level)
    {
        var arrivals = TriesAt(level).Select(attempts => attempts[0].Standing).OrderBy(standing => standing.Growth()).ToList();
        return arrivals.ElementAtOrDefault(arrivals.Count / 2);
    }

    private List<List<Attempt>> TriesAt(int level) =>
        [.. all.Select(career => career.FindAll(attempt => attempt.Outcome.Level == level)).Where(attempts => attempts.Count > 0)];
}
