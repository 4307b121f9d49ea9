using System.Collections.Concurrent;

namespace Qova.Playtest;

/// <summary>The goals that can be measured by themselves.</summary>
public enum Goal { FirstTry, Attempts, Hearts, Cards, Heroes, Careless, Careers, Growth, Tutorial, Endless }

/// <summary>A line of the table: what is asked, what was measured, and whether that will do.</summary>
public sealed record Verdict(string Asked, string Measured, bool Met);

/// <summary>
/// What the balance must achieve, and how each part of it is measured. Most goals are measured with single battles at each level's
/// typical profile, the middle one of those with which the sensible careers first came to it; the battles of a level and a player
/// are played once and shared by every goal that reads them.
/// </summary>
public sealed partial class Goals(Workers workers, HeroData heroes, Task<Careers> careers)
{
    public const int LastLevel = 40, CareerSeeds = 8;

    /// <summary>Battles at each level and profile.</summary>
    public const int Seeds = 48;

    private readonly ConcurrentDictionary<(int Level, Temperament Who), Lazy<Task<Outcome[]>>> _samples = [];

    /// <summary>The last level that the careers must win for a goal to be measured.</summary>
    public static int CareerNeededBy(Goal goal) => goal switch
    {
        Goal.Tutorial => 0,
        _ => LastLevel,
    };

    public async Task<Verdict[]> Measure(Goal goal) => goal switch
    {
        Goal.Tutorial => await Tutorial(),
        _ when (await careers).TypicalAt(LastLevel) == null => [new($"{goal}", "no career came to the last level", false)],
        Goal.FirstTry => await FirstTry(),
        Goal.Attempts => await Attempts(),
        Goal.Hearts => await Hearts(),
        Goal.Cards => await Cards(),
        Goal.Heroes => await Heroes(),
        Goal.Careless => await Careless(),
        Goal.Careers => await CareerLines(),
        Goal.Growth => await Growth(),
        _ => await Endless(),
    };

    /// <summary>Each level's battles that have been played, as a table.</summary>
    public async Task<string?> Table()
    {
        var levels = _samples.Keys.Select(key => key.Level).Distinct().Order().ToList();
        if (levels.Count == 0)
            return null;
        var who = Enum.GetValues<Temperament>().Where(one => levels.Any(level => _samples.ContainsKey((level, one)))).ToList();
        List<string[]> rows = [];
        foreach (int level in levels)
        {
            List<string> row = [$"{level}"];
            foreach (var one in who)
                row.Add(_samples.TryGetValue((level, one), out var sample) ? $"{Rate(await sample.Value):0}" : "");
            var sensible = _samples.TryGetValue((level, Temperament.Sensible), out var mine) ? await mine.Value : [];
            row.Add(Share(sensible.Where(battle => battle.Won), battle => battle.BaseHealth < 5));
            row.Add(Share(sensible.Where(battle => !battle.Won), InLastWave));
            rows.Add([.. row]);
        }
        return Report.Table(["Level", .. who.Select(one => $"{one} %"), "Wins with a heart lost %", "Losses in the last wave %"], rows);

        static string Share(IEnumerable<Outcome> battles, Func<Outcome, bool> which) =>
            battles.Any() ? $"{100.0 * battles.Count(which) / battles.Count():0}" : "";
    }

    private static int Wins(IEnumerable<Outcome> battles) => battles.Count(battle => battle.Won);

    /// <summary>The share of battles won, in percent.</summary>
    private static double Rate(IReadOnlyCollection<Outcome> battles) => battles.Count == 0 ? 0 : 100.0 * Wins(battles) / battles.Count;

    private static bool InLastWave(Outcome battle) => battle.Wave >= battle.Waves;

    private static IEnumerable<int> Levels(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>The battles of a player at a level's typical profile; level 1 is played from the story, as a new player.</summary>
    private Task<Outcome[]> Sample(int level, Temperament who = Temperament.Sensible) =>
        _samples.GetOrAdd((level, who), key => new(async () =>
            await Fight(Seeds, key.Level == 1 ? null : (await careers).TypicalAt(key.Level), key.Who))).Value;

    private async Task<Dictionary<int, double>> Rates(IEnumerable<int> levels, Temperament who = Temperament.Sensible) =>
        (await Task.WhenAll(levels.Select(async level => (level, Rate: Rate(await Sample(level, who))))))
            .ToDictionary(level => level.level, level => level.Rate);

    private async Task<Outcome[]> Fight(
        int seeds, Standing? standing, Temperament who = Temperament.Sensible, 游戏模式 mode = 游戏模式.普通模式) =>
        [.. (await workers.Play<Attempt>(Enumerable.Range(1, seeds).Select(seed => new Battle(seed, standing, who, mode)))).Select(one => one[0].Outcome)];

    /// <summary>Levels and their rates, such as "12 (95), 13 (97)".</summary>
    private static string List(IEnumerable<KeyValuePair<int, double>> levels) =>
        string.Join(", ", levels.Select(level => $"{level.Key} ({level.Value:0})")) is { Length: > 0 } text ? text : "none";
}
