/*
 * Drives the hero cards on the main screen and in the loadout, and the panels for levels, skills,
 * details and race change behind their buttons. Most tests seed the profile while the game starts,
 * tap a card to open its buttons, and tap one of those; Open and OpenRaceChange bundle these
 * steps. Results are read from the screen, from the live Profile, from Saved, and after Restart
 * from the profile as it was loaded again. The hero tables come from ConfigManager.
 */
namespace Qova.Game.Tests;

/// <summary>The hero card, and the panels that it opens.</summary>
public sealed class HeroPanelTests
{
    private const string Hero = "奥拉";
    private const string NotLearned = "暂未习得,可以让角色进修习得。";

    private static 英雄数据 Row => ConfigManager.Instance.HeroData.通过名称获取英雄数据(Hero);

    /// <summary>
    /// The second hero of 瑞德. The layout test gives the player every other hero, so that exactly
    /// one library card stays locked.
    /// </summary>
    private static string Locked => ConfigManager.Instance.HeroData.英雄数据字典[英雄种族.瑞德][1].英雄文本数据.角色名称;

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void A_tap_opens_a_cards_buttons_and_a_press_elsewhere_closes_them(int fragments, bool levelUp)
    {
        using var game = TestGame.AtMainScreen(profile => profile.角色升级碎片数量[Hero] = fragments);
        var card = game.Card(Hero);
        Assert.Equal(($"{fragments}/5", fragments / 5f), (card.Summary.碎片进度.Text, card.Summary.碎片进度条.Fill));

        game.Tap(card.Node);
        // The level-up button can be tapped only once the 5 fragments are there. Deploying isn't
        // offered on the main screen at all, only on the library's cards.
        Assert.Equal((levelUp, true, true, false), (game.CanTap("升级"), game.CanTap("详情"), game.CanTap("技能"), game.CanTap("出战")));

        Assert.False(game.Press(new Vector2(540, 1400)).CanTap("详情"));
    }

    [Theory]
    [InlineData(4, 100, false)]
    [InlineData(5, 99, false)]
    [InlineData(5, 100, true)]
    public void A_cards_arrow_calls_to_a_level_up_only_when_fragments_and_gold_both_cover_it(int fragments, int gold, bool arrow)
    {
        // The first level costs 5 fragments and 100 gold, so the first two rows are each one short
        // of a single price.
        using var game = TestGame.AtMainScreen(profile => (profile.角色升级碎片数量[Hero], profile.金币数) = (fragments, gold));

        Assert.Equal(arrow, game.Card(Hero).Node.Find("upgrade-arrow").Opacity > 0);
    }

    [Fact]
    public void A_long_kept_heros_fragments_stay_in_their_bar_and_clear_of_the_level_on_every_card()
    {
        using var game = TestGame.AtMainScreen(profile =>
        {
            foreach (var hero in ConfigManager.Instance.HeroData.All)
                (profile.当前所有英雄等级[hero.英雄文本数据.角色名称], profile.角色升级碎片数量[hero.英雄文本数据.角色名称]) = (21, 1333);
        });

        foreach (string page in (string[])["战斗", "备战"])
        {
            Assert.All(game.Tap(page).Cards, card =>
            {
                var (fragments, level) = (card.Summary.碎片进度.Node.ScreenBounds, card.Summary.等级.Node.ScreenBounds);
                // The text's parent is the bar, and both corners of the text have to lie inside
                // it.
                var bar = card.Summary.碎片进度.Node.Parent!.ScreenBounds;
                Assert.Equal(("等级：22", "1333/230"), (card.Summary.等级.Text, card.Summary.碎片进度.Text));
                Assert.True(bar.Contains(fragments.Min) && bar.Contains(fragments.Max), card.HeroName);
                Assert.False(fragments.Overlaps(level), card.HeroName);
            });
        }
    }

