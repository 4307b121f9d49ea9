namespace Qova.Playtest;

/// <summary>The goals that can be measured by themselves.</summary>
public enum Goal { FirstLevel, Placement, Growth, Pace, Length, Heroes, Endless }

/// <summary>A line of the table: what is asked, what was measured, and whether that will do.</summary>
public sealed record Verdict(string Asked, string Measured, bool Met);

/// <summary>What the balance must achieve, and how each part of it is measured.</summary>
public sealed class Goals(Workers workers, HeroData heroes, Task<Careers> careers)
{
    public const int LastLevel = 40, CareerSeeds = 8;

    private const int TestLevel = 10, MostAttempts = 15, HeroSeeds = 6;

    private static readonly int[] HeroLevels = [TestLevel, 18, 25];

    /// <summary>The last level that the careers must win for a goal to be measured.</summary>
    public static int CareerNeededBy(Goal goal) => goal switch
    {
        Goal.Pace or Goal.Length => LastLevel,
        Goal.Heroes => HeroLevels[^1],
        Goal.Placement or Goal.Endless => TestLevel,
        _ => 0,
    };

    public async Task<Verdict[]> Measure(Goal goal) => goal switch
    {
        Goal.FirstLevel => await FirstLevel(),
        Goal.Growth => await Growth(),
        Goal.Pace => Pace(await careers),
        Goal.Length => Length(await careers),
        _ when (await careers).TypicalAt(CareerNeededBy(goal)) == null => [new($"{goal}", "no career came far enough", false)],
        Goal.Placement => await Placement((await careers).TypicalAt(TestLevel)!),
        Goal.Heroes => await Heroes(await careers),
        _ => await Endless((await careers).TypicalAt(TestLevel)!),
    };

    private static Verdict[] Pace(Careers careers)
    {
        var hardest = careers.All.SelectMany(career => career.CountBy(attempt => attempt.Outcome.Level)).MaxBy(level => level.Value);
        return
        [
            Within("Level 10 is reached within 15 battles and sweeps", 9, 0, 15),
            Within("Level 20 is reached within 60", 19, 0, 60),
            Within($"Level {LastLevel} is cleared within 300, and not within 60", LastLevel, 61, 300),
            new($"No level needs more than {MostAttempts} attempts", $"at most {hardest.Value}, on level {hardest.Key}", hardest.Value <= MostAttempts),
        ];

        Verdict Within(string asked, int level, int least, int most)
        {
            var played = careers.PlayedToWin(level);
            return new(asked, string.Join(", ", played.Order().Select(count => count?.ToString() ?? "never")),
                played.All(count => count >= least && count <= most));
        }
    }

    private static Verdict[] Length(Careers careers)
    {
        var seconds = careers.Wins.Select(win => win.Seconds).DefaultIfEmpty().ToList();
        return
        [
            new("A won battle takes 2 to 6 minutes at normal speed",
                $"{Report.Minutes(seconds.Min())} to {Report.Minutes(seconds.Max())}", seconds.Min() >= 120 && seconds.Max() <= 360),
        ];
    }

    private static int Wins(IEnumerable<Outcome> battles) => battles.Count(battle => battle.Won);

    /// <summary>Ranks sets of battles: by wins, then by how far they came, by the defences left, and by the heroes kept alive.</summary>
    private static (int, int, int, int) Merit(Outcome[] battles) =>
        (Wins(battles), battles.Sum(b => b.Wave), battles.Sum(b => b.BaseHealth + b.Guards), -battles.Sum(b => b.Fallen));

    private async Task<Verdict[]> FirstLevel()
    {
        const int seeds = 20;
        var wins = await Task.WhenAll(Enum.GetValues<Temperament>().Select(async who => Wins(await Fight(seeds, null, who))));
        return
        [
            Line("a sensible player wins at least 9 in 10", Temperament.Sensible, won => won >= 0.9 * seeds),
            Line("a careless one wins at least half", Temperament.Careless, won => won >= 0.5 * seeds),
            Line("an idle one loses", Temperament.Idle, won => won == 0),
        ];

        Verdict Line(string asked, Temperament who, Func<int, bool> met) =>
            new($"Level 1, new profile: {asked}", $"won {wins[(int)who]} of {seeds}", met(wins[(int)who]));
    }

