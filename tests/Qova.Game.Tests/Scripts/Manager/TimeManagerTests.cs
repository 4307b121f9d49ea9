/*
 * Checks where the game's clock takes its time from: the server first, the device when the server
 * is silent, and the last network time seen when the device lags behind that. The tests give the
 * device's clock an error, choose whether GetDate answers, fails or hangs, and compare through
 * AssertAhead. The device's time is provisional, and a later reply replaces it.
 */
namespace Qova.Game.Tests;

public class TimeManagerTests
{
    private const string GetDate = nameof(IWeb.GetDate);
    /// <summary>
    /// An error this large cannot be mistaken for the server's time within the 1.5 s tolerance.
    /// </summary>
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    [Fact]
    public void The_clock_ignores_the_device_and_keeps_real_time_through_pauses_and_hitches()
    {
        using var game = TestGame.AtMainScreen(device: device => device.ClockError = Year);
        Stage.Clock.Hold(this);

        // Two seconds pass with the game clock held, then a single frame of 600 s; the calendar
        // must keep up with both.
        AssertAhead(game.Seconds(2).Frames(1, 600), TimeSpan.Zero);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_device_stands_in_for_a_silent_server_until_regained_focus_brings_a_reply(bool hangs)
    {
        var device = new TestDevice { ClockError = Year };
        (hangs ? device.Hanging : device.Failing).Add(GetDate);
        using var game = new TestGame(device).Seconds(1.5);
        // At 1.5 s the game is still waiting behind the loading screen, and neither the clock nor
        // the profile has been given a date.
        Assert.Equal((DateTime.MinValue, 0, true), (TimeManager.Instance.netDateTime, game.Profile.年, LoadUI.Instance.Node.Active));

        AssertAhead(game.Load(), Year);
        Assert.InRange(Stage.Clock.RealTime, 0, 4);

        // Counts the announcements of a changed time; one reply must bring exactly one.
        int corrections = 0;
        TimeManager.Instance.刷新时间回调 += () => corrections++;
        device.Hanging.Clear();
        device.Failing.Clear();
        Stage.NotifyFocusGained();
        AssertAhead(game.Frames(2), TimeSpan.Zero);
        Assert.Equal(1, corrections);
    }

    [Fact]
    public void A_failed_first_request_is_repeated()
    {
        using var game = new TestGame(new() { ClockError = Year, Failing = { GetDate } }).Seconds(0.5);
        // The server recovers before the device would stand in, so loading ends on the server's
        // time only if the request was sent again.
        game.Device.Failing.Clear();

        AssertAhead(game.Load(), TimeSpan.Zero);
    }

    [Fact]
    public void A_clock_that_the_device_stands_in_for_asks_the_network_again_each_minute()
    {
        using var game = new TestGame(new() { ClockError = Year, Failing = { GetDate } }).Load();
        game.Device.Failing.Clear();

        // The server could answer by now, but the clock stays a year ahead until the next request
        // is due; 61 s takes it past that minute.
        AssertAhead(game, Year);
        AssertAhead(game.Seconds(61), TimeSpan.Zero);
    }

    [Fact]
    public void A_device_clock_wound_back_does_not_wind_the_calendar_back()
    {
        // The hour-long frame moves the time well past boot. Had only the time at boot been
        // remembered, the restarted clock would be an hour short.
        using var game = TestGame.AtMainScreen().Frames(1, 3600);
        game.Device.Addresses = new();
        game.Device.ClockError = -Year;

        AssertAhead(game.Restart(), TimeSpan.Zero);
    }

    [Fact]
    public void Only_the_networks_time_is_remembered_as_the_last_time_seen()
    {
        using var game = TestGame.AtMainScreen();
        game.Device.Failing.Add(GetDate);
        game.Device.ClockError = TimeSpan.FromDays(1);
        AssertAhead(game.Restart(), TimeSpan.FromDays(1));

        // The device falls back by a day. If its earlier time had been remembered as the last one
        // seen, the clock would now be held a day ahead.
        game.Device.ClockError = TimeSpan.Zero;
        AssertAhead(game.Restart(), TimeSpan.Zero);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_time_that_the_profiles_dates_cannot_hold_is_refused(bool fromServer)
    {
        using var game = TestGame.AtMainScreen(profile => profile.金币数 = 500);
        // Eight hours later, in the game's calendar, this is already the year 9999.
        var (now, beyond) = (game.Device.Now, new DateTimeOffset(9998, 12, 31, 20, 0, 0, TimeSpan.Zero));
        // The true time is the server's; the device's clock is that plus its error.
        if (fromServer)
            game.Device.Now = beyond;
        else
            game.Device.Failing.Add(GetDate);
        // In the server's case the error brings the device's clock back to the present; in the
        // other it takes the device alone to the far date.
        game.Device.ClockError = fromServer ? now - beyond : beyond - now;
        // The season waits for the network anyway; the clock and the countdowns that it drives must not take the time either.
        Assert.Equal(2026, game.Restart().Seconds(2).Profile.年);
        Assert.Equal(2026, TimeManager.Instance.netDateTime.Year);

        (game.Device.Now, game.Device.ClockError) = (now, TimeSpan.Zero);
        game.Device.Failing.Clear();
        // With sound clocks again the profile loads with its coins, so the refused time did no
        // harm to the save.
        Assert.Equal((2026, 500), (game.Restart().Profile.年, game.Profile.金币数));
    }

    [Fact]
    public void With_the_server_and_the_cloud_both_hanging_the_waits_overlap()
    {
        // One wait after the other would take 12.4 s, beyond the limit of 11.
        using var game = new TestGame(new() { Hanging = { GetDate, nameof(ICloudSlot.Exists) } }).Load();

        // A slot that is still busy answering is waited for 10 s, and the server's 2.4 s pass inside them.
        Assert.InRange(Stage.Clock.RealTime, 0, 11);
    }

    /// <summary>
    /// The game's calendar runs eight hours ahead of UTC. The parameter ahead is the error expected
    /// to show, so zero means that the device's error had no effect.
    /// </summary>
    private static void AssertAhead(TestGame game, TimeSpan ahead) =>
        Assert.Equal(game.Device.Now.UtcDateTime.AddHours(8) + ahead, TimeManager.Instance.netDateTime, TimeSpan.FromSeconds(1.5));
}
