/*
 * Checks five heroes, 卡尔, 奈李, 埃尔文, 索林斯 and 莫干因, by the damage and effects of their attacks at each
 * stage of training. The skill argument runs from 0 to 4, and in most tables a row differs from
 * the one before by what that step adds. Enemies are set at chosen distances from a hero on row 2,
 * column 2, unless a test says otherwise. Bystander supplies an enemy that just a splash can
 * reach, and Shoot stops at the moment of the hit, so that durations can be measured from there.
 */
using static Qova.Game.Tests.Roughly;

namespace Qova.Game.Tests;

// Every hero here has 1000 hit points and 100 damage.
public class BlueHeroTests
{
    /// <summary>
    /// The first blow finds one enemy and deals the higher damage; the second finds three and deals
    /// the group's. The target takes both, so at skill 1 it has lost 200 + 120 = 320. At skill 4
    /// the group's blow reaches the next column too.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 100, 0)]
    [InlineData(1, 200, 120, 0)]
    [InlineData(2, 200, 150, 0)]
    [InlineData(3, 500, 175, 0)]
    [InlineData(4, 500, 300, 300)]
    public void 卡尔StrikesALoneEnemyAndThenAGroup(int skill, float alone, float inGroup, float aside)
    {
        using var arena = new Arena();
        var (hero, target) = (arena.Hero("卡尔", skill: skill, range: 4), arena.Enemy(4));
        arena.Attack(hero);
        Near(alone, target.Lost());

        EnemyBase behind = arena.Enemy(4.5f), nextColumn = arena.Enemy(4, 3);
        arena.Attack(hero);
        Near(alone + inGroup, target.Lost());
        Near(inGroup, behind.Lost());
        Near(aside, nextColumn.Lost());
    }

    [Fact]
    public void 卡尔CountsNeighboursOfHisColourAnd奈李TheOthers()
    {
        using var arena = new Arena();
        // Both heroes get two blue neighbours at their sides and one of another colour below. 卡尔
        // gains 10 damage for each blue one, 120 in all. 奈李 gains one row of range for the other,
        // just enough for the enemy 2.9 rows away.
        foreach (int row in new[] { 1, 5 })
        {
            arena.Hero("斯托克", row, 1, colour: 英雄种族.布鲁);
            arena.Hero("斯托克", row, 3, colour: 英雄种族.布鲁);
            arena.Hero("斯托克", row - 1, 2);
        }
        Near(120, arena.Hero("卡尔", 1).Damage);

        var (sniper, enemy) = (arena.Hero("奈李", 5, range: 2), arena.Enemy(7.9f));
        Assert.Equal((3, enemy), (sniper.获取当前角色属性().攻击范围, sniper.目标敌人));
    }

    [Theory]
    [InlineData("埃尔文", 2, 1)]
    [InlineData("埃尔文", 3, 3)]
    [InlineData("奈李", 2, 1)]
    [InlineData("奈李", 3, 3)]
    [InlineData("索林斯", 2, 1)]
    [InlineData("索林斯", 3, 2)]
    [InlineData("莫干因", 2, 1)]
    [InlineData("莫干因", 3, 2)]
    public void AShotPierces(string name, int skill, int hit)
    {
        using var arena = new Arena();
        var hero = arena.Hero(name, skill: skill, range: 4);
        // Rows 3 to 6 lie within the range of 4, so it is piercing and not distance that limits
        // the count.
        var column = Enumerable.Range(3, 4).Select(row => arena.Enemy(row)).ToList();
        arena.Attack(hero);
        Assert.Equal(hit, column.Count(enemy => enemy.Lost() > 0));
    }

    /// <summary>
    /// A blue neighbour doubles the hit but not the burn: the tick is 5 in both of the first rows.
    /// At skill 4 the fire spreads to the bystander, who takes the ticks but not the hit.
    /// </summary>
    [Theory]
    [InlineData(0, 英雄种族.布鲁, 200, 5, 0)]
    [InlineData(0, 英雄种族.瑞德, 100, 5, 0)]
    [InlineData(1, 英雄种族.布鲁, 200, 7.5f, 0)]
    [InlineData(2, 英雄种族.布鲁, 200, 10, 0)]
    [InlineData(3, 英雄种族.布鲁, 200, 10, 0)]
    [InlineData(4, 英雄种族.布鲁, 200, 10, 10)]
    public void 埃尔文Burns(int skill, 英雄种族 neighbour, float hit, float tick, float bystandersTick)
    {
        using var arena = new Arena();
        arena.Hero("斯托克", 1, 2, colour: neighbour);
        var hero = (埃尔文)arena.Hero("埃尔文", skill: skill, range: 4);
        // A burn of 0.75 seconds gives two ticks, and the full second below lets it run out.
        hero.点燃Buff.logicBase.持续时间 = 0.75f;
        EnemyBase target = arena.Enemy(4), bystander = Bystander(arena);
        arena.Attack(hero);
        arena.Game.Seconds(1);
        Near(hit + 2 * tick, target.Lost());
        Near(2 * bystandersTick, bystander.Lost());
    }

