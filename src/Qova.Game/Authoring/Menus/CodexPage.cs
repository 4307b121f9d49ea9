namespace Qova.Game.Authoring;

// UNFINISHED
public static class CodexPage
{
    public static Node Build() => Page<自动刷新布局>("战线图鉴", Palette.Blue, _ => []);
}