    [Fact]
    public void A_cards_open_buttons_lie_inside_it_cover_none_of_its_texts_and_are_large_enough_to_press()
    {
        using var game = TestGame.AtMainScreen(profile =>
        {
            // Gold and fragments are plentiful, so the level-up button shows on each owned card
            // and the count of buttons is at its highest.
            profile.金币数 = 100_000;
            foreach (var hero in ConfigManager.Instance.HeroData.All.Where(hero => hero.英雄文本数据.角色名称 != Locked))
            {
                profile.已经获得的英雄[hero.英雄种族].Add(hero.英雄文本数据.角色名称);
                profile.角色升级碎片数量[hero.英雄文本数据.角色名称] = 50;
            }
        });
        AssertRoomy(game.Card(Hero), 3);
        game.Tap("备战").Seconds(0.3);
        AssertRoomy(game.Cards.First(card => card.HeroName == Hero), 3);
        // The loadout can show a hero both in the line-up and in the library; only library cards
        // lie inside a ScrollView. An owned one adds race change and deploying to the three
        // buttons above, making five, while a locked one has a single button.
        var library = game.Cards.Where(card => card.Node.GetAbove<ScrollView>() != null).ToList();
        AssertRoomy(library.First(card => card.是否解锁), 5);
        AssertRoomy(library.Single(card => card.HeroName == Locked), 1);

        void AssertRoomy(主界面英雄按钮 card, int count)
        {
            game.Tap(card.Node).Seconds(0.5);
            var buttons = card.Node.Descendants().Where(node => node.IsShown && node.Get<Button>() != null).ToList();
            // Captions inside the buttons are left out, since they overlap their own button by
            // design.
            var texts = card.Node.Descendants().Where(node => node.IsShown && node.Get<Label>() != null && !buttons.Any(node.IsWithin));
            Assert.Equal(count, buttons.Count);
            Assert.All(buttons, button =>
            {
                var (place, within) = (button.ScreenBounds, card.Node.ScreenBounds);
                Assert.True(within.Contains(place.Min) && within.Contains(place.Max), $"{button} sticks out of {card.HeroName}");
                Assert.True(place.Size.X >= Authoring.Space.Touch && place.Size.Y >= Authoring.Space.Touch, $"{button} is {place.Size}");
                Assert.DoesNotContain(texts, text => text.ScreenBounds.Overlaps(place));
            });
            // A press away from the card closes its buttons before the next card is tried.
            game.Press(new Vector2(540, 1700));
        }
    }

    [Fact]
    public void Each_tap_of_a_double_tap_buys_a_level_at_the_price_then_shown_and_both_are_kept()
    {
        // The first level costs 5 fragments and 100 gold, the second 6 and 120. That leaves 20 -
        // 11 = 9 fragments and 1000 - 220 = 780 gold, and the third level is then offered at 140.
        using var game = Open("升级", profile => (profile.角色升级碎片数量[Hero], profile.金币数) = (20, 1000));

        game.DoubleTap(升级UI.Instance.升级花费.Node);
        Assert.Equal(("升级成功！！", "-140"), (game.LastToast, 升级UI.Instance.升级花费.Text));
        Assert.Equal((2, 9, 780), Progress(game.Saved));

        game.Tap("close");
        // The stored level 2 reads as 3 on the card.
        Assert.Equal("等级：3", game.Card(Hero).Summary.等级.Text);
        Assert.Equal((2, 9, 780), Progress(game.Restart().Profile));
    }

    [Theory]
    [InlineData(5, 99, "金币不足")]
    [InlineData(4, 0, "碎片不足")]
    public void A_refused_level_up_charges_nothing(int fragments, int gold, string toast)
    {
        // The panel opens only with 5 fragments in hand, so the lower count is set afterwards,
        // with the panel already up. The second row is short of both and must name the fragments,
        // which shows that they are checked before the gold.
        using var game = Open("升级", profile => (profile.角色升级碎片数量[Hero], profile.金币数) = (5, gold));
        game.Profile.角色升级碎片数量[Hero] = fragments;

        Assert.Equal(toast, game.Tap("-100").LastToast);
        Assert.Equal((0, fragments, gold), Progress(game.Profile));
    }

