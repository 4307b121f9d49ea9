/*
 * Runs the game against a local web server to check that a fetched announcement is shown on the
 * next return to the main screen.
 */
using Qova.Game;
using Qova.Playtest;

namespace Qova.Desktop.Tests;

public sealed class AnnouncementTests
{
    [Fact]
    public void An_announcement_from_a_real_server_is_shown_when_the_player_next_comes_to_the_main_screen()
    {
        using var server = new LoopbackServer(LoopbackServer.Reply(body: "新赛季已经开启"));
        using var web = new HttpWeb(ChildProcess.Patience);
        using var game = TestGame.AtMainScreen(device: device =>
            (device.Web, device.Addresses) = (web, new Addresses { RemoteTexts = server.Address }));

        // The reply arrives in real time, so frames are run until the text is in or patience ends.
        Assert.True(SpinWait.SpinUntil(() => game.Frames(1) != null && 开始UI.Instance.公告 != "", ChildProcess.Patience));
        game.Profile.当前关卡ID = 2;

        Assert.True(game.Tap("备战").Tap("战斗").Shows("新赛季已经开启"));
    }
}
