/*
 * Buys from the shop's rows with diamonds or adverts and compares balances, countdowns and buttons
 * before and after. Rows are looked up through OnSale, and again after a restart, since that
 * builds the page anew. Cooldown tests move time with a restart, one long frame or many short
 * ones.
 */
using static Qova.Game.Tests.Shopping;

namespace Qova.Game.Tests;

public class ShopRowTests
{
    [Theory]
    [InlineData(资源类型.金币)]
    [InlineData(资源类型.体力)]
    [InlineData(资源类型.血矿)]
    public void A_double_tap_buys_a_resource_once(资源类型 kind)
    {
        using var game = InShop();
        var row = OnSale<商店按钮>().First(each => each._资源类型 == kind);
        // There is enough for two purchases, so the second tap could be paid for; one price left
        // over proves that it was ignored.
        game.Profile.钻石数 = 2 * row.钻石花费;
        int before = Balance(kind);

        game.DoubleTap(ButtonOf(row)).Restart();

        Assert.Equal((row.钻石花费, before + row.资源数量), (game.Profile.钻石数, Balance(kind)));
    }

    [Fact]
    public void A_row_of_the_wrong_kind_fails_before_it_charges()
    {
        using var game = InShop(1000);
        var row = OnSale<商店按钮>()[0];
        // A resource row cannot sell diamonds for diamonds. The error must come before the charge,
        // so the balance stays at 1000.
        row._资源类型 = 资源类型.钻石;

        Assert.Single(game.ErrorsOf(() => game.Tap(ButtonOf(row))));
        Assert.Equal(1000, game.Profile.钻石数);
    }

    [Theory]
    [InlineData(资源类型.钻石)]
    [InlineData(资源类型.体力)]
    [InlineData(资源类型.金币)]
    public void An_advert_pays_and_its_row_cools_down_across_a_restart(资源类型 kind)
    {
        using var game = InShop();
        int before = Balance(kind), amount = Row().资源数量;
        var cooldown = TimeSpan.FromMinutes(Row().冷却时间);

        // The last Row() is evaluated after the calls before it have run, so it finds the row of
        // the restarted game.
        game.Tap(ButtonOf(Row())).WatchAdvert().Restart(cooldown - TimeSpan.FromSeconds(90)).Tap("商店").Tap(ButtonOf(Row()));

        Assert.Equal("商店正在努力进货中，请稍等。。。", game.LastToast);
        // 90 seconds were left at the restart and a few pass while the shop opens, hence 1:20 to
        // 1:29.
        Assert.StartsWith("00:01:2", Row().倒计时.Text);
        Assert.Single(OnSale<广告商店按钮>(), row => row.冷却中);
        Assert.Equal(before + amount, Balance(kind));

        game.Frames(1, 90).Frames(2);
        Assert.Equal("看广告", Row().倒计时.Text);
        game.Tap(ButtonOf(Row())).WatchAdvert();
        Assert.Equal(before + 2 * amount, Balance(kind));

        广告商店按钮 Row() => OnSale<广告商店按钮>().Single(row => row._资源类型 == kind);
    }

    [Fact]
    public void A_cooldown_started_on_a_device_clock_that_ran_ahead_is_no_longer_once_the_network_tells_the_time()
    {
        // With the network date hanging, the game falls back on a device clock that is a day
        // ahead, so the stored start lies in the future.
        using var game = InShop(device: device =>
        {
            device.Hanging.Add(nameof(IWeb.GetDate));
            device.ClockError = TimeSpan.FromDays(1);
        });
        var row = OnSale<广告商店按钮>()[0];
        game.Tap(ButtonOf(row)).WatchAdvert();

        game.Device.Hanging.Clear();
        // Regaining the focus makes the game ask for the date again, and this time it gets an
        // answer.
        Stage.NotifyFocusGained();
        game.Seconds(1);

        // Counted from the future start, the wait would be a day too long; it must be cut to one
        // cooldown at most.
        Assert.InRange(row.剩余冷却秒数, 1, row.冷却时间 * 60);
        game.Frames((int)(row.冷却时间 * 60) + 2, seconds: 1);
        Assert.Equal("看广告", row.倒计时.Text);
    }

