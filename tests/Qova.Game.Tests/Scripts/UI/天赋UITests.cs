/*
 * Checks buying talents, the connectors between them, the detail panel and the scroll position of
 * the 天赋 page. OnPage prepares each game: it writes the unlocked level and the ore into the
 * profile, replaces the talent table and then taps 天赋. Tests reach the built page through Page and
 * a talent's node through Talent, whose index counts from 0. An unlocked level of n means that
 * talent n is the last one owned, so talent n + 1 is next.
 */
namespace Qova.Game.Tests;

public sealed class 天赋UITests
{
    private static 天赋UI Page => 天赋UI.Instance;

    [Fact]
    public void Talents_are_bought_once_each_up_to_the_last_and_are_kept()
    {
        using var game = OnPage(talents: 3, unlocked: 0, ore: 10);

        // The double tap must buy once: 10 ore less 1 leaves 9. Talent 2 then costs 2, leaving 7,
        // and as index 2 is the last of three, nothing remains to unlock.
        game.Tap(Talent(1)).DoubleTap(Page.解锁按钮);
        Assert.Equal((1, 9), (game.Profile.天赋已解锁等级, game.Profile.血矿数));
        game.Tap(Talent(2)).Tap("解锁");

        Assert.True(game.Shows("血矿剩余：7"));
        Assert.False(game.CanTap("解锁"));
        Assert.Equal(Color.White, Talent(2).Graphic!.Color);
        Assert.Equal(2, game.Saved.天赋已解锁等级);
        // The tuple is evaluated from left to right, so the ore is also read after the restart.
        Assert.Equal((2, 7), (game.Restart().Profile.天赋已解锁等级, game.Profile.血矿数));
    }

    [Theory]
    [InlineData(3, 50, "请按顺序解锁天赋")]
    [InlineData(2, 1, "血矿不足")]
    public void A_refusal_charges_nothing(int talent, int ore, string toast)
    {
        using var game = OnPage(talents: 5, unlocked: 1, ore);

        game.Tap(Talent(talent)).Tap("解锁");

        Assert.Equal((toast, 1, ore), (game.LastToast, game.Profile.天赋已解锁等级, game.Profile.血矿数));
    }

    // Built on opening, or ahead on the main screen while the page is still closed.
    [Theory]
    [InlineData(12, false)]
    [InlineData(17, false)]
    [InlineData(17, true)]
    public void Every_connector_leads_from_its_talent_to_the_next(int talents, bool builtAhead)
    {
        using var game = OnPage(talents, unlocked: 0, ore: 0, ahead: builtAhead ? 3 : 0);
        var chain = Page.天赋按钮列表;

        foreach (var (talent, next) in chain.Zip(chain.Skip(1)))
        {
            // Growing the bounds by 1 lets an end that lies on the very edge count as inside.
            var link = talent.连线.Node.ScreenBounds.Grown(1);
            Assert.True(link.Contains(TestGame.PlaceOf(talent.Node)) && link.Contains(TestGame.PlaceOf(next.Node)), talent.花费.Text);
        }
        // The last talent has no next one, so its connector must have no extent.
        Assert.Equal(Vector2.Zero, chain[^1].连线.Node.Size);
    }

    [Fact]
    public void The_detail_follows_even_the_quickest_tap_and_closes_on_a_press_outside_it()
    {
        using var game = OnPage(talents: 3, unlocked: 0, ore: 0);

        foreach (var (i, text) in ((string[])["生命天赋 增加50生命值", "伤害天赋 增加2.5伤害值", "攻速天赋 攻速增加15%"]).Index())
        {
            game.QuickTap(Talent(i)).Seconds(0.25);
            Assert.True(Page.详情界面.IsShown);
            Assert.Equal(text, $"{Page.天赋名称.Text} {Page.天赋描述.Text}");
        }

        // A press inside the panel comes first and must leave it open, or the press outside would
        // prove nothing.
        game.Press(TestGame.PlaceOf(Page.天赋名称.Node)).Release();
        Assert.True(Page.详情界面.IsShown);
        game.Press(TestGame.PlaceOf(Page.剩余血矿数量.Node)).Release();
        Assert.False(Page.详情界面.IsShown);
    }

    [Fact]
    public void The_page_opens_at_the_next_talent_and_leads_back_to_the_main_screen()
    {
        // With 70 unlocked the next talent is 71, far down a chain of 120, so it is in view only
        // if the page scrolled there.
        using var game = OnPage(talents: 120, unlocked: 70, ore: 0);

        Assert.True(Page.Scroll.Node.ScreenBounds.Contains(TestGame.PlaceOf(Talent(71))));
        Assert.False(开始UI.Instance.Node.IsShown || 背景UI.Instance.Node.IsShown);
        Assert.True(game.Tap("back").CanTap("开始战斗") && 背景UI.Instance.Node.IsShown);
    }

    private static Node Talent(int index) => Page.天赋按钮列表[index].Node;

    /// <param name="ahead">Seconds on the main screen first, in which the closed page builds its talents ahead.</param>
    private static TestGame OnPage(int talents, int unlocked, int ore, double ahead = 0)
    {
        // The kinds repeat by index, so talent 4 takes kinds[1], 伤害值. The detail test relies on
        // this order for its three texts.
        运行时角色属性[] kinds = [new() { 最大生命值 = 50 }, new() { 伤害值 = 2.5f }, new() { 攻速 = 0.15f }];
        var game = TestGame.AtMainScreen(profile => (profile.天赋已解锁等级, profile.血矿数) = (unlocked, ore),
            tables: tables => tables.天赋Data.天赋列表new = [.. Enumerable.Range(0, talents).Select(i => kinds[i % 3])]);
        if (ahead > 0)
        {
            // The page is found in the tree while still closed, and the child count proves that
            // building finished before the tap.
            var closed = Stage.Root.GetBelow<天赋UI>()!;
            game.Seconds(ahead);
            Assert.Equal(talents, closed.天赋根节点.Children.Count);
        }
        return game.Tap("天赋");
    }
}
