namespace Qova.Game;

// UNFINISHED
public sealed class DamagePopupsUI : UIBase<DamagePopupsUI>
{
    public void SpawnText(string text, Vector2 pos, 飘字方向 _飘字方向, float scale, Color color) { }
}
