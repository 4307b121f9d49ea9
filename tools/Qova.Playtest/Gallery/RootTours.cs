/*
 * Pictures what lies over or between the screens: the loading bar, dialogs, toasts, the reward
 * popup and the scene transition. Most are set off by direct calls on their managers and caught
 * after a fixed time.
 */
namespace Qova.Playtest;

public static class RootTours
{
    [Tour]
    public static void Loading(Snap snap)
    {
        using var game = new TestGame();
        game.Until(() => LoadUI.Instance.Exists()).Frames(1);
        // Set right before the picture, with no step in between that plays frames and could move
        // the bar.
        LoadUI.Instance.load.Fill = 0.6f;
        snap(game, "loading");
    }

    [Tour]
    public static void Tips(Snap snap)
    {
        // The first start of July, with the June season's progress: the real reset dialog, at its full length.
        using var game = TestGame.AtMainScreen(profile => profile.当前关卡ID = 7).Restart(TimeSpan.FromDays(16));
        TipsUI.Instance.ShowTips("体力不足，等待体力恢复或者前往商店获取");
        snap(game.Seconds(0.3), "confirm-and-toast");

        game.Tap("取消").Seconds(1);
        TipsUI.Instance.展示奖励([new(Sprite.Get("Icons/gold"), 120), new(Sprite.Get("Icons/diamond"), 5), new(Sprite.Get("Heroes/崔斯"), 5, true)]);
        snap(game.Seconds(1), "reward-popup");

        game.Tap("点击任意位置继续");
        MainManager.Instance.切换游戏场景();
        snap(game.Seconds(0.38), "transition");
    }
}
