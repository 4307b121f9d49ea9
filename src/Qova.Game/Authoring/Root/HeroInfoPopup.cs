/*
 * Builds the popup with a hero's portrait, stats, two skills and enhancements, and binds its parts
 * to 角色信息UI. Parts made here are bound with As, and those that Modal makes are looked up by name.
 * The stats and enhancement slots are handed over as whole groups, so their order and names are
 * part of what the script relies on.
 */
namespace Qova.Game.Authoring;

/// <summary>A hero's details, over the menus or a battle.</summary>
public static class HeroInfoPopup
{
    /// <summary>
    /// Section pads its content by Space.Medium at each side, and this is what remains for a line
    /// of text.
    /// </summary>
    private const float TextWidth = DialogWidth - 2 * Space.Medium;

    public static Node Build() => Scripted((角色信息UI info) =>
    {
        var modal = Modal("", info.关闭UI,
            Row(Space.Medium,
                HeroCards.Frame(250).Sized(280, 280).As(out info.角色缩略图),
                Well(Text("").Within(508, 250).Aligned(Anchors.Left).As(out info.角色描述)).Sized(556, 280)),
            Cells(2, 424, 110, Space.Small, Stat("health"), Stat("damage"), Stat("clock"), Stat("range")).As(out info.角色属性),
            Section("skill", "主动技能", Palette.Cyan, Paragraph("", TextWidth).As(out info.角色主动技能)),
            Section("crown", "全力模式", Palette.Yellow, Paragraph("", TextWidth).As(out info.角色被动技能)),
            Section("book", "技能强化", Palette.Purple,
                Row(Space.Medium, Enumerable.Range(1, 技能学习UI.Enhancements).Select(Slot)).As(out info.技能强化根),
                Text("").Within(TextWidth, 88).Aligned(Anchors.Left).As(out info.技能强化描述)));
        // Modal makes the ribbon and the body itself, so they can only be reached by the names it
        // gives them. The title is passed empty, as the label is to hold the hero's name.
        info.角色名称 = modal.Find("ribbon").Need<Label>();
        info.信息背景板 = modal.Find("body");
        return Layer(Depth.HeroInfo, modal);
    });

    /// <summary>
    /// The text has neither a name nor a binding, so a stat is known by its place in the grid:
    /// health, damage, clock, range.
    /// </summary>
    private static Node Stat(string icon) => Box(Shapes.Plate(Palette.Raised, 22),
            Icon(icon, 64).Dock(Anchors.Left, 14),
            Text("").Within(328, 90).Aligned(Anchors.Left).Dock(Anchors.Left, 86))
        .Sized(424, 110);

    private static Node Section(string icon, string heading, Tone tone, params Node[] content) =>
        Column(Space.Small, [Row(8, Icon(icon, 48), Title(heading, 36).Tinted(tone.Light)), .. content])
            .Aligned(Anchors.Left).Padded(Space.Medium, 16).On(Shapes.Patch(Palette.Ink.Faded(0.6f)));

    /// <summary>
    /// The lock and the check share the spot at -34, one for each state of the slot. The names are
    /// what tells slots apart, counted from 1: 强化1, 强化2 and so on.
    /// </summary>
    private static Node Slot(int number) => Row(0, PushButton(Palette.Purple, null,
            Box(Shapes.Patch(Palette.Ink.Faded(0.6f), 28), Icon("lock", 48).At(-34, 0)).Fill().Named("未解锁遮罩"),
            Icon("check", 48).At(-34, 0).Named("已解锁"),
            Title($"{number}").At(30, 0))
        .Sized(185, 100).Named($"强化{number}"));
}
