/*
 * Moves a simulated device across a month's end, or a day's, and checks what the next start does
 * to the saved profile. The tests set up a profile, call Restart with the time to let pass, and
 * compare what the reloaded profile holds. A season reset needs both a new month and the network's
 * time, and it is offered only in the menus. The remaining tests cover what the profile does by
 * itself: filling in missing collections, gaining levels and recording race changes.
 */
namespace Qova.Game.Tests;

// The test device starts at noon of 15 June.
public class SeasonTests
{
    /// <summary>
    /// Noon of 15 June plus 15.5 days is midnight of 1 July, so subtracting a minute stays in June
    /// and adding that minute back crosses into July.
    /// </summary>
    private static readonly TimeSpan UntilJuly = TimeSpan.FromDays(15.5), Minute = TimeSpan.FromMinutes(1);

    [Theory]
    [InlineData("取消", 4)]
    [InlineData("确认", 1)]
    public void The_first_start_of_a_month_resets_the_pass_and_offers_two_levels(string choice, int level)
    {
        // Every field that a reset touches starts at a value other than its reset value, and the
        // 500 coins are there to show that the reset leaves them alone.
        using var game = TestGame.AtMainScreen(profile =>
        {
            (profile.当前关卡ID, profile.玩家等级, profile.当前经验, profile.金币数, profile.是否已经购买通行证) = (7, 3, 4, 500, true);
            (profile.已经获得的普通奖励, profile.已经获得的黄金奖励) = ([0], [1]);
        });

        // Still 30 June, 23:59 in the game's calendar, so stage 7 stays and no dialog shows.
        Assert.Equal(7, game.Restart(UntilJuly - Minute).Profile.当前关卡ID);
        Assert.False(game.Shows("关卡重置"));

        Assert.True(game.Restart(Minute).Seconds(0.3).Shows("重置到第：4关"));
        var after = game.Tap(choice).Profile;
        // Both answers end the season alike and differ only in the stage: cancelling leaves the
        // player on 4, the stage the dialog names, and confirming goes to 1.
        Assert.Equal((7, level, 0, 0, 500, false), (after.月, after.当前关卡ID, after.玩家等级, after.当前经验, after.金币数, after.是否已经购买通行证));
        Assert.Empty(after.已经获得的普通奖励.Concat(after.已经获得的黄金奖励));
    }

    [Theory]
    [InlineData(3.0)]
    [InlineData(6.0)]
    [InlineData(null)]
    public void A_device_clock_a_day_ahead_across_the_months_end_takes_nothing_while_the_server_is_slow_or_down(double? replyAfter)
    {
        // The last evening of June, in the game's calendar.
        using var game = TestGame.AtMainScreen(Bought, device => device.Now = new DateTimeOffset(2026, 6, 30, 12, 0, 0, TimeSpan.Zero));
        // A day ahead would also make the advert count due for its reset, so a count of 5 and the
        // unchanged reset time show that the daily reset did not trust the device either.
        game.Profile.今日已看广告次数 = 5;
        var lastReset = game.Profile.当前免广告时间;
        game.Device.ClockError = TimeSpan.FromDays(1);
        // A null case makes the request fail outright; the other cases answer after that many
        // seconds.
        if (replyAfter is { } seconds)
            game.Device.DateDelay = TimeSpan.FromSeconds(seconds);
        else
            game.Device.Failing.Add(nameof(IWeb.GetDate));

        game.Restart(Minute);
        AssertUntouched();
        // Eight seconds outlast the slowest reply, 6 s, so the second check also covers the moment
        // when the late answer corrects the clock.
        game.Seconds(8);
        AssertUntouched();
        // Without any reply the clock keeps running on the device's time, a day ahead, and still
        // the profile must not change.
        var ahead = replyAfter == null ? game.Device.ClockError : TimeSpan.Zero;
        Assert.Equal(game.Device.Now.UtcDateTime.AddHours(8) + ahead, TimeManager.Instance.netDateTime, TimeSpan.FromSeconds(1.5));

        void AssertUntouched()
        {
            // Read afresh at each call, because a restart replaces the profile object.
            var profile = game.Profile;
            Assert.False(game.Shows("关卡重置"));
            Assert.Equal((6, 7, 3, true, 5, lastReset), (profile.月, profile.当前关卡ID, profile.玩家等级, profile.是否已经购买通行证, profile.今日已看广告次数, profile.当前免广告时间));
            Assert.Equal([[0], [1]], [profile.已经获得的普通奖励, profile.已经获得的黄金奖励]);
        }
    }

