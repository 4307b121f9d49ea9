/*
 * Builds the damage meter and the animation that shows and hides it. The 伤害详情UI script gets
 * templates for rows and ranks and the nodes to hold them; its animator has a closed, an opening
 * and a closing state, each of which sets the panel's opacity and position through Slide.
 */
namespace Qova.Game.Authoring;

/// <summary>The damage meter, which drops from the status row. The battle goes on behind it, and the pointer goes through.</summary>
public static class HudMeter
{
    private const float Width = 400, RowHeight = 62, Top = 126;

    public static Node Build() => Scripted((伤害详情UI meter) =>
    {
        meter.伤害信息预设 = new Template("Row", MeterRow);
        meter.伤害信息根子物体 = new Template("Rank", () => Spacer(RowHeight));
        meter.animator = new Animator(
            new AnimationState("收起", 0, (node, _) => Slide(node, 0)),
            new AnimationState("展开详情", 0.2f, (node, t) => Slide(node, Ease.Out(t))),
            new AnimationState("关闭详情", 0.15f, (node, t) => Slide(node, 1 - t)))
        { OnRealTime = true };
        return Box(Shapes.Chip(Palette.Panel.Shade.Faded(0.86f), 24),
                Title("伤害统计", 30).Dock(Anchors.TopLeft, 22, 12),
                Row(Space.Small, Key("物理", Palette.Red), Key("魔法", Palette.Blue)).Dock(Anchors.TopRight, 20, 16),
                Column(0).At(0, -22).As(out meter.伤害信息根),
                Group().As(out meter.伤害组件Root))
            .Sized(Width, 6 * RowHeight + 76).Dock(Anchors.TopLeft).With(meter.animator);
    });

    /// <summary>
    /// At open = 0 the panel is invisible at -126 + 50 = -76; at 1 it is opaque at -126, so it
    /// drops by 50 while it fades in.
    /// </summary>
    private static void Slide(Node panel, float open) => panel.Faded(open).At(Space.Small, -Top + 50 * (1 - open));

    private static Node Key(string text, Tone tone) => Row(4, Box(Shapes.Patch(tone.Base, 6)).Sized(20, 20), Text(text, TextSize.Small));

    /// <summary>
    /// The red physical fill lies over the blue magic bar, so blue shows only where red does not
    /// reach.
    /// </summary>
    private static Node MeterRow() => Scripted((伤害信息组件 row) => Row(6,
        Portrait(RowHeight).As(out row.Icon).As(out row.imageSpriterAnimation),
        Bar(Palette.Blue, Width - RowHeight - 40, 40, out row.MagicBar).Add(
            Box(Shapes.BarFill(Palette.Red, 16)).Fill(4).As(out row.image),
            Title("", TextSize.Small).Within(Width - RowHeight - 66, 36).Aligned(Anchors.Right).As(out row.总伤害))));
}