    [Fact]
    public void Skills_are_learned_in_order_for_diamonds()
    {
        using var game = Open("技能", profile => (profile.角色技能等级[Hero], profile.钻石数) = (2, 191));
        // The places are taken before anything is learned, so that the presses below hit the same
        // spots whatever the buttons then show.
        var rows = 技能学习UI.Instance.Root.Children.Select(row => TestGame.PlaceOf(row.Need<技能升级组件>().解锁按钮)).ToList();
        Assert.Equal([false, false, true, false], ((string[])["16", "32", "64", "128"]).Select(game.CanTap));

        // Two skills are learned, so the fourth row is out of turn and its press does nothing. The
        // first press on the third row pays 64, leaving 191 - 64 = 127, and the second press there
        // buys nothing. The last skill costs 128, one more than is left.
        game.Press(rows[3]).Release().Press(rows[2]).Release().Press(rows[2]).Release();
        Assert.Equal("钻石不足", game.Tap("128").LastToast);

        Assert.Equal((3, 127), (game.Saved.角色技能等级[Hero], game.Saved.钻石数));
        Assert.Equal((3, 127), (game.Restart().Profile.角色技能等级[Hero], game.Profile.钻石数));
    }

    [Fact]
    public void The_details_tell_the_enhancements_that_are_learned()
    {
        using var game = Open("详情", profile => profile.角色技能等级[Hero] = 2);
        var texts = Row.英雄文本数据.技能强化描述;

        // The panel opens on the latest enhancement learned, here the second.
        Assert.True(game.Shows(texts[1]));
        Assert.True(game.Tap("强化1").Shows(texts[0]));
        Assert.True(game.Tap("强化3").Shows(NotLearned));
    }

    [Fact]
    public void Every_heros_texts_fit_the_details_and_the_skill_panel()
    {
        using var game = TestGame.AtMainScreen();
        var card = game.Card(Hero);

        foreach (var hero in ConfigManager.Instance.HeroData.All)
        {
            // One card is pointed at each hero in turn and its handlers are called directly,
            // because taps could not reach the card behind the open panels.
            card.更新信息(hero.英雄文本数据.角色名称);
            card.技能升级();
            card.显示详细信息();
            game.Seconds(0.3);

            Assert.DoesNotContain(Stage.Root.Descendants(), node => node is { IsShown: true, Graphic: Label { Overflows: true } });
            Assert.True(角色信息UI.Instance.信息背景板.Size.Y < Screen.Height - 120, card.HeroName);
        }
    }

    [Fact]
    public void The_details_stop_a_battle_until_they_are_closed()
    {
        using var game = TestGame.InBattle();
        Stage.Clock.Speed = 2;
        // The copy made by "with" leaves the shared hero table as it is for the other tests.
        var hero = Row with { 角色基础属性 = new 角色属性 { 最大生命值 = 1200, 攻击间隔 = 1.5f, 攻速 = 0.2f } };

        角色信息UI.Instance.展示角色信息(hero);
        // The details are shown twice but closed once below, and that one close must set the clock
        // going again.
        角色信息UI.Instance.展示场上角色信息(hero, new 角色属性 { 最大生命值 = 30, 攻速 = 0.3f });
        game.Seconds(0.3);

        Assert.Equal(0, Stage.Clock.Scale);
        Assert.Contains("最大生命值：\n1,200.0<color=green>(+30.0)</color>", game.Texts);
        // Both attack speeds are summed for the percentage: 0.2 + 0.3 = 50%. The interval has no
        // bonus, so it shows 0.0.
        Assert.Contains("攻击间隔：\n1.5<color=green>(0.0)</color>/(1+<color=green>50.0%</color>)", game.Texts);
        game.Tap("close");
        Assert.Equal(2, Stage.Clock.Scale);
    }

