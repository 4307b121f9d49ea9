/*
 * Builds the two list dialogs that the status row opens. Enemies gives its script an entry
 * template and a root to fill, while ChosenCards makes a slot per battlefield row at once, each
 * with a hidden card over its locked text. Both go through Closable, whose closing action resumes
 * the battle and hides the panel, the reverse of Open in Hud.
 */
namespace Qova.Game.Authoring;

/// <summary>The level's enemies and the cards chosen so far. The battle stands still while either is open.</summary>
public static class HudLists
{
    private const float SlotHeight = 128;

    public static Node Enemies(GameUI hud) => Scripted((敌人详情UI list) =>
    {
        list.详情预设 = new Template("Enemy", EnemyEntry);
        list.详情根 = Column(Space.Small, Text("这些家伙正朝防线赶来").Tinted(Palette.Muted));
        // As high as the list, until it has to scroll.
        var view = Scroll(list.详情根).Sized(DialogWidth + Space.Medium, 400)
            .Moving((node, _) => node.Sized(node.Size.X, MathF.Min(1260, list.详情根.Size.Y)));
        return Closable(hud, "本关敌人", view);
    });

    /// <summary>
    /// The rows run downwards from 战场行数 to 1, and the explaining text is child 0 of the root. Row r
    /// is therefore child 战场行数 - r + 1: with 5 rows, row 5 is child 1 and row 1 is child 5.
    /// </summary>
    public static Node ChosenCards(GameUI hud) => Closable(hud, "战线强化",
        Column(8, [Text("填满一整行即可激活战线，获得一项强化").Tinted(Palette.Muted), .. Enumerable.Range(1, StaticType.战场行数).Reverse().Select(Slot)])
            .As(out hud.战线技能根节点));

    private static Node Closable(GameUI hud, string title, Node content)
    {
        // Declared first because the closing action captures the variable; a press comes after the
        // assignment.
        Node panel = null!;
        return panel = Modal(title, () =>
        {
            hud.继续();
            panel.Active = false;
        }, content);
    }

    private static Node EnemyEntry() => Box(Shapes.Plate(Palette.Raised, 24),
            Box(Shapes.Chip(Palette.Raised.Light, 22), Picture(null, 150)).Sized(156, 156).Dock(Anchors.Left, 16),
            Text("", 30).Within(DialogWidth - 216, 160).Aligned(Anchors.Left).Dock(Anchors.Right, Space.Medium))
        .Sized(DialogWidth, 188);

    /// <summary>
    /// The card begins at 102, past the number plate, which ends at 14 + 76 = 90, so the number
    /// stays visible beside it.
    /// </summary>
    private static Node Slot(int row) => Well(
            Box(Shapes.Plate(Palette.Raised, 30), Title($"{row}", TextSize.Large)).Sized(76, 76).Dock(Anchors.Left, 14),
            Row(Space.Small, Icon("lock", 40), Text("尚未激活")).Faded(0.35f).At(44, 0),
            ChosenCard().Fill(102, 0, 0, 0).Hidden())
        .Sized(DialogWidth, SlotHeight);

    private static Node ChosenCard() => Scripted((CardFace face) =>
    {
        face.TierColour = Palette.Tier;
        var card = Box(Shapes.Chip(Color.White, 20),
            Picture(null, 104).Dock(Anchors.Left, 14).As(out face.图标),
            Title("", TextSize.Body).Dock(Anchors.TopLeft, 132, 6).As(out face.名称),
            HudCardOffer.Stars(face, 28).Dock(Anchors.TopRight, 18, 14),
            Text("", TextSize.Small).Within(DialogWidth - 250, 68).Aligned(Anchors.Left).Dock(Anchors.BottomLeft, 132, 10).As(out face.描述));
        face.Tinted = [card.Need<Image>()];
        return card;
    });
}
