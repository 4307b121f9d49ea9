/*
 * Exercises the battle HUD: the crystals and their cap, the queue of pieces, the game speed, the
 * panels that stop the clock, leaving a battle and the banner for new enemies. Each test starts
 * its own battle, then taps controls or sets HUD fields directly, and lets frames or seconds pass
 * before it reads the result. Game time runs on the shared Stage.Clock, whose scale the speed
 * button and the panels change.
 */
namespace Qova.Game.Tests;

public sealed class GameUITests
{
    [Theory]
    [InlineData(1, "剩余晶石:【0|2】")]
    [InlineData(10, "剩余晶石:【3|7】")]
    public void ABattleStartsWithHalfTheCapFromBeforeTheFirstWave(int level, string counter)
    {
        using var game = TestGame.InBattle(profile => profile.当前关卡ID = level);

        // The counter reads held|cap, and the first wave has already raised the cap by one. At
        // level 10 a cap of 7 was 6 before, and half of that is 3; at level 1 it was 1, whose half
        // shows as 0.
        Assert.Contains(counter, game.Texts);
        Assert.Equal("晶石最大值+1", game.LastToast);
    }

    [Fact]
    public void CrystalsGrowOnGameTimeUpToTheCapWhileGiftsMayPassIt()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        var hud = game.Tap("speed").Hud;
        (hud.剩余晶石数量, hud.每秒晶石恢复速度) = (0, 0.25f);

        // At double speed 3 seconds are 6 of game time: 6 × 0.25 = 1.5, one whole crystal and a
        // half-full bar.
        game.Seconds(3);
        Assert.Equal(0.5f, hud.能量进度条.Fill, 0.01f);
        Assert.Contains("剩余晶石:【1|2】", game.Texts);

