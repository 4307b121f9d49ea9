namespace Qova.Game;

/// <summary>One floating number. Hundreds may be out at once, so it moves by its age and starts no tween or wait.</summary>
public sealed class CombatNumber : Component
{
    private const float Life = 0.8f, Fading = 0.15f;
    private const float ArcSeconds = 0.6f, ArcHeight = 80, RiseSeconds = 0.3f;

    public Label Label = null!;

    private Vector2 _end;
    private Color _ink;
    private bool _arcs;
    private float _age;

    public void Launch(string text, Color color, Vector2 end, bool arcs)
    {
        (Label.Text, Label.Color, Label.Node.Position, Node.Opacity) = (text, color, Vector2.Zero, 1);
        // A deep colour would drown in the ink outline.
        Label.Outline = 0.3f * color.R + 0.6f * color.G + 0.1f * color.B < 0.4f ? Color.White : _ink;
        (_end, _arcs, _age) = (end, arcs, 0);
    }

    protected override void OnCreated() => _ink = Label.Outline;

    protected override void Tick()
    {
        _age += Stage.Clock.Delta;
        float t = Ease.Out(MathF.Min(1, _age / (_arcs ? ArcSeconds : RiseSeconds)));
        Label.Node.Position = FunctionLibrary.Parabola(Vector2.Zero, _end, _arcs ? ArcHeight : 0, t);
        Node.Opacity = MathF.Min(1, (Life - _age) / Fading);
        if (_age >= Life)
            PoolManager.AddObjectToPool(Node);
    }
}
