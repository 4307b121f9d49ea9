namespace Qova.Game.Authoring;

// UNFINISHED
public static class ShopPage
{
    public static Node Build() => Page<自动刷新布局>("商店", Palette.Blue, _ => []);
}
