namespace Qova.Game.Authoring;

public static class LevelUpDialog
{
    private const float StatSize = 40;

    // The script writes one stat to a line, in this order.
    private static readonly string[] StatIcons = ["health", "damage", "clock"];

    public static Node Build() => Dialog("英雄升级", (升级UI panel) => Column(Space.Medium,
        Spacer(0),
        HeroCards.Showcase().As(out panel.Summary).As(out panel.Animator),
        Stats("当前", "exp", Palette.Blue, out panel.当前属性),
        Stats("下一级", "upgrade", Palette.Green, out panel.下一级属性)
            .Add(Box(Shapes.Frame(Palette.Green.Light.Faded(0.8f), 20, 4)).Fill(),
                Icon("chevron", 72).Tinted(Palette.Green.Light).Dock(Anchors.Top, 0, -48)),
        PushButton(Palette.Green, panel.升级, Row(Space.Medium, Title("升级", TextSize.Title), Amount("gold", "").As(out panel.升级花费)))
            .Sized(480, 136)));

    /// <summary>A heading over the three stat lines, with each line's icon beside it.</summary>
    private static Node Stats(string heading, string icon, Tone tone, out Label lines)
    {
        // A line of text is 1.3 times its size apart from the next, and so are the icons.
        var icons = Column(StatSize * 1.3f - 48, StatIcons.Select(name => Icon(name, 48)));
        return Column(Space.Small,
                Row(8, Icon(icon, 48), Title(heading, 36).Tinted(tone.Light)),
                Row(Space.Medium, icons, Text("", StatSize).Within(DialogWidth - 140, 170).Aligned(Anchors.Left).As(out lines)))
            .Aligned(Anchors.Left).Padded(Space.Medium, 18).Set<Stack>(stack => stack.MinSize = new(DialogWidth, 0))
            .On(Shapes.Patch(Palette.Ink.Faded(0.6f)));
    }
}
