/*
 * Plays the season pass page inside a whole test game: a test taps or drags as a player would,
 * then reads the toast, the rows on screen and the profile. OnPage opens the page over a table of
 * forty equal rows, so the amounts in the asserts are known: 100 coins and two heroes in a free
 * chest, 7 ore in a gold one. Where a claim or purchase has to last, the test reads the saved
 * profile or restarts the game.
 */
namespace Qova.Game.Tests;

public sealed class 通行证UITests
{
    private const int Price = StaticType.通行证钻石花费;

    private static 通行证UI Page => 通行证UI.Instance;

    [Fact]
    public void A_free_chest_pays_once_and_stays_claimed()
    {
        using var game = OnPage();
        int before = HeroesDrawn(game.Profile);

        game.DoubleTap(Free(0)).Seconds(0.5).Tap("点击任意位置继续").Tap(Free(0));

        Assert.Equal("奖励已经领取过了", game.LastToast);
        Assert.Equal([0], game.Saved.已经获得的普通奖励);
        game.Restart().Tap("通行证");
        Assert.Equal((100, before + 2), (game.Profile.金币数, HeroesDrawn(game.Profile)));
        Assert.True(Row(0).解锁并领取.IsShown && Row(0).黄金未解锁.IsShown && Row(1).未解锁.IsShown);

        // A hero drawn again can turn into fragments, so these are counted back into whole
        // duplicates, and the difference is two whichever heroes the draw gives.
        static int HeroesDrawn(玩家数据 profile) =>
            profile.已经获得的英雄.Values.Sum(owned => owned.Count) + profile.角色升级碎片数量.Values.Sum() / 玩家数据.FragmentsPerDuplicate;
    }

    [Fact]
    public void Gold_chests_open_after_an_activation_that_is_paid_once()
    {
        // Two prices, so that the double tap below could pay twice: one payment leaves Price, two
        // would leave 0.
        using var game = OnPage(profile => profile.钻石数 = 2 * Price);

        game.Tap(Gold(0));
        Assert.Equal(("需要解锁黄金奖励才能领取", 0), (game.LastToast, game.Profile.血矿数));
        Assert.True(Row(0).黄金未解锁.IsShown && !Row(0).黄金解锁未领取.IsShown);

        game.DoubleTap(Page.激活通行证按钮);
        Assert.True(game.Saved.是否已经购买通行证);
        Assert.True(Row(0).黄金解锁未领取.IsShown && Row(1).黄金未解锁.IsShown);
        // C# evaluates an argument after the calls to its left, so the last Gold(0) is looked up
        // on the page as it stands after the restart.
        game.Tap(Gold(0)).Tap("点击任意位置继续").Restart().Tap("通行证").Tap(Gold(0));

        Assert.Equal(("奖励已经领取过了", Price, 7), (game.LastToast, game.Profile.钻石数, game.Profile.血矿数));
        Assert.False(game.CanTap("激活黄金奖励"));
    }

    [Fact]
    public void An_activation_that_cannot_be_paid_changes_nothing()
    {
        using var game = OnPage(profile => profile.钻石数 = Price - 1).Tap("激活黄金奖励");

        Assert.Equal(("钻石不足", Price - 1, false), (game.LastToast, game.Profile.钻石数, game.Profile.是否已经购买通行证));
    }

    [Fact]
    public void A_season_that_ended_while_the_network_is_silent_sells_no_gold_track_until_the_new_one_begins()
    {
        using var game = TestGame.AtMainScreen(profile => profile.钻石数 = Price);
        game.Device.Failing.Add(nameof(IWeb.GetDate));

        game.Restart(TimeSpan.FromDays(16)).Tap("通行证").Tap("激活黄金奖励");
        Assert.Equal(("本期通行证已结束，联网后可激活新一期", Price, false), (game.LastToast, game.Profile.钻石数, game.Profile.是否已经购买通行证));

        game.Device.Failing.Clear();
        // Without a restart, regaining focus with the date available again moves the profile into
        // month 7, where the untouched diamonds buy the gold track.
        Stage.NotifyFocusGained();
        game.Seconds(0.5).Tap("取消").Tap("通行证").Tap("激活黄金奖励");
        Assert.Equal((7, 0, true), (game.Profile.月, game.Profile.钻石数, game.Saved.是否已经购买通行证));
    }

