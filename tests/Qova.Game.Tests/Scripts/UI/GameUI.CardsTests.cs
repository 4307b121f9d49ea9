/*
 * Offers line skill cards in a battle and follows the choice to the row's slot and to the heroes.
 * An offer is asked for by finishing a row with pieces or directly through 添加战线; it stops the
 * clock until a card is chosen. The deck is one card under the names a, b and c, so a test picks
 * the effect while the draw stays random.
 */
using static Qova.Game.英雄种族;

namespace Qova.Game.Tests;

public sealed class GameUICardsTests
{
    [Fact]
    public void TwoRowsGetTheirOffersInTurnAndEachCardGoesToItsRowsSlot()
    {
        using var game = Battle();
        game.Tap("speed");
        FinishTwoRows(game);
        var chosen = new List<string>();

        for (int place = 0; place < 2; place++)
        {
            // The name is read after the reroll, since that replaces the cards.
            chosen.Add(game.UntilCardsAreOffered().Tap("reroll").Seconds(0.5).OfferedCards[place].名称.Text);
            Assert.Equal(0, Stage.Clock.Scale);
            Assert.DoesNotContain(["speed", "pause", "discard", "drag-area"], game.CanTap);
            game.Press(TestGame.PlaceOf(game.OfferedCards[place].Node)).Release();
            Assert.Equal(2, Stage.Clock.Scale);
        }

        Assert.Equal(chosen, [SlotOf(0), SlotOf(1)]);
        Assert.Empty(game.Seconds(1).OfferedCards);
    }

    [Fact]
    public void AnOfferAskedForWhileAnotherIsPendingWaitsItsTurn()
    {
        using var game = Battle();
        // Row 8 asks first, so the first choice must go to it and not to the lower row 3.
        game.Hud.添加战线(8, 0);
        game.Hud.添加战线(3, 0);

        game.ChooseCard();
        Assert.Equal((true, false), (SlotOf(8) != "", SlotOf(3) != ""));
        game.ChooseCard();
        Assert.NotEmpty(SlotOf(3));
    }

    [Fact]
    public void APressFromBeforeTheOfferChoosesNothing()
    {
        using var game = Battle();
        game.Hud.添加战线(0, 0);
        game.Press(Screen.Centre).UntilCardsAreOffered();
        // Makes sure that a card really lies under the held pointer; otherwise the release would
        // prove nothing.
        Assert.NotNull(Stage.Pointer.TopAt(Screen.Centre)!.GetAbove<CardFace>());

        Assert.NotEmpty(game.Release().OfferedCards);
    }

    [Fact]
    public void TenRerollsServeTheWholeBattleAndNeverRepeatANameInOneOffer()
    {
        using var game = Battle();
        game.Hud.添加战线(0, 0);
        game.UntilCardsAreOffered();

        for (int left = 9; left >= 0; left--)
        {
            // The cards come in random order, so the names are sorted before comparing.
            Assert.Equal(["a", "b", "c"], game.Tap("reroll").OfferedCards.Select(card => card.名称.Text).Order());
            Assert.True(game.Shows($"剩余刷新次数：<color=yellow>{left}</color>"));
        }

        Assert.Equal("本局刷新次数已用完", game.LastToast);
        // The second offer belongs to the same battle and must not get new rerolls.
        game.ChooseCard().Hud.添加战线(1, 0);
        Assert.False(game.UntilCardsAreOffered().CanTap("reroll"));
    }

    [Fact]
    public void StatCardsAddUpForPresentAndLaterHeroesOfTheirColoursAndHealNobody()
    {
        using var game = Battle(new() { 战线技能类型 = 战线技能类型.角色属性强化, 生效种族 = [瑞德], 角色强化属性 = new() { 最大生命值 = 500 } });
        FinishTwoRows(game);
        HeroBase red = HeroAt(0, 0), blue = HeroAt(0, 2);
        game.UntilCardsAreOffered();
        var (redMax, redLeft, blueMax) = (red.MaxHealth, red.剩余血量, blue.MaxHealth);

        game.ChooseCard().ChooseCard().WithPiece(瑞德).DropPiece(5, 0);

        // Two cards of 500 add up to 1000 for the red hero. Its remaining health stays as it was,
        // and the blue hero gains nothing.
        Assert.Equal((redMax + 1000, redLeft, blueMax), (red.MaxHealth, red.剩余血量, blue.MaxHealth));
        Assert.Equal(red.MaxHealth, HeroAt(5, 0).MaxHealth);
    }

