/*
 * Follows stamina as it returns with time: a point per 300 seconds, up to 30. The start of the
 * running point is stored as text in the device's preferences, apart from the profile, so the
 * tests set that entry and then let time pass, restart the game or call the clock's callback.
 * Stamina and countdown have to agree afterwards.
 */
namespace Qova.Game.Tests;

public sealed class 顶部资源信息UITests
{
    private const string StartKey = "体力开始时间";

    private static string Countdown => 顶部资源信息UI.Instance.体力数恢复时间.Text;

    [Fact]
    public void Spent_stamina_comes_back_a_point_every_five_minutes_up_to_thirty()
    {
        // Stamina may start above 30; the sweep takes it from 33 to 28, and counting begins below
        // the limit.
        using var game = TestGame.AtMainScreen(profile => (profile.当前关卡ID, profile.体力数) = (6, 33));

        game.Tap("扫荡").Until(() => Countdown != "");
        Assert.Equal("00:04:59", Countdown);
        Assert.True(game.Shows("28/30"));

        // 295 seconds fall just short of a point, and 20 more pass it.
        Assert.Equal(28, game.Seconds(295).Profile.体力数);
        Assert.Equal(29, game.Seconds(20).Profile.体力数);
        Assert.True(game.Frames(2000, seconds: 1).Shows("30/30"));
        Assert.Equal("", Countdown);
    }

    /// <summary>
    /// 1300 seconds are four points and 100 seconds, so 200 remain, shown as 3:19. A start 100
    /// seconds ahead leaves 400, shown as 6:39. 4e9 seconds exceed an int and must still end at 30.
    /// </summary>
    [Theory]
    [InlineData(1200, 24, "00:04:59")]
    [InlineData(1300, 24, "00:03:19")]
    [InlineData(300, 21, "00:04:59")]
    [InlineData(-100, 20, "00:06:39")]
    [InlineData(3000, 30, "")]
    [InlineData(4e9, 30, "")]
    public void Time_away_is_caught_up_once(double seconds, int stamina, string countdown)
    {
        using var game = TestGame.AtMainScreen(profile => profile.体力数 = 20);
        var clock = TimeManager.Instance;
        // Just after midnight on the first of a month, so that the stored start lies in the day and the month before.
        clock.netDateTime = new DateTime(2026, 7, 1, 0, 5, 0);
        game.Device.Preferences[StartKey] = clock.netDateTime.AddSeconds(-seconds).AsStoredText();

        clock.刷新时间回调!();
        // The time has not changed since the first call, so this one must add nothing.
        clock.刷新时间回调();

        Assert.Equal((stamina, countdown), (game.Profile.体力数, Countdown));
    }

    [Fact]
    public void Points_reach_the_save_before_their_start_time_moves_so_that_a_kill_keeps_them()
    {
        using var game = TestGame.AtMainScreen(profile => profile.体力数 = 10);
        var clock = TimeManager.Instance;
        game.Device.Preferences[StartKey] = clock.netDateTime.AddSeconds(-12 * 300 - 10).AsStoredText();

        // What is on the disk after each step is what a kill would leave.
        clock.刷新时间回调!();
        // 3610 seconds are twelve points, 10 + 12 = 22, and the 10 seconds left over stay in the
        // new start time.
        Assert.Equal((22, clock.netDateTime.AddSeconds(-10).AsStoredText()), (game.Saved.体力数, game.Device.Preferences[StartKey]));

        game.Until(() => game.Profile.体力数 == 23, atMostSeconds: 300);
        Assert.Equal((23, clock.netDateTime.AsStoredText()), (game.Saved.体力数, game.Device.Preferences[StartKey]));
    }

    [Fact]
    public void A_network_time_in_a_battle_saves_no_point_and_the_menus_catch_up_when_they_come_back()
    {
        using var game = TestGame.InBattle(profile => (profile.当前关卡ID, profile.体力数) = (3, 10)).WithoutWaves();
        // 1000 seconds are worth three points, which must not reach the save while the battle is
        // on.
        game.Device.Preferences[StartKey] = TimeManager.Instance.netDateTime.AddSeconds(-1000).AsStoredText();
        _ = DataManager.Instance.SaveData();
        game.Field.关卡胜利();
        Stage.NotifyFocusGained();

        // A kill on the reward panel would leave the level raised without its reward.
        Assert.Equal((3, 10), (game.Frames(2).Saved.当前关卡ID, game.Saved.体力数));
        game.Seconds(2.5).Tap("领取").Frames(1).FinishSceneSwitch();
        Assert.Equal(18, game.Profile.体力数);
    }

    [Fact]
    public void Stamina_comes_back_while_the_game_is_closed()
    {
        using var game = TestGame.AtMainScreen(profile => profile.当前关卡ID = 6);

        // The sweep leaves 25, and 16 minutes hold three whole points.
        game.Tap("扫荡").Restart(TimeSpan.FromMinutes(16));

        Assert.True(game.Shows("28/30"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("2026年6月1日")]
    public void Without_a_readable_start_time_counting_begins_at_once(string? stored)
    {
        using var game = TestGame.AtMainScreen(profile => profile.体力数 = 3);
        if (stored == null)
            game.Device.Preferences.Remove(StartKey);
        else
            game.Device.Preferences[StartKey] = stored;

        // The hour away pays nothing, as there is no start to count from. Counting starts here, so
        // the next 11 minutes give two points.
        Assert.True(game.Restart(TimeSpan.FromHours(1)).Shows("3/30"));
        Assert.StartsWith("00:04:", Countdown);
        Assert.True(game.Restart(TimeSpan.FromMinutes(11)).Shows("5/30"));
    }

    [Fact]
    public void A_point_started_on_a_device_clock_that_ran_ahead_is_not_held_back_once_the_network_tells_the_time()
    {
        using var game = TestGame.AtMainScreen(profile => profile.当前关卡ID = 6);
        game.Device.Hanging.Add(nameof(IWeb.GetDate));
        // The start is stored a day ahead. Once the true time is known it must be pulled back, or
        // the 11 minutes would not count.
        game.Device.ClockError = TimeSpan.FromDays(1);
        game.Restart().Tap("扫荡").Until(() => game.Shows("25/30"));

        game.Device.Hanging.Clear();
        Stage.NotifyFocusGained();

        Assert.True(game.Frames(2).Restart(TimeSpan.FromMinutes(11)).Shows("27/30"));
    }
}
