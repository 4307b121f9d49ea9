namespace Qova.Game;

/// <summary>One thing gained, as it is shown.</summary>
/// <param name="是碎片">The amount counts a hero's fragments.</param>
public readonly record struct Reward(Sprite 图标, int 数量, bool 是碎片 = false)
{
    public static Reward Of(资源类型 kind, int amount) => new(ConfigManager.Instance.奖励Data.奖励字典[kind].图标, amount);

    public static Reward Of(英雄数据 hero) => new(hero.UI动画.Sprites[0], 1);

    public static Reward FragmentsOf(英雄数据 hero) => Of(hero) with { 数量 = 玩家数据.FragmentsPerDuplicate, 是碎片 = true };
}