    [Fact]
    public void Two_late_reports_pay_a_row_once()
    {
        var adverts = new SlowAdverts();
        using var game = InShop(device: device => device.Adverts = adverts);
        var row = OnSale<广告商店按钮>()[0];
        int before = Balance(row._资源类型);
        // SlowAdverts covers nothing, so both taps reach the button and two adverts are pending.
        game.DoubleTap(ButtonOf(row));

        adverts.Reports.ForEach(report => report());
        game.Frames(2);

        Assert.Equal((2, before + row.资源数量), (adverts.Reports.Count, Balance(row._资源类型)));
    }

    /// <summary>
    /// Unreadable or absent times count as no cooldown. The last second of the year 9999 is
    /// readable but leaves DateTime no room to add a cooldown, and must keep the row waiting
    /// without an exception.
    /// </summary>
    [Theory]
    [InlineData("2026年6月15日", true)]
    [InlineData(null, true)]
    [InlineData("12/31/9999 23:59:59", false)]
    public void No_stored_cooldown_stops_the_page_from_opening(string? stored, bool ready)
    {
        using var game = InShop();
        // Advert rows and the free chest store their start times in the same dictionary, under
        // differently named keys.
        foreach (string key in OnSale<广告商店按钮>().Select(row => row.商店按钮名称).Append(OnSale<按时长隐藏>()[0].对象key))
            game.Profile.广告按钮开始时间[key] = stored!;

        game.Tap("back").Tap("商店");

        Assert.Equal((ready, ready), (game.Texts.Contains("看广告"), game.Texts.Contains("免费")));
    }

    [Fact]
    public void The_month_bought_on_31_January_skips_adverts_until_the_last_day_of_February()
    {
        using var game = InShop(2 * 去除广告组件.Price, device: device => device.Now = new(2027, 1, 31, 4, 0, 0, TimeSpan.Zero));

        game.DoubleTap(Month().去广告按钮).Restart(TimeSpan.FromDays(27)).Tap("取消").Tap("商店");
        Assert.Equal((去除广告组件.Price, false), (game.Profile.钻石数, Month().去广告按钮.Active));
        // It is now 27 February, 04:00 UTC, and just under 12 hours remain. The month thus ends at
        // 16:00 UTC, which is midnight before the 28th at UTC+8.
        Assert.StartsWith("00天11:59:", Month().广告倒计时.Text);
        // While the month runs, the reward comes at once; after it, the same tap leads to the
        // advert's countdown again.
        Assert.True(game.Tap("看广告").Shows("获得奖励"));

        game.Seconds(0.5).Tap(Dismiss).Frames(1, TimeSpan.FromHours(12).TotalSeconds).Frames(2);
        Assert.True(Month().去广告按钮.Active);
        Assert.True(game.Tap("看广告").Shows("秒后获得奖励"));
    }

    /// <summary>
    /// 4 + 1 of 20 adverts fill 5 / 20 = 0.25 of the bar, while 19 + 1 reach the goal and change
    /// the text.
    /// </summary>
    [Theory]
    [InlineData(4, "今日进度：5/20", 0.25f)]
    [InlineData(19, "已获得今日免广告特权", 1)]
    public void The_days_progress_follows_an_advert_at_once(int watched, string text, float fill)
    {
        using var game = InShop(profile: profile => profile.今日已看广告次数 = watched);

        game.Tap("看广告").WatchAdvert();

        Assert.Equal((text, fill), (Month().广告进度.Text, Month().广告进度条.Fill));
    }

    [Fact]
    public void Products_are_listed_and_a_tap_changes_nothing()
    {
        using var game = InShop();
        var rows = OnSale<内购按钮>();
        Assert.Equal(ConfigManager.Instance.内购项目Data.所以内购项目.Select(product => product.商品名称), rows.Select(row => row.名称.Text));

        game.Tap(rows[0].Node);

        Assert.Equal((0, false), (game.Profile.钻石数, game.Shows("获得奖励")));
    }

    private static 去除广告组件 Month() => OnSale<去除广告组件>()[0];

    /// <summary>
    /// Reads the profile DataManager holds at the moment, so it stays valid across a restart. Kinds
    /// without a case of their own give the diamonds.
    /// </summary>
    private static int Balance(资源类型 kind) => kind switch
    {
        资源类型.金币 => DataManager.Profile.金币数,
        资源类型.体力 => DataManager.Profile.体力数,
        资源类型.血矿 => DataManager.Profile.血矿数,
        _ => DataManager.Profile.钻石数,
    };
}
