/*
 * Tests the shop: the three hero offers with their daily and paid rerolls, the refusal of
 * purchases that can't be paid, and the list of products. Most tests enter through InShop, buy by
 * tapping, and compare the offers with an earlier copy. Restart carries the save over and can move
 * the clock on, which shows what is kept across sessions and days.
 */
using static Qova.Game.Tests.Shopping;

namespace Qova.Game.Tests;

public class 商店UITests
{
    private static List<购买随机英雄> Slots => 商店UI.Instance.购买随机英雄列表;
    /// <summary>
    /// Builds a new array on each read, so a stored copy keeps the old names after a reroll.
    /// </summary>
    private static string[] Offered => [.. Slots.Select(slot => slot.名称.Text)];

    [Theory]
    [InlineData("奥拉", "5", 5)]
    [InlineData("崔斯", "1", 0)]
    public void A_hero_is_sold_once_and_stays_sold_after_a_restart(string name, string amount, int fragments)
    {
        using var game = InShop(1000);
        var slot = Slots[0];
        game.Profile.购买英雄字典[slot.Key] = new() { 英雄名称 = name };
        // The offer was swapped in the profile behind the page's back; opening the shop again
        // makes the slot show it.
        game.Tap("back").Tap("商店");
        Assert.Equal((amount, fragments > 0), (slot.数量.Text, slot.碎片.Active));
        string[] offered = Offered;

        game.DoubleTap(ButtonOf(slot)).Restart().Tap("商店").Tap(ButtonOf(Slots[0]));

        Assert.Equal("已售罄，等待每日自动刷新或者手动刷新商店。", game.LastToast);
        Assert.Equal(offered, Offered);
        Assert.Equal([true, false, false], Slots.Select(each => each.已售罄.Active));
        // One price is paid despite the double tap and the tap after the restart. 奥拉 turns into 5
        // fragments and 崔斯 into the hero itself, and neither name is in the owned list twice.
        Assert.Equal((1000 - slot.花费, fragments), (game.Profile.钻石数, game.Profile.获取当前拥有角色碎片数(name)));
        Assert.Single(game.Profile.已经获得的英雄[英雄种族.瑞德], name);
    }

    [Fact]
    public void One_diamond_short_every_purchase_is_refused_and_changes_nothing()
    {
        using var game = InShop();
        (Node Button, int Price)[] goods =
        [
            .. Slots.Select(slot => (ButtonOf(slot), slot.花费)),
            .. OnSale<角色召唤宝箱>().Select(chest => (ButtonOf(chest), chest.钻石花费)),
            .. OnSale<商店按钮>().Select(row => (ButtonOf(row), row.钻石花费)),
            (商店UI.Instance.刷新钻石花费.Node, 商店UI.Instance.钻石花费),
            (OnSale<去除广告组件>()[0].去广告按钮, 去除广告组件.Price),
        ];
        foreach (var (button, price) in goods)
        {
            game.Profile.钻石数 = price - 1;
            // The whole save is compared byte by byte, so a change to any saved value fails the
            // test. It is taken after the diamonds are set, for the same reason.
            byte[] before = SaveFormat.Write(DataManager.Instance.GetData());
            game.Toasts.Clear();

            game.Tap(button).Seconds(1);

            Assert.Equal(["钻石不足"], game.Toasts);
            Assert.Equal(before, SaveFormat.Write(DataManager.Instance.GetData()));
        }
    }

    [Fact]
    public void The_offers_last_until_midnight_and_are_then_replaced()
    {
        using var game = InShop(1000);
        game.Tap(ButtonOf(Slots[0])).Tap(Dismiss);
        string[] offered = Offered;

        // The game starts about noon, so 11:58 hours later about two minutes are left until
        // midnight.
        game.Restart(new TimeSpan(11, 58, 0)).Tap("商店");
        Assert.True(game.Shows("商店自动刷新剩余时间<color=green>【00:01:"));
        Assert.Equal(offered, Offered);

        // A single frame of 120 seconds crosses midnight while the shop is closed.
        game.Tap("back").Frames(1, 120).Tap("商店");
        Assert.True(game.Shows("【23:59:"));
        Assert.NotEqual(offered, Offered);
        Assert.False(game.Shows("已售罄"));

        offered = Offered;
        game.Tap("back").Tap("商店");
        Assert.Equal(offered, Offered);
    }

