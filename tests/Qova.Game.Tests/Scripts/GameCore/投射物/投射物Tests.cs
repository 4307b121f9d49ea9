namespace Qova.Game.Tests;

public class 投射物Tests : ArenaTest
{
    [Fact]
    public void AShotPassesHeroesAndHitsAsManyEnemiesAsItPierces()
    {
        var (owner, friend) = (Arena.Hero("崔斯", row: 0), Arena.Hero("斯托克", row: 1));
        EnemyBase[] enemies = [Arena.Enemy(4), Arena.Enemy(4), Arena.Enemy(4)];
        var shot = Fire(owner, Vector2.Zero, speed: 8);
        Game.Seconds(1);
        Assert.Equal([200, 200, 0, 0], enemies.Append<CharacterBase>(friend).Select(unit => unit.Lost()));
        Assert.False(shot.Node.IsShown);
    }

    [Fact]
    public void AShotFliesStraightUntilItsTimeIsUp()
    {
        var shot = Fire(Arena.Hero("崔斯"), new Vector2(3, 4), speed: 1);
        Game.Seconds(4.9);
        Near(0, Vector2.Distance(Arena.At(2 + 3.92f, 2 + 2.94f), shot.Position));
        Assert.True(shot.Node.IsShown);
        Game.Seconds(0.2);
        Assert.False(shot.Node.IsShown);
    }

    [Theory]
    [InlineData(8, 200)]
    [InlineData(1, 0)]
    public void ADeadOwnersShotHitsUntilTheOwnerIsGone(float speed, float lost)
    {
        var (owner, enemy) = (Arena.Hero("崔斯"), Arena.Enemy(5));
        Fire(owner, Vector2.UnitY, speed);
        owner.死亡(null);
        Game.Seconds(3);
        Near(lost, enemy.Lost());
    }

    private static 投射物 Fire(HeroBase owner, Vector2 direction, float speed)
    {
        var shot = PoolManager.GetPoolObject(owner.子弹!, owner.Position).Need<投射物>();
        shot.Init(owner, speed, 2, direction, 5);
        return shot;
    }
}