    [Fact]
    public void A_race_change_is_paid_once_and_the_menus_stay_away_until_it_is_closed()
    {
        // A race change costs 50, so 149 pays for two of them and is one short of a third.
        using var game = TestGame.AtMainScreen(profile =>
            (profile.钻石数, profile.已经获得的英雄[英雄种族.瑞德]) = (149, [Hero, Second(英雄种族.瑞德)]));
        Assert.All(开始UI.Instance._英雄按钮列表, card => Assert.Null(card.转职按钮));
        game.Tap(game.Card(Hero).Node);
        Assert.False(game.CanTap("转职"));

        OpenRaceChange(game, Second(英雄种族.瑞德));
        // 瑞德 is the first colour and the hero's own, so precisely the names after it can be
        // tapped.
        Assert.Equal(Enum.GetNames<英雄种族>()[1..], Enum.GetNames<英雄种族>().Where(game.CanTap));
        // The second tap on 布鲁 is free, since the hero already has that colour. 塞恩 takes another
        // 50, and with 49 left 格润 is refused.
        game.Tap("布鲁").Tap("布鲁").Tap("塞恩");
        Assert.Equal("钻石不足", game.Tap("格润").LastToast);
        Assert.False(MainManager.Instance.主界面相关UI.Active);
        game.Tap("close");
        Assert.True(MainManager.Instance.主界面相关UI.Active && 备战UI.Instance.Node.IsShown);

        game.Restart();
        // The entry holds the colour the hero came from and the one it has now; the step through
        // 布鲁 leaves no trace.
        Assert.Equal((49, (英雄种族.瑞德, 英雄种族.塞恩)), (game.Profile.钻石数, game.Profile.转职字典[Second(英雄种族.瑞德)]));
    }

    [Fact]
    public void A_library_cards_own_hero_alone_offers_the_race_change_and_each_colour_is_tinted_as_offered()
    {
        string blue = Second(英雄种族.布鲁);
        using var game = TestGame.AtMainScreen(profile => profile.已经获得的英雄[英雄种族.布鲁].Add(blue)).Tap("备战");
        var locked = game.Cards.First(card => !card.是否解锁);
        Assert.False(game.Tap(locked.Node).CanTap("转职"));

        OpenRaceChange(game, blue);
        var offers = 转职UI.Instance.转职按钮根.Children;
        // Six colours less the hero's own. Zip stops at the shorter list, so without this count a
        // missing offer would go unnoticed.
        Assert.Equal(5, offers.Count);
        foreach (var (offer, colour) in offers.Zip(Enum.GetValues<英雄种族>().Where(colour => colour != 英雄种族.布鲁)))
        {
            var tint = ConfigManager.Instance.HeroData.种族颜色字典[colour];
            var button = offer.Need<Button>().Node;
            Assert.Equal([tint, tint, tint], new[] { button, offer, button.Find(转职UI.PortraitFrame) }.Select(image => image.Graphic!.Color));
            Assert.Equal($"{colour}", button.Find("种族名称").Need<Label>().Text);
            // The hero as it stands, not already recoloured: the frame alone says which colour is on offer.
            Assert.Contains(button.Need<HeroPortrait>().缩略图.Sprite, Heroes[英雄种族.布鲁][1].UI动画.Sprites);
        }
    }

