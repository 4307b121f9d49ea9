namespace Qova.Playtest;

/// <summary>
/// One measured figure, the most that it may be, and for some the least. One without either only explains the others.
/// </summary>
public sealed record Reading(string What, double Value, string Unit, double? Limit = null, double? Floor = null)
{
    /// <summary>A figure that is not a number misses too.</summary>
    public bool IsMiss => (Limit != null && !(Value <= Limit)) || (Floor != null && !(Value >= Floor));

    private const int Column = 56;

    public override string ToString() => (Limit, Floor) switch
    {
        (null, null) => $"{Padded(What)} {Value,9:0.##} {Unit}".TrimEnd(),
        (_, null) => $"{Padded(What)} {Value,9:0.##} {Unit,-5} limit {Limit,-6:0.##} {Verdict}",
        (null, _) => $"{Padded(What)} {Value,9:0.##} {Unit,-5} floor {Floor,-6:0.##} {Verdict}",
        _ => $"{Padded(What)} {Value,9:0.##} {Unit,-5} {Floor:0.##} to {Limit:0.##} {Verdict}",
    };

    private string Verdict => IsMiss ? "MISS" : "ok";

    /// <summary>Chinese characters take two columns of a terminal.</summary>
    private static string Padded(string text) =>
        text + new string(' ', Math.Max(0, Column - text.Length - text.Count(c => c >= '\u2e80')));
}
