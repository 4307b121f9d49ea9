/*
 * Builds the dialog in which a hero's skill is improved: portrait and skill text on top, and under
 * them an empty column, panel.Root, for the rows. Build binds these to 技能学习UI and gives it
 * Enhancement as the template for a row. Each row carries its own 技能升级组件.
 */
namespace Qova.Game.Authoring;

public static class SkillDialog
{
    public static Node Build() => Dialog("技能进修", (技能学习UI panel) =>
    {
        panel.技能升级Item = new Template("Enhancement", Enhancement);
        return Column(Space.Medium,
            Row(Space.Medium,
                HeroCards.Frame(220).Sized(250, 250).As(out panel.英雄头像),
                Well(Column(Space.Small,
                        Row(8, Icon("skill", 48), Title("主动技能", 36).Tinted(Palette.Cyan.Light)),
                        Text("").Within(540, 170).Aligned(Anchors.Left).As(out panel.技能描述))
                    .Aligned(Anchors.Left)).Sized(586, 250)),
            Column(16).As(out panel.Root));
    });

    /// <summary>
    /// Later children lie over earlier ones, so their order matters: the learned mark is under the
    /// button at the same offset of 306, and the locked cover comes last to fill the whole row
    /// above both.
    /// </summary>
    private static Node Enhancement() => Scripted((技能升级组件 row) => Box(Shapes.Plate(Palette.Raised),
            Icon("book", 88).Dock(Anchors.Left, 22),
            Text("").Within(490, 136).Aligned(Anchors.Left).Dock(Anchors.Left, 126).As(out row.描述),
            // Uncovered when the button goes.
            Row(4, Icon("check", 48), Title("已习得", TextSize.Body).Tinted(Palette.Green.Light)).At(306, 0),
            PushButton(Palette.Green, row.升级技能, Amount("diamond", "").As(out row.花费)).Sized(200, 112).At(306, 0).As(out row.解锁按钮),
            Box(Shapes.Patch(Palette.Ink.Faded(0.55f), 28), Icon("lock", 56).Dock(Anchors.TopRight, 8, 8))
                .Fill().Solid().As(out row.不能升级遮罩))
        .Sized(DialogWidth, 164));
}