    [Fact]
    public void APassiveCardReachesPresentAndLaterHeroesOfItsColours()
    {
        using var game = Battle(new() { 战线技能类型 = 战线技能类型.角色技能强化, 生效种族 = [瑞德, 格润], 被动技能 = new Probe() });
        game.WithPiece(瑞德).DropPiece(-1, -1).WithPiece(布鲁).DropPiece(3, 0).Hud.添加战线(0, 0);

        game.ChooseCard().WithPiece(格润).DropPiece(8, -1);

        // The blue hero's colour is not on the card; the green one was deployed after the choice
        // and still gets the skill.
        Assert.Equal((1, 0, 1), (HeroAt(0, 0).技能等级, HeroAt(3, 0).技能等级, HeroAt(8, 0).技能等级));
    }

    [Fact]
    public void AnInstantCardRunsOnceAndLeavesNoBonus()
    {
        using var game = Battle(new() { 战线技能类型 = 战线技能类型.立刻执行强化, 生效种族 = [瑞德], 战场技能 = new Probe() });
        game.Hud.添加战线(0, 0);

        game.UntilCardsAreOffered().Tap("reroll").ChooseCard();

        // The probe adds one hit point per run, so 6 means 5 and a single run; drawing or
        // rerolling the card must not trigger it.
        Assert.Equal(6, game.Field.阵营血量);
        Assert.Empty(game.Field.战线属性);
    }

    /// <summary>
    /// No race is affected, for tests that care about the offer and not about its effect.
    /// </summary>
    private static TestGame Battle() => Battle(new() { 生效种族 = [] });

    /// <summary>A battle whose deck is three such cards that differ only in name.</summary>
    private static TestGame Battle(战线技能结构体 card) => TestGame.InBattle(tables: tables => tables.战线Data.战线技能字典 = new()
    {
        [1] = [.. "abc".Select(name => card with { 战线技能文本描述 = new() { 名称 = $"{name}" } })],
    }).WithoutWaves();

    /// <summary>
    /// The three pieces stand side by side and together complete rows 0 and 1, which asks for two
    /// offers.
    /// </summary>
    private static void FinishTwoRows(TestGame game) =>
        game.WithPiece(瑞德).DropPiece(0, 0).WithPiece(布鲁).DropPiece(0, 2).WithPiece(格润).DropPiece(0, 4);

    /// <summary>
    /// The tile must be filled: the ! merely quiets the compiler, and an empty tile gives null.
    /// </summary>
    private static HeroBase HeroAt(int row, int column) => 战场.Instance.战场瓦片[row][column].当前棋子!;

    /// <summary>
    /// The slots are listed from the top row down, so row 0 is child 9 and row 8 is child 1.
    /// </summary>
    private static string SlotOf(int row) => GameUI.Instance.战线技能根节点.Children[9 - row].Need<CardFace>().名称.Text;

    /// <summary>Counts how often it was given in the hero's skill level, and how often it ran in the base's hit points.</summary>
    public sealed class Probe : 被动技能, 战场技能
    {
        /// <summary>
        /// Counting up instead of setting a value makes a skill given twice visible as level 2.
        /// </summary>
        public void 添加被动技能(HeroBase from, HeroBase heroBase) => heroBase.技能等级++;

        public void 移除被动技能(HeroBase from, HeroBase heroBase) => heroBase.技能等级--;

        public void 战场技能效果() => 战场.Instance.阵营血量++;
    }
}
