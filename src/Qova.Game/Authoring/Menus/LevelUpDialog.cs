namespace Qova.Game.Authoring;

public static class LevelUpDialog
{
    public static Node Build() => Dialog("英雄升级", (升级UI panel) => Column(Space.Medium,
        Spacer(0),
        HeroCards.Showcase().As(out panel.Summary).As(out panel.Animator),
        Stats("当前", Palette.Blue, out panel.当前属性),
        Stats("下一级", Palette.Green, out panel.下一级属性),
        PushButton(Palette.Green, panel.升级, Row(Space.Medium, Title("升级", TextSize.Title), Amount("gold", "").As(out panel.升级花费)))
            .Sized(480, 136)));

    private static Node Stats(string heading, Tone tone, out Label lines) => Well(
            Box(Shapes.Patch(tone.Shade.Faded(0.6f), 14), Title(heading).Tinted(tone.Light)).Sized(180, 150).Dock(Anchors.Left, 16),
            Text("", 36).Within(610, 160).Aligned(Anchors.Left).Dock(Anchors.Right, 16).As(out lines))
        .Sized(DialogWidth, 182);
}