    [Fact]
    public void A_hero_that_changed_colour_is_fielded_and_fights_in_it_and_keeps_it()
    {
        string blue = Second(英雄种族.布鲁);
        using var game = TestGame.AtMainScreen(profile =>
            (profile.钻石数, profile.已经获得的英雄[英雄种族.布鲁]) = (50, [Heroes[英雄种族.布鲁][0].英雄文本数据.角色名称, blue]));
        OpenRaceChange(game, blue).Tap("瑞德").Seconds(0.5).Tap("close");

        // The name stays the same through a race change, so the card is found by name and new
        // colour together.
        var red = game.Cards.Single(card => card.HeroName == blue && card._英雄数据.英雄种族 == 英雄种族.瑞德);
        Assert.True(red.是否解锁);
        // The table still lists the hero under 布鲁 with its old sprites, and the recoloured hero
        // must have sprites of its own.
        Assert.NotSame(Heroes[英雄种族.布鲁][1].UI动画.Sprites[0], red._英雄数据.UI动画.Sprites[0]);
        game.Tap(red.Node).Tap("出战");
        Assert.Equal(blue, game.Saved.当前选择出站的英雄[英雄种族.瑞德]);

        game.Restart().Tap("开始战斗").Tap("普通模式").FinishSceneSwitch();
        // The piece has the new colour, so the hero it puts down shows that the choice saved for
        // 瑞德 is used in battle, after a restart as well.
        game.WithPiece(英雄种族.瑞德).DropPiece(0, 0);
        var fielded = game.Field.战场瓦片[0][0].当前棋子!;
        Assert.Equal((blue, 英雄种族.瑞德), (fielded.英雄数据.英雄文本数据.角色名称, fielded._英雄种族));
        Assert.NotSame(Heroes[英雄种族.布鲁][1].英雄预设, fielded.英雄数据.英雄预设);
    }

    [Fact]
    public void A_hero_levelled_up_on_the_card_of_a_colour_it_changed_to_stays_in_that_colour_and_deploys_for_it()
    {
        string blue = Second(英雄种族.布鲁);
        using var game = TestGame.AtMainScreen(profile =>
        {
            (profile.钻石数, profile.金币数, profile.角色升级碎片数量[blue]) = (50, 1000, 5);
            profile.已经获得的英雄[英雄种族.布鲁] = [Heroes[英雄种族.布鲁][0].英雄文本数据.角色名称, blue];
        });
        OpenRaceChange(game, blue).Tap("瑞德").Seconds(0.5).Tap("close");

        var red = game.Cards.Single(card => card.HeroName == blue && card._英雄数据.英雄种族 == 英雄种族.瑞德);
        game.Tap(red.Node).Tap("升级").Tap(升级UI.Instance.升级花费.Node).Tap("close");
        // The level-up refreshes the card, and must not set it back to the colour 布鲁 that the hero
        // table gives.
        Assert.Equal(英雄种族.瑞德, red._英雄数据.英雄种族);
        game.Tap(red.Node).Tap("出战");
        Assert.Equal(blue, game.Saved.当前选择出站的英雄[英雄种族.瑞德]);
    }

    /// <summary>
    /// Keyed by the colour a hero starts with; a race change doesn't move its entry.
    /// </summary>
    private static Dictionary<英雄种族, List<英雄数据>> Heroes => ConfigManager.Instance.HeroData.英雄数据字典;

    private static string Second(英雄种族 colour) => Heroes[colour][1].英雄文本数据.角色名称;

    /// <summary>Opens the race change of an owned hero through its card in the loadout's library.</summary>
    private static TestGame OpenRaceChange(TestGame game, string hero)
    {
        game.Tap("备战").Seconds(0.3);
        // The same hero may also have a card in the line-up, which has no race change, so the
        // ScrollView above the card decides.
        var card = game.Cards.First(card => card.HeroName == hero && card.Node.GetAbove<ScrollView>() != null);
        return game.Tap(card.Node).Tap("转职").Seconds(0.3);
    }

    private static TestGame Open(string subButton, Action<玩家数据> profile)
    {
        // The profile has to allow the button: 升级, for one, can't be tapped with fewer than 5
        // fragments.
        var game = TestGame.AtMainScreen(profile);
        return game.Tap(game.Card(Hero).Node).Tap(subButton);
    }

    /// <summary>
    /// A hero that was never levelled up may have no entry, which counts as level 0.
    /// </summary>
    private static (int Level, int Fragments, int Gold) Progress(玩家数据 profile) =>
        (profile.当前所有英雄等级.GetValueOrDefault(Hero), profile.角色升级碎片数量[Hero], profile.金币数);
}
