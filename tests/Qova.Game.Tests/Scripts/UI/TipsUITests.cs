/*
 * Tests the overlay for short messages: floating toasts, the list of rewards and the confirm box.
 * All three belong to the one TipsUI instance, which reuses its nodes, so a later call can meet
 * what an earlier one left behind. The tests therefore make calls close together, let a measured
 * time pass, and check what is still showing.
 */
namespace Qova.Game.Tests;

public class TipsUITests
{
    private readonly Sprite _gold = Sprite.Get("Icons/gold");

    private static TipsUI Tips => TipsUI.Instance;

    /// <summary>
    /// Hidden entries are skipped, so this lists just the rewards that have appeared so far.
    /// </summary>
    private static IEnumerable<string> Amounts =>
        Tips.奖励根.Children.Where(entry => entry.IsShown).Select(entry => entry.Need<奖励预设>().数量.Text);

    [Fact]
    public void Only_the_newest_toast_is_not_repeated_and_toasts_finish_while_paused_and_are_reused()
    {
        using var game = TestGame.AtMainScreen();
        // With the game clock held, the toasts can only finish if they don't run on game time.
        Stage.Clock.Hold(this);
        foreach (string text in new[] { "A", "A", "B", "A" })
            Tips.ShowTips(text);
        int nodes = Tips.Node.Children.Count;
        game.Seconds(1.2);
        Tips.ShowTips("A");

        // The second A repeats the newest toast and is dropped, while the A after B is shown.
        // After 1.2 seconds the toasts are over, so another A is shown again, on a node already
        // there.
        Assert.Equal(["A", "B", "A", "A"], game.Toasts);
        Assert.Equal(nodes, Tips.Node.Children.Count);
    }

    [Fact]
    public void A_reused_toast_is_drawn_over_one_still_floating()
    {
        using var game = TestGame.AtMainScreen();
        Tips.ShowTips("A");
        game.Seconds(0.6);
        Tips.ShowTips("B");
        game.Seconds(0.6);
        // A is over after 1.2 seconds and C takes its node, but B is still up. Later children are
        // drawn on top, so the reused node must move behind B in the list.
        Tips.ShowTips("C");

        // A finished toast stays among the children with a scale of zero.
        var floating = Tips.Node.Children.Where(node => node.Name == "Toast" && node.Scale != Vector2.Zero);
        Assert.Equal(["B", "C"], floating.Select(toast => toast.Need<Label>().Text));
    }

    [Fact]
    public void Toasts_out_at_once_float_one_below_another_and_a_later_one_starts_where_the_first_did()
    {
        using var game = TestGame.AtMainScreen();
        Tips.ShowTips("A");
        game.Frames(1);
        // Read one frame after the call, as D is below, so that both have floated equally far.
        var start = Toast("A").Position;
        Tips.ShowTips("B");
        game.Seconds(0.3);
        Tips.ShowTips("C");
        game.Frames(1);

        Assert.InRange(Toast("A").Position.Y - Toast("B").Position.Y, 107, 117);
        Assert.InRange(Toast("B").Position.Y - Toast("C").Position.Y, 107, 117);
        game.Seconds(3);
        Tips.ShowTips("D");
        game.Frames(1);
        Assert.Equal(start.Y, Toast("D").Position.Y, 2);
    }

    private static Node Toast(string text) =>
        Tips.Node.Children.Single(node => node.Name == "Toast" && node.Scale != Vector2.Zero && node.Need<Label>().Text == text);

    [Fact]
    public void Rewards_appear_one_by_one_with_a_sound_each_and_are_then_saved()
    {
        using var game = TestGame.AtMainScreen();
        game.Profile.金币数 = 100;
        game.Device.Sounds.Clear();
        // The zero amount gets neither an entry nor a sound, which leaves two of each.
        Tips.展示奖励([new(_gold, 100), new(_gold, 0), new(_gold, 5, true)]);
        Assert.Equal(["100"], Amounts);

        game.Seconds(0.5);
        Assert.Equal(["100", "5"], Amounts);
        Assert.Equal(2, game.Device.Sounds.Count);
        // The gold was set without a save, so finding 100 in the cloud shows that the list saved
        // the game. It also shows that the list pays nothing itself.
        Assert.Equal(100, SaveFormat.Read<GameData>(game.Device.Cloud["QOVAData"]).玩家数据.金币数);

        game.Tap("点击任意位置继续");
        Tips.展示奖励([new(_gold, 0)]);
        Assert.False(Tips.奖励背景.Active);
    }

    [Fact]
    public void The_second_tap_of_a_double_tap_leaves_the_rewards_up_to_be_seen()
    {
        using var game = TestGame.AtMainScreen();
        Tips.展示奖励([new(_gold, 1)]);

        // A tap 0.1 seconds after the list opens is ignored; one half a second later closes it.
        game.Seconds(0.1).QuickTap(Tips.奖励背景);
        Assert.True(Tips.奖励背景.Active);
        game.Seconds(0.5).QuickTap(Tips.奖励背景);
        Assert.False(Tips.奖励背景.Active);
    }

    [Fact]
    public void A_newer_reward_list_does_not_mix_with_one_still_appearing()
    {
        using var game = TestGame.AtMainScreen();
        Tips.展示奖励([new(_gold, 1), new(_gold, 2), new(_gold, 3)]);
        Tips.展示奖励([new(_gold, 9)]);
        // Long enough for the first list's second entry to appear, had that list not been stopped.
        game.Seconds(0.5);

        Assert.Equal(["9"], Amounts);
    }

    [Theory]
    [InlineData("确认", "second")]
    [InlineData("取消", null)]
    [InlineData("close", null)]
    public void Only_confirming_runs_the_latest_question(string button, string? expected)
    {
        using var game = TestGame.AtMainScreen();
        // Each callback appends its word, so a first question that still ran would show up in the
        // text.
        string? ran = null;
        Tips.展示确认框("一", "", () => ran += "first");
        Tips.展示确认框("二", "", () => ran += "second");
        game.Seconds(0.3).Tap(button);

        Assert.Equal((expected, false), (ran, Tips.选择框.Active));
    }

    [Fact]
    public void A_notice_that_asks_nothing_offers_only_to_confirm()
    {
        using var game = TestGame.AtMainScreen();
        // A null callback hides the cancel button. An empty one counts as a question, so the
        // button must return on the same box.
        Tips.展示确认框("存档无法读取", "", null);
        Assert.False(game.Seconds(0.3).CanTap("取消"));

        Tips.展示确认框("关卡重置", "", () => { });
        Assert.True(game.Seconds(0.3).CanTap("取消"));
    }
}
