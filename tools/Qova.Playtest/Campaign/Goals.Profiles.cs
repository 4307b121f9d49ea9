/*
 * Compares batches of battles whose standings differ in a hero, in one kind of growth, or in how
 * far the player has come. The standings come from the shared careers and go to Fight, which plays
 * the same seeds for each batch but, unlike Sample, keeps no results. Tutorial stands apart: it
 * plays short careers of its own and never awaits the shared ones, so Measure can run it without
 * them.
 */
namespace Qova.Playtest;

// The goals measured with single battles at profiles made from the typical ones.
public sealed partial class Goals
{
    private const int HeroLevel = 30;

    private async Task<Verdict[]> Heroes()
    {
        var typical = (await careers).TypicalAt(HeroLevel)!;
        // With gives each hero the level and skill of the one replaced, so only the hero itself
        // differs. It changes nothing if the team lacks that colour.
        var trials = await Task.WhenAll(heroes.All.Select(async hero =>
        {
            string name = hero.英雄文本数据.角色名称;
            return (Colour: hero.英雄种族, Name: name, Rate: Rate(await Fight(Seeds, typical.With(hero.英雄种族, name))));
        }));
        // A colour with a single hero has the same best and worst, and so a spread of 0.
        var colours = trials.GroupBy(trial => trial.Colour, (colour, all) =>
            (Colour: colour, Best: all.MaxBy(trial => trial.Rate), Worst: all.MinBy(trial => trial.Rate))).ToList();
        // This is the colour group that holds the strongest hero, so best.Best is that hero.
        var best = colours.MaxBy(colour => colour.Best.Rate);
        return
        [
            new($"In every colour, best and worst hero at level {HeroLevel} lie within 25 points",
                string.Join("; ", colours.Select(colour => $"{colour.Best.Name} {colour.Best.Rate:0} to {colour.Worst.Name} {colour.Worst.Rate:0}")),
                colours.All(colour => colour.Best.Rate - colour.Worst.Rate <= 25)),
            new("Every colour's best is within 15 points of the best of all",
                $"best {best.Best.Name} {best.Best.Rate:0}; the weakest colour's best {colours.Min(colour => colour.Best.Rate):0}",
                colours.All(colour => best.Best.Rate - colour.Best.Rate <= 15)),
        ];
    }

    /// <summary>
    /// Each part strips one kind of growth and leaves the others, so the loss in win rate can be
    /// laid to that kind alone.
    /// </summary>
    private async Task<Verdict[]> Growth()
    {
        (string Name, Func<Standing, Standing> Without)[] parts =
        [
            ("talents", standing => standing with { Talents = 0 }),
            ("hero levels", standing => standing with { Team = [.. standing.Team.Select(hero => hero with { Level = 0 })] }),
            ("lessons", standing => standing with { Team = [.. standing.Team.Select(hero => hero with { Skill = 0 })] }),
            ("the commander skill", standing => standing with { Commander = null }),
        ];
        int[] levels = [20, 25];
        // A cost is the full profile's rate less the stripped one's: 70 % against 52 % costs 18
        // points, and a negative cost means that the stripped team won more. WhenAll keeps the
        // order of levels, on which levels[i] below relies. The larger cost decides, so 8 at level
        // 20 and 17 at level 25 meet the goal.
        var costs = await Task.WhenAll(parts.Select(async part => (part.Name, Costs: await Task.WhenAll(levels.Select(async level =>
            Rate(await Sample(level)) - Rate(await Fight(Seeds, part.Without((await careers).TypicalAt(level)!))))))));
        return
        [
            .. costs.Select(part => new Verdict($"Leaving out {part.Name} costs at least 15 points by level 20 or 25",
                string.Join(", ", part.Costs.Select((cost, i) => $"{cost:0} at {levels[i]}")), part.Costs.Max() >= 15)),
        ];
    }

    private async Task<Verdict[]> Endless()
    {
        var (early, late) = ((await careers).TypicalAt(10)!, (await careers).TypicalAt(LastLevel)!);
        var runs = await Task.WhenAll(Fight(Seeds, early, mode: 游戏模式.无尽模式), Fight(Seeds, late, mode: 游戏模式.无尽模式));
        // The gain is the difference of two medians, not the median of the differences between
        // runs with equal seeds.
        double minutes = Median(runs[0].Select(run => run.Seconds)) / 60, further = Median(runs[1].Select(run => (double)run.Level)) - Median(runs[0].Select(run => (double)run.Level));
        return
        [
            new("Endless mode entered at level 10 lasts 10 to 15 minutes for the median run",
                $"{minutes:0.0} minutes; it ends in level {Median(runs[0].Select(run => (double)run.Level)):0}", minutes is >= 10 and <= 15),
            new($"A profile at level {LastLevel} reaches at least four endless levels further",
                $"{further:0.#} levels further, to level {Median(runs[1].Select(run => (double)run.Level)):0}", further >= 4),
        ];

        static double Median(IEnumerable<double> values)
        {
            var sorted = values.Order().ToList();
            // With 48 values these are the places 23 and 24; with an odd count both are the same
            // middle one. An empty list throws.
            return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
        }
    }

    /// <summary>The commander skill's tutorial step shows when level 4 is reached; a player who doubled nothing must be able to pay then.</summary>
    private async Task<Verdict[]> Tutorial()
    {
        var played = await workers.Play<Attempt>(Enumerable.Range(1, CareerSeeds).Select(seed => new Career(seed, LastLevel: 4, Doubles: false)));
        // Takes the standing that went into the first battle at level 4, or null for a career
        // without one. A null stays in the list and so misses the goal.
        var arrivals = played.Select(career => career.Find(attempt => attempt.Standing.Level == 4)?.Standing).ToList();
        int bought = arrivals.Count(standing => standing?.Commander != null);
        return
        [
            new("The commander skill, asked for after level 3, is bought by then without adverts",
                $"by {bought} of {arrivals.Count} careers that never double; diamonds left: {string.Join(", ", arrivals.Select(standing => standing?.Diamonds))}",
                bought == arrivals.Count),
        ];
    }
}
