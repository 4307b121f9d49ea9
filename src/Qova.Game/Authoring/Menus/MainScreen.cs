/*
 * Builds the home screen with its side buttons, the team, the row of sweep, start and commander
 * buttons, and two overlays: the mode chooser and the announcement. Build wires the buttons to
 * navigation, to the settings node or to methods of the home script, and leaves in that script the
 * nodes it has to change later. The start button only opens the chooser, whose two entries call
 * the script's methods that begin a game. The chooser starts hidden, the announcement does not.
 */
namespace Qova.Game.Authoring;

public static class MainScreen
{
    /// <summary>
    /// Both side columns use this offset, so their first buttons stay level, 64 below the top bar.
    /// </summary>
    private const float SideTop = Space.TopBar + 64;

    private static readonly Tone Paper = new("#fff3d6", "#e3c99a", "#fffaf0");

    /// <summary>
    /// The click lambdas read home.模式选择UI when pressed, not while building: that field is filled by
    /// the second layer, after the start button has been made. Navigation targets and settings must
    /// already exist, since they are passed in.
    /// </summary>
    public static Node Build(MenuNavigation navigation, MenuPages pages, Node settings) => Scripted((开始UI home) => Group(
        Layer(Depth.MainScreen,
            Ribbon("", Palette.Red, TextSize.Huge).Dock(Anchors.Top, 0, Space.TopBar + 44).As(out home.第几关)
                .With(new 生成时动效(动效类型.缩小动效)),
            Column(Space.Medium,
                    SideButton("skins", "皮肤", () => navigation.Open(pages.Skins)),
                    SideButton("codex", "图鉴", () => navigation.Open(pages.Codex)),
                    SideButton("leaderboard", "排行榜", () => navigation.Open(pages.Leaderboard)))
                .Dock(Anchors.TopLeft, 18, SideTop),
            Column(Space.Medium,
                    SideButton("settings", "设置", () => settings.Active = true),
                    SideButton("sign-in", "签到", home.打开签到页面).As(out home.SignInButton))
                .Dock(Anchors.TopRight, 18, SideTop),
            HeroCards.Team(Enum.GetValues<英雄种族>().Select(_ => Card(home))).At(0, -240),
            Group(
                    Sweep(home).At(-375, -8).As(out home.扫荡按钮),
                    StartButton(() => home.模式选择UI.Active = true),
                    Commander(home, () => navigation.Open(pages.Commander)).At(375, -8).Named("commander-button").As(out home.指挥官按钮))
                .At(0, -655)),
        Layer(Depth.Dialog, Modes(home)).Hidden().As(out home.模式选择UI),
        Layer(Depth.Dialog, Announcement(home)).As(out home.公告板)));

    /// <summary>
    /// Build calls this once for each colour and ignores the colour itself, so the script's list
    /// holds as many cards as the enum has members, in the order in which they are built. Going
    /// through that lazy sequence a second time would register a second set.
    /// </summary>
    private static Node Card(开始UI home)
    {
        var node = HeroCards.Chosen().As(out 主界面英雄按钮 card);
        home._英雄按钮列表.Add(card);
        return node;
    }

    private static Node SideButton(string icon, string caption, Action clicked) =>
        PushButton(Palette.Raised, clicked, Icon(icon, 78).At(0, 8), Title(caption, 28).Dock(Anchors.Bottom, 0, -16)).Sized(112, 120);

    /// <summary>
    /// The button breathes between 0.985 and 1.015 of its size, one cycle for every 2.1 or so of t.
    /// </summary>
    private static Node StartButton(Action clicked) =>
        PushButton(Palette.Yellow, clicked, Sparkles(420, 110, 5).Tinted(Color.White), Title("开始战斗", TextSize.Huge))
            .Sized(480, 170).Moving((button, t) => button.Scaled(1 + 0.015f * MathF.Sin(t * 3)));

    private static Node Sweep(开始UI home) =>
        PushButton(Palette.Blue, home.扫荡, Column(-6, Row(4, Icon("sweep", 52), Title("扫荡")), StaminaCost(28))).Sized(220, 140);

