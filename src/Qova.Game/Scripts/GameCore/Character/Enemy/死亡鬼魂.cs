namespace Qova.Game;

/// <summary>Rises for a second where an enemy left the field.</summary>
public sealed class 死亡鬼魂 : Component
{
    private const float Seconds = 1;

    public SpriteRenderer spriteRenderer = null!;

    protected override void OnShown()
    {
        Node.MoveBy(Vector2.UnitY, Seconds);
        Node.ScaleTo(Node.Scale with { Y = 1.5f }, Seconds);
        spriteRenderer.Color = Color.White;
        Node.Tween(1, 0.5f, Seconds, opacity => spriteRenderer.Color = Color.White.Faded(opacity));
        PoolManager.AddObjectToPool(Node, Seconds);
    }
}