    /// <summary>
    /// At skill 0 a shot gains a quarter for each row ahead, so two rows give 150. An enemy two
    /// rows behind gives no gain. In the row for skill 1, 218.75 is 100 * 1.75 for three rows,
    /// times 1.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 150)]
    [InlineData(0, 1, 4, 200)]
    [InlineData(0, 1, 0, 100)]
    [InlineData(1, 0, 5, 218.75)]
    [InlineData(2, 0, 4, 225)]
    [InlineData(3, 0, 4, 300)]
    [InlineData(4, 0, 4, 300)]
    public void 奈李GainsWithDistanceAndStars(int skill, int stars, float row, double damage)
    {
        using var arena = new Arena();
        var (hero, enemy) = (arena.Hero("奈李", skill: skill, range: 4), arena.Enemy(row));
        hero.Star = stars;
        hero.GainRange(2);
        arena.Attack(hero);
        Near(damage, enemy.Lost());
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 5)]
    public void 奈李sKillsCostNoPierceWhenFullyTrained(int skill, int killed)
    {
        using var arena = new Arena();
        var hero = arena.Hero("奈李", skill: skill, range: 4);
        // Five enemies that die from one hit. At skill 3 the arrow ends after three; at skill 4 it
        // also takes the one on row 7, beyond the hero's range of 4.
        var column = Enumerable.Range(3, 5).Select(row => arena.Enemy(row, health: 50)).ToList();
        arena.Attack(hero);
        Assert.Equal(killed, column.Count(enemy => enemy.bDead));
    }

    [Theory]
    [InlineData(0, 0.5, 0.9, false)]
    [InlineData(1, 2, 0.7, false)]
    [InlineData(2, 1, 0.7, false)]
    [InlineData(3, 1, 0.7, false)]
    [InlineData(4, 1, 0.7, true)]
    public void 索林斯Slows(int skill, double seconds, double pace, bool splashes)
    {
        using var arena = new Arena();
        var hero = (索林斯)arena.Hero("索林斯", skill: skill, range: 4);
        hero.减速Buff = new(new 减速 { 持续时间 = 2, 减速百分比 = -10 });
        // Pace divides by the base speed, so it must not be zero; 0.01 keeps the enemies
        // practically in place.
        EnemyBase target = arena.Enemy(4, speed: 0.01f), bystander = Bystander(arena, speed: 0.01f);
        Shoot(arena, hero, target);

        Near(100, target.Lost());
        Near(pace, Pace(target));
        Near(splashes ? pace : 1, Pace(bystander));
        Assert.Equal(seconds, arena.SecondsWhile(() => Pace(target) < 1), tolerance: 0.05);

        static float Pace(EnemyBase enemy) => enemy.获取当前角色属性().移动速度 / enemy.角色基础属性.移动速度;
    }

    [Theory]
    [InlineData(0, 0.25)]
    [InlineData(1, 0.5)]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    public void 莫干因ShacklesHerTargetAlone(int skill, double seconds)
    {
        using var arena = new Arena();
        var (hero, target, bystander) = (arena.Hero("莫干因", skill: skill, range: 4), arena.Enemy(4), Bystander(arena));
        // The target survives, so even at skill 4 the shackles stay on it alone; the next test
        // covers the kill.
        Shoot(arena, hero, target);
        Near(100, target.Lost());
        Assert.False(bystander.IsHeld());
        Assert.Equal(seconds, arena.SecondsWhile(target.IsHeld), tolerance: 0.05);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void 莫干因sKillShacklesABystanderWhenFullyTrained(int skill, bool held)
    {
        using var arena = new Arena();
        var (hero, victim, bystander) = (arena.Hero("莫干因", skill: skill, range: 4), arena.Enemy(4, health: 50), Bystander(arena));
        Shoot(arena, hero, victim);
        Assert.Equal(held, bystander.IsHeld());
    }

    /// <summary>
    /// The direction depends on the column of the dead hero, not the killer's: at the left edge he
    /// goes right, at the right edge left, and from the middle either way.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 })]
    [InlineData(2, new[] { -1, 1 })]
    [InlineData(4, new[] { -1 })]
    public void 莫干因DragsHerKillerAwayFromHerEdge(int column, int[] steps)
    {
        using var arena = new Arena();
        var seen = new SortedSet<int>();
        // Eight deaths let both directions turn up. The sorted set keeps each once and in the
        // order of the expected array.
        for (int i = 0; i < 8; i++)
        {
            var killer = arena.Enemy(6, 2);
            arena.Hero("莫干因", 2, column).死亡(killer);
            arena.Game.Seconds(0.3);
            seen.Add((int)MathF.Round(killer.Position.X - Arena.At(6, 2).X));
        }
        Assert.Equal(steps, seen);
    }

    [Fact]
    public void 莫干因LeavesAHeroWhoKillsHerOnItsTile()
    {
        using var arena = new Arena();
        var killer = arena.Hero("斯托克", 2, 1);
        arena.Hero("莫干因").死亡(killer);
        arena.Game.Seconds(0.3);
        Assert.Equal(Arena.At(2, 1), killer.Position);
    }

    /// <summary>Beside an enemy on row 4: out of the shot's way, but within its splash.</summary>
    private static EnemyBase Bystander(Arena arena, float speed = 0) => arena.Enemy(3.8f, 2.65f, speed: speed);

    /// <summary>Stops in the frame of the hit.</summary>
    private static void Shoot(Arena arena, HeroBase hero, EnemyBase target)
    {
        // The shot takes time to fly, so the wait ends on the first loss and not on the attack.
        hero.AttackNow();
        arena.Game.Until(() => target.Lost() > 0);
    }
}
