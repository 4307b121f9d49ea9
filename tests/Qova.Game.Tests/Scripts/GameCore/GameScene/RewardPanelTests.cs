/*
 * Checks what a finished battle pays, when it can be claimed and that it is paid once. The battle
 * tests start without waves, end the fight directly through 关卡胜利 or 关卡失败, wait for the reward
 * panel and tap one of its two buttons. Amounts reads the figures on the icons and Wealth takes a
 * snapshot of the profile, so a payout is the difference between two snapshots. HeldAdverts
 * replaces the platform's adverts and lets a test decide when the doubled reward is earned. The
 * last test grants heroes straight to the profile, with no battle.
 */
namespace Qova.Game.Tests;

public class RewardPanelTests
{
    [Theory]
    [InlineData("领取", 2, 4, 50, 5, 3)]
    [InlineData("加倍领取", 5, 8, 100, 10, 6)]
    public void AWinPaysWhatItShowsAndIsSaved(string button, int diamonds, int ore, int gold, int stamina, int heroes)
    {
        using var game = TestGame.InBattle(profile => (profile.当前关卡ID, profile.体力数) = (3, 100)).WithoutWaves();
        var adverts = new HeldAdverts();
        var (field, before) = (game.Field, Wealth(game.Profile));
        field.当前敌人波次 = 5;
        field.关卡胜利();
        // The buttons stay out of reach for the first 1.9 seconds after the win and can be tapped
        // by 2.4.
        Assert.False(game.Seconds(1.9).CanTap(button));

        game.Seconds(0.5);
        var shown = Amounts(button == "领取" ? field.领取根节点 : field.加倍领取根节点);
        Assert.Equal([diamonds, ore, gold, ore, stamina], shown[..5]);
        // Five icons carry the fixed figures and each hero adds one more, so a normal win shows 5
        // + 3 = 8 icons and a doubled one 5 + 6 = 11.
        Assert.Equal(5 + heroes, shown.Count);

        game.Tap(button);
        // After 领取 no advert was requested, so this does nothing; after 加倍领取 it releases the
        // reward.
        adverts.Finish();
        game.Frames(1).FinishSceneSwitch().Seconds(2);
        Assert.Equal(shown, Amounts(TipsUI.Instance.奖励根));
        // Both snapshots use Wealth's order, so subtracting them pair by pair leaves what was
        // paid. Hero rewards may arrive as new heroes or as fragments, and the last figure covers
        // both.
        Assert.Equal([diamonds, ore, gold, ore, stamina, heroes], Wealth(game.Profile).Zip(before, (now, was) => now - was));

        var earned = Wealth(game.Profile);
        // Restarting loads the profile from what was saved, so equal figures prove that the payout
        // reached storage.
        Assert.Equal(earned, Wealth(game.Restart().Profile));
        Assert.Equal(4, game.Profile.当前关卡ID);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2.5)]
    public void QuittingBeforeTheClaimSavesTheWinWithItsNormalReward(double secondsAfterWin)
    {
        using var game = TestGame.InBattle(profile => profile.当前关卡ID = 3).WithoutWaves();
        var before = Wealth(game.Profile);
        game.Field.当前敌人波次 = 5;
        game.Field.关卡胜利();
        // One second is before the buttons can be used, 2.5 seconds is after; quitting must save
        // the same result in both cases.
        game.Seconds(secondsAfterWin);

        var profile = game.Restart().Profile;
        Assert.Equal(4, profile.当前关卡ID);
        Assert.Equal([2, 4, 50, 4, 5, 3], Wealth(profile).Zip(before, (now, was) => now - was));
    }

    [Theory]
    [InlineData(游戏模式.普通模式, 2, 0)]
    [InlineData(游戏模式.普通模式, 3, 1)]
    [InlineData(游戏模式.普通模式, 5, 1)]
    [InlineData(游戏模式.无尽模式, 2, 0)]
    [InlineData(游戏模式.无尽模式, 5, 2)]
    [InlineData(游戏模式.无尽模式, 10, 3)]
    public void ALossPaysForHowFarThePlayerGotInFragmentsOfOwnedHeroes(游戏模式 mode, int progress, int heroes)
    {
        using var game = TestGame.InBattle(mode: mode).WithoutWaves();
        var (field, profile, before) = (game.Field, game.Profile, Wealth(game.Profile));
        // Heroes owned before the loss, copied into a set because the fragments paid later may
        // belong to these only.
        var owned = profile.已经获得的英雄.Values.SelectMany(names => names).ToHashSet();
        (field.当前敌人波次, field.无尽模式关卡Id) = mode == 游戏模式.无尽模式 ? (1, progress) : (progress, 0);
        field.关卡失败();
        game.Seconds(2.5);

        // Normal mode counts waves and endless mode counts levels. Endless level 10 with three
        // heroes shows 10, 100, 5, 5, 5: the progress, ten times the progress, then five fragments
        // per hero.
        Assert.Equal([progress, progress * 10, .. Enumerable.Repeat(5, heroes)], Amounts(field.领取根节点));
        // Doubling adds more hero icons of five rather than raising their figures, and puts in an
        // extra 5 that the normal reward lacks. Wave 3 gives 6, 60, 5, 5, 5.
        Assert.Equal([progress * 2, progress * 20, 5, .. Enumerable.Repeat(5, 2 * heroes)], Amounts(field.加倍领取根节点));

        game.Tap("领取").FinishSceneSwitch();
        // Index 2 of Wealth is the gold.
        Assert.Equal(before[2] + progress * 10, profile.金币数);
        Assert.Equal(5 * heroes, profile.角色升级碎片数量.Values.Sum());
        Assert.Subset(owned, profile.角色升级碎片数量.Keys.ToHashSet());
        // A loss leaves the level where it was, and the clock must run at normal scale again after
        // the scene switch.
        Assert.Equal((1, 1), (profile.当前关卡ID, Stage.Clock.Scale));
    }

    [Fact]
    public void ABattlePaysOnce()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        var adverts = new HeldAdverts();
        var (field, diamonds) = (game.Field, game.Profile.钻石数);
        field.关卡胜利();

        game.Seconds(2.5).Tap("加倍领取").Seconds(1);
        // The advert has started but not finished, so nothing may be paid yet.
        Assert.Equal(diamonds, game.Profile.钻石数);

        // All in one frame, before the scene's cover can take the pointer.
        foreach (var button in new[] { field.领取按钮, field.领取按钮, field.加倍领取按钮 })
        {
            // Driving the pointer directly, with no frame in between, lets all three taps arrive
            // before the first claim can change the screen.
            Stage.Pointer.Press(TestGame.PlaceOf(button.Node));
            Stage.Pointer.Release(TestGame.PlaceOf(button.Node));
        }
        game.Frames(1).FinishSceneSwitch();
        adverts.Finish();

        // Only the normal claim counts, worth two diamonds. The repeated tap, the tap on the
        // doubled button and the advert that finishes afterwards add nothing.
        Assert.Equal(diamonds + 2, game.Seconds(1).Profile.钻石数);
    }

    [Fact]
    public void TapsMeantForThePieceAsTheBattleEndsClaimNothing()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        var adverts = new HeldAdverts();
        var field = game.Field;
        field.关卡胜利();

        // The press begins on the middle area before the panel exists and is held until it
        // appears, as when a player is dragging a piece at the end.
        game.Seconds(1.9).Press(TestGame.PlaceOf(game.Hud.中间区域.Node)).Until(() => field.奖励界面.IsShown);
        // Letting go over the button must not count as a tap, because the press started elsewhere.
        game.MoveTo(Doubled()).Release();
        // Three quick taps, 0.05 seconds apart, fall within the panel's first moments and must be
        // ignored too.
        for (int i = 0; i < 3; i++)
            game.Seconds(0.05).Press(Doubled()).Release();
        game.Seconds(1);
        Assert.False(adverts.Playing);

        // A second later the same tap is accepted, which shows that the button was only held back
        // for a while.
        game.Press(Doubled()).Release().Seconds(1);
        Assert.True(adverts.Playing);

        Vector2 Doubled() => TestGame.PlaceOf(field.加倍领取按钮.Node);
    }

    [Fact]
    public void AHeroIsNewOnceAndFragmentsAfterThat()
    {
        using var game = TestGame.AtMainScreen();
        var profile = game.Profile;
        var hero = ConfigManager.Instance.HeroData.All.First(row => !profile.Owns(row));
        var icon = hero.UI动画.Sprites[0];

        // Array elements are evaluated from left to right, so the first grant gives the hero
        // itself (1) and the second gives five fragments.
        Assert.Equal([new(icon, 1), new(icon, 5, true)], new[] { profile.GrantHero(hero), profile.GrantHero(hero) });
        Assert.Equal(5, profile.获取当前拥有角色碎片数(hero.英雄文本数据.角色名称));

        var mixed = ConfigManager.Instance.HeroData.All.Where(row => row.英雄种族.IsMixed()).Select(row => row.UI动画.Sprites[0]);
        var drawn = profile.Grant(资源类型.二级角色, 20);
        Assert.Equal(20, drawn.Count);
        // Draws may repeat a hero. The sets drop the repeats, so this checks only that each icon
        // belongs to a hero of mixed 英雄种族.
        Assert.Subset(mixed.ToHashSet(), drawn.Select(reward => reward.图标).ToHashSet());
    }

    /// <summary>
    /// Inactive icons are skipped, and a label that is not a plain number makes int.Parse throw and
    /// fail the test.
    /// </summary>
    private static List<int> Amounts(Node root) =>
        [.. root.Children.Where(icon => icon.Active).Select(icon => int.Parse(icon.Need<奖励预设>().数量.Text))];

    /// <summary>In the order of a win's icons. The last figure counts a hero and five fragments alike.</summary>
    private static int[] Wealth(玩家数据 profile) =>
    [
        profile.钻石数, profile.当前经验, profile.金币数, profile.血矿数, profile.体力数,
        profile.已经获得的英雄.Values.Sum(names => names.Count) + profile.角色升级碎片数量.Values.Sum() / 5,
    ];

    /// <summary>Adverts that play until the test lets them finish.</summary>
    private sealed class HeldAdverts : IRewardedAdverts
    {
        /// <summary>
        /// Null until an advert is requested. Finish leaves it set, so Playing stays true once Show
        /// has been called.
        /// </summary>
        private Action? _rewarded;

        public HeldAdverts() => Stage.Platform.Adverts = this;

        /// <summary>
        /// Requests add up, so a single Finish rewards each advert asked for so far.
        /// </summary>
        public void Show(string sceneKey, Action rewarded) => _rewarded += rewarded;

        public bool Playing => _rewarded != null;

        public void Finish() => _rewarded?.Invoke();
    }
}
