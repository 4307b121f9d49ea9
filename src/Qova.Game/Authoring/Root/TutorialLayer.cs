namespace Qova.Game.Authoring;

/// <summary>The tutorial's text and close button. Each overlay draws a card for them, and moves them onto it.</summary>
public static class TutorialLayer
{
    public const string Words = "tutorial-words";

    public static Node Build() => Scripted((新手引导UI panel) => Layer(Depth.Tutorial,
        Blocker(Color.Clear).Fill().With(new UnbiddenPanel()).As(out panel.Content).Add(
            Group().Fill().As(out panel.引导预设根),
            Group(
                    Text("", 36).Within(650, 210).Aligned(Anchors.Left).At(136, 10).As(out panel.引导描述),
                    TextButton("知道了", Palette.Green, panel.关闭引导).Sized(280, 108).At(320, -162))
                .Named(Words))));
}