    private static Node Commander(开始UI home, Action clicked) =>
        PushButton(Palette.Purple, clicked, Icon("commander", 96).At(0, 40).As(out home.徽章图标), Title("指挥官").At(0, -26))
            .Sized(220, 140);

    /// <summary>
    /// The sweep button and both modes take their label from the same constant, so the shown cost
    /// follows it: a cost of 5 would read "-5".
    /// </summary>
    private static Node StaminaCost(float size) => Amount("stamina", $"-{开始UI.StaminaCost}", size);

    /// <summary>
    /// The veil and the lock note are built once and added on top of the endless button. They
    /// appear and vanish by opacity alone, so they follow the player's level without a rebuild,
    /// while the button keeps its handler in both states.
    /// </summary>
    private static Node Modes(开始UI home)
    {
        // Until it opens, the endless mode is veiled like every other locked thing, and says when it opens.
        var veil = Box(Shapes.Patch(Palette.Ink.Faded(0.5f), 28)).Fill().Moving((node, _) => node.Opacity = WhileLocked());
        var locked = Row(8, Icon("lock", 44), Title($"第{开始UI.EndlessFromLevel}关解锁", 30))
            .Padded(20, 8).On(Shapes.Patch(Palette.Ink, 28)).Dock(Anchors.TopRight, 20, -14)
            .Moving((note, _) => note.Opacity = WhileLocked());
        return Modal("选择模式", () => home.模式选择UI.Active = false,
            Mode("普通模式", "battle", "击退每一波敌人，\n守住家园，前往下一关。", Palette.Yellow, home.开始游戏),
            Mode("无尽模式", "endless", "敌人源源不断，越来越强，\n看看你能坚持多久。", Palette.Blue, home.无尽模式).Add(veil, locked));

        // Reaching the level is enough: if the mode opened from level 10, level 9 would give 1 and
        // level 10 would give 0. The profile is read anew at each call.
        static float WhileLocked() => DataManager.Profile.当前关卡ID < 开始UI.EndlessFromLevel ? 1 : 0;
    }

    private static Node Mode(string name, string icon, string about, Tone tone, Action clicked) =>
        PushButton(tone, clicked,
                Group(Rays(250, Color.White.Faded(0.5f)), Icon(icon, 170)).At(-290, 0),
                Column(4, Title(name, 60), Title(about, 30).Aligned(Anchors.Left)).Aligned(Anchors.Left).Dock(Anchors.Left, 270),
                Well(StaminaCost(TextSize.Large)).Sized(140, 72).Dock(Anchors.BottomRight, Space.Medium, Space.Medium))
            .Sized(DialogWidth, 280);

    /// <summary>
    /// The paragraph starts empty and is handed to the script as 公告内容, and it scrolls inside the
    /// board, so a long notice does not stretch the dialog.
    /// </summary>
    private static Node Announcement(开始UI home)
    {
        var text = Paragraph("", DialogWidth - 120, 36).Tinted(Palette.Ink).As(out home.公告内容);
        return Modal("公告", Close,
            Group(Rays(340, Palette.Yellow.Base.Faded(0.4f)), Sparkles(360, 180, 5), Icon("announcement", 190).Pulsing(0.03f))
                .Sized(340, 240),
            // A notice pinned up on the board.
            Box(Shapes.Plate(Paper, 24),
                    Scroll(Column(0, text).Padded(0, Space.Large)).Fill(30, 12, 30, 12).Clipped(),
                    Pin().Dock(Anchors.TopLeft, 20, 14), Pin().Dock(Anchors.TopRight, 20, 14))
                .Sized(DialogWidth, 480),
            TextButton("知道了", Palette.Green, Close));

        static Node Pin() => Box(Shapes.Face(Palette.Red, 20)).Sized(44, 44);

        // Shared by the dialog's own close action and the button below the notice. It switches off
        // the whole layer, which Build assigns to 公告板 only after this method has returned, so the
        // field must be read at the press.
        void Close() => home.公告板.Active = false;
    }
}
