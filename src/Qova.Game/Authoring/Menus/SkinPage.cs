/*
 * Builds the page for choosing a battlefield skin, and prepares its pictures ahead of time. Build
 * leaves the preview, the name and the list empty for 战场皮肤UI组件, with SkinRow as the template for a
 * row. BakeAhead reads the tables through ConfigManager.Instance, so that must be set up first.
 * Both use ThumbnailSize, which keeps the baked size in step with the size shown.
 */
namespace Qova.Game.Authoring;

public static class SkinPage
{
    public const float ThumbnailSize = 226;

    /// <summary>Bakes on other threads what the page first shows: the chosen skin's preview and every skin's thumbnail.</summary>
    public static void BakeAhead()
    {
        var table = ConfigManager.Instance.战场皮肤Data;
        string preview = table.获取当前选择战场皮肤().动态缩略图.Name;
        // The preview's sprite name starts with its skin's name and a slash. The slash keeps a
        // name that only begins another from matching: "AB/x" belongs to skin AB and not to skin
        // A.
        foreach (var skin in Skin.All.Where(skin => preview.StartsWith(skin.Name + "/", StringComparison.Ordinal)))
            SkinPreview.BakeAhead(skin);
        // The scale fits the longer side to the row's picture: a thumbnail of 452 by 300 is baked
        // at 226 / 452 = 0.5.
        foreach (var thumbnail in table.战场皮肤Structs.Select(row => row.战场缩略图))
            thumbnail.BakeAhead(ThumbnailSize / MathF.Max(thumbnail.Size.X, thumbnail.Size.Y));
    }

    private const float ButtonWidth = 200, ButtonHeight = 132;

    public static Node Build() => Page("战场皮肤", Palette.Cyan, (战场皮肤UI组件 page) =>
    {
        page.皮肤列表Item = new Template("Skin", SkinRow);
        return
        [
            Group().Dock(Anchors.Top, 0, 260).As(out page.动态缩略图根),
            Ribbon("", Palette.Purple, TextSize.Large).Dock(Anchors.Top, 0, 488).As(out page.皮肤名称),
            Scroll(Column(Space.Small).Padded(0, 8).As(out page.皮肤列表根)).Fill(10, 604, 10, 16).As(out page.列表),
        ];
    });

    /// <summary>
    /// The frame with the in-use chip comes last, so that it lies over the row and its chip covers
    /// the buttons at the end.
    /// </summary>
    private static Node SkinRow() => Scripted((皮肤列表Item row) => Panel(
            Picture(null, ThumbnailSize).Dock(Anchors.Left, 18).As(out row.皮肤缩略图),
            Title("", 44).Dock(Anchors.TopLeft, 264, 22).As(out row.皮肤名称),
            Text("", 28).Within(340, 84).Aligned(Anchors.TopLeft).Dock(Anchors.TopLeft, 266, 90).As(out row.皮肤描述),
            Trial().Dock(Anchors.Right, ButtonWidth + 36).As(out row.试用按钮),
            AtEnd(PushButton(Palette.Yellow, row.解锁牌皮肤, Column(-4, Title("解锁", 34), Amount("diamond", "", 30).As(out row.皮肤花费))))
                .As(out row.解锁按钮),
            AtEnd(TextButton("选择", Palette.Blue, row.选择皮肤)).As(out row.选择按钮),
            Box(Shapes.Frame(Palette.Green.Light, 28, 7),
                    AtEnd(Box(Shapes.Chip(Palette.Green.Shade, 28), Amount("check", "使用中", 34)).Solid()))
                .Fill().As(out row.被选中标记))
        .Sized(1020, 198));

    /// <summary>
    /// The unlock button, the choose button and the in-use chip all take this one spot, one for
    /// each state of the row. Trial is docked ButtonWidth + 36 from the same edge to stand beside
    /// them, so a wider button moves it along.
    /// </summary>
    private static Node AtEnd(Node button) => button.Sized(ButtonWidth, ButtonHeight).Dock(Anchors.Right, Space.Medium);

    // There are no trials, and the button says so.
    private static Node Trial() =>
        Well(Column(-4, Text("试用", 34).Tinted(Palette.Muted), Text("暂未开放", TextSize.Small).Tinted(Palette.Muted)))
            .Sized(150, ButtonHeight);
}
