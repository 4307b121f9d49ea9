/*
 * Checks what happens to enemies that get past the heroes: a column's guard kills the first
 * arrivals, and once it is spent an arrival costs a point of 阵营血量. The tests place enemies by row
 * and column in an Arena, advance simulated time through the game and read back the field, HUD and
 * guards. A guard works once, recorded in 已经触发过, so setting that flag by hand opens its column to
 * the line.
 */
namespace Qova.Game.Tests;

public class DefenceTests
{
    [Fact]
    public void AGuardClearsItsOwnColumnOnceAndThenTheLineTakesItsToll()
    {
        using var arena = new Arena();
        var game = arena.Game.Seconds(2);
        var (first, far, beside) = (arena.Enemy(0, 1, speed: 1), arena.Enemy(14, 1), arena.Enemy(14, 2));
        bool deathCallbackRan = false;
        first.死亡回调 += _ => deathCallbackRan = true;

        game.Until(() => first.bDead);
        Assert.False(far.bDead);
        game.Seconds(1);
        // The guard reaches row 14 of its own column but not the column beside it, and its kills
        // do not run 死亡回调.
        Assert.Equal((true, false, false), (far.bDead, beside.bDead, deathCallbackRan));
        Assert.Equal(5, game.Field.阵营血量);

        // The guard is still there, shrinking, but its ray has gone.
        game.Seconds(0.6);
        var next = arena.Enemy(-0.5f, 1, speed: 1);
        game.Until(() => next.bDead).Seconds(2);
        Assert.Equal((4, "4"), (game.Field.阵营血量, game.Hud.阵营血量.Text));
        // Only the guard of column 1 was set off, so only index 1 has left play.
        Assert.Equal([true, false, true, true, true], game.Guards.Select(guard => guard.Node.Active));
    }

    [Theory]
    [InlineData("普通小黑")]
    [InlineData("幽灵小黑")]
    [InlineData("遁地小黑")]
    [InlineData("冲锋小黑")]
    [InlineData("跳跃小黑")]
    public void WhatMeetsNoHeroEndsAtAGuardOrTheLineEvenInLongFramesAtTopSpeed(string kind)
    {
        using var arena = new Arena();
        var game = arena.Game.Seconds(2);
        // With its guard spent, column 0 can stop its enemy only at the line (5 points to 4),
        // while column 3's enemy must set off guard 3.
        game.Guards[0].已经触发过 = true;
        // With their bodies off, as a ghost's or a burrower's is; a jumper with its body off is in mid-leap and stands.
        foreach (var column in new[] { 0, 3 })
            arena.Enemy(9, column, speed: 2, kind: kind).boxCollider2D.Enabled = kind == "跳跃小黑";
        Stage.Clock.Speed = 3;

        game.Frames(100, 0.05);

        Assert.Empty(game.Enemies);
        Assert.True(game.Guards[3].已经触发过);
        Assert.Equal(4, game.Field.阵营血量);
    }

    [Fact]
    public void EnemiesThatCrossTogetherEachCostAPointAndTheBattleIsLostOnce()
    {
        using var arena = new Arena();
        var game = arena.Game;
        game.Field.阵营血量 = 1;
        game.Field.当前敌人波次 = 1;
        // The last has been pushed off the side of the grid.
        foreach (var enemy in new[] { arena.Enemy(5, 0), arena.Enemy(5, 2), arena.Enemy(5, 7) })
            enemy.Node.Position -= new Vector2(0, 8);

        game.Seconds(2.5);

        // Three crossings from one point give 1 - 3 = -2: the count is not held at zero.
        Assert.Equal(-2, game.Field.阵营血量);
        Assert.Empty(game.Enemies);
        // A loss at wave 1 shows two icons, so two children mean the reward was built once.
        Assert.Equal(2, game.Field.领取根节点.Children.Count);
    }
}
