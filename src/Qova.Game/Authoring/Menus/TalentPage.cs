namespace Qova.Game.Authoring;

// UNFINISHED
public static class TalentPage
{
    public static Node Build() => Page<自动刷新布局>("天赋", Palette.Blue, _ => []);
}
