/*
 * Opens the shop's chests by tapping and judges them by the reward panel, the diamonds and the
 * count from HeroesReceived. That count includes duplicates turned into fragments, so it can be
 * compared with the rewards shown. The free chest is followed through its advert and its cooldown,
 * including a restart in between.
 */
using static Qova.Game.Tests.Shopping;

namespace Qova.Game.Tests;

public class ChestTests
{
    /// <summary>
    /// The elite pattern describes ten rewards in display order: five primary, four of either
    /// colour and a mixed one at the end.
    /// </summary>
    [Theory]
    [InlineData(宝箱类型.普通宝箱, "P")]
    [InlineData(宝箱类型.精英宝箱, "PPPPP[PM]{4}M")]
    public void A_chest_draws_its_primary_and_mixed_colours_in_order(宝箱类型 kind, string colours)
    {
        const int times = 8;
        using var game = InShop();
        var chest = OnSale<角色召唤宝箱>().Single(each => each._宝箱类型 == kind);
        // The diamonds pay for exactly eight chests, so a balance of 0 at the end shows that none
        // was charged twice or given free.
        game.Profile.钻石数 = times * chest.钻石花费;
        int shown = 0;
        for (int i = 0; i < times; i++)
        {
            game.Tap(ButtonOf(chest)).Seconds(1.2);
            string drawn = string.Concat(TipsUI.Instance.奖励根.Children.Where(entry => entry.Active).Select(ColourOf));
            Assert.Matches($"^{colours}$", drawn);
            shown += drawn.Length;
            game.Tap(Dismiss);
        }

        Assert.Equal((0, shown), (game.Restart().Profile.钻石数, game.HeroesReceived()));

        // A reward shows no race, so the hero is found by its icon, which must be the first sprite
        // of a single hero's animation.
        static char ColourOf(Node entry) => (int)ConfigManager.Instance.HeroData.All
            .Single(hero => hero.UI动画.Sprites[0] == entry.Need<奖励预设>().图标.Sprite).英雄种族 < 3 ? 'P' : 'M';
    }

    [Fact]
    public void A_hero_on_offer_that_comes_out_of_a_chest_is_then_offered_as_fragments()
    {
        using var game = InShop(1_000_000);
        var slot = OnSale<购买随机英雄>().First(each => !each.碎片.Active);
        var hero = ConfigManager.Instance.HeroData.获取基础数据(slot.名称.Text);

        // Draws are random, so 100 is an upper limit and the loop stops once the hero is owned.
        for (int i = 0; i < 100 && !game.Profile.Owns(hero); i++)
            game.Tap("精英宝箱").Tap(Dismiss);

        Assert.Equal((hero.英雄文本数据.角色名称, true), (slot.名称.Text, slot.碎片.Active));
    }

    [Fact]
    public void The_free_chest_needs_a_whole_advert_and_is_back_when_its_cooldown_is_over()
    {
        using var game = InShop();
        var cooldown = TimeSpan.FromMinutes(OnSale<按时长隐藏>()[0].冷却时间);
        game.Tap("免费").Tap("close").Seconds(6);
        Assert.Equal(0, game.HeroesReceived());

        game.Tap("免费").WatchAdvert().Seconds(0.5).Tap(Dismiss);
        Assert.False(game.CanTap("免费"));

        // The restart leaves 30 seconds of cooldown: 24 more are too few, and the last 6 complete
        // it.
        game.Restart(cooldown - TimeSpan.FromSeconds(30)).Tap("商店").Seconds(24);
        Assert.Equal((1, false), (game.HeroesReceived(), game.CanTap("免费")));
        Assert.True(game.Seconds(6).CanTap("免费"));
    }

    [Fact]
    public void Time_that_the_game_did_not_run_through_counts_towards_the_free_chest()
    {
        using var game = InShop();
        game.Tap("免费").WatchAdvert().Seconds(0.5).Tap(Dismiss);

        // A single frame as long as the cooldown stands for a stretch in which no frames ran.
        game.Frames(1, OnSale<按时长隐藏>()[0].冷却时间 * 60).Frames(2);

        Assert.True(game.CanTap("免费"));
    }

    [Fact]
    public void Two_late_reports_open_one_free_chest()
    {
        var adverts = new SlowAdverts();
        using var game = InShop(device: device => device.Adverts = adverts);
        game.Tap("免费").Tap("免费").Tap("back");

        // Both reports arrive after the shop was left, and the second must find the chest already
        // taken.
        adverts.Reports.ForEach(report => report());

        Assert.Equal((2, 1), (adverts.Reports.Count, game.Frames(2).HeroesReceived()));
    }
}
