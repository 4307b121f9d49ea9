namespace Qova.Game.Authoring;

// UNFINISHED
public static class PassPage
{
    public static Node Build() => Page<自动刷新布局>("通行证", Palette.Blue, _ => []);
}
