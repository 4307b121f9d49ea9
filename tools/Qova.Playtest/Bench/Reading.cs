namespace Qova.Playtest;

/// <summary>One measured figure and the most that it may be. One without a limit only explains the others.</summary>
public sealed record Reading(string What, double Value, string Unit, double? Limit = null)
{
    /// <summary>A figure that is not a number misses too.</summary>
    public bool IsMiss => Limit != null && !(Value <= Limit);

    public override string ToString() => Limit == null
        ? $"{What,-48} {Value,9:0.##} {Unit}".TrimEnd()
        : $"{What,-48} {Value,9:0.##} {Unit,-5} limit {Limit,-6:0.##} {(IsMiss ? "MISS" : "ok")}";
}
