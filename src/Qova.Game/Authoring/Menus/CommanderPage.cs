namespace Qova.Game.Authoring;

// UNFINISHED
public static class CommanderPage
{
    public static Node Build() => Page<自动刷新布局>("指挥官", Palette.Blue, _ => []);
}
