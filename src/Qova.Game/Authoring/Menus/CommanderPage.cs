/*
 * Builds the commander skill page: a showcase of the current skill above a scrolling grid of skill
 * buttons. The page script receives the button template, the grid's root and the showcase's empty
 * fields, and each button carries its own script for its click and state marks.
 */
namespace Qova.Game.Authoring;

public static class CommanderPage
{
    private const int Columns = 4;
    private const float SlotWidth = 232, SlotHeight = 290;

    public static Node Build() => Page("指挥官", Palette.Purple, (指挥官技能选择UI page) =>
    {
        page.技能按钮预设 = new Template("Skill", Skill);
        // Both grids come from Slots, so skills added to the second cover the placeholders of the
        // first. The dock offset matches the column's padding; change them together or the two
        // drift apart.
        var slots = Column(0,
                Slots(Enumerable.Range(0, Columns).Select(_ => Socket())).Dock(Anchors.Top, 0, Space.Medium),
                Slots().As(out page.技能按钮根))
            .Padded(0, Space.Medium);
        // The list panel starts at 1004, which leaves 14 below the showcase's height of 990.
        return
        [
            Showcase(page).Dock(Anchors.Top),
            Panel(
                    Row(Space.Small, Icon("commander", 56), Title("指挥官技能")).Dock(Anchors.TopLeft, 30, 20),
                    Text("依次解锁，每场战斗可携带一个", TextSize.Small).Tinted(Palette.Muted).Dock(Anchors.TopRight, 32, 32),
                    Scroll(slots).Fill(8, 80, 8, 12))
                .Fill(10, 1004, 10, 26),
        ];
    });

    /// <summary>
    /// The motion sits on a group around the picture and bobs it between 240 and 260 about every
    /// 3.1 seconds. The button gets no click action here.
    /// </summary>
    private static Node Showcase(指挥官技能选择UI page) => Panel(
            Group(Rays(820, Palette.Purple.Light.Faded(0.3f)).At(0, 250), Sparkles(900, 420, 12).At(0, 230)).Fill(10).Clipped(),
            Group(Picture(null, 360).As(out page.当前技能图标)).Moving((badge, t) => badge.At(0, 250 + 10 * MathF.Sin(t * 2))),
            Title("", TextSize.Huge).Tinted(Palette.Yellow.Light).At(0, 0).As(out page.当前技能名称),
            Well(Text("", 38).Within(880, 170).As(out page.当前技能描述)).Sized(960, 200).At(0, -170),
            PushButton(Palette.Green, null,
                    Row(Space.Medium, Title("", TextSize.Title).As(out page.交互说明), Amount("diamond", "").As(out page.钻石花费)))
                .Sized(480, 140).At(0, -376).As(out page.交互按钮))
        .Sized(1060, 990);

    /// <summary>
    /// Four slots and three gaps come to 4 × 232 + 3 × 20 = 988 across.
    /// </summary>
    private static Node Slots(params IEnumerable<Node> slots) =>
        Group(slots).With(new Grid(Columns, new(SlotWidth, SlotHeight)) { Gap = new(20) });

    // What lies under a skill that is not listed yet.
    private static Node Socket() =>
        Well(Title("?", 110).At(0, 30), Text("尚未揭晓", 28).At(0, -96)).Sized(SlotWidth, SlotHeight).Faded(0.55f);

    private static Node Skill() => Scripted((指挥官技能选择按钮 skill) => Box(Shapes.Plate(Palette.Raised),
            Picture(null, 180).At(0, 32).As(out skill.图标),
            Box(Shapes.Patch(Palette.Ink.Faded(0.55f), 28), Icon("lock", 76).At(0, 32)).Fill().As(out skill.未解锁),
            Title("", 36).At(0, -96).As(out skill.Caption),
            Box(Shapes.Frame(Palette.Yellow.Base, 34, 9)).Fill(-6).As(out skill.被选中),
            Box(Shapes.Chip(Palette.Green.Shade), Title("已装备", TextSize.Small)).Sized(128, 48).Dock(Anchors.Top, 0, -18)
                .As(out skill.已选择))
        .Sized(SlotWidth, SlotHeight).Solid().With(new Button { Clicked = skill.选择技能 }));
}
