/*
 * Checks healing, quickening, blast and death effects by playing heroes in a simulated arena. Each
 * test builds its own Arena and disposes it at the end. The usual path is to place heroes, then
 * lower 剩余血量 to make room for healing, trigger the effect, let game time pass and compare the
 * health left. Cooldown-driven healers go through the Heal helper, attackers through the arena or
 * AttackNow, and timed or death effects through waiting or 死亡. A hero placed without coordinates
 * stands at row 2, column 2, so (2, 1) is its neighbour.
 */
using static Qova.Game.Tests.Roughly;

namespace Qova.Game.Tests;

// Every hero here has 1000 hit points and 100 damage.
public class GreenHeroTests
{
    /// <summary>
    /// At skill 1 the bonus depends on health: 500 of 1000 gets the plain 100, while 400 gets 125.
    /// At skill 4 both get 200.
    /// </summary>
    [Theory]
    [InlineData(0, 400, 100)]
    [InlineData(1, 500, 100)]
    [InlineData(1, 400, 125)]
    [InlineData(3, 400, 125)]
    [InlineData(4, 400, 200)]
    [InlineData(4, 500, 200)]
    public void 亚尔丹HealsTheLowestShareInRange(int skill, float health, float heal)
    {
        using var arena = new Arena();
        // Two decoys guard the choice. The small hero has fewer points, 200, but of 300, a share
        // of 0.67 against 0.4 or 0.5 for the worst. The far one has the lowest share, 0.1, but
        // stands four rows off with a range of 2.
        HeroBase worst = arena.Hero("斯托克", 2, 0), small = arena.Hero("斯托克", 2, 3, health: 300), far = arena.Hero("斯托克", 6, 2);
        var healer = arena.Hero("亚尔丹", skill: skill, range: 2);
        (worst.剩余血量, small.剩余血量, far.剩余血量) = (health, 200, 100);
        Heal(arena, healer);
        Assert.Equal((health + heal, 200, 100), (worst.剩余血量, small.剩余血量, far.剩余血量));
    }

    /// <summary>
    /// Heals fall at once and then every 2 seconds, so 5 seconds hold three; only skill 2 with the
    /// neighbour at 100 fits in a fourth. Each gives 10, the damage of 8 and a quarter more, so the
    /// last case ends at 140.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 3)]
    [InlineData(2, 300, 3)]
    [InlineData(2, 100, 4)]
    public void 亚尔丹HurriesForANeighbourInDanger(int skill, float health, int heals)
    {
        using var arena = new Arena();
        var neighbour = arena.Hero("斯托克", 2, 1);
        var (healer, enemy) = (arena.Hero("亚尔丹", skill: skill, damage: 8, interval: 2), arena.Enemy());
        neighbour.剩余血量 = health;
        Heal(arena, healer);
        arena.Game.Seconds(5);
        Assert.Equal((health + heals * 10, 0), (neighbour.剩余血量, enemy.Lost()));
    }

    /// <summary>
    /// The limit is sharp: at skill 3, 49 of 1000 is raised by 500 but 50 is left alone.
    /// </summary>
    [Theory]
    [InlineData(2, 49, 49)]
    [InlineData(3, 50, 50)]
    [InlineData(3, 49, 549)]
    public void 亚尔丹SavesADyingNeighbourOnce(int skill, float health, float after)
    {
        using var arena = new Arena();
        var neighbour = arena.Hero("斯托克", 2, 1);
        // With 300 hit points of its own, the healer shows that the 500 restored is not half of
        // its own maximum.
        arena.Hero("亚尔丹", skill: skill, health: 300);
        // The second pass wounds the same neighbour again and expects no change, since the rescue
        // is spent.
        foreach (float expected in new[] { after, health })
        {
            neighbour.剩余血量 = health;
            arena.Game.Frames(2);
            Near(expected, neighbour.剩余血量);
        }
    }

