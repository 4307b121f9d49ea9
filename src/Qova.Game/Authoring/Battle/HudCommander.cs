/*
 * Builds the commander's skill control: a button, an aiming arrow, an outline, a cancel zone and a
 * description. Build joins two scripts, the panel 指挥官技能UI and the casting component 指挥官技能释放组件,
 * which refer to each other, and the helper methods fill more of their fields through As. The
 * component must be on the panel before SkillButton runs, because the button node carries it. An
 * Animator with a ready and a spent state then decides how button, glow, flash and caption look.
 */
namespace Qova.Game.Authoring;

/// <summary>The commander's button. It lies over the hand's corner and not in it, since the hand is hidden while aiming.</summary>
public static class HudCommander
{
    private const float Size = 188;

    private static readonly Vector2 Place = new(382, -840);

    public static Node Build(Node hand)
    {
        var panel = new 指挥官技能UI();
        var cast = panel.指挥官技能释放组件 = new() { 指挥官技能ui = panel, 底部UI = hand, 音效 = AudioClip.Get("瞄准"), Valid = Palette.Go, Invalid = Palette.Refused };
        cast.轮廓线 = new Line
        {
            Closed = true,
            Color = Palette.Blue.Base,
            Core = Color.White,
            StartWidth = 0.14f,
            EndWidth = 0.14f,
            Order = WorldOrder.Effects,
        };
        var controls = Group(
            CancelZone().As(out cast.取消释放),
            SkillButton(panel).At(Place.X, Place.Y),
            Arrow(cast).At(Place.X, Place.Y).As(out cast.箭头根),
            Description(cast).As(out cast.详情介绍));
        // The socket stays outside controls, or it would vanish together with them. It reads
        // controls.Active as it moves and turns invisible while they show.
        var socket = Socket().At(Place.X, Place.Y).Moving((node, _) => node.Opacity = controls.Active ? 0 : 1);
        return Group(new Node("Outline").With(cast.轮廓线), Layer(Depth.Hud, socket, controls.Fill().With(panel)));
    }

    /// <summary>Fills the corner while no skill is equipped.</summary>
    private static Node Socket() => Box(Shapes.Patch(Palette.Ink.Faded(0.6f), 88),
            Box(Shapes.Frame(Palette.Panel.Base, 88)).Fill(),
            Icon("commander", 104).Faded(0.3f).At(0, 8),
            Title("未装备指挥官技能", TextSize.Small).Tinted(Palette.Muted).At(0, -80))
        .Sized(180, 180);

    private static Node SkillButton(指挥官技能UI panel)
    {
        var button = Picture(null, Size).Solid().With(panel.指挥官技能释放组件).Named("commander-skill").As(out panel.技能按钮);
        var glow = Group(Rays(330, Palette.Yellow.Light), Picture(Sprite.Get("Effects/glow"), 330).Tinted(Palette.Yellow.Base).Pulsing());
        var flash = Picture(Sprite.Get("Effects/ring"), Size).Tinted(Palette.Yellow.Light);
        var caption = Title("", TextSize.Small).As(out Label label).At(0, -86);
        panel.animator = new Animator(State(指挥官技能UI.ReadyState, ready: true), State(指挥官技能UI.SpentState, ready: false))
        {
            OnRealTime = true,
        };
        return Group(glow, button, flash, caption).With(panel.animator);

        // Both states write the same properties, so neither leaves traces of the other. The size
        // swings along half a sine and ends at 1 again: at t = 0.5 it is 1.2 when ready and 0.85
        // when spent.
        AnimationState State(string name, bool ready) => new(name, 0.35f, (_, t) =>
        {
            button.Scaled(1 + (ready ? 0.2f : -0.15f) * MathF.Sin(t * MathF.PI)).Greyed = !ready;
            panel.技能按钮.Color = ready ? Color.White : Palette.Muted;
            glow.Opacity = ready ? 1 : 0;
            flash.Scaled(1 + 0.8f * t).Opacity = ready ? 1 - t : 0;
            label.Text = Caption(panel.指挥官技能结构, ready);
        })
        { Ended = panel.关闭动画状态机 };
    }

    /// <summary>
    /// Ready skills say how to cast, spent ones when they return. The last branch of each choice
    /// takes whatever remains, so a new skill or refresh type would read as 拖动释放 or 本局已使用 until it
    /// gets a case here.
    /// </summary>
    private static string Caption(技能结构 skill, bool ready) => ready
        ? skill.指挥官技能类型 == 指挥官技能类型.点击释放 ? "点击释放" : "拖动释放"
        : skill.指挥官技能刷新类型 == 指挥官技能刷新类型.每波刷新 ? "下一波恢复" : "本局已使用";

    // The head's origin is its tip.
    private static Node Arrow(指挥官技能释放组件 cast)
    {
        cast.身体预设 = new Template("Link", () => Picture(Sprite.Get("Battle/arrow-body"), 72));
        // The picture is shifted by -48 to bring its tip to the origin, where the empty 箭头尖尖 node
        // marks the tip.
        return Group(Group(Picture("Battle/arrow-head").At(0, -48), Group().As(out cast.箭头尖尖)).As(out cast.箭头));
    }

    // Low enough for the pointer to stay above it while aiming at the nearest row.
    private static Node CancelZone() => Box(Shapes.Chip(Palette.Red.Shade.Faded(0.8f), 36),
            Box(Shapes.Frame(Palette.Red.Light, 28, 4)).Fill(10),
            Row(Space.Small, Icon("close", 60), Title("拖回这里取消")).At(-90, 0))
        .Sized(Screen.Width - 28, 212).Dock(Anchors.Bottom, 0, 8).Solid().Named("cancel-zone");

    private static Node Description(指挥官技能释放组件 cast) => Column(Space.Small,
            Title("").Tinted(Palette.Yellow.Light).As(out cast.名称),
            Paragraph("", 560).As(out cast.描述))
        .Padded(32, 28).On(Shapes.Plate(Palette.Raised)).Dock(Anchors.BottomRight, 14, 236).With(new 生成时动效(动效类型.缩小动效));
}
