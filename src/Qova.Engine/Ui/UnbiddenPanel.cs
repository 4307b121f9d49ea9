namespace Qova.Engine;

/// <summary>
/// Marks a panel that opens by itself, perhaps under a pointer busy with something else: a press begun before it opened
/// never reaches it, and it takes none in its first half second, so that a tap meant for what lay there does not land on it.
/// </summary>
public sealed class UnbiddenPanel : Component
{
    public const double Settling = 0.5;

    private double _shownAt = double.NegativeInfinity;

    /// <summary>Whether a press now would come too soon after the panel opened.</summary>
    public bool IsSettling => Stage.Clock.RealTime - _shownAt < Settling;

    protected internal override void OnShown() => _shownAt = Stage.Clock.RealTime;
}
