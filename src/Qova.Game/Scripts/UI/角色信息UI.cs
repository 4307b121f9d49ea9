/*
 * Fills one detail page from a hero's data and holds the game clock while the page is up. Two
 * public entries build the four stat lines, one from base stats alone and one with battlefield
 * bonuses beside them, and both hand over to Show, which activates the node, writes the texts and
 * ends with the pop animation. Invariant formatting keeps the numbers the same under every system
 * culture.
 */
using static System.FormattableString;

namespace Qova.Game;

/// <summary>One hero in detail. Game time stands still while it is open.</summary>
public sealed class 角色信息UI : UIBase<角色信息UI>
{
    private const string NotLearned = "暂未习得,可以让角色进修习得。";

    public HeroPortrait 角色缩略图 = null!;
    public Label 角色名称 = null!;
    public Label 角色描述 = null!;

    /// <summary>Four lines, each holding a label.</summary>
    public Node 角色属性 = null!;
    public Label 角色主动技能 = null!;
    public Label 角色被动技能 = null!;
    public Node 信息背景板 = null!;

    /// <summary>Four slots, each holding a button with the children "已解锁" and "未解锁遮罩".</summary>
    public Node 技能强化根 = null!;
    public Label 技能强化描述 = null!;

    public void 展示角色信息(英雄数据 _英雄数据)
    {
        var stats = _英雄数据.角色基础属性;
        Show(_英雄数据,
            Invariant($"最大生命值：\n{stats.最大生命值:N1}"),
            Invariant($"伤害值：\n{stats.伤害值:N1}"),
            Invariant($"攻击间隔：\n{stats.攻击间隔:N1}"),
            Invariant($"攻击范围：\n{stats.攻击范围:N1}"));
    }

    /// <summary>For a hero on the battlefield, with what it has gained there.</summary>
    public void 展示场上角色信息(英雄数据 _英雄数据, 角色属性 修正角色属性)
    {
        var (stats, bonus) = (_英雄数据.角色基础属性, 修正角色属性);
        // Base and bonus attack speed are fractions that add up before the percent is made: 0.2
        // and 0.3 give "50.0%". The line below shows the interval as divided by 1 plus this; its
        // bonus has no plus sign, so a reduction shows its own minus.
        float speed = (stats.攻速 + bonus.攻速) * 100;
        Show(_英雄数据,
            Invariant($"最大生命值：\n{stats.最大生命值:N1}<color=green>(+{bonus.最大生命值:N1})</color>"),
            Invariant($"伤害值：\n{stats.伤害值:N1}<color=green>(+{bonus.伤害值:N1})</color>"),
            Invariant($"攻击间隔：\n{stats.攻击间隔:N1}<color=green>({bonus.攻击间隔:N1})</color>/(1+<color=green>{speed:N1}%</color>)"),
            Invariant($"攻击范围：\n{stats.攻击范围:N1}<color=green>(+{bonus.攻击范围:N1})</color>"));
    }

    public void 背景板动效() => FunctionLibrary.弹出动效(信息背景板, 1.2f);

    protected override void OnCreated()
    {
        base.OnCreated();
        关闭UI();
    }

    protected override void OnShown() => Stage.Clock.Hold(this);

    /// <summary>
    /// Gives back the hold taken in OnShown under the same key; without it game time would stay
    /// held after the page closes.
    /// </summary>
    protected override void OnHidden() => Stage.Clock.Release(this);

    /// <summary>
    /// The lines go to the children of 角色属性 by position, so their order must match the layout and
    /// there must be no more lines than children.
    /// </summary>
    private void Show(英雄数据 hero, params ReadOnlySpan<string> statLines)
    {
        Node.Active = true;
        var texts = hero.英雄文本数据;
        角色缩略图.Show(hero);
        角色名称.Text = texts.角色名称;
        角色描述.Text = texts.角色描述;
        for (int i = 0; i < statLines.Length; i++)
            角色属性.Children[i].Need<Label>().Text = statLines[i];
        角色主动技能.Text = texts.主动技能描述;
        角色被动技能.Text = texts.全力模式描述;
        ShowEnhancements(texts);
        背景板动效();
    }

    private void ShowEnhancements(英雄文本数据 texts)
    {
        // A hero without an entry counts as level 0, which leaves every slot locked and the
        // NotLearned text in place.
        int level = DataManager.Profile.角色技能等级.GetValueOrDefault(texts.角色名称);
        技能强化描述.Text = NotLearned;
        for (int i = 0; i < 技能强化根.Children.Count; i++)
        {
            var slot = 技能强化根.Children[i];
            bool learned = i < level;
            string? text = learned ? texts.技能强化描述.ElementAtOrDefault(i) : NotLearned;
            slot.Find("已解锁").Active = learned;
            slot.Find("未解锁遮罩").Active = !learned;
            slot.Need<Button>().Clicked = Describe;
            if (learned)
                Describe();

            // Each slot captures its own text. Learned slots also call this during the loop, so at
            // level 2 the second slot's text is the one left showing. A level beyond the list of
            // texts gives null, which keeps the current description.
            void Describe() => 技能强化描述.Text = text ?? 技能强化描述.Text;
        }
    }
}
