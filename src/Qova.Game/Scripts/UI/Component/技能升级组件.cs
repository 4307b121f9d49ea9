/*
 * Compares this row's index with the hero's stored skill level, which counts the enhancements
 * already learned, to pick one of three looks. A purchase pays diamonds, stores the index plus one
 * as the new level, refreshes 技能学习UI and saves.
 */
namespace Qova.Game;

/// <summary>One skill enhancement: learned, next to learn, or masked until those before it are.</summary>
public sealed class 技能升级组件 : Component
{
    public Label 描述 = null!;
    public Label 花费 = null!;
    public Node 解锁按钮 = null!;
    public Node 不能升级遮罩 = null!;

    private 英雄数据 英雄数据;
    private int 等级;
    private int i花费;

    private string HeroName => 英雄数据.英雄文本数据.角色名称;

    public void Init(英雄数据 row, int index)
    {
        (英雄数据, 等级) = (row, index);
        var levels = DataManager.Profile.角色技能等级;
        levels.TryAdd(HeroName, 0);
        // At a stored level of 2, rows 0 and 1 have no button, row 2 can be bought, and row 3 has
        // its button under the mask.
        解锁按钮.Active = index >= levels[HeroName];
        不能升级遮罩.Active = index > levels[HeroName];
        描述.Text = row.英雄文本数据.技能强化描述.ElementAtOrDefault(index) ?? 描述.Text;
        i花费 = index switch { 0 => 16, 1 => 32, 2 => 64, 3 => 128, _ => 1000 };
        花费.Text = $"{i花费}";
    }

    public void 升级技能()
    {
        var profile = DataManager.Profile;
        if (!Diamonds.TryPay(i花费))
            return;
        profile.角色技能等级[HeroName] = 等级 + 1;
        技能学习UI.Instance.刷新界面();
        DataManager.Instance.保存云存档();
    }
}
