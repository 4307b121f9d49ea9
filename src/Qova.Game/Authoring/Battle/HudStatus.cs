/*
 * Builds the top row of the battle: base health and two tools on the left, the wave count in the
 * centre, four buttons on the right. The actions for the meter and the two lists come from the
 * caller, which holds those panels; the other buttons call GameUI directly. Nodes that change
 * during play are written into GameUI fields, and so is the heart's animator.
 */
namespace Qova.Game.Authoring;

/// <summary>The row along the top of the battle. All of it fits above the approach, so that no enemy walks in unseen.</summary>
public static class HudStatus
{
    /// <summary>
    /// The left group with its inset takes 18 + 186 + 2 * (6 + 92) = 400 and half the wave panel
    /// 125, so half the screen's width must exceed 525.
    /// </summary>
    private const float ButtonSize = 92;

    public static Node Build(GameUI hud, Action meter, Action enemies, Action cards) => Group(
            Row(6, Base(hud), Tool("meter", "伤害", meter), Tool("enemies", "敌人", enemies)).Dock(Anchors.Left, 18),
            Wave(hud),
            Row(6,
                    Tool("cards", "战线", cards),
                    Tool("upgrade", "进阶", hud.显示提示进阶),
                    PushButton(Palette.Blue, hud.修改游戏运行速度, Title("").As(out hud.运行速度)).Sized(ButtonSize, ButtonSize + 7).Named("speed"),
                    IconButton("pause", Palette.Blue, hud.暂停游戏, ButtonSize).GoingBack().As(out hud.暂停按钮))
                .Dock(Anchors.Right, Space.Small))
        .Sized(Screen.Width, 108).Dock(Anchors.Top, 0, 8).Named("status");

    private static Node Base(GameUI hud)
    {
        var heart = Icon("heart", 88).Dock(Anchors.Left, -10);
        var wound = Picture(Sprite.Get("Effects/glow"), 520).Tinted(Palette.Red.Base).At(-50, 0).Faded(0);
        // The beat swells in the first half of its loop, to 1.07 at t = 0.25, and rests in the
        // second.
        hud.Heart = heart.Attach(new Animator(
            new AnimationState("跳动", 1.2f, (node, t) => node.Scaled(1 + 0.07f * MathF.Max(0, MathF.Sin(t * MathF.Tau)))) { Loops = true },
            new AnimationState("受伤", 0.7f, (node, t) =>
            {
                // The beat sets only the scale, so the turn and the red glow must both reach zero
                // at t = 1, before Next returns to it.
                node.Turned(28 * (1 - t) * MathF.Sin(t * 34)).Scaled(1 + 0.6f * (1 - t) * (1 - t));
                wound.Opacity = 1 - t;
            })
            { Next = "跳动" })
        { OnRealTime = true });
        return Box(Shapes.Chip(Palette.Panel.Shade, 34), wound, heart, Title("", 46).At(36, 0).As(out hud.阵营血量))
            .Sized(186, 72).Named("base");
    }

    private static Node Wave(GameUI hud) => Panel(
            Title("准备", 48).Within(222, 62).At(0, 8).As(out hud.波次进度),
            Title("波次", TextSize.Small).Tinted(Palette.Yellow.Light).Dock(Anchors.Bottom, 0, -10))
        .Sized(250, 98).Named("wave");

    private static Node Tool(string icon, string caption, Action clicked) => Box(Shapes.Chip(Palette.Panel.Base.Faded(0.85f), 24),
            Icon(icon, 62).At(0, 8),
            Title(caption, TextSize.Small).Dock(Anchors.Bottom, 0, -10))
        .Sized(ButtonSize, 96).Tappable(clicked).Named(icon + "-button");
}
