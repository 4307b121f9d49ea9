/*
 * Checks a projectile's flight, piercing, lifetime and dependence on its owner. Shots come from
 * PoolManager and start only when Init gives them an owner, speed, number of pierces, direction
 * and lifetime. The tests then advance the arena and read the health units have lost and whether
 * the shot's node is still shown.
 */
using static Qova.Game.Tests.Roughly;

namespace Qova.Game.Tests;

public class 投射物Tests
{
    [Fact]
    public void AShotPassesHeroesAndHitsAsManyEnemiesAsItPierces()
    {
        using var arena = new Arena();
        var (owner, friend) = (arena.Hero("崔斯", row: 0), arena.Hero("斯托克", row: 1));
        EnemyBase[] enemies = [arena.Enemy(4), arena.Enemy(4), arena.Enemy(4)];
        var shot = Fire(owner, Vector2.Zero, speed: 8);
        arena.Game.Seconds(1);
        // Three enemies share one place and the shot pierces two, so the third is spared. The
        // friend in row 1 stood in its way and lost nothing.
        Assert.Equal([200, 200, 0, 0], enemies.Append<CharacterBase>(friend).Select(unit => unit.Lost()));
        Assert.False(shot.Node.IsShown);
    }

    [Fact]
    public void A卡斯楠ShotUsesUpItsPiercesOnEnemiesAndHurtsNobody()
    {
        using var arena = new Arena();
        var owner = arena.Hero("卡斯楠", row: 0);
        EnemyBase[] enemies = [arena.Enemy(4), arena.Enemy(4), arena.Enemy(4)];
        // The projectile is borrowed from 崔斯 while 卡斯楠 is named as its owner, so the missing
        // damage comes from the owner and not from the projectile.
        var shot = PoolManager.GetPoolObject(arena.Hero("崔斯", row: 1).子弹!, owner.Position).Need<投射物>();
        shot.Init(owner, 8, 2, Vector2.Zero, 5);
        arena.Game.Seconds(1);
        Assert.Equal((0, false), (enemies.Sum(enemy => enemy.Lost()), shot.Node.IsShown));
    }

    [Fact]
    public void AShotFliesStraightUntilItsTimeIsUp()
    {
        using var arena = new Arena();
        var shot = Fire(arena.Hero("崔斯"), new Vector2(3, 4), speed: 1);
        arena.Game.Seconds(4.9);
        // The direction is normalised: (3, 4) becomes (0.6, 0.8). In 4.9 seconds at speed 1 that
        // is 2.94 columns and 3.92 rows from the start at row 2, column 2.
        Near(0, Vector2.Distance(Arena.At(2 + 3.92f, 2 + 2.94f), shot.Position));
        Assert.True(shot.Node.IsShown);
        arena.Game.Seconds(0.2);
        Assert.False(shot.Node.IsShown);
    }

    [Theory]
    [InlineData(8, 200)]
    [InlineData(1, 0)]
    public void ADeadOwnersShotHitsUntilTheOwnerIsGone(float speed, float lost)
    {
        using var arena = new Arena();
        var (owner, enemy) = (arena.Hero("崔斯"), arena.Enemy(5));
        // The enemy is three rows away. At speed 8 the shot arrives in under half a second, before
        // the dead owner is gone; at speed 1 it would need about three.
        Fire(owner, Vector2.UnitY, speed);
        owner.死亡(null);
        arena.Game.Seconds(3);
        Near(lost, enemy.Lost());
    }

    /// <summary>
    /// Fires the owner's own projectile from its position, with two pierces and five seconds of
    /// life.
    /// </summary>
    private static 投射物 Fire(HeroBase owner, Vector2 direction, float speed)
    {
        var shot = PoolManager.GetPoolObject(owner.子弹!, owner.Position).Need<投射物>();
        shot.Init(owner, speed, 2, direction, 5);
        return shot;
    }
}
