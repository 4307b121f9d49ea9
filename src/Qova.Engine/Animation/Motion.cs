namespace Qova.Engine;

/// <summary>Decoration that moves by a formula of the seconds since its node was shown. No rule may depend on it.</summary>
public sealed class Motion(Action<Node, float> apply) : Component
{
    private double _start;

    public bool OnRealTime { get; init; }

    protected internal override void OnShown()
    {
        _start = Stage.Clock.Now(OnRealTime);
        Animate();
    }

    protected internal override void Animate() => apply(Node, (float)(Stage.Clock.Now(OnRealTime) - _start));
}
