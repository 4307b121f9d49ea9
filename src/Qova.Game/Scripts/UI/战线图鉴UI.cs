namespace Qova.Game;

/// <summary>Lists every battle-line card, tier after tier, in its tier's colour.</summary>
public sealed class 战线图鉴UI : Component
{
    public Node 图鉴根 = null!;
    public Template 图鉴Item = null!;

    /// <summary>The colour of each tier.</summary>
    public Func<int, Color> TierColour = null!;

    protected override void OnShown()
    {
        int shown = 0;
        foreach (var (tier, cards) in ConfigManager.Instance.战线Data.战线技能字典)
        {
            foreach (var text in cards.Select(card => card.战线技能文本描述))
            {
                var entry = 图鉴Item.ChildAt(图鉴根, shown++);
                entry.Find("图标").Need<Image>().Sprite = text.图标;
                entry.Find("名称").Need<Label>().Text = text.名称;
                entry.Find("描述").Need<Label>().Text = text.描述;
                entry.Tinted(TierColour(tier));
            }
        }
    }
}
