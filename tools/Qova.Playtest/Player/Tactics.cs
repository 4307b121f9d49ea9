namespace Qova.Playtest;

/// <summary>
/// A sensible player's rules of thumb: cover every column, help where the enemies are, keep fighters in front and everybody in
/// reach, finish rows, and stack pieces when the room runs out.
/// </summary>
public static class Tactics
{
    private const float MixedStrength = 2.1f, TierStrength = 0.5f;
    private const float FinishedRow = 1.5f;
    private const float Crowd = 1.6f;
    private const int HomeRow = 4;

    /// <summary>The best way to drop the piece, or null when none is worth more than a new piece.</summary>
    public static Drop? Place(Sight sight)
    {
        var recruits = Enum.GetValues<英雄种族>().Select(Sight.Recruit).ToArray();
        var enemies = sight.Enemies.ToLookup(enemy => (int)MathF.Round(enemy.X), enemy => enemy.Y);
        var threats = Enumerable.Range(0, sight.Columns)
            .Select(column => (Count: enemies[column].Count(), Nearest: enemies[column].DefaultIfEmpty(float.MaxValue).Min())).ToArray();
        var grid = (SeenHero?[,])sight.Heroes.Clone();
        var (best, gain) = sight.Drops().Select(drop => (Drop: drop, Gain: GainOf(drop))).MaxBy(choice => choice.Gain);
        return gain < (sight.DiscardIsFree ? 0.45f : 0.05f) * sight.Cost ? null : best;

        float GainOf(Drop drop)
        {
            float before = Worth(drop);
            foreach (var (row, column) in drop.Cells)
                grid[row, column] = Outcome(grid[row, column], sight.Colour, recruits);
            float after = Worth(drop);
            foreach (var (row, column) in drop.Cells)
                grid[row, column] = sight.Heroes[row, column];
            return after - before;
        }

        float Worth(Drop drop) =>
            drop.Cells.Select(cell => cell.Column).Distinct().Sum(column => ColumnWorth(grid, column, threats[column]))
            + drop.Cells.Select(cell => cell.Row).Distinct().Except(sight.BattleLines).Sum(row => RowWorth(grid, row));
    }

    /// <summary>Where a commander skill is worth casting now, by column and row: into a crowd, or on a young hero of a mixed colour.</summary>
    public static Vector2? Aim(Sight sight, 技能结构 skill)
    {
        if (skill.指挥官技能类型 == 指挥官技能类型.拖拽到目标英雄)
        {
            return Enumerable.Range(0, sight.Heroes.Length).Select(i => (Vector2?)new Vector2(i % sight.Columns, i / sight.Columns))
                .FirstOrDefault(place => sight.Heroes[(int)place!.Value.Y, (int)place.Value.X] is { Tier: 1 } hero && hero.Colour.IsMixed());
        }
        var near = sight.Enemies.Where(enemy => enemy.Y < Sight.Rows + 0.5f).ToList();
        var (centre, urgency) = near.Select(enemy => (enemy, Urgency: near.Where(other => Vector2.Distance(enemy, other) < Crowd).Sum(Urgency)))
            .DefaultIfEmpty().MaxBy(crowd => crowd.Urgency);
        return urgency >= 4 ? centre : null;

        static int Urgency(Vector2 enemy) => enemy.Y < 1.5f ? 4 : 1;
    }

    /// <summary>How good a card looks, from its stars and its words.</summary>
    public static float Rate(int stars, string text)
    {
        string promise = text.Split('但')[0];
        return stars
            + (Says("伤害+", "攻速+", "基础伤害", "追加", "间隔缩短", "晶石恢复", "升1阶", "范围+") ? 1.5f : 0)
            + (Says("所有英雄") ? 0.6f : 0)
            - (Says("丢弃", "阵亡", "之后上场") ? 1.5f : 0);

        bool Says(params string[] words) => words.Any(promise.Contains);
    }

    private static SeenHero Outcome(SeenHero? standing, 英雄种族 piece, SeenHero[] recruits)
    {
        if (standing is not { } hero)
            return recruits[(int)piece];
        if (hero.Colour == piece)
        {
            return hero.Stars < hero.Tier ? hero with { Stars = hero.Stars + 1, Health = 1 }
                : hero.Tier < 3 ? hero with { Tier = hero.Tier + 1, Stars = 0, Health = 1 }
                : hero with { Health = 1 };
        }
        var fused = FunctionLibrary.获取融合的种族(piece, hero.Colour);
        return fused == hero.Colour ? hero with { Health = MathF.Min(1, hero.Health + 0.5f) } : recruits[(int)fused];
    }

    private static float ColumnWorth(SeenHero?[,] grid, int column, (int Count, float Nearest) threat)
    {
        int front = Sight.Rows - 1;
        while (front >= 0 && grid[front, column] == null)
            front--;

        // The fight is just before the foremost hero, unless an enemy is past that already.
        float fight = MathF.Min(front + 1, threat.Nearest), strength = 0;
        for (int row = 0; row <= front; row++)
        {
            if (grid[row, column] is not { } hero)
                continue;
            float use = MathF.Abs(fight - row) <= hero.Range ? 1 : row < fight ? 0.45f : 0.2f;
            if (row == front && hero.Range <= 3)
                use += 0.3f;
            if (row > fight && threat.Count > 0)
                use *= 0.6f;
            strength += Strength(hero) * use * (1 - 0.02f * Math.Abs(row - HomeRow));
        }

        // The root makes a weak column count for more than a strong one.
        return MathF.Sqrt(strength) * (1 + 0.15f * Math.Min(threat.Count, 5));
    }

    private static float Strength(SeenHero hero) =>
        (hero.Colour.IsMixed() ? MixedStrength : 1)
        * (1 + TierStrength * (hero.Tier - 1 + (hero.Tier < 3 ? 0.8f * hero.Stars / (hero.Tier + 1) : 0)))
        * (0.6f + 0.4f * hero.Health);

    private static float RowWorth(SeenHero?[,] grid, int row)
    {
        int columns = grid.GetLength(1), filled = Enumerable.Range(0, columns).Count(column => grid[row, column] != null);
        return filled == columns ? FinishedRow : 0.6f * FinishedRow * MathF.Pow((float)filled / columns, 2);
    }
}
