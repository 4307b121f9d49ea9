/*
 * Checks what lies between a blow and its consequences: the cut that the level gives enemies,
 * hooks and lifesteal, death and its callbacks, the numbers shown, and queries that run while
 * enemies die. Each test builds an Arena of its own, puts characters in it, hurts them through
 * Take, Attack or the game's own methods, and reads the damage back with Lost.
 */
using static Qova.Game.Tests.Roughly;

namespace Qova.Game.Tests;

public class DamageTests
{
    /// <summary>
    /// An enemy is spared one percent per level, but a tenth still gets through: level 95 lets 10
    /// of 100 pass, not 5.
    /// </summary>
    [Theory]
    [InlineData(1, 99)]
    [InlineData(30, 70)]
    [InlineData(95, 10)]
    public void TheLevelShieldsEnemiesButNotHeroes(int level, float lost)
    {
        using var arena = new Arena();
        var (hero, enemy) = (arena.Hero("斯托克"), arena.Enemy());
        arena.Game.Profile.当前关卡ID = level;
        enemy.Take(100);
        hero.Take(100);
        Near(lost, enemy.Lost());
        Near(100, hero.Lost());
    }

    [Fact]
    public void AHitPassesTheAttackersHooksThenTheTargetsThenLifesteal()
    {
        using var arena = new Arena();
        var (hero, enemy) = (arena.Hero("斯托克"), arena.Enemy());
        hero.Take(500);
        hero.角色修正属性 += new 角色属性 { 吸血 = 20, 治疗加成百分比 = 50 };
        hero.攻击附带效果 += (_, hit) => hit.伤害值 += 20;
        enemy.受击附带效果 += (_, hit) => hit.伤害值 /= 2;

        // (100 + 20) / 2 = 60 gets through. 20% of that is 12, which the healing bonus of 50%
        // raises to 18, so 500 becomes 518.
        arena.Attack(hero);
        Near(60, enemy.Lost());
        Near(518, hero.剩余血量);

        enemy.能力状态[能状态.能被伤害] = false;
        arena.Attack(hero);
        Near(60, enemy.Lost());
        Near(518, hero.剩余血量);
    }

    [Theory]
    [InlineData(99.5f, false, true, "death kill")]
    [InlineData(99.49f, false, false, "")]
    [InlineData(500, true, true, "")]
    public void HalfAHitPointIsDeathAndOnlyAnOrdinaryOneIsAnnouncedOnce(float amount, bool direct, bool dies, string calls)
    {
        using var arena = new Arena();
        var (hero, enemy, heard) = (arena.Hero("斯托克"), arena.Enemy(health: 100), new List<string>());
        enemy.死亡回调 += _ => heard.Add("death");
        hero.击杀回调 += _ => heard.Add("kill");
        var place = enemy.Position;

        Action<CharacterBase, 伤害类> hurt = direct ? enemy.直接扣血 : enemy.扣血;
        hurt(hero, new(amount));
        // The blow of 0 would repeat the callbacks if a corpse could die again. After 99.49 there
        // are 0.51 hit points left, and the enemy must survive this blow as well.
        hurt(hero, new(0));

        Assert.Equal((dies, !dies, place), (enemy.bDead, arena.Game.Field.所有的敌人.Contains(enemy.Node), enemy.Position));
        Assert.Equal(calls, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(0, new[] { "0" })]
    [InlineData(0.49f, new[] { "0" })]
    [InlineData(0.5f, new[] { "+0", "0" })]
    [InlineData(1.4f, new[] { "+1", "1" })]
    [InlineData(250, new[] { "+250", "250" })]
    public void EveryHitOnAnEnemyShowsItsWholePartAndAHealFromHalfAPoint(float amount, string[] shown)
    {
        using var arena = new Arena();
        var (hero, enemy) = (arena.Hero("斯托克"), arena.Enemy());
        arena.Game.Seconds(1);

        enemy.Take(amount);
        hero.治疗(null, amount);

        // Ordinal order puts '+' before the digits, so the heal's number precedes the hit's.
        var numbers = DamagePopupsUI.Instance.Node.Children.Where(number => number.IsShown).Select(number => number.Need<CombatNumber>().Label.Text);
        Assert.Equal(shown, numbers.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AFailingDeathrattleOrCallbackDoesNotStopTheDeath()
    {
        using var arena = new Arena();
        var hero = arena.Hero("斯托克");
        var bar = hero.血条!;
        hero.亡语 += (_, _) => throw new InvalidOperationException();
        hero.死亡回调 += _ => throw new InvalidOperationException();

        // Two errors mean that the second handler still ran after the first had thrown.
        Assert.Equal(2, arena.Game.ErrorsOf(() => hero.Take(5000)).Count);
        arena.Game.Seconds(1.1);
        Assert.False(hero.Exists() || bar.Node.IsShown);
    }

    [Fact]
    public void TheIntervalAndTheSpeedHaveFloors()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(speed: 1, interval: 1);
        // The interval alone would fall to 0.05, and the speed to -1.
        enemy.角色修正属性 = new() { 攻击间隔 = -0.95f, 移动速度 = -2, 攻速 = -0.5f };
        Near(0.2, enemy.AttackPeriod);
        Near(0, enemy.获取当前角色属性().移动速度);
    }

    [Fact]
    public void AWalkOverAQuerySurvivesTheKillsAndQueriesThatItCauses()
    {
        using var arena = new Arena();
        EnemyBase[] near = [arena.Enemy(2, 1), arena.Enemy(2, 2), arena.Enemy(2, 3)];
        var far = arena.Enemy(7, 2);
        // The result being walked must keep its contents while the body kills its members and asks
        // 2000 more queries. If its storage were reused too early, one of the three would be
        // skipped or the far enemy killed.
        foreach (var enemy in Units.EnemiesNear(Arena.At(2, 2), 1))
        {
            enemy.死亡(null);
            for (int i = 0; i < 2000; i++)
                Assert.Same(far, Units.EnemiesInRow(far.Position)[0]);
        }
        Assert.All(near, enemy => Assert.True(enemy.bDead));
        Assert.False(far.bDead);
    }
}
