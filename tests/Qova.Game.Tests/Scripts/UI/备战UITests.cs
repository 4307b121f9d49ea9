/*
 * Drives the 备战 page by taps, drags and the wheel on a test game, and checks which heroes it lists
 * and which one is deployed. Every test opens its own TestGame at the main screen and disposes of
 * it at the end. Expected lists come from Names, in table order, and actual ones from Library,
 * which reads the cards on screen outside 出站根节点. Library needs the page to exist, so 备战 is tapped
 * before it is read.
 */
namespace Qova.Game.Tests;

public sealed class 备战UITests
{
    [Fact]
    public void Deploying_an_owned_hero_swaps_it_with_the_chosen_one_and_is_kept()
    {
        // Only the second hero is added to the profile, since the first is the one expected to
        // stand deployed at the start. The swap must then put the first into the library and take
        // the second out.
        using var game = TestGame.AtMainScreen(profile => profile.已经获得的英雄[英雄种族.塞恩].Add(Names(英雄种族.塞恩)[1]));
        var (first, second) = (Names(英雄种族.塞恩)[0], Names(英雄种族.塞恩)[1]);

        game.Tap("备战").Tap(game.Card(second).Node).Tap("出战");

        Assert.Contains(first, Library(game));
        Assert.DoesNotContain(second, Library(game));
        Assert.Equal(second, game.Saved.当前选择出站的英雄[英雄种族.塞恩]);
        Assert.Equal(second, game.Tap("战斗").Cards.Last().HeroName);
        Assert.Equal(second, game.Restart().Cards.Last().HeroName);
    }

    [Fact]
    public void A_hero_that_is_not_owned_offers_only_its_details()
    {
        // Fragments are given so that the test also shows that holding them does not bring up 升级
        // for a hero who is not owned.
        using var game = TestGame.AtMainScreen(profile => profile.角色升级碎片数量[Names(英雄种族.瑞德)[1]] = 50).Tap("备战");
        var card = game.Card(Names(英雄种族.瑞德)[1]);

        game.Tap(card.Node);

        Assert.True(card.未解锁遮罩!.IsShown);
        Assert.Equal(["详情"], ((string[])["出战", "升级", "详情", "技能"]).Where(game.CanTap));
    }

    // Built on opening, or ahead on the main screen while the page is still closed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chosen_card_switches_the_library_between_its_colour_and_all(bool builtAhead)
    {
        using var game = TestGame.AtMainScreen();
        // The rows hold every hero of a colour, the first included, whom Others leaves out. The
        // count is checked before the tap, so it proves that the closed page was already built.
        if (builtAhead)
        {
            var closed = Stage.Root.GetBelow<备战UI>()!;
            game.Seconds(3);
            Assert.Equal(Enum.GetValues<英雄种族>().Select(colour => Names(colour).Count),
                closed.所有种族库出站根节点.Children.Select(row => row.Children.Count));
        }
        game.Tap("备战");
        // Taken in enum order, with each colour reversed and without its first hero: names A, B, C
        // give C, B.
        var all = Enum.GetValues<英雄种族>().SelectMany(Others).ToList();

        Assert.Equal(all, Library(game));
        // Another colour switches directly, and a second tap on the same colour goes back to all.
        Assert.Equal(Others(英雄种族.格润), Library(TapChosen(英雄种族.格润)));
        Assert.Equal(Others(英雄种族.耶娄), Library(TapChosen(英雄种族.耶娄)));
        Assert.Equal(all, Library(TapChosen(英雄种族.耶娄)));

        // By its name, as a player would: the buttons that the first tap opens lie over the card's middle.
        TestGame TapChosen(英雄种族 colour) => game.Tap(game.Card(Names(colour)[0]).Summary.名称.Node);

        static IEnumerable<string> Others(英雄种族 colour) => Names(colour).Skip(1).Reverse();
    }

    [Fact]
    public void The_library_scrolls_by_wheel_and_by_a_drag_that_starts_on_a_deploy_button_which_deploys_nothing()
    {
        using var game = TestGame.AtMainScreen(Profiles.Late).Tap("备战");
        var library = 备战UI.Instance.所有;
        var card = game.Cards.First(card => card.是否解锁 && !card.Node.IsWithin(备战UI.Instance.出站根节点));
        // A copy, because comparing the profile's dictionary with itself would hide a change.
        Dictionary<英雄种族, string> chosen = new(game.Profile.当前选择出站的英雄);

        game.Tap(card.Node);
        Assert.True(TestGame.IsReachable(card.出战按钮));
        var deploy = TestGame.PlaceOf(card.出战按钮);
        // The drag starts on the button itself, so it must count as scrolling and not as a tap on
        // 出战.
        game.Drag(deploy, deploy + new Vector2(0, 200)).Seconds(0.5);
        Assert.True(library.Offset >= 200);
        Assert.Equal(chosen, game.Profile.当前选择出站的英雄);

        float dragged = library.Offset;
        Stage.Pointer.Wheel(TestGame.PlaceOf(library.Node), -2);
        game.Seconds(1);
        Assert.True(library.Offset > dragged);
    }

    private static List<string> Names(英雄种族 colour) =>
        [.. ConfigManager.Instance.HeroData.英雄数据字典[colour].Select(hero => hero.英雄文本数据.角色名称)];

    private static IEnumerable<string> Library(TestGame game) =>
        game.Cards.Where(card => !card.Node.IsWithin(备战UI.Instance.出站根节点)).Select(card => card.HeroName);
}
