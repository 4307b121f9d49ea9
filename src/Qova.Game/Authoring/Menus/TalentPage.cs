/*
 * Builds the talents page: the ore balance on top, a scrolling grid of talents joined by
 * connectors, and a panel of details at the bottom. Build gives 天赋UI the Talent template and empty
 * roots for talents and connectors, and Detail binds the panel's parts to the same script. A tap
 * on a talent goes to its own 天赋按钮. Pitch and CellSize together set the grid, so they should be
 * changed together.
 */
namespace Qova.Game.Authoring;

public static class TalentPage
{
    private const float CellSize = 148;

    // A row's last connector is 300 long, so the rows lie close enough for its end to hide under the next talent.
    private static readonly Vector2 Pitch = new(200, 236);

    // Grey, to soften the pure green that an open connector is tinted with.
    private static readonly Tone Link = new("#b4b4b4", "#707070", "#ffffff");

    public static Node Build() => Page("天赋", Palette.Purple, (天赋UI page) =>
    {
        page.天赋按钮预设 = new Template("Talent", Talent);
        // The connector root comes before the grid, so that what is put in it lies under the
        // talents. The grid wants gaps, not a pitch: 200 - 148 = 52 across and 236 - 148 = 88
        // down.
        var chain = Column(0,
                Group().Dock(Anchors.Centre).As(out page.连线根节点),
                Group().With(new Grid(天赋UI.Columns, new(CellSize)) { Gap = Pitch - new Vector2(CellSize) }).As(out page.天赋根节点))
            .Padded(0, 64);
        // The list starts 130 down to clear the balance, and the details come last so that they
        // lie over the list.
        return
        [
            Panel(
                    Well(
                            Row(Space.Small, Icon("ore", 76), Title("").As(out page.剩余血矿数量)).Dock(Anchors.Left, 20),
                            Text("天赋对所有英雄永久生效", 28).Tinted(Palette.Muted).Dock(Anchors.Right, 28))
                        .Sized(1016, 104).Dock(Anchors.Top, 0, 22),
                    Scroll(chain).Fill(8, 130, 8, 12).As(out page.Scroll))
                .Fill(10, 0, 10, 26),
            Detail(page).Dock(Anchors.Bottom, 0, 50).As(out page.详情界面),
        ];
    });

    /// <summary>
    /// The script sits on the inner face, not on the plate. The face is 28 smaller than the plate,
    /// 120 against 148, which leaves a yellow rim of 14 all round.
    /// </summary>
    private static Node Talent() => Box(Shapes.Plate(Palette.Yellow, 44), Scripted((天赋按钮 talent) =>
    {
        (talent.OpenLink, talent.Locked) = (Palette.Go, Palette.Locked);
        // The script receives the icons as a plain list, so their order counts: putting one in the
        // middle shifts those after it.
        talent.天赋图标列表 = [.. ((string[])["health", "damage", "speed"]).Select(icon => Sprite.Get("Icons/" + icon))];
        // The connector comes first to lie under the rest of the talent, and starts one pitch
        // long, 200. The cost is placed at -CellSize / 2 = -74, so it straddles the plate's lower
        // edge.
        return Box(Shapes.Face(Palette.Purple, 32),
                Group(Box(Shapes.Face(Link, 14)).Sized(Pitch.X, 30).Dock(Anchors.Left).As(out talent.连线))
                    .As(out talent.连线根),
                Box(Shapes.Frame(Palette.Purple.Light.Faded(0.4f), 27, 4)).Fill(5),
                Group(
                        Rays(290, Palette.Yellow.Light.Faded(0.45f)),
                        Box(Shapes.Frame(Palette.Yellow.Light, 52, 9)).Sized(CellSize + 14, CellSize + 14).Pulsing(0.04f))
                    .As(out talent.NextMark),
                Picture(null, 92).At(0, 6).As(out talent.天赋图标),
                Row(2, Icon("ore", 36), Title("", 30).As(out talent.花费))
                    .Padded(14, 0).On(Shapes.Patch(Palette.Ink, 20)).At(0, -CellSize / 2))
            .Sized(CellSize - 28, CellSize - 28).Tappable(talent.显示详情界面);
    })).Sized(CellSize, CellSize);

    /// <summary>
    /// The text starts at 248: the icon's well takes 30 + 188 = 218, and 30 more keeps them apart.
    /// </summary>
    private static Node Detail(天赋UI page) => Box(Shapes.Plate(Palette.Raised, 36),
            Box(Shapes.Frame(Palette.Yellow.Base, 30, 5)).Fill(6),
            Well(Rays(200, Palette.Yellow.Base.Faded(0.35f)), Picture(null, 132).As(out page.DetailIcon))
                .Sized(188, 188).Dock(Anchors.Left, 30),
            Column(6, Title("", TextSize.Title).Tinted(Palette.Yellow.Light).As(out page.天赋名称), Title("").As(out page.天赋描述))
                .Aligned(Anchors.Left).Dock(Anchors.Left, 248),
            // Uncovered when the button goes.
            Amount("check", "已解锁").At(330, 0),
            PushButton(Palette.Green, page.解锁天赋, Column(-4, Title("解锁", 48), Amount("ore", "", 30).As(out page.解锁花费)))
                .Sized(270, 160).At(330, 0).As(out page.解锁按钮))
        .Sized(1000, 248).Solid().With(new 生成时动效(动效类型.开机动效));
}
