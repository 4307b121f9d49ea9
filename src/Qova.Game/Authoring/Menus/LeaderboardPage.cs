namespace Qova.Game.Authoring;

// UNFINISHED
public static class LeaderboardPage
{
    public static Node Build() => Page<自动刷新布局>("排行榜", Palette.Blue, _ => []);
}
