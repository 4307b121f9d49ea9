/*
 * Builds the season pass page: a progress panel above a scrolling ladder of levels, with free
 * rewards on the left and golden ones on the right. Build gives the script the Rung method as a
 * template and an empty column as the root for the rungs. Each rung has a script of its own, whose
 * fields receive the nodes for the states of its two chests. A description box lies over the page
 * for the contents of a chest.
 */
namespace Qova.Game.Authoring;

public static class PassPage
{
    /// <summary>
    /// Tracks 380 wide and centred 318 from the middle cover 128 to 508 on each side. That fits the
    /// rung's half width of 510 and leaves 256 in the middle for the level chip, which is 232 wide.
    /// </summary>
    private const float RowHeight = 204, TrackWidth = 380, TrackX = 318;

    public static Node Build() => Page("通行证", Palette.Yellow, (通行证UI page) =>
    {
        page.奖励预设 = new Template("Rung", Rung);
        return
        [
            Progress(page).Dock(Anchors.Top),
            Panel(
                    Heading("gift", "免费奖励", Palette.Blue).Dock(Anchors.Top, -TrackX, 22),
                    Heading("crown", "黄金奖励", Palette.Yellow).Dock(Anchors.Top, TrackX, 22),
                    Icon("pass", 96).Dock(Anchors.Top, 0, 16),
                    Scroll(Column(0).As(out page.奖励根)).Fill(8, 120, 8, 12).As(out page.Scroll))
                .Fill(10, 236, 10, 26),
            Description(page).As(out page.奖励描述文本根),
        ];
    });

    /// <summary>
    /// The golden reward's notice and the activation button share the place at 342. The button
    /// comes later and hides the notice, and the script's field holds the button itself, not the
    /// group that positions it.
    /// </summary>
    private static Node Progress(通行证UI page) => Panel(
            Group(
                    Rays(230, Palette.Yellow.Base.Faded(0.35f)),
                    Box(Shapes.Face(Palette.Purple, 40),
                            Title("等级", TextSize.Small).At(0, 40), Title("", TextSize.Huge).At(0, -16).As(out page.当前等级))
                        .Sized(156, 156))
                .At(-420, 0),
            Text("战斗和扫荡可获得通行证经验", 28).At(-82, 68),
            Bar(Palette.Green, 470, 50, out page.经验进度).At(-82, 12).Add(Title("", 30).As(out page.经验)),
            SeasonClock.Build(out page.重置时间).At(-82, -58),
            // Uncovered when the button goes.
            Column(0, Icon("crown", 96).Pulsing(0.03f), Title("黄金奖励已激活", 32).Tinted(Palette.Yellow.Light)).At(342, 0),
            Group(PushButton(Palette.Yellow, page.激活黄金奖励,
                        Sparkles(280, 120, 4).Tinted(Color.White),
                        Column(0, Title("激活黄金奖励"), Amount("diamond", "", 36).As(out page.激活花费)))
                    .Sized(320, 176).As(out page.激活通行证按钮))
                .At(342, 0))
        .Sized(1060, 224);

    /// <summary>
    /// As wide as a track and docked at the same TrackX, so each heading stands over its column of
    /// chests.
    /// </summary>
    private static Node Heading(string icon, string text, Tone tone) =>
        Box(Shapes.Face(tone, 24), Amount(icon, text)).Sized(TrackWidth, 88);

    /// <summary>
    /// The rail is 2 taller than the row, so that rails of neighbouring rungs overlap and the line
    /// shows no seam. ReachedMark repeats rail and chip in green on top of the dark ones, and the
    /// level's number follows both so that it stays readable in either state.
    /// </summary>
    private static Node Rung() => Scripted((通行证Item row) => Group(
            Box(Shapes.Patch(Palette.Ink, 2)).Sized(30, RowHeight + 2),
            Box(Shapes.Patch(Palette.Ink, 26)).Sized(232, 68),
            Group(
                    Box(Shapes.Patch(Palette.Green.Base, 2)).Sized(18, RowHeight + 2),
                    Box(Shapes.Chip(Palette.Green.Shade, 26)).Sized(232, 68))
                .As(out row.ReachedMark),
            Title("", 28).As(out row.等级),
            Chest(Palette.Blue, row.获取免费奖励, out row.奖励图标, out row.解锁并领取, out row.未解锁, out row.解锁未领取).At(-TrackX, 0),
            Chest(Palette.Yellow, row.获取黄金奖励, out row.黄金奖励图标, out row.黄金解锁并领取, out row.黄金未解锁, out row.黄金解锁未领取)
                .At(TrackX, 0))
        .Sized(1020, RowHeight));

    /// <summary>
    /// The three states are separate nodes, handed out for the script to switch; all are active as
    /// built. Their order matters: the waiting plate lies behind the picture, the claimed veil in
    /// front of it. The whole card answers a tap with the same claim action, whatever its state.
    /// </summary>
    private static Node Chest(Tone tone, Action claim, out Image chest, out Node claimed, out Node locked, out Node waiting)
    {
        // The picture, 168 wide around -88, ends at -4, and the claim label, 144 wide around 92,
        // begins at 20, so the two do not touch.
        const float ChestX = -88, StateX = 92;
        // 20 lower than the row, which leaves that much between the chests of neighbouring rungs.
        var size = new Vector2(TrackWidth, RowHeight - 20);
        // The resting colour lies 45% of the way from the tone's shade to the panel's, so a chest
        // looks dull until the waiting plate, of the same size, covers it with the full shade.
        return Box(Shapes.Chip(Color.Lerp(tone.Shade, Palette.Panel.Base, 0.45f), 28),
                Group(
                        Box(Shapes.Plate(tone with { Base = tone.Shade })).Sized(size.X, size.Y),
                        Rays(190, tone.Light.Faded(0.7f)).At(ChestX, 0),
                        Box(Shapes.Face(Palette.Green, 24), Title("领取", 36)).Sized(144, 80).At(StateX, 0).Pulsing(0.04f))
                    .As(out waiting),
                Picture(null, 168).At(ChestX, 4).As(out chest),
                Column(2, Icon("lock", 56), Text("点击查看", TextSize.Small)).At(StateX, 0).As(out locked),
                Box(Shapes.Patch(Palette.Ink.Faded(0.6f), 28),
                        Column(2, Icon("check", 60).Tinted(Palette.Green.Light), Text("已领取", 28)).At(StateX, 0))
                    .Fill().As(out claimed))
            .Sized(size.X, size.Y).Tappable(claim, pop: 1.04f);
    }

    // The text ends with a line break, which leaves the room at the foot.
    private static Node Description(通行证UI page) => Column(Space.Small,
            Spacer(Space.Medium),
            Amount("gift", "宝箱内容"),
            Paragraph("", 860, 36).Aligned(Anchors.Top).As(out page.奖励描述文本),
            Box(Shapes.Frame(Palette.Yellow.Base, 30, 5)).Fill(6))
        .Padded(Space.Large, 0).On(Shapes.Plate(Palette.Raised, 36)).Solid().With(new 生成时动效(动效类型.开机动效));
}
