/*
 * Checks the main screen: its hero cards, the entries that open with progress, starting and
 * sweeping levels, the red dots, navigation, the announcement and the sign-in link. Each test
 * shapes the profile, the tables or the device before the game loads, acts by taps, and compares
 * the screen with the profile. Where a result must last, it is read from the save or after a
 * restart. Serving supplies the remote texts for the last two subjects.
 */
namespace Qova.Game.Tests;

public sealed class 开始UITests
{
    private const string NoStamina = "体力不足，等待体力恢复或者前往商店获取";
    private const string Server = "http://texts.test";

    private static 开始UI Home => 开始UI.Instance;

    [Fact]
    public void A_new_player_sees_the_first_hero_of_each_colour_at_level_one()
    {
        using var game = TestGame.AtMainScreen();

        Assert.Equal(
            Enum.GetValues<英雄种族>().Select(colour => ConfigManager.Instance.HeroData.获取默认英雄数据(colour).英雄文本数据.角色名称),
            game.Cards.Select(card => card.HeroName));
        Assert.All(game.Cards, card => Assert.True(card.是否解锁 && card.Summary.等级.Text == "等级：1"));
        Assert.True(game.Shows("第1关"));
    }

    /// <summary>
    /// The commander entry opens at level 4 and the sweep at level 6, so levels 3 and 5 test the
    /// last value before each.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, true, false)]
    [InlineData(5, true, false)]
    [InlineData(6, true, true)]
    public void Entries_appear_as_levels_are_cleared(int level, bool commander, bool sweep)
    {
        using var game = TestGame.AtMainScreen(profile => profile.当前关卡ID = level);

        Assert.Equal((commander, sweep), (game.CanTap("指挥官"), game.CanTap("扫荡")));
    }

    [Theory]
    [InlineData(游戏模式.普通模式)]
    [InlineData(游戏模式.无尽模式)]
    public void A_start_costs_five_stamina_once(游戏模式 mode)
    {
        // Level 10 opens both modes, and 12 stamina would cover two starts, so a double charge
        // would show as 2 instead of 7.
        using var game = TestGame.AtMainScreen(profile => (profile.当前关卡ID, profile.体力数) = (10, 12));

        game.Tap("开始战斗").Tap($"{mode}");
        // These calls go past the buttons while the scene switch is under way, and neither may
        // charge again or change the mode.
        Home.开始游戏();
        Home.无尽模式();
        game.FinishSceneSwitch();

        Assert.True(MainManager.Instance.IsInBattle);
        Assert.Equal(mode, MainManager.Instance.游戏模式);
        Assert.Equal(7, game.Restart().Profile.体力数);
    }

    /// <summary>
    /// Each row fails on one condition: 4 stamina is one short of the price of 5, and level 9 is
    /// one short of endless mode despite 30 stamina.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "普通模式", NoStamina)]
    [InlineData(9, 30, "无尽模式", "第10关解锁无尽模式")]
    [InlineData(10, 4, "无尽模式", NoStamina)]
    [InlineData(8, 4, "扫荡", "体力不够")]
    public void A_refusal_charges_nothing(int level, int stamina, string button, string toast)
    {
        // The sweep button is on the main screen, while the mode buttons are reached through 开始战斗.
        using var game = TestGame.AtMainScreen(profile => (profile.当前关卡ID, profile.体力数) = (level, stamina));

        (button == "扫荡" ? game : game.Tap("开始战斗")).Tap(button);

        Assert.Equal(toast, game.LastToast);
        Assert.Equal((stamina, 0), (game.Profile.体力数, game.Profile.金币数));
        Assert.False(MainManager.Instance.加载中);
    }

    [Fact]
    public void A_sweep_pays_for_the_last_cleared_level_even_when_tapped_twice()
    {
        // Level n gets n waves, so the payout tells which level was used. At current level 8 the
        // last cleared one is 7, which matches the expected 7 experience and 70 gold.
        using var game = TestGame.AtMainScreen(profile => (profile.当前关卡ID, profile.玩家等级) = (8, 20),
            tables: tables => tables.关卡列表.关卡数据列表 = [.. Enumerable.Range(1, 10).Select(LevelOfWaves)]);

        // The place is taken once, so the second press hits the same spot whatever the first one
        // opened.
        var button = TestGame.PlaceOf(Home.扫荡按钮);
        game.Press(button).Release().Press(button).Release().Seconds(1);

        Assert.Single(game.Cards, card => card.Summary.碎片进度.Text == "5/5");
        Assert.Equal((8, 25, 7, 70, 5), Paid(game.Saved));
        Assert.Equal((8, 25, 7, 70, 5), Paid(game.Restart().Profile));

        // Single throws unless exactly one hero has received fragments.
        static (int, int, int, int, int) Paid(玩家数据 profile) =>
            (profile.当前关卡ID, profile.体力数, profile.当前经验, profile.金币数, profile.角色升级碎片数量.Single().Value);

        static LevelData LevelOfWaves(int count) => new() { 敌人波次列表 = [.. Enumerable.Repeat(new List<敌人生成结构体>(), count)] };
    }

