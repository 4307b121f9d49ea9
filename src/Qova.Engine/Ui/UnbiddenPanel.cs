namespace Qova.Engine;

/// <summary>
/// Marks a panel that opens by itself, perhaps under a pointer busy with something else: a press begun before it opened
/// never reaches it, and it takes none in its first half second on screen, so that a tap meant for what lay there does not
/// land on it.
/// </summary>
public sealed class UnbiddenPanel : Component
{
    public const double Settling = 0.5;

    // Null until the frame after the panel was first drawn. Counting from the showing itself would spend the half second
    // on a first drawing that bakes the panel's pictures, and on the taps that queued up meanwhile, before anyone saw it.
    private double? _seenAt;
    private long _shownIn;

    /// <summary>Whether a press now would come too soon after the panel came into sight.</summary>
    public bool IsSettling => _seenAt is not { } seen || Stage.Clock.RealTime - seen < Settling;

    protected internal override void OnShown() => (_seenAt, _shownIn) = (null, Stage.Clock.Frame);

    protected internal override void Tick()
    {
        if (_seenAt == null && Stage.Clock.Frame > _shownIn)
            _seenAt = Stage.Clock.RealTime;
    }
}
