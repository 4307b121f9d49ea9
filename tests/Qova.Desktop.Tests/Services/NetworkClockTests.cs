/*
 * Runs the game with a real HttpWeb against a LoopbackServer and checks which time its clock
 * takes. A usable Date header sets the clock eight hours ahead of GMT; otherwise the device's time
 * is used with the same shift. Start wires server, client and game together, and the test's own
 * thread runs the frames.
 */
using Qova.Game;
using Qova.Playtest;

namespace Qova.Desktop.Tests;

/// <summary>The game's clock against a real server.</summary>
public sealed class NetworkClockTests
{
    [Fact]
    public void A_servers_date_sets_the_clock_on_the_main_loop_eight_hours_ahead()
    {
        // 16:30 GMT on 1 April is 00:30 on 2 April eight hours ahead, so a wrong shift would show
        // in the day too.
        using var server = new LoopbackServer(LoopbackServer.Reply(header: "Date: Tue, 01 Apr 2025 16:30:00 GMT"));
        using var web = new HttpWeb(ChildProcess.Patience);
        using var game = Start(server, web);

        RunUntil(() => LoadUI.Instance.Exists() && TimeManager.Instance.时间初始化完成);
        Assert.Equal(new DateTime(2025, 4, 2, 0, 30, 0), TimeManager.Instance.netDateTime);
        Assert.Equal((2025, 4), (game.Load().Profile.年, game.Profile.月));

        int? correctedOn = null;
        // Gaining focus must bring another update. The callback notes its thread, which has to be
        // the one running the frames and not one that the network reply came in on.
        TimeManager.Instance.刷新时间回调 += () => correctedOn = Environment.CurrentManagedThreadId;
        Stage.NotifyFocusGained();
        RunUntil(() => correctedOn != null);
        Assert.Equal(Environment.CurrentManagedThreadId, correctedOn);

        // In frames of no length, so that the game does not give up on a slow machine.
        void RunUntil(Func<bool> done) => SpinWait.SpinUntil(() =>
        {
            game.Frames(1, 0);
            return done();
        }, ChildProcess.Patience);
    }

    /// <summary>
    /// The empty reply hangs. Of the dates, 31 December 9999 20:00 plus eight hours lies past
    /// DateTime.MaxValue, and 31 December 9998 20:00 becomes 04:00 on 1 January 9999.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Fri, 31 Dec 9999 20:00:00 GMT\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Wed, 15 Dec 9999 12:00:00 GMT\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Thu, 31 Dec 9998 20:00:00 GMT\r\nContent-Length: 0\r\n\r\n")]
    public void A_server_that_hangs_or_sends_no_usable_date_leaves_it_to_the_device(string reply)
    {
        using var server = new LoopbackServer(reply);
        using var web = new HttpWeb(ChildProcess.Patience);
        using var game = Start(server, web).Load();

        // Loading must not wait out the client's two minutes; it goes on within four seconds of
        // the stage's time.
        Assert.InRange(Stage.Clock.RealTime, 0, 4);
        Assert.Equal(game.Device.Now.UtcDateTime.AddHours(8), TimeManager.Instance.netDateTime, TimeSpan.FromSeconds(5));
        // The season waits for the network.
        Assert.Equal(0, game.Profile.年);
    }

    private static TestGame Start(LoopbackServer server, IWeb web) =>
        new(new TestDevice { Web = web, Addresses = new() { TimeServer = server.Address } });
}
