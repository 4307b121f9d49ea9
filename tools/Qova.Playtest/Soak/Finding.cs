namespace Qova.Playtest;

/// <summary>What one part of the soak measured, and the first fault that it met.</summary>
/// <param name="Repeat">The options of <c>./playtest soak</c> that play the same again.</param>
public sealed record Finding(string Case, string? Fault, IReadOnlyList<Reading> Figures, string? Repeat = null)
{
    public bool Failed => Fault != null || Figures.Any(figure => figure.IsMiss);

    /// <summary>Runs a part of the soak, and turns whatever it throws into its fault.</summary>
    public static Finding Of(string name, Func<List<Reading>, string?> run, string? repeat = null)
    {
        List<Reading> figures = [];
        string? fault;
        try
        {
            fault = run(figures);
        }
        catch (Exception error)
        {
            fault = error.ToString();
        }
        return new Finding(name, fault, figures, repeat);
    }
}