    private async Task<Verdict[]> Placement(Standing typical)
    {
        const int seeds = 40;
        var both = await Task.WhenAll(Fight(seeds, typical), Fight(seeds, typical, Temperament.Careless));
        var (sensible, careless) = (100.0 * Wins(both[0]) / seeds, 100.0 * Wins(both[1]) / seeds);
        return
        [
            new($"Level {TestLevel}: sensible wins at least 30 points more often than careless",
                $"{sensible:0.#}% against {careless:0.#}%, of {seeds} each", sensible - careless >= 30),
        ];
    }

    private async Task<Verdict[]> Growth()
    {
        var played = await workers.Play<Attempt>(Enumerable.Range(1, 4).Select(seed => new Career(seed, LastLevel: 14, Upgrades: false)));
        var ends = played.Select(career => career[^1].Outcome).OrderBy(last => last.Level).ToList();
        return
        [
            new("A profile that never upgrades is stopped before level 15",
                $"{Career.Patience} losses in a row on level " + string.Join(", ", ends.Select(last => last.Won ? "none" : $"{last.Level}")),
                Wins(ends) == 0),
        ];
    }

    private async Task<Verdict[]> Heroes(Careers careers)
    {
        var trials = await Task.WhenAll(
            from level in HeroLevels
            from hero in heroes.All
            select Try(level, hero.英雄种族, hero.英雄文本数据.角色名称));
        var wins = trials.Where(trial => trial.Level == TestLevel).Select(trial => (trial.Name, Wins: Wins(trial.Battles))).ToList();
        var weakest = wins.MinBy(hero => hero.Wins);
        var best = trials.GroupBy(trial => trial.Colour, (_, colour) =>
            colour.GroupBy(trial => trial.Level, (_, level) => level.MaxBy(trial => Merit(trial.Battles)).Name).ToList()).ToList();
        return
        [
            new($"Each of the {wins.Count} heroes wins level {TestLevel} in its colour's place",
                $"won {wins.Sum(hero => hero.Wins)} of {wins.Count * HeroSeeds}; fewest {weakest.Name}, {weakest.Wins} of {HeroSeeds}",
                weakest.Wins > 0),
            new($"No hero of a colour is best on all of levels {string.Join(", ", HeroLevels)}",
                string.Join("; ", best.Select(names => string.Join(" ", names))), best.All(names => names.Distinct().Count() > 1)),
        ];

        async Task<(int Level, 英雄种族 Colour, string Name, Outcome[] Battles)> Try(int level, 英雄种族 colour, string name) =>
            (level, colour, name, await Fight(level == TestLevel ? HeroSeeds : HeroSeeds / 2, careers.TypicalAt(level)!.With(colour, name)));
    }

    private async Task<Verdict[]> Endless(Standing typical)
    {
        var runs = await Fight(8, typical, mode: 游戏模式.无尽模式);
        return
        [
            new($"Endless mode, entered at level {TestLevel}, lasts at least two of its levels and ends",
                "fell in level " + string.Join(", ", runs.OrderBy(run => run.Level).Select(run => run.BaseHealth > 0 ? "none" : $"{run.Level}")),
                runs.All(run => run is { Level: > 2, BaseHealth: 0 })),
        ];
    }

    private async Task<Outcome[]> Fight(
        int seeds, Standing? standing, Temperament who = Temperament.Sensible, 游戏模式 mode = 游戏模式.普通模式) =>
        [.. (await workers.Play<Attempt>(Enumerable.Range(1, seeds).Select(seed => new Battle(seed, standing, who, mode)))).Select(one => one[0].Outcome)];
}
