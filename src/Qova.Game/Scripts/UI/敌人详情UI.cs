namespace Qova.Game;

/// <summary>Lists the level's kinds of enemy, in the order in which they first come.</summary>
public sealed class 敌人详情UI : Component
{
    /// <summary>A heading, and then the entries.</summary>
    public Node 详情根 = null!;

    public Template 详情预设 = null!;

    protected override void OnShown()
    {
        var enemyBases = ConfigManager.Instance.关卡列表.获取关卡数据().SelectMany(wave => wave)
            .Select(group => group.敌人预设.Sample.Need<EnemyBase>()).DistinctBy(enemy => enemy.GetType());
        foreach (var entry in 详情根.Children.Skip(1))
            entry.Active = false;
        foreach (var (index, enemy) in enemyBases.Index())
        {
            var entry = 详情预设.ChildAt(详情根, index + 1);
            entry.Active = true;
            entry.Children[0].Children[0].Need<Image>().Sprite = enemy.Node.Need<SpriteRenderer>().Sprite;
            entry.Children[1].Need<Label>().Text = enemy.敌人故事描述;
        }
    }
}
