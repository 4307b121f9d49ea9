/*
 * Judges first tries, lost hearts, card choices and the weaker players by batches of single
 * battles at each level. The methods ask Rates for win percentages by level, or Sample for the
 * battles themselves. Sample keeps each batch under its level and temperament, so methods that
 * need the same pair read the same battles, in whatever order they run.
 */
namespace Qova.Playtest;

// The goals measured with each level's single battles.
public sealed partial class Goals
{
    /// <summary>The levels made to be harder than those around them, between levels 20 and 39.</summary>
    public static readonly int[] Peaks = [25, 30, 35];

    /// <summary>
    /// No career's first attempts are read here: a rate is the share won of a batch played at the
    /// profile with which the middle player arrived.
    /// </summary>
    private async Task<Verdict[]> FirstTry()
    {
        var rates = await Rates(Levels(1, LastLevel));
        var (streak, end) = (0, 0);
        // Rates of 96, 97, 80 and 95 from level 6 on make run 1, 2, 0 and 1, which leaves streak
        // at 2 and end at 7. Starting at 6 keeps the easy first levels out of the run.
        for (int level = 6, run = 0; level <= LastLevel; level++)
        {
            run = rates[level] >= 95 ? run + 1 : 0;
            // Being strict, the comparison keeps the earliest of several equally long runs.
            if (run > streak)
                (streak, end) = (run, level);
        }
        return
        [
            Band("Levels 1 to 5: a sensible player wins at least 90 % at the first try", Levels(1, 5), 90, 100),
            Band("Levels 6 to 19: between 70 and 90 %", Levels(6, 19), 70, 90),
            Band("Levels 20 to 39 but the peaks: between 55 and 80 %", Levels(20, 39).Except(Peaks), 55, 80),
            Band($"The peaks, levels {string.Join(", ", Peaks)}: between 40 and 60 %", Peaks, 40, 60),
            Band($"Level {LastLevel}: between 30 and 50 %", [LastLevel], 30, 50),
            new("After level 5, never more than three levels in a row at 95 % or more",
                streak == 0 ? "none at 95 %" : $"{streak} in a row, to level {end}", streak <= 3),
        ];

        // Each level must lie in the band by itself, bounds included; a good mean does not help.
        // The unrounded rate decides: 43 wins of 48 are 89.6 %, which prints as 90 but falls below
        // a least of 90. Min and Max need at least one level.
        Verdict Band(string asked, IEnumerable<int> levels, double least, double most)
        {
            var chosen = levels.ToDictionary(level => level, level => rates[level]);
            var outside = chosen.Where(level => level.Value < least || level.Value > most);
            return new(asked, $"{chosen.Values.Min():0} to {chosen.Values.Max():0} %; outside: {List(outside)}", !outside.Any());
        }
    }

    private async Task<Verdict[]> Hearts()
    {
        // Pools 30 levels of 48 battles each. Hard levels supply more of the losses, so they weigh
        // more in the second goal.
        var battles = (await Task.WhenAll(Levels(11, LastLevel).Select(level => Sample(level)))).SelectMany(level => level).ToList();
        var (wins, losses) = (battles.Where(battle => battle.Won).ToList(), battles.Where(battle => !battle.Won).ToList());
        double hurt = Share(wins, win => win.BaseHealth < 5), late = Share(losses, InLastWave);
        return
        [
            new("From level 11 on, at least a quarter of wins lose a heart or more", $"{hurt:0} % of {wins.Count}", hurt >= 25),
            new("From level 11 on, at most 60 % of losses fall in the last wave", $"{late:0} % of {losses.Count}", late <= 60),
        ];

        // An empty list gives 0, so having no wins misses the first goal, while having no losses
        // meets the second.
        static double Share(List<Outcome> battles, Func<Outcome, bool> which) => battles.Count == 0 ? 0 : 100.0 * battles.Count(which) / battles.Count;
    }

