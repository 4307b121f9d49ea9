/*
 * Turns verdicts and level figures into rows of finished text, which Table pads into even columns.
 */
namespace Qova.Playtest;

/// <summary>The campaign's figures as Markdown tables.</summary>
public static class Report
{
    /// <summary>
    /// Drops fractions of a second: 125.9 reads 2:05.
    /// </summary>
    public static string Minutes(double seconds) => $"{TimeSpan.FromSeconds(seconds):m\\:ss}";

    public static string Of(IEnumerable<Verdict> verdicts) =>
        Table(["", "Goal", "Measured"], verdicts.Select(verdict => new[] { verdict.Met ? "met" : "MISSED", verdict.Asked, verdict.Measured }));

    /// <summary>
    /// Hero levels are shown one above the stored number, so 0 reads 1; skills are shown as stored.
    /// </summary>
    public static string Of(IEnumerable<LevelFigures> levels) => Table(
        ["Level", "Attempts", "At most", "Played so far", "Base left", "Heroes fallen", "Length", "Talents", "Hero levels", "Skills"],
        levels.Select(level => new[]
        {
            $"{level.Level}", $"{level.Attempts:0.0}", $"{level.MostAttempts}", $"{level.Played:0}", $"{level.BaseHealth:0.0}",
            $"{level.Fallen:0}", Minutes(level.Seconds), $"{level.Typical.Talents}",
            string.Join(" ", level.Typical.Team.Select(hero => hero.Level + 1)), string.Join(" ", level.Typical.Team.Select(hero => hero.Skill)),
        }));

    public static string Table(string[] heads, IEnumerable<string[]> body)
    {
        List<string[]> rows = [heads, .. body];
        // Each row needs exactly as many cells as there are heads, or an index here or below
        // fails.
        int[] widths = [.. heads.Select((_, column) => rows.Max(row => row[column].Length))];
        // Markdown wants this line directly under the heads; it can only be made once the widths
        // are known.
        rows.Insert(1, [.. widths.Select(width => new string('-', width))]);
        return string.Concat(rows.Select(row => $"| {string.Join(" | ", row.Select((cell, column) => cell.PadRight(widths[column])))} |\n"));
    }
}
