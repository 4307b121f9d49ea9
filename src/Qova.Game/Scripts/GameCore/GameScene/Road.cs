namespace Qova.Game;

/// <summary>Widens its node's picture by the width of the grid, which differs from level to level.</summary>
public sealed class Road : Component
{
    protected override void OnCreated() =>
        Node.Need<SpriteRenderer>().Size += new Vector2(战场.Instance.修正后列数值 * StaticType.格子间距, 0);
}
