namespace Qova.Game;

/// <summary>Makes its node's light flicker, out of step with its siblings, also while the game is paused.</summary>
public sealed class 晃动灯光 : Component
{
    private Light? _light;
    private int index;

    protected override void OnCreated() => (_light, index) = (Node.Get<Light>(), Node.Index);

    protected override void Tick() => _light?.Intensity = (float)Math.Abs(Math.Sin(Stage.Clock.RealTime + index)) + 1;
}
