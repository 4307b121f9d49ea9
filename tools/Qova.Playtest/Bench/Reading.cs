namespace Qova.Playtest;

/// <summary>One measured figure and the most that it may be. One without a limit only explains the others.</summary>
public sealed record Reading(string What, double Value, string Unit, double? Limit = null)
{
    /// <summary>A figure that is not a number misses too.</summary>
    public bool IsMiss => Limit != null && !(Value <= Limit);

    private const int Column = 56;

    public override string ToString() => Limit == null
        ? $"{Padded(What)} {Value,9:0.##} {Unit}".TrimEnd()
        : $"{Padded(What)} {Value,9:0.##} {Unit,-5} limit {Limit,-6:0.##} {(IsMiss ? "MISS" : "ok")}";

    /// <summary>Chinese characters take two columns of a terminal.</summary>
    private static string Padded(string text) =>
        text + new string(' ', Math.Max(0, Column - text.Length - text.Count(c => c >= '\u2e80')));
}