        // Another 10 game seconds would bring 2.5 more, but growth stops at the cap of 2. The gift
        // of 3 is then added on top, giving 5.
        game.Seconds(5).Hud.增加能量(3);
        Assert.Contains("剩余晶石:【5|2】", game.Frames(1).Texts);
        Assert.Equal(0, hud.能量进度条.Fill);
    }

    [Theory]
    [InlineData(游戏模式.普通模式, 21)]
    [InlineData(游戏模式.无尽模式, 20)]
    public void OnlyEndlessModeLimitsTheCap(游戏模式 mode, int cap)
    {
        using var game = TestGame.InBattle(mode: mode);
        game.Hud.最大晶石数量 = 19;

        // From 19 the first step reaches 20 in both modes; only the second tells them apart.
        game.Hud.修改能量最大值(1);
        game.Hud.修改能量最大值(1);

        Assert.Equal(cap, game.Hud.最大晶石数量);
    }

    [Fact]
    public void ADiscardUsesAFreeOneThenACrystalAndThenIsRefused()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        var hud = game.Hud;
        int discards = 0;
        (hud.剩余晶石数量, hud.每秒晶石恢复速度, hud.免费刷新次数, hud.刷新回调) = (1, 0, 2, () => discards++);

        // The label is the price of the next discard. It stays at 0 while one free discard is
        // left, turns to 1 after the second, and the third takes the crystal. Recovery is set to 0
        // so that the crystal can't grow back.
        foreach (var expected in new[] { (1f, "0"), (1f, "1"), (0f, "1") })
        {
            var next = hud.下一个种族;
            game.Discard();
            Assert.Equal((expected, next), ((hud.剩余晶石数量, hud.刷新花费.Text), hud.当前种族));
        }

        var kept = hud.当前种族;
        game.Discard();
        // A refused discard keeps the piece and doesn't run the callback, so the count stays at 3.
        Assert.Equal(("至少需要有1晶石", kept, 3), (game.LastToast, hud.当前种族, discards));
    }

    [Fact]
    public void PiecesNeverRepeatAColourAndAreMixedOnlyAsTheWavesGoOn()
    {
        using var game = TestGame.InBattle().WithoutWaves();

        Assert.Equal(0, MixedShare());
        game.Field.当前敌人波次 = game.Field.敌人波次列表.Count;
        Assert.InRange(MixedShare(), 0.55, 0.72);

        // Averages 1000 random draws, hence the range above instead of an exact share. Each draw
        // also checks that the queue holds two different colours.
        double MixedShare() => Enumerable.Range(0, 1000).Average(_ =>
        {
            game.Hud.更新阵型();
            Assert.NotEqual(game.Hud.当前种族, game.Hud.下一个种族);
            return game.Hud.下一个种族.IsMixed() ? 1 : 0;
        });
    }

    [Fact]
    public void TheSpeedButtonCyclesThroughThreeSpeeds()
    {
        using var game = TestGame.InBattle();

        // The button shows the current speed, so each tap finds it by the label that the tap
        // before it left.
        foreach (var (label, speed) in new[] { ("x1", 2), ("x2", 3), ("x3", 1) })
        {
            game.Tap(label);
            Assert.Equal(speed, Stage.Clock.Scale);
        }
    }

    [Theory]
    [InlineData("pause", "继续战斗")]
    [InlineData("upgrade-button", "知道了")]
    [InlineData("cards-button", "close")]
    [InlineData("enemies-button", "close")]
    [InlineData("hero-info", "close")]
    public void APanelStopsTheClockAndCoversTheControlsUntilItIsClosed(string open, string close)
    {
        using var game = TestGame.InBattle();

        // Speed 2 is set first, so that closing the panel must bring back the earlier speed and
        // not just 1.
        game.Tap("speed").Tap(open);
        Assert.Equal(0, Stage.Clock.Scale);
        Assert.DoesNotContain(["speed", "pause", "discard", "drag-area"], game.CanTap);

        game.Tap(close);
        Assert.Equal(2, Stage.Clock.Scale);
    }

    [Fact]
    public void OnlyTheFirstBattleHasNoPauseButtonAndLeavingPaysNothing()
    {
        // Without this preference the next battle counts as the first one, which has no pause
        // button. The second switch below starts another battle, where the button is there.
        using var game = TestGame.AtMainScreen(device: device => device.Preferences.Remove("教程"));
        MainManager.Instance.切换游戏场景();
        Assert.False(game.FinishSceneSwitch().CanTap("pause"));
        MainManager.Instance.切换游戏场景();
        var before = (game.Profile.金币数, game.Profile.当前关卡ID);

        game.FinishSceneSwitch().Tap("speed").Tap("pause").Tap("退出战斗").FinishSceneSwitch();

        Assert.False(GameUI.Instance.Exists());
        Assert.Equal((before, 1), ((game.Profile.金币数, game.Profile.当前关卡ID), Stage.Clock.Scale));
    }

    [Fact]
    public void ANewerEnemyBannerGetsItsFullFiveSeconds()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        var picture = Sprite.Get("Icons/enemies");

        game.Hud.显示新敌人信息(picture, "第一个");
        // The second banner comes 4 seconds into the first. If the first one's timer still ran, it
        // would hide the second after 1 second; instead it is there at 4.9 seconds and gone at
        // 5.1.
        game.Seconds(4).Hud.显示新敌人信息(picture, "第二个");

        Assert.True(game.Seconds(4.9).Shows("第二个"));
        Assert.False(game.Seconds(0.2).Shows("第二个"));
    }

    [Fact]
    public void ANewEnemysPictureKeepsItsWidthAndTakesTheSpritesProportions()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        var (tall, picture) = (Sprite.Get("Battle/guard"), game.Hud.敌人头像.Node);
        float width = picture.Size.X;

        game.Hud.显示新敌人信息(tall, "高个子");
        game.Frames(2);

        // The height follows from the fixed width: a sprite twice as tall as it is wide makes the
        // picture twice as tall as its width.
        Roughly.Near(width * tall.Size.Y / tall.Size.X, picture.Size.Y);
        Assert.Equal((width, Vector2.Zero), (picture.Size.X, picture.Position));
    }
}
