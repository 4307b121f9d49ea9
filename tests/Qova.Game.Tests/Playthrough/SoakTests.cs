/*
 * Checks the tools of the soak test: Watchman, which reports faults, and Rampage, which plays
 * random gestures. Faults are planted in a game at the main screen, and Look or GoHome must answer
 * with a report, or with null when nothing is wrong. A paused battle shows the opposite case, and
 * two runs from one seed must give the same figures.
 */
using Qova.Game.Authoring;

namespace Qova.Game.Tests;

/// <summary>The soak's watchman must see each fault that it looks for, and its random play must come back the same.</summary>
public class SoakTests
{
    public static TheoryData<string, string> Faults => new()
    {
        { "negative balance", "The balance of 钻石数 (-1) is below zero" },
        { "clock held by nobody", "Game time stands still with no panel open" },
        { "dialog without a way out", "The screen cannot be left" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_watchman_sees_each_fault(string fault, string report)
    {
        using var game = TestGame.AtMainScreen();
        var watchman = new Watchman(game);
        switch (fault)
        {
            case "negative balance":
                game.Profile.钻石数 = -1;
                break;
            case "clock held by nobody":
                // A hold with no panel behind it. After half a second the watchman must still be
                // silent, and after one and a half it must report.
                Stage.Clock.Hold(this);
                game.Seconds(0.5);
                Assert.Null(watchman.Look());
                game.Seconds(1);
                break;
            default:
                game.Open(Widgets.Layer(Depth.Dialog, Widgets.Modal("陷阱", null)));
                break;
        }

        // GoHome runs only if Look finds nothing. That is how a dialog that looks harmless is
        // found out: by trying to leave it.
        Assert.StartsWith(report, watchman.Look() ?? watchman.GoHome());
    }

    [Fact]
    public void Panels_that_stop_the_clock_are_no_fault_and_the_way_home_leads_out_of_them()
    {
        using var game = TestGame.InBattle();
        var watchman = new Watchman(game);

        // Two seconds is longer than the stopped clock needs to be reported in the test above, so
        // here the open panel must be what excuses it.
        game.Tap("pause").Seconds(2);
        Assert.Equal(0, Stage.Clock.Scale);
        Assert.Null(watchman.Look());

        Assert.Null(watchman.GoHome());
        Assert.False(MainManager.Instance.IsInBattle);
        Assert.True(game.CanTap("开始战斗"));
    }

    [Fact]
    public void A_seed_of_random_gestures_plays_the_same_each_time()
    {
        var first = new Rampage(2, 300).Run();
        var again = new Rampage(2, 300).Run();

        // A fault could end a run early, so the null and the full 300 gestures come before the
        // comparison.
        Assert.Null(first.Fault);
        Assert.Equal(300, first.Figures.Single(figure => figure.What == "Gestures").Value);
        Assert.Equal(first.Figures, again.Figures);
    }
}