    [Fact]
    public void A_season_that_ended_waits_for_the_networks_time_and_for_the_menus()
    {
        using var game = TestGame.AtMainScreen(Bought);
        // With the request hanging, the device's clock stands in. It already says July, but the
        // pass must survive until the network confirms the month.
        game.Device.Hanging.Add(nameof(IWeb.GetDate));
        game.Restart(UntilJuly + Minute);
        Assert.True(game.Profile.是否已经购买通行证);

        MainManager.Instance.切换游戏场景();
        game.FinishSceneSwitch();
        game.Device.Hanging.Clear();
        // Regained focus sends the time request again. The answer arrives during a battle, so the
        // reset has to wait: the 7 below is still the old stage.
        Stage.NotifyFocusGained();
        Assert.Equal((7, true), (game.Seconds(1).Profile.当前关卡ID, game.Profile.是否已经购买通行证));

        MainManager.Instance.切换备战场景();
        Assert.True(game.FinishSceneSwitch().Shows("重置到第：4关"));
        // Here 7 is the month and 4 the stage, already written while the dialog is open.
        Assert.Equal((7, 4, false), (game.Profile.月, game.Profile.当前关卡ID, game.Profile.是否已经购买通行证));
        Assert.Empty(game.Profile.已经获得的普通奖励.Concat(game.Profile.已经获得的黄金奖励));
    }

    [Fact]
    public void The_advert_count_resets_at_the_first_start_a_whole_day_after_the_last_reset()
    {
        using var game = TestGame.AtMainScreen(profile => profile.今日已看广告次数 = 7);

        // This start is at 11:59 on the next day, so passing midnight is not enough: the count is
        // kept until 24 hours have gone by.
        Assert.Equal(7, game.Restart(TimeSpan.FromDays(1) - Minute).Profile.今日已看广告次数);
        Assert.Equal(0, game.Restart(Minute).Profile.今日已看广告次数);

        game.Profile.今日已看广告次数 = 2;
        // The reset a minute earlier began a new day's wait, so adverts watched since then still
        // count.
        Assert.Equal(2, game.Restart(Minute).Profile.今日已看广告次数);
    }

    [Fact]
    public void An_older_save_gets_the_collections_that_it_lacks()
    {
        // Null dictionaries imitate a save from before these fields. The file is written in the
        // device callback so that it is in place when the game loads; a dictionary left null would
        // make Count throw.
        byte[] older = SaveFormat.Write(new GameData { 玩家数据 = { 转职字典 = null!, 角色技能等级 = null! } });
        using var game = TestGame.AtMainScreen(device: device => File.WriteAllBytes(device.SavePath, older));

        Assert.Equal((0, 0), (game.Profile.转职字典.Count, game.Profile.角色技能等级.Count));
    }

    /// <summary>
    /// The cost is fixed at the starting level and not raised along the way. From level 0, at 9
    /// each, 25 gives two levels and leaves 7, where rising costs of 9 and 10 would leave 6. From
    /// level 9, at 42 each, 84 gives exactly two, although level 10 by itself costs 89.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 0, 8)]
    [InlineData(0, 25, 2, 7)]
    [InlineData(9, 84, 11, 0)]
    public void Every_level_gained_at_once_costs_what_the_first_did(int from, int gained, int level, int left)
    {
        using var game = TestGame.AtMainScreen(profile => profile.玩家等级 = from);
        game.Profile.AddExp(gained);

        Assert.Equal((level, left), (game.Profile.玩家等级, game.Profile.当前经验));
    }

    [Fact]
    public void Race_changes_remember_the_first_race_and_list_the_hero_once_under_each()
    {
        using var game = TestGame.AtMainScreen();
        var hero = ConfigManager.Instance.HeroData.获取默认英雄数据(英雄种族.瑞德);
        string name = hero.英雄文本数据.角色名称;

        game.Profile.转职(hero, 英雄种族.瑞德, 英雄种族.布鲁);
        game.Profile.转职(hero, 英雄种族.布鲁, 英雄种族.格润);
        // Going back to a race held before must not list the hero there a second time, and the
        // dictionary must keep 瑞德 as the first race while the second value follows the latest
        // change.
        game.Profile.转职(hero, 英雄种族.格润, 英雄种族.布鲁);

        Assert.Equal((英雄种族.瑞德, 英雄种族.布鲁), game.Profile.转职字典[name]);
        Assert.Equal([1, 1, 1, 0, 0, 0], game.Profile.已经获得的英雄.Values.Select(owned => owned.Count(name.Equals)));
    }

    /// <summary>
    /// A June profile with a bought pass and one reward claimed on each track, so that a season
    /// reset would show in each of these fields.
    /// </summary>
    private static void Bought(玩家数据 profile)
    {
        (profile.当前关卡ID, profile.玩家等级, profile.是否已经购买通行证) = (7, 3, true);
        (profile.已经获得的普通奖励, profile.已经获得的黄金奖励) = ([0], [1]);
    }
}