    private async Task<Verdict[]> Cards()
    {
        // Below chosenFrom no random player is sampled; fewest applies both to the battles with a
        // card and to those without it.
        const int chosenFrom = 16, fewest = 24;
        var levels = Levels(chosenFrom, LastLevel).ToList();
        var (good, random) = (await Rates(levels), await Rates(levels, Temperament.Gambler));
        var gains = levels.ToDictionary(level => level, level => good[level] - random[level]);
        // Both players' battles are pooled, but each level keeps its own list, because Worth
        // compares only within a level. The batches are those that Rates has already asked for, so
        // nothing is played twice.
        var samples = await Task.WhenAll(Levels(1, LastLevel).Select(async level =>
            (await Sample(level)).Concat(level >= chosenFrom ? await Sample(level, Temperament.Gambler) : []).ToList()));
        var worth = samples.SelectMany(level => level).SelectMany(battle => battle.Cards ?? []).Distinct()
            .Select(card => (Card: card, Worth: Worth(card)))
            .Where(card => card.Worth.Taken >= fewest && card.Worth.Left >= fewest).MaxBy(card => card.Worth.Points);
        // Levels 16 to 40 are 25, so 13 must gain 15 points: twice 12 is only 24.
        int better = gains.Count(level => level.Value >= 15);
        return
        [
            new($"No card, when taken, is worth more than 20 points of win rate (cards taken in at least {fewest} battles)",
                worth.Card == null ? "no card taken often enough" : $"most: {worth.Card}, {worth.Worth.Points:0} points, taken in {worth.Worth.Taken}",
                worth.Card != null && worth.Worth.Points <= 20),
            new($"From level {chosenFrom} on, a good card choice beats a random one by 15 points on at least half of the levels",
                $"on {better} of {levels.Count}: {List(gains.Where(level => level.Value >= 15))}", 2 * better >= levels.Count),
            new($"From level {chosenFrom} on, the sensible choice is never more than 10 points worse than a random one",
                $"worse by more: {List(gains.Where(level => level.Value < -10))}", gains.Values.All(gain => gain >= -10)),
        ];

        // The difference that taking a card makes to the win rate, within each level, weighted by how well the level measures it.
        (double Points, int Taken, int Left) Worth(string card)
        {
            double sum = 0, weights = 0;
            int taken = 0, left = 0;
            foreach (var level in samples)
            {
                // The totals grow before the check below, so they include levels that allow no
                // comparison.
                var (with, without) = (level.Where(Took).ToList(), level.Where(battle => !Took(battle)).ToList());
                (taken, left) = (taken + with.Count, left + without.Count);
                // Where everybody or nobody took the card, one side is empty and its rate of 0
                // would pass for a real difference.
                if (with.Count == 0 || without.Count == 0)
                    continue;
                // Of 96 battles, an even split weighs 24 and a split of 24 to 72 weighs 18.
                // Differences of 10 and 24 points there average to (240 + 432) / 42 = 16. The cast
                // keeps the division from dropping fractions.
                double weight = (double)with.Count * without.Count / level.Count;
                (sum, weights) = (sum + weight * (Rate(with) - Rate(without)), weights + weight);
            }
            return (weights == 0 ? 0 : sum / weights, taken, left);

            // A battle without a card list compares as null, so it counts as one that left the
            // card.
            bool Took(Outcome battle) => battle.Cards?.Contains(card) == true;
        }
    }

    private async Task<Verdict[]> Careless()
    {
        // Levels 6 to 10 are not judged for this player.
        var (early, late) = (await Rates(Levels(2, 5), Temperament.Careless), await Rates(Levels(11, LastLevel), Temperament.Careless));
        // One win in 48 is already 2.1 %, so a single lucky battle misses the goal.
        var idle = await Rates(Levels(2, LastLevel), Temperament.Idle);
        return
        [
            new("The careless player wins at most 90 % on levels 2 to 5", $"most {early.Values.Max():0} %; above: {List(early.Where(level => level.Value > 90))}",
                early.Values.All(rate => rate <= 90)),
            new("The careless player wins at most 50 % after level 10", $"most {late.Values.Max():0} %; above: {List(late.Where(level => level.Value > 50))}",
                late.Values.All(rate => rate <= 50)),
            new("The idle player wins nothing after level 1", $"won on: {List(idle.Where(level => level.Value > 0))}", idle.Values.All(rate => rate == 0)),
        ];
    }
}
