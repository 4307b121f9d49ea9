namespace Qova.Game;

/// <summary>The numbers that float up from units as they are hurt and healed.</summary>
public sealed class DamagePopupsUI : UIBase<DamagePopupsUI>
{
    private const string PoolName = "DamageTextRoot";

    // Numbers are dropped on longer frames, so that a hitch never floods the screen.
    private const float LongestFrame = 0.1f;

    // A blow that strikes the whole field shows a few hundred numbers, not thousands that bury it.
    private const int MostNumbers = 240;

    public Template tmp = null!;

    /// <summary>The colours of a physical hit, a magic hit and a heal.</summary>
    public Color Physical, Magic, Healing;

    public void SpawnText(string text, Vector2 pos, 飘字方向 _飘字方向, float scale, Color color)
    {
        if (Stage.Clock.Delta > LongestFrame || DataManager.Settings.关闭瓢字 || Node.Children.Count >= MostNumbers)
            return;
        var drift = new Vector2(Stage.Cosmetic.Int(50, 100), Stage.Cosmetic.Int(-20, 20));
        var end = _飘字方向 switch
        {
            飘字方向.右上 => drift,
            飘字方向.左上 => -drift,
            飘字方向.上 => new Vector2(0, drift.Y + 100),
            _ => throw new ArgumentOutOfRangeException(nameof(_飘字方向), _飘字方向, null),
        };
        var root = PoolManager.GetPoolObject(PoolName, tmp, Node, pos, 0, scale);
        root.Position = FunctionLibrary.WorldToCanvasPosition(Node, MainManager.Instance.uiCamera, pos);
        root.Need<CombatNumber>().Launch(text, color == Color.Clear ? Color.White : color, end, arcs: _飘字方向 != 飘字方向.上);
    }
}