    [Theory]
    [InlineData(0, 2, 50, 2)]
    [InlineData(1, 2, 75, 2)]
    [InlineData(2, 2, 75, 10)]
    [InlineData(3, 4, 75, 10)]
    [InlineData(4, 4, 100, 10)]
    public void 本德蒙HealsTheWorstOffAndLeavesThemMending(int skill, int treated, float heal, float tick)
    {
        using var arena = new Arena();
        // Reversed, so that the hero in column 4 becomes the worst off and a choice by column or
        // order of placing would fail. ToList matters: without it each pass over the row would
        // place five new heroes.
        var row = Enumerable.Range(0, 5).Select(column => arena.Hero("斯托克", 3, column)).Reverse().ToList();
        var healer = (本德蒙)arena.Hero("本德蒙", skill: skill, range: 3);
        arena.Game.Seconds(5);
        // Replaced before the heal, so that the mending has a known strength: 1 percent of 1000 is
        // 10.
        healer.持续回血buff = new(new 时间内持续回血 { 持续时间 = 0.3f, 每秒回复百分比 = 1 });
        // Health of 100 to 104 leaves no ties. At skill 3 four are treated: index 3 ends at 103 +
        // 75 + 10 = 188, and index 4 stays at 104.
        foreach (var (i, hero) in row.Index())
            hero.剩余血量 = 100 + i;
        Heal(arena, healer);
        arena.Game.Seconds(1);
        foreach (var (i, hero) in row.Index())
            Near(100 + i + (i < treated ? heal + tick : 0), hero.剩余血量);
    }

    /// <summary>
    /// The first case raises the neighbour's maximum by 500 without filling it, so health stays at
    /// 400; the second heals 300 and leaves the maximum alone.
    /// </summary>
    [Theory]
    [InlineData("本德蒙", 1500, 400)]
    [InlineData("索拉", 1000, 700)]
    public void ADeathLeavesSomethingToTheNeighbours(string name, float maximum, float health)
    {
        using var arena = new Arena();
        var (hero, neighbour) = (arena.Hero(name, health: 2000), arena.Hero("斯托克", 2, 1));
        neighbour.剩余血量 = 400;
        hero.死亡(null);
        Assert.Equal((maximum, health), (neighbour.MaxHealth, neighbour.剩余血量));
    }

