namespace Qova.Game.Authoring;

// UNFINISHED
public static class SkinPage
{
    public static Node Build() => Page<自动刷新布局>("战场皮肤", Palette.Blue, _ => []);
}