    /// <summary>
    /// With level 2 unlocked the next talent costs 3, so 2 ore gives no dot and 3 does. In the last
    /// row three talents end at index 2, so even 9 ore buys nothing. Claiming the first free reward
    /// clears the pass dot, and owning the gold pass brings it back.
    /// </summary>
    [Theory]
    [InlineData(0, false, 2, 125, true, false)]
    [InlineData(1, false, 3, 125, false, true)]
    [InlineData(1, true, 2, 125, true, false)]
    [InlineData(1, false, 9, 3, false, false)]
    public void Dots_mark_what_can_be_collected(int freeClaimed, bool goldPass, int ore, int talents, bool passDot, bool talentDot)
    {
        using var game = TestGame.AtMainScreen(profile =>
            {
                profile.已经获得的普通奖励 = [.. Enumerable.Range(0, freeClaimed)];
                (profile.是否已经购买通行证, profile.血矿数, profile.天赋已解锁等级) = (goldPass, ore, 2);
            },
            tables: tables => tables.天赋Data.天赋列表new = [.. Enumerable.Repeat(new 运行时角色属性 { 伤害值 = 5 }, talents)]);

        Assert.Equal((passDot, talentDot), (Home.通行证小红点.IsShown, Home.天赋小红点.IsShown));
    }

    [Fact]
    public void The_commander_entry_wears_the_equipped_skill()
    {
        var skill = new 技能结构 { 指挥官技能名称 = "雷霆", 图标 = Sprite.Get("Commander/thunder") };
        using var game = TestGame.AtMainScreen(
            profile => profile.已经解锁的指挥官技能.Add(profile.当前选择的指挥官技能 = "雷霆"),
            tables: tables => tables.指挥官技能Data.指挥官技能结构 = [skill]);

        // The profile is still at level 1, so here the entry is open because of the skill and not
        // because of progress.
        Assert.True(game.CanTap("指挥官"));
        Assert.Same(skill.图标, Home.徽章图标.Sprite);
    }

    [Fact]
    public void Every_page_is_reached_and_left_and_a_tab_closes_the_page_before_it()
    {
        using var game = TestGame.AtMainScreen(Profiles.Late);
        var navigation = Stage.Root.Need<MenuNavigation>();

        foreach (string entry in (string[])["商店", "备战", "天赋", "通行证", "指挥官", "皮肤", "图鉴", "排行榜"])
        {
            Assert.False(game.Tap(entry).CanTap("开始战斗"), entry);
            Assert.True(game.Tap("back").CanTap("开始战斗"), entry);
        }
        foreach (string tab in (string[])["天赋", "商店", "通行证", "备战", "战斗"])
        {
            // The page must be read before the tap replaces it. It may be null when no page is
            // open, which counts as closed.
            var before = navigation.Current;
            game.Tap(tab);
            Assert.False(before?.Active ?? false, tab);
            Assert.Equal(tab == "战斗", game.Texts.Contains("开始战斗"));
        }
    }

    [Fact]
    public void The_announcement_comes_once_a_day_and_never_on_level_one()
    {
        // A new profile is at level 1, so the text is served but must stay hidden.
        using var game = TestGame.AtMainScreen(device: Serving("GG", "<color=red>维护</color>"));
        Assert.False(Home.公告板.IsShown);

        game.Profile.当前关卡ID = 2;
        Assert.True(game.Restart().Shows("维护"));
        // The tags colour the two letters, and are not shown.
        Assert.InRange(Home.公告内容.TextBounds.Size.X, 1, 3 * Home.公告内容.FontSize);
        Assert.True(game.Tap("知道了").CanTap("开始战斗"));

        // The waits add up: 23 hours is still too early, and a further 1.1 makes 24.1 since the
        // announcement was shown.
        Assert.False(game.Restart(TimeSpan.FromHours(23)).Shows("维护"));
        Assert.True(game.Restart(TimeSpan.FromHours(1.1)).Shows("维护"));
    }

    /// <summary>
    /// The first address ends in a line break, which must not reach the opened link. The second
    /// comes only after 100 seconds of failure, when the retries are used up. The third arrives in
    /// time but is no web address.
    /// </summary>
    [Theory]
    [InlineData("https://qova.test/sign-in\n", 1, 1)]
    [InlineData("https://qova.test/sign-in", 100, 0)]
    [InlineData("file:///bin/sh", 1, 0)]
    public void The_sign_in_link_works_once_a_web_address_has_come_within_the_retries(string address, int secondsDown, int opened)
    {
        using var game = TestGame.AtMainScreen(device: device =>
        {
            Serving("SignInURL", address)(device);
            device.Failing.Add(nameof(IWeb.GetText));
        });
        // This tap comes while the text cannot be fetched, so the button must be disabled and
        // nothing may open later because of it.
        game.Frames(secondsDown, seconds: 1).Tap("签到");
        Assert.False(Home.SignInButton.Enabled);

        game.Device.Failing.Clear();
        game.Frames(300, seconds: 1).Tap("签到");

        // For opened = 0 the expected sequence is empty, meaning that no link was opened.
        Assert.Equal(Enumerable.Repeat(new Uri("https://qova.test/sign-in"), opened), game.Device.OpenedLinks);
    }

    /// <summary>
    /// Returns a setup step that points the device at Server and puts the text under the path the
    /// game asks for. Only RemoteTexts is replaced, and the other addresses stay.
    /// </summary>
    private static Action<TestDevice> Serving(string file, string text) => device =>
    {
        device.Addresses = device.Addresses with { RemoteTexts = Server };
        device.Pages[$"{Server}/dazoredozo/{file}"] = text;
    };
}
