/*
 * Checks when AdsManager grants a reward: after a full advert, at once by quota or privilege, or
 * on the report of a host's own service. Ask requests an advert and records the thread on which
 * the reward runs, so the length of _grantedOn is the number of grants. The built-in advert is
 * recognised by its countdown text, Card.
 */
namespace Qova.Game.Tests;

public class AdsManagerTests
{
    private const string Card = "秒后获得奖励";

    private readonly List<int> _grantedOn = [];

    [Fact]
    public void Five_real_seconds_of_advert_grant_once_on_the_main_loop_and_count()
    {
        using var game = TestGame.AtMainScreen();
        // With the game clock held, the countdown can only be running on real time.
        Stage.Clock.Hold(this);
        Ask();

        Assert.True(game.Seconds(4.8).Shows("1 " + Card));
        Assert.Empty(_grantedOn);

        Assert.False(game.Seconds(6).Shows(Card));
        // One entry means one grant, and the matching thread id places it on the test's own
        // thread, which drives the main loop.
        Assert.Equal([Environment.CurrentManagedThreadId], _grantedOn);
        Assert.Equal(1, game.Profile.今日已看广告次数);
    }

    [Fact]
    public void An_advert_closed_early_grants_nothing_and_the_next_starts_afresh()
    {
        using var game = TestGame.AtMainScreen();
        Ask();
        game.Seconds(4).Tap("close");
        Ask();
        // Two views of 4 seconds must not add up to a full one, and closing must stop the
        // countdown for good.
        game.Seconds(4).Tap("close").Seconds(6);

        Assert.Equal((0, 0), (_grantedOn.Count, game.Profile.今日已看广告次数));
    }

    [Theory]
    [InlineData(19, 15, false)]
    [InlineData(20, 15, true)]
    [InlineData(0, 16, true)]
    public void The_days_quota_or_a_privilege_that_ends_after_today_grants_at_once(int seen, int lastsUntilJune, bool atOnce)
    {
        using var game = TestGame.AtMainScreen(p => (p.今日已看广告次数, p.广告特权结束年, p.广告特权结束月, p.广告特权结束日) = (seen, 2026, 6, lastsUntilJune));
        Ask();

        // The quota is reached at 20 views, not 19. A privilege whose last day is 15 no longer
        // helps, but 16 does. A grant at once leaves the number of views unchanged.
        Assert.Equal((atOnce, !atOnce, seen), (_grantedOn.Count == 1, game.Shows(Card), game.Profile.今日已看广告次数));
    }

    [Fact]
    public void A_hosts_own_service_is_used_and_a_late_report_grants_its_own_request()
    {
        var service = new Service();
        using var game = TestGame.AtMainScreen(device: device => device.Adverts = service);
        Ask();
        AdsManager.Instance.ShowrewardedAds(() => Assert.Fail("This advert was never finished."));
        // The first request reports only after a second was made, and it must still run its own
        // callback, not the newer one.
        service.Reports[0]();

        Assert.False(game.Frames(1).Shows(Card));
        Assert.Single(_grantedOn);
    }

    private void Ask() => AdsManager.Instance.ShowrewardedAds(() => _grantedOn.Add(Environment.CurrentManagedThreadId));

    /// <summary>
    /// Keeps each request's callback separately, so a test can report them in any order.
    /// </summary>
    private sealed class Service : IRewardedAdverts
    {
        public List<Action> Reports { get; } = [];

        public void Show(string sceneKey, Action rewarded) => Reports.Add(rewarded);
    }
}