    [Fact]
    public void A_locked_chest_only_lists_what_it_holds_until_the_next_press()
    {
        using var game = OnPage();
        var ore = ConfigManager.Instance.奖励Data.奖励字典[资源类型.血矿];

        game.Tap(Free(4)).QuickTap(Gold(4)).Seconds(0.5);

        Assert.True(game.Shows($"{ore.名称}X7【{ore.描述}】\n"));
        Assert.Equal((0, 0), (game.Profile.金币数, game.Profile.血矿数));
        game.Press(TestGame.PlaceOf(Page.经验.Node)).Release().Seconds(0.2);
        Assert.False(Page.奖励描述文本根.IsShown);
    }

    // The last is built ahead on the main screen while the page is still closed.
    [Theory]
    [InlineData(20, false, 20, false)]
    [InlineData(20, true, 0, false)]
    [InlineData(29, false, 28, true)]
    public void The_page_opens_at_the_first_chest_to_claim_or_else_at_the_players_level(int claimed, bool gold, int row, bool builtAhead)
    {
        // Level 28 opens rows 0 to 28. With 20 free chests claimed, row 20 is the first left; with
        // the gold track bought as well, gold chest 0 is still unclaimed and comes first; with 29
        // claimed nothing is left, and the page falls back to row 28.
        using var game = OnPage(profile =>
            (profile.玩家等级, profile.已经获得的普通奖励, profile.是否已经购买通行证) = (28, [.. Enumerable.Range(0, claimed)], gold),
            builtAhead: builtAhead);

        Assert.True(Page.Scroll.Node.ScreenBounds.Contains(TestGame.PlaceOf(Free(row))));
        Assert.True(Row(claimed - 1).解锁并领取.IsShown);
    }

    [Fact]
    public void A_drag_that_starts_on_a_chest_scrolls_and_claims_nothing()
    {
        // Level 5 opens row 3, so a tap there would claim; the empty list shows that the drag was
        // not taken for one.
        using var game = OnPage(profile => profile.玩家等级 = 5);

        game.Drag(TestGame.PlaceOf(Free(3)), TestGame.PlaceOf(Free(1)));

        Assert.True(Page.Scroll.Offset > 0);
        Assert.Empty(game.Profile.已经获得的普通奖励);
    }

    [Fact]
    public void The_countdown_rests_at_the_end_of_the_month_and_the_next_start_opens_a_new_season()
    {
        // At 17:30 on the month's last day 6 h 30 min remain, and the seconds spent on the taps
        // bring that to 06:29.
        using var game = OnPage(
            profile => profile.钻石数 = Price, device => device.Now = new(2026, 6, 30, 17, 30, 0, TimeSpan.FromHours(8)));
        game.Tap("激活黄金奖励").Tap(Free(0)).Seconds(0.5).Tap("点击任意位置继续");
        Assert.StartsWith("重置时间:00天06:29:", Page.重置时间.Text);

        // One frame of seven hours lands at 00:30 in the next month, past the point where the
        // countdown must stop.
        game.Frames(1, TimeSpan.FromHours(7).TotalSeconds).Frames(1);
        Assert.Equal("重置时间:00天00:00:00", Page.重置时间.Text);

        // Row 0 can be claimed again, which makes 100 + 100 coins. Half an hour of the new month's
        // 31 days is gone, so 30 days 23:29 remain.
        game.Restart().Seconds(0.5).Tap("取消").Tap("通行证").Tap(Free(0)).Seconds(0.5).Tap("点击任意位置继续");
        Assert.StartsWith("重置时间:30天23:29:", Page.重置时间.Text);
        Assert.Equal(200, game.Profile.金币数);
        Assert.True(game.CanTap("激活黄金奖励"));
    }

    private static 通行证Item Row(int level) => Page.奖励根.Children[level].Need<通行证Item>();

    private static Node Free(int level) => Row(level).奖励图标.Node;

    private static Node Gold(int level) => Row(level).黄金奖励图标.Node;

    private static TestGame OnPage(Action<玩家数据>? profile = null, Action<TestDevice>? device = null, bool builtAhead = false)
    {
        var game = TestGame.AtMainScreen(profile, device, tables: tables =>
        {
            var chest = tables.通行证奖励Data.新通行证奖励列表[0].普通;
            var row = (chest with { 奖励列表 = [(资源类型.金币, 100), (资源类型.任意角色, 2)] }, chest with { 奖励列表 = [(资源类型.血矿, 7)] });
            tables.通行证奖励Data.新通行证奖励列表 = [.. Enumerable.Repeat(row, 40)];
        });
        if (builtAhead)
        {
            // The page is in the tree before it is opened; the count below proves that all its
            // rows were built before the tap.
            var closed = Stage.Root.GetBelow<通行证UI>()!;
            game.Seconds(3);
            Assert.Equal(40, closed.奖励根.Children.Count);
        }
        return game.Tap("通行证");
    }
}