    [Fact]
    public void A_new_days_offers_reach_the_save_before_the_day_is_stored()
    {
        using var game = InShop(1000);
        game.Tap(ButtonOf(Slots[0])).Tap(Dismiss);

        // What is on the disk now is what a kill would leave.
        game.Restart(TimeSpan.FromDays(1)).Tap("商店");
        // If the day were stored before the offers were saved, a kill in between would leave
        // yesterday's sold heroes standing as today's.
        Assert.Equal(16, game.Device.Preferences["英雄商店刷新日"]);
        Assert.DoesNotContain(game.Saved.购买英雄字典.Values, offer => offer.已经买了);
    }

    [Theory]
    [InlineData(2026, 2, 30)]
    [InlineData(0, 6, 0)]
    [InlineData(9999, 12, 31)]
    [InlineData(2026, 6, 16)]
    public void A_stored_day_that_cannot_be_read_counts_as_none(int year, int month, int day)
    {
        // Today is 15 June 2026. The rows are a day that February lacks, a year 0, the last date
        // that .NET can hold, to which no day can be added, and tomorrow. Each must lead to new
        // offers, with today stored.
        using var game = InShop(device: device =>
            (device.Preferences["英雄商店刷新年"], device.Preferences["英雄商店刷新月"], device.Preferences["英雄商店刷新日"]) = (year, month, day));

        Assert.True(game.Shows("【11:59:"));
        Assert.Equal(15, game.Device.Preferences["英雄商店刷新日"]);
    }

    [Fact]
    public void A_double_tap_pays_for_one_reroll_which_also_replaces_what_was_bought()
    {
        using var game = InShop(1000);
        game.Tap(ButtonOf(Slots[0])).Tap(Dismiss);
        string[] offered = Offered;
        // Enough for two rerolls, so a second payment would go through if the double tap allowed
        // it.
        game.Profile.钻石数 = 2 * 商店UI.Instance.钻石花费;

        game.DoubleTap(商店UI.Instance.刷新钻石花费.Node);
        Assert.Equal(商店UI.Instance.钻石花费, game.Profile.钻石数);
        Assert.NotEqual(offered, Offered);
        Assert.False(game.Shows("已售罄"));

        offered = Offered;
        game.Restart().Tap("商店");
        Assert.Equal(offered, Offered);
    }

    [Fact]
    public void Adverts_reroll_for_nothing_and_always_to_three_different_heroes()
    {
        // The count starts one below the daily limit, yet all forty adverts must reroll. So many
        // rounds also give a repeated hero a fair chance to turn up.
        using var game = InShop(profile: profile => profile.今日已看广告次数 = StaticType.每日最多看广告次数 - 1);
        for (int i = 0; i < 40; i++)
        {
            string[] offered = Offered;
            game.Tap("免费刷新").WatchAdvert().Seconds(0.5);
            Assert.NotEqual(offered, Offered);
            Assert.Distinct(Offered);
        }
        Assert.Equal(0, game.Profile.钻石数);
    }

    [Fact]
    public void The_products_are_built_ahead_on_the_main_screen_and_listed_once_when_the_shop_opens()
    {
        using var game = TestGame.AtMainScreen();
        var list = Stage.Root.GetBelow<内购UI>()!;
        int products = ConfigManager.Instance.内购项目Data.所以内购项目.Count;
        // The rows appear over time without the shop being opened. Opening it must then use them
        // and not add a second set.
        game.Seconds(3);
        Assert.Equal(products, list.按钮根.Children.Count);

        game.Tap("商店");

        Assert.Equal(products, list.按钮根.Children.Count);
        Assert.Equal(products, list.奖励字典.Count);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_buys_nothing()
    {
        using var game = InShop(1000);
        var place = TestGame.PlaceOf(ButtonOf(Slots[0]));

        game.Drag(place, place + new Vector2(0, 200));

        // The drag begins on a buy button, so the scroll view has to take it over and the release
        // must not count as a tap.
        Assert.True(商店UI.Instance.Node.Need<ScrollView>().Offset >= 200);
        Assert.Equal(1000, game.Profile.钻石数);
    }
}
