/*
 * Taps, drags and drops pieces over the battlefield and reads the outcome from the tiles, the
 * clock and the camera. A tap turns the piece in hand, a drag slows the clock and zooms, and a
 * drop on the grid deploys heroes. Waves are left out, so changes come from the piece alone.
 */
using static Qova.Game.英雄种族;
using static Qova.Game.阵型种类;

namespace Qova.Game.Tests;

public sealed class 操作区域Tests
{
    private static IEnumerable<瓦片> Tiles => 战场.Instance.战场瓦片.Values.SelectMany(row => row);

    /// <summary>
    /// Yields a (row, column) pair per filled tile, so one piece shows up as several pairs.
    /// </summary>
    private static IEnumerable<(int, int)> Occupied => Tiles.Where(tile => tile.当前棋子 != null).Select(tile => (tile.行数, tile.列数));

    [Fact]
    public void TapsTurnThePieceClockwiseAndTheTurnCarriesOverToTheNextPiece()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        var upright = game.WithPiece(瑞德, 橘色瑞克).PieceShape;

        game.TurnPiece().DropPiece(0, 0);

        Assert.Equal([(0, 0), (0, 1), (1, 0), (2, 0)], Occupied);
        Assert.NotEqual(upright, game.WithPiece(瑞德, 橘色瑞克).PieceShape);
        // One quarter turn was carried over, and three more make the full circle.
        Assert.Equal(upright, game.TurnPiece(3).PieceShape);
    }

    [Fact]
    public void AReleaseThatCameWithoutADragsEndStillLetsTheAreaCatchTheNextPress()
    {
        using var game = TestGame.InBattle().WithoutWaves().WithPiece(瑞德);
        var area = game.Hud.中间区域.Node.GetAbove<操作区域>()!;

        // Called directly, without a press or a drag's end, so the area has to notice by itself in
        // the next frame that nothing is held.
        area.OnDragBegin(Stage.Pointer);
        Assert.False(area.Node.Need<Image>().CatchesPointer);
        game.Frames(1);

        Assert.True(area.Node.Need<Image>().CatchesPointer);
    }

    [Fact]
    public void ADragSlowsTheClockAndLinesTheCellsUpWithTheZoomedTiles()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        // The speed is doubled first, so that the release has to bring back 2 and not simply 1.
        game.Tap("speed").WithPiece(布鲁, 英雄).HoldPieceOver(8, 1).Seconds(0.2);

        Assert.Equal(0.3f, Stage.Clock.Scale);
        // The range 1..5 leaves out its end: the piece covers columns 1 to 4 of row 8.
        Assert.Equal(game.Field.战场瓦片[8][1..5], Tiles.Where(tile => tile.选中框.Color != Color.Clear));
        Assert.All(game.Hud.棋子锚点列表.Zip(game.Hud.被选中的瓦片), pair =>
            Assert.Equal(0, Vector2.Distance(TestGame.PlaceOf(pair.First.棋子UI图片), TestGame.PlaceOf(pair.Second.Node)), 0.5f));

        game.Release().Seconds(0.2);

        Assert.Equal((2, StaticType.cameraSize), (Stage.Clock.Scale, Stage.Camera!.Size));
        Assert.All(Tiles, tile => Assert.Equal(Color.Clear, tile.选中框.Color));
    }

    [Fact]
    public void ADragBegunAtOnceAfterATapCarriesTheTurnedPiece()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        game.WithPiece(瑞德, 英雄);
        var hand = TestGame.PlaceOf(game.Hud.中间区域.Node);

        game.Press(hand).Release().Press(hand).MoveTo(Screen.Centre, steps: 1).Release();

        // The piece lies flat at first, so four tiles sharing column 2 prove that the turn from
        // the tap was applied before the drag.
        Assert.Equal([2, 2, 2, 2], Occupied.Select(place => place.Item2));
    }

    [Fact]
    public void APieceOnTheBordersBetweenTilesStillCoversFourOfThem()
    {
        using var game = TestGame.InBattle(mode: 游戏模式.无尽模式).WithoutWaves();
        game.WithPiece(瑞德, 英雄).HoldPieceOver(0, 2);

        // At a border, two neighbouring cells could round to the same tile; Distinct would then
        // count fewer than four.
        for (int x = 340; x <= 740; x += 100)
            Assert.Equal(4, game.MoveTo(new Vector2(x, 800)).Hud.被选中的瓦片.Distinct().Count());
    }

    [Fact]
    public void ADragBegunWithoutTheCrystalsDeploysNothingEvenIfTheyArrive()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        game.WithPiece(耶娄).Hud.剩余晶石数量 = 1;

        game.HoldPieceOver(2, 2).Hud.增加能量(5);

        // A refused drag must not slow the clock either, and it stays refused although 1 + 5
        // crystals are there by now.
        Assert.Equal(("晶石不足，等待晶石恢复", 1), (game.LastToast, Stage.Clock.Scale));
        game.DropPiece(3, 2);
        Assert.Empty(Occupied);
    }

    [Fact]
    public void ADropBesideTheGridCostsNothingAndThePieceGoesHome()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        float crystals = game.WithPiece(格润).Hud.剩余晶石数量;

        game.HoldPieceOver(2, 2).DropPiece(-3, 0);

        Assert.Empty(Occupied);
        // The crystals may have grown during the drag, so the exact number is not compared.
        Assert.True(game.Hud.剩余晶石数量 >= crystals);
        Assert.Equal((格润, Vector2.Zero), (game.Hud.当前种族, game.Hud.棋子锚点根.Position));
    }

    [Fact]
    public void ADragThatEndsUnderAnotherHoldLeavesTheClockStopped()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        game.WithPiece(瑞德).HoldPieceOver(0, 0);
        // The drag and this hold overlap. Ending the drag must restore the camera but leave the
        // clock at 0 until the hold is released too.
        Stage.Clock.Hold(this);

        game.Release().Seconds(0.2);

        Assert.Equal((0, StaticType.cameraSize), (Stage.Clock.Scale, Stage.Camera!.Size));
        Stage.Clock.Release(this);
        Assert.Equal(1, Stage.Clock.Scale);
    }

    [Fact]
    public void NothingIsDeployedOnceTheBattleIsOver()
    {
        using var game = TestGame.InBattle().WithoutWaves();
        game.WithPiece(瑞德).HoldPieceOver(0, 0);
        // The base is damaged until the battle is lost, with the piece still held over a valid
        // place.
        while (!game.Field.失败了)
            game.Field.阵营受伤();

        game.Release();

        Assert.Empty(Occupied);
        Assert.Equal(0, Stage.Clock.Scale);
        Assert.DoesNotContain(["speed", "pause", "discard", "drag-area"], game.CanTap);
    }
}
