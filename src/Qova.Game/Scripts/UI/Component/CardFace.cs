namespace Qova.Game;

/// <summary>A battle-line card as it is shown, on offer or in its row's slot.</summary>
public sealed class CardFace : Component
{
    public Image 图标 = null!;
    public Label 名称 = null!;
    public Label 描述 = null!;

    /// <summary>The surfaces that take the tier's colour.</summary>
    public Image[] Tinted = [];

    /// <summary>The colour of each tier.</summary>
    public Func<int, Color> TierColour = null!;

    /// <summary>One is shown for each tier.</summary>
    public IReadOnlyList<Node> Stars = [];

    public void Show(战线技能结构体 card, int tier)
    {
        var texts = card.战线技能文本描述;
        (图标.Sprite, 名称.Text, 描述.Text) = (texts.图标, texts.名称, texts.描述);
        foreach (var surface in Tinted)
            surface.Color = TierColour(tier);
        for (int i = 0; i < Stars.Count; i++)
            Stars[i].Active = i < tier;
        Node.Active = true;
    }
}
