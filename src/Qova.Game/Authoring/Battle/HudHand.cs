/*
 * Lays out the bottom panel: crystals, next piece and discard button in a column on the left, hero
 * details at the top right, and the drag area in the middle. GameUI gets the nodes whose content
 * changes, along with the templates for cells and anchors, so this code sets the frame and the
 * script can fill it. HeroCell is the common building block of the next piece, the dragged piece
 * and the pictures in HudHint.
 */
namespace Qova.Game.Authoring;

/// <summary>The panel below the wall. Its bottom right corner is left free for the commander's button.</summary>
public static class HudHand
{
    /// <summary>
    /// The sizes depend on each other. The left column is 86 + 10 + 194 + 10 + 112 = 412 high, just
    /// what Height leaves between two margins, and the two sides with the drag area need 2 * (14 +
    /// 288) + 452 = 1056 of the screen's width.
    /// </summary>
    private const float Height = 440, Margin = 14, SideWidth = 288, AreaWidth = 452;

    // Grey, for the script to tint with a piece's colour.
    private static readonly Tone Tray = new("#555555", "#333333", "#a8a8a8");
    private static readonly Tone Cell = new("#d0d0d0", "#808080", "#ffffff");

    public static Node Build(GameUI hud) => Blocker(Palette.Panel.Shade).Add(
            Blocker(Palette.Ink).Sized(Screen.Width, 14).Dock(Anchors.Top, 0, -8).Add(Blocker(Palette.Panel.Light).Fill(0, 5, 0, 4)),
            Column(10, Crystals(hud), NextPiece(hud), Discard(hud)).Dock(Anchors.BottomLeft, Margin, Margin),
            HeroInfo(hud).Dock(Anchors.TopRight, Margin, Margin),
            DragArea(hud).Sized(AreaWidth, Height - 2 * Margin))
        .Sized(Screen.Width, Height).Dock(Anchors.Bottom).Named("hand");

    /// <summary>A hero on a tile that is to be tinted with its colour.</summary>
    public static Node HeroCell(float size) => Box(Shapes.Plate(Cell, size / 5),
            Picture(Sprite.Get("Effects/glow"), size * 1.25f).Faded(0.7f),
            Portrait(size * 0.98f).Named("头像"))
        .Sized(size, size);

    private static Node Crystals(GameUI hud) => Group(
            Title("", 28).Within(SideWidth + 6, 40).Aligned(Anchors.Left).Dock(Anchors.TopLeft, 48, 4).As(out hud.剩余能量Text),
            Bar(Palette.Cyan, SideWidth - 44, 30, out hud.能量进度条).Dock(Anchors.BottomRight, 0, 6),
            Icon("crystal", 78).Dock(Anchors.Left, -14).As(out hud.金币图标))
        .Sized(SideWidth, 86).Named("crystals");

    private static Node NextPiece(GameUI hud)
    {
        // Each cell is 2 smaller than the scaled cell size, which leaves a thin seam when cells
        // are placed at that pitch.
        hud.下一个阵型图片预设 = new Template("Cell", () => HeroCell(GameUI.CellSize * GameUI.NextPieceScale - 2).With(new 生成时动效(动效类型.缩小动效)));
        return Box(Shapes.Plate(Tray),
                Title("下一个", TextSize.Small).Dock(Anchors.TopLeft, 18, 8),
                Group().At(0, -16).As(out hud.下一个阵型根节点))
            .Sized(SideWidth, 194).As(out hud.下一个区域).Named("next-piece");
    }

    private static Node Discard(GameUI hud) =>
        PushButton(Palette.Red, hud.丢弃, Row(Space.Medium, Title("丢弃"), Amount("crystal", "").As(out hud.刷新花费)))
            .Sized(SideWidth, 112).Named("discard");

    private static Node HeroInfo(GameUI hud) => Panel(
            Picture(null, 52).Dock(Anchors.TopLeft, 14, 12).As(out hud.种族图标),
            Title("", 34).Within(176, 48).Tinted(Palette.Yellow.Light).Dock(Anchors.Top, 4, 12).As(out hud.当前英雄名),
            Icon("info", 36).Dock(Anchors.TopRight, 14, 18),
            Text("", 28).Within(SideWidth - 28, 126).Dock(Anchors.Bottom, 0, 12).As(out hud.当前英雄简介))
        .Sized(SideWidth, 202).Tappable(hud.展示当前英雄详细信息, 1.05f).Named("hero-info");

    // No piece reaches into the corners, however it is turned.
    private static Node DragArea(GameUI hud)
    {
        // The piece is pale until the crystals cover it.
        var pictures = Group().Moving((node, _) => node.Faded(hud.能操作否() ? 1 : 0.55f));
        var picture = new Template("Cell", () => HeroCell(GameUI.CellSize - 3).With(new 生成时动效(动效类型.缩小动效)));
        // Each anchor made from this template gets the same picture template and the same root, so
        // the pictures of a whole piece gather under one node and fade together, without the tray
        // or the hints.
        hud.棋子锚点预设 = new Template("Anchor", () => new Node().With(new 棋子锚点 { 棋子UI图片预设 = picture, 棋子图片根 = pictures }));
        // The script and the GameUI both receive the same anchor root, so anchors put there by one
        // are seen by the other.
        var area = Scripted((操作区域 script) => Box(Shapes.Plate(Tray, 32),
                Picture(Sprite.Get("Effects/glow"), 400).Faded(0.22f),
                Amount("crystal", "", 46).Dock(Anchors.TopRight, 22, 14).Named("cost").As(out hud.当前阵型能耗),
                Hint("Battle/hand", "拖动上阵").Dock(Anchors.TopLeft, 18, 16),
                Hint("Icons/rotate", "点击旋转").Dock(Anchors.BottomLeft, 18, 12),
                Group().As(out script.棋子锚点根).As(out hud.棋子锚点根))
            .Fill().Solid().As(out hud.中间区域).Named("drag-area"));
        return Group(area, LivePreview(hud).Dock(Anchors.BottomRight, 14, 10), pictures);
    }

    private static Node Hint(string art, string text) => Column(0, Picture(Sprite.Get(art), 46), Title(text, TextSize.Small)).Faded(0.6f);

    /// <summary>The usual switch, drawn small enough to share its corner with a caption.</summary>
    private static Node LivePreview(GameUI hud)
    {
        var toggle = Switch(out hud._自定义开关).Sized(108, 92).Named("live-preview");
        // Shrinks the switch's parts and not the switch, which keeps its size of 108 by 92. The
        // caption has to be added after this loop, or it would be shrunk and moved as well.
        foreach (var track in toggle.Children)
            track.Scaled(0.66f).At(0, 16);
        return toggle.Add(Title("实时显示", TextSize.Small).Faded(0.8f).Dock(Anchors.Bottom, 0, 2));
    }
}
