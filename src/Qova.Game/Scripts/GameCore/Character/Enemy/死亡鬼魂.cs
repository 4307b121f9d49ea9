namespace Qova.Game;

/// <summary>Rises for a second where an enemy left the field.</summary>
public sealed class 死亡鬼魂 : Component
{
    private const float Seconds = 1;

    public SpriteRenderer spriteRenderer = null!;

    private Vector2 _start;
    private float _age;

    protected override void OnShown()
    {
        (_start, _age, spriteRenderer.Color) = (Node.Position, 0, Color.White);
        PoolManager.AddObjectToPool(Node, Seconds);
    }

    // By its age and not by tweens, since a blast raises hundreds at once.
    protected override void Animate()
    {
        _age += Stage.Clock.Delta;
        float t = Ease.Out(MathF.Min(1, _age / Seconds));
        Node.Position = _start + Vector2.UnitY * t;
        Node.Scale = Node.Scale with { Y = float.Lerp(1, 1.5f, t) };
        spriteRenderer.Color = Color.White.Faded(float.Lerp(1, 0.5f, t));
    }
}
