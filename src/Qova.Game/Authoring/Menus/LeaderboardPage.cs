/*
 * Builds the leaderboard page: a season countdown, an empty podium and two plates, one for the
 * best player and one for the player's own rank. Build receives the page's script and, while the
 * nodes are made, fills its fields with labels and images through out arguments. Board nests a
 * second script and adds it to the page's collection; Step and Standing shape the repeated pieces.
 */
namespace Qova.Game.Authoring;

/// <summary>No scores are kept, so the page is an empty podium that says so.</summary>
public static class LeaderboardPage
{
    private const float Width = 1020;

    private static readonly Tone Silver = new("#b9c3e0", "#7f89b0", "#eef2ff"), Bronze = new("#d98a4e", "#9c5730", "#ffc58f");

    public static Node Build() => Page("排行榜", Palette.Yellow, (排行榜UI page) =>
    [
        Column(20,
                SeasonClock.Build(out page.重置时间),
                Board(page),
                Standing("历史最强", "虚位以待", out page.历史最强名称, out page.历史最强通关数, out page.历史最强头像)
                    .Add(Icon("crown", 100).At(400, 0)),
                Standing("我的排名", "指挥官", out page.当前排名名称, out page.当前排名通关数, out page.当前排名头像)
                    .Add(Title("未上榜").Tinted(Palette.Muted).At(400, 0).As(out page.当前名次)))
            .Dock(Anchors.Top),
    ]);

    private static Node Board(排行榜UI page) => Scripted((排行榜组件 board) =>
    {
        page.排行榜.Add(board);
        // The ledge comes after the steps so that it covers their feet: docked at 256 and 52 high,
        // it reaches 308, 8 past the 300 on which they stand.
        return Panel(
                Group(Rays(900, Palette.Yellow.Base.Faded(0.22f)).At(0, 230), Sparkles(900, 500, 12).At(0, 180)).Fill(10).Clipped(),
                Row(-6,
                        Step(2, 210, Silver, Icon("hero-any", 150)),
                        Step(1, 300, Palette.Yellow, Icon("leaderboard", 250).Pulsing(0.02f)),
                        Step(3, 150, Bronze, Icon("hero-any", 150)))
                    .Aligned(Anchors.Bottom).Dock(Anchors.Bottom, 0, 300),
                Box(Shapes.Face(Palette.Raised, 20)).Sized(920, 52).Dock(Anchors.Bottom, 0, 256),
                Column(Space.Small,
                        Title("排行榜暂未开放", TextSize.Title).Tinted(Palette.Yellow.Light),
                        Text("当前版本不上传成绩，也不显示名次。\n赛季每月重置，通行证奖励记得及时领取。"))
                    .Dock(Anchors.Bottom, 0, 48),
                Column(Space.Small).As(out board.Root))
            .Sized(Width, 940);
    });

    /// <summary>
    /// The row aligns its steps at the bottom, so the height alone raises a prize: 300 lifts first
    /// place 90 above second's 210. Three widths of 280 less two overlaps of 6 make 828, within the
    /// ledge's 920.
    /// </summary>
    private static Node Step(int place, float height, Tone tone, Node prize) =>
        Column(Space.Small, prize, Box(Shapes.Face(tone, 24), Title($"{place}", 96)).Sized(280, height));

    /// <summary>
    /// The right end stays free for the caller, which adds a crown or a rank at 400, beyond the
    /// count at 130.
    /// </summary>
    private static Node Standing(string heading, string holder, out Label name, out Label levels, out Image avatar) =>
        Box(Shapes.Plate(Palette.Raised),
                Well(Icon("commander", 108).As(out avatar)).Sized(136, 136).Dock(Anchors.Left, Space.Medium),
                Column(0,
                        Text(heading, 28).Tinted(Palette.Yellow.Light),
                        Title(holder, 44).As(out name))
                    .Aligned(Anchors.Left).Dock(Anchors.Left, 184),
                Column(0, Text("通关数", 28), Title("—", 44).As(out levels)).At(130, 0))
            .Sized(Width, 184);
}
