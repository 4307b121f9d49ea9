namespace Qova.Game.Tests;

public class TimeManagerTests
{
    private const string GetDate = nameof(IWeb.GetDate);
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    [Fact]
    public void The_clock_ignores_the_device_and_keeps_real_time_through_pauses_and_hitches()
    {
        using var game = TestGame.AtMainScreen(device: device => device.ClockError = Year);
        Stage.Clock.Hold(this);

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
        Assert.Equal((DateTime.MinValue, 0, true), (TimeManager.Instance.netDateTime, game.Profile.年, LoadUI.Instance.Node.Active));

        AssertAhead(game.Load(), Year);
        Assert.InRange(Stage.Clock.RealTime, 0, 4);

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
        game.Device.Failing.Clear();

        AssertAhead(game.Load(), TimeSpan.Zero);
    }

    [Fact]
    public void A_device_clock_wound_back_does_not_wind_the_calendar_back()
    {
        using var game = TestGame.AtMainScreen().Frames(1, 3600);
        game.Device.Addresses = new();
        game.Device.ClockError = -Year;

        AssertAhead(game.Restart(), TimeSpan.Zero);
    }

    [Fact]
    public void With_the_server_and_the_cloud_both_hanging_the_waits_overlap()
    {
        using var game = new TestGame(new() { Hanging = { GetDate, nameof(ICloudSlot.Exists) } }).Load();

        Assert.InRange(Stage.Clock.RealTime, 0, 4);
    }

    private static void AssertAhead(TestGame game, TimeSpan ahead) =>
        Assert.Equal(game.Device.Now.UtcDateTime.AddHours(8) + ahead, TimeManager.Instance.netDateTime, TimeSpan.FromSeconds(1.5));
}
