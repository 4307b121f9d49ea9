/*
 * Checks what ordinary enemies share: stats scaled by level, wave and modifiers, the walk towards
 * a hero and the fight, the choice of a target, and the record of kinds met. Each test sets up its
 * own Arena, and settings that shape an enemy are made before it is spawned.
 */
using static Qova.Game.Tests.Roughly;

namespace Qova.Game.Tests;

public class EnemyTests
{
    /// <summary>
    /// Strength multiplies health in full but damage by a twentieth: strength 20 gives 150 * 21 =
    /// 3150 hit points and 40 * 2 = 80 damage. The rows for levels 1 and 9 equal level * wave / 5.
    /// </summary>
    [Theory]
    [InlineData(游戏模式.普通模式, 1, 1, 1, 0.2)]
    [InlineData(游戏模式.普通模式, 9, 5, 1, 9)]
    [InlineData(游戏模式.普通模式, 10, 5, 1, 20)]
    [InlineData(游戏模式.普通模式, 12, 3, 2, 46.4)]
    [InlineData(游戏模式.无尽模式, 5, 1, 1, 5.2)]
    [InlineData(游戏模式.无尽模式, 12, 1, 1, 58.56)]
    public void StrengthFollowsTheLevelAndTheWave(游戏模式 mode, int level, int wave, int multiplier, double strength)
    {
        using var arena = new Arena();
        MainManager.Instance.游戏模式 = mode;
        (arena.Game.Profile.当前关卡ID, arena.Game.Field.无尽模式关卡Id) = mode == 游戏模式.无尽模式 ? (3, level) : (level, 0);
        (arena.Game.Field.敌人波次列表, arena.Game.Field.当前敌人波次, arena.Game.Field.强化倍数) = ([[], [], [], [], []], wave, multiplier);
        arena.Game.Field.敌人属性修改 = new() { 血量百分比 = 50, 伤害百分比 = 100, 移速百分比 = -25, 攻速百分比 = 10 };
        var enemy = arena.Enemy(health: 100, damage: 20, speed: 2);

        // Its second life starts from those stats, and keeps nothing of the first.
        enemy.角色修正属性.攻速 += 5;
        enemy.死亡(null);
        PoolManager.GetPoolObject(enemy.Node.Name, null, null, Arena.At(8, 0), 0, 1);

        var stats = enemy.获取当前角色属性();
        Near(150 * (1 + strength), enemy.剩余血量);
        Near(40 * (1 + strength / 20), stats.伤害值);
        Assert.Equal((1.5f, 0.1f, 0f), (stats.移动速度, stats.攻速, enemy.攻击冷却));
    }

    [Fact]
    public void AnEnemyStopsAtAHeroFightsItAndWalksOn()
    {
        using var arena = new Arena();
        var hero = arena.Hero("斯托克", row: 4, health: 100);
        var enemy = arena.Enemy(7, damage: 40, speed: 2, interval: 1);
        // Two rows at speed 2 take one second, then blows of 40 fall at about 1 and 2 seconds: 80
        // in all.
        arena.Game.Seconds(2.5);
        Assert.Equal(Arena.At(5, 2).Y, enemy.Position.Y, tolerance: 0.05);
        Near(80, hero.Lost());

        arena.Game.Until(() => hero.bDead).Seconds(0.5);
        Assert.Equal(Arena.At(4, 2).Y, enemy.Position.Y, tolerance: 0.1);
    }

    [Fact]
    public void TheNearestHeroIsTheTarget()
    {
        using var arena = new Arena();
        arena.Hero("斯托克", row: 2);
        var nearer = arena.Hero("斯托克", row: 3);
        // The hero on row 3 is 0.3 away and the one on row 2 is 0.7, so distance decides even
        // though the nearer one is already behind.
        Assert.Same(nearer, arena.Enemy(2.7f).目标敌人);
    }

    [Fact]
    public void AKindIsRecordedOnce()
    {
        using var arena = new Arena();
        arena.Game.Profile.已经出现过的敌人.Clear();
        arena.Enemy();
        arena.Enemy();
        Assert.Equal(["普通小黑"], arena.Game.Profile.已经出现过的敌人);
    }
}