    /// <summary>
    /// At skill 4 the neighbour goes from 100 to 300 with the heal (125 + 75) and to 500 with the
    /// periodic 200. The healer counts among those in range, and the hero two columns off is
    /// reached only at this level.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 100, 0, 100)]
    [InlineData(1, 125, 125, 0, 100)]
    [InlineData(2, 125, 125 + 2 * 25, 0, 100)]
    [InlineData(3, 125, 125 + 2 * 25, 0, 200)]
    [InlineData(4, 125, 125 + 3 * 25, 125, 200)]
    public void 阿尔卡斯HealsAllInRangeAndHisNeighboursAgain(int skill, float own, float beside, float twoOff, float periodic)
    {
        using var arena = new Arena();
        HeroBase neighbour = arena.Hero("斯托克", 2, 1), far = arena.Hero("斯托克", 2, 4), healer = arena.Hero("阿尔卡斯", skill: skill);
        healer.剩余血量 = neighbour.剩余血量 = far.剩余血量 = 100;
        Heal(arena, healer);
        // 4.5 seconds and then one more bracket the periodic heal, so the first check sees the
        // direct heal alone.
        arena.Game.Seconds(4.5);
        Near(100 + beside, neighbour.剩余血量);
        arena.Game.Seconds(1);
        Assert.Equal((100 + own, 100 + beside + periodic, 100 + twoOff), (healer.剩余血量, neighbour.剩余血量, far.剩余血量));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0.05, 0)]
    [InlineData(2, 0.1, 0)]
    [InlineData(3, 0.15, 0.05)]
    [InlineData(4, 0.2, 0.2)]
    public void 科罗迪QuickensEveryThirtySeconds(int skill, double own, double beside)
    {
        using var arena = new Arena();
        HeroBase neighbour = arena.Hero("斯托克", 2, 1), hero = arena.Hero("科罗迪", skill: skill);
        // Stopping at 29.5 and again at 30.5 seconds shows that the bonus is absent before the
        // half minute and has come once after it.
        arena.Game.Seconds(29.5);
        Near(0, hero.角色修正属性.攻速);
        arena.Game.Seconds(1);
        Near(own, hero.角色修正属性.攻速);
        Near(beside, neighbour.角色修正属性.攻速);
    }

    [Fact]
    public void 科罗迪QuickensHisTargetAndThrowsBackThoseAheadWhenHeDies()
    {
        using var arena = new Arena();
        var hero = (科罗迪)arena.Hero("科罗迪", range: 4);
        // A duration of 9 seconds keeps the buff running until the speed is read.
        hero.增加攻击间隔 = new(new 按百分比修改攻击间隔 { 持续时间 = 9 });
        var ahead = arena.Enemy(4);
        arena.Attack(hero);
        Assert.Equal((100, 0.1f), (ahead.Lost(), ahead.角色修正属性.攻速));

        var behind = arena.Enemy(0);
        // The killer stands behind and must not move, so position decides who is thrown and not
        // who struck. The enemy ahead goes one tile, from row 4 to 5.
        hero.死亡(behind);
        arena.Game.Seconds(0.3);
        Near(Arena.At(5, 2).Y, ahead.Position.Y);
        Near(Arena.At(0, 2).Y, behind.Position.Y);
    }

    /// <summary>
    /// Healing is half the damage at skill 0, yet damage of 1 must heal 1, not 0.5. From skill 3
    /// the blast also reaches two columns from the target.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 50, 100, false)]
    [InlineData(0, 1, 1, 1, false)]
    [InlineData(1, 100, 62.5f, 100, false)]
    [InlineData(2, 100, 62.5f, 125, false)]
    [InlineData(3, 100, 62.5f, 125, true)]
    [InlineData(4, 100, 75, 150, true)]
    public void 索拉sBlastHurtsAndHeals(int skill, float damage, float heal, float blast, bool wide)
    {
        using var arena = new Arena();
        // The ally in the way stands in the line of fire, at row 4 between the hero and the target
        // at row 5.
        HeroBase hero = arena.Hero("索拉", skill: skill, damage: damage, range: 4), inTheWay = arena.Hero("斯托克", 4), far = arena.Hero("斯托克", 5, 0);
        EnemyBase target = arena.Enemy(5), next = arena.Enemy(5, 3), twoOff = arena.Enemy(5, 4);
        inTheWay.剩余血量 = far.剩余血量 = 100;
        arena.Attack(hero);
        Assert.Equal((blast, blast, wide ? blast : 0), (target.Lost(), next.Lost(), twoOff.Lost()));
        Assert.Equal((100 + heal, wide ? 100 + heal : 100), (inTheWay.剩余血量, far.剩余血量));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void 索拉sBlastShowsOnlyIfSheIsStillThereWhenItHasLoaded(bool gone, int shown)
    {
        using var arena = new Arena();
        var (hero, target) = (arena.Hero("索拉", range: 4), arena.Enemy(5));
        hero.AttackNow();
        // Stops as soon as the damage shows, before the effect has loaded, so that the hero can
        // vanish in between.
        arena.Game.Until(() => target.Lost() > 0, 2);
        if (gone)
            hero.Node.Destroy();
        arena.Game.Frames(3);
        Assert.Equal(shown, Stage.Root.Descendants().Count(node => node.IsShown && node.Name.EndsWith("爆炸治疗")));
    }

    [Fact]
    public void 索拉sBlastIsAsWideAsHerReachWhenItHasLoaded()
    {
        using var arena = new Arena();
        var (hero, target) = (arena.Hero("索拉", skill: 2, range: 4), arena.Enemy(5));
        hero.AttackNow();
        arena.Game.Until(() => target.Lost() > 0, 2);
        // Raised after the hit but before the effect appears: the scale of 2 must follow the level
        // at loading time, not at the blow.
        hero.技能等级 = 3;
        arena.Game.Frames(3);
        Assert.Equal(2, Stage.Root.Descendants().Single(node => node.IsShown && node.Name.EndsWith("爆炸治疗")).Scale.X);
    }

    /// <summary>Ends a healer's cooldown, and waits for the heal.</summary>
    private static void Heal(Arena arena, HeroBase healer)
    {
        // The running game starts the heal once the cooldown is zero, so nothing happens until the
        // frames below have passed.
        healer.攻击冷却 = 0;
        arena.Game.Frames(2);
    }
}
