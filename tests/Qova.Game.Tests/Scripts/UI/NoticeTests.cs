/*
 * Tests the notices that sit above the game: the links in the privacy notice and the redeem panel,
 * and the error console. The link test feeds one address to both panels and then reads the links
 * that the test device recorded. The console test logs errors through a local helper and follows
 * the window as it is closed, dragged and cleared.
 */
using Qova.Game.Authoring;

namespace Qova.Game.Tests;

public class NoticeTests
{
    [Theory]
    [InlineData("https://qova.test/", true)]
    [InlineData("file:///bin/", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Links_open_web_pages_and_are_greyed_out_otherwise(string? address, bool opens)
    {
        using var game = TestGame.AtMainScreen(device: device => device.Addresses = new() { Legal = address, RedeemPage = address });
        Node notice = PrivacyNotice.Build(), redeem = RedeemPanel.Build();

        game.Open(notice).Tap("隐私政策").Tap("用户协议").Tap("close").Open(redeem).Tap("获取兑换码");
        OpenURL.网页跳转(address);

        // An address that isn't a web page must open nothing, even in the direct call. A good one
        // gives four links: two legal texts, the redeem page, and that direct call.
        string[] pages = opens ? ["/legal/pub-term", "/legal/pub-term-user", "/", "/"] : [];
        Assert.Equal(pages, game.Device.OpenedLinks.Select(link => link.AbsolutePath));
        Assert.Equal((opens, opens),
            (notice.Need<PrivacyTipsUI>().userPrivacyButton.Enabled, redeem.Need<兑换码组件>().PageButton.Enabled));
    }

    [Fact]
    public void The_console_opens_for_errors_only_and_keeps_them_until_cleared()
    {
        using var game = TestGame.AtMainScreen();
        Log.Warning("coped");
        Assert.False(game.Frames(1).Shows("Console"));

        Fail("first").Tap("Close");
        Assert.False(game.Shows("Console"));
        // Closing only hides the list, so the first error is back beside the second. The warning
        // isn't kept at all.
        Assert.True(Fail("second").Shows("first") && game.Shows("second") && !game.Shows("coped"));

        game.Drag(new(400, 1830), new(400, 1530));
        // The window follows the drag one to one: 1530 - 1830 = -300.
        Assert.Equal(new Vector2(0, -300), Stage.Root.Need<ErrorLogOnGUIMyTools>().Window.Position);
        Assert.False(game.Tap("Clear").Shows("second"));

        TestGame Fail(string message)
        {
            game.ErrorsOf(() => Log.Error(new InvalidOperationException(message)));
            return game.Frames(1);
        }
    }
}
