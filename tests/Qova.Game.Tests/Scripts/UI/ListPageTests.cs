/*
 * Covers three list pages reached from the main screen: the codex, the leaderboard's countdown and
 * the pause between its requests. The tests open the pages by tapping, then compare the entries
 * with the config tables, or set and advance the time.
 */
using Qova.Game.Authoring;

namespace Qova.Game.Tests;

public sealed class ListPageTests
{
    [Fact]
    public void The_codex_lists_every_card_once_in_its_tiers_colour_and_all_of_each_text_fits()
    {
        // The page is opened twice, because a list filled again on each opening would show its
        // cards double.
        using var game = TestGame.AtMainScreen().Tap("图鉴").Tap("back").Tap("图鉴");
        var list = Stage.Root.Need<战线图鉴UI>().图鉴根;

        Assert.Equal(
            ConfigManager.Instance.战线Data.战线技能字典.SelectMany(tier =>
                tier.Value.Select(card => (card.战线技能文本描述.名称, Palette.Tier(tier.Key)))),
            list.Children.Select(entry => (entry.Find("名称").Need<Label>().Text, entry.Graphic!.Color)));
        Assert.Empty(list.Descendants().Select(node => node.Graphic).OfType<Label>().Where(l => l.Overflows).Select(l => l.Text));
    }

    [Theory]
    [InlineData(2026, 6)]
    [InlineData(0, 0)]
    public void The_leaderboard_counts_down_to_the_next_month_even_without_a_stored_season(int year, int month)
    {
        using var game = TestGame.AtMainScreen(
            profile => (profile.年, profile.月) = (year, month),
            device => device.Now = new(2026, 6, 20, 9, 0, 0, TimeSpan.FromHours(8)));

        // From 09:00 on 20 June to midnight before 1 July are 10 days and 15 hours, and a moment
        // has already passed. A stored season of 0 must give the same text.
        Assert.True(game.Tap("排行榜").Shows("重置时间:10天14:59:"));
    }

    [Fact]
    public void The_leaderboard_is_due_for_entries_ten_seconds_after_it_last_asked()
    {
        using var game = TestGame.AtMainScreen().Tap("排行榜");
        var board = 排行榜UI.Instance.排行榜[0];

        // Closing and opening the page again within the ten seconds must not make the board due;
        // the next 5 seconds complete them.
        game.Seconds(5).Tap("back").Tap("排行榜").Tap("back");
        Assert.False(board.需要更新数据);
        game.Seconds(5);
        Assert.True(board.需要更新数据);
    }
}
