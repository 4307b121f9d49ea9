/*
 * Checks piercing, stuns, fans of waves, splash and entrance effects by playing heroes against
 * enemies in a simulated arena. Each test places the cast, starts any recording of magic hits
 * before the attack, then attacks through the arena or AttackNow and reads health, position or
 * cooldown. MagicTaken gives a collection that fills as hits land, which lets a test tell magic
 * from physical damage. Enemies placed without coordinates stand at row 2.9 in column 2, just
 * ahead of a hero at the default row 2, column 2.
 */
using static Qova.Game.Tests.Roughly;

namespace Qova.Game.Tests;

// Every hero here has 1000 hit points and 100 damage; at tier 3 that is 2000 and 200.
public class PurpleHeroTests
{
    /// <summary>
    /// From skill 2 a blow adds 2.5 percent of the health the enemy has left: 25 of 1000 on the way
    /// out. That leaves 775, so the return at skill 4 is half of 200 + 19.375, about 109.7.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, 0)]
    [InlineData(1, 200, 0, 0)]
    [InlineData(2, 200 + 25, 0, 0)]
    [InlineData(3, 200 + 25, 0, 100)]
    [InlineData(4, 200 + 25, (200 + 775 * 0.025) / 2, 100)]
    public void 三三得九sBoomerangCutsThroughAndComesBackWhenFullyTrained(int skill, double outward, double back, float healed)
    {
        using var arena = new Arena();
        var hero = arena.Hero("三三得九", skill: skill, range: 4);
        hero.剩余血量 = 500;
        EnemyBase victim = arena.Enemy(3, health: 50), enemy = arena.Enemy(5, health: 1000);
        var magic = enemy.MagicTaken();
        hero.AttackNow();

        // The outward and return hits are read apart, at 2.5 and 5.1 seconds. Only the return may
        // appear among the magic hits.
        arena.Game.Seconds(2.5);
        Near(outward, enemy.Lost());
        arena.Game.Seconds(2.6);
        Near(outward + back, enemy.Lost());
        Near(back, magic.Sum());
        Assert.Equal((true, 500 + healed), (victim.bDead, hero.剩余血量));
    }

    [Fact]
    public void 三三得九sBoomerangIsWideAndReturnsOnlyForTheHandThatThrewIt()
    {
        using var arena = new Arena();
        HeroBase master = arena.Hero("三三得九", 2, 0, skill: 4, tier: 3), novice = arena.Hero("三三得九", 2, 3);
        arena.Enemy(column: 0);
        arena.Enemy(column: 3);
        // The two beside enemies stand one column off their thrower's line, so only a wide
        // boomerang touches them; the one ahead is on the novice's line.
        EnemyBase besideMaster = arena.Enemy(5, 1), besideNovice = arena.Enemy(5, 4), ahead = arena.Enemy(5, 3);
        arena.Attack(master);
        Near(400 + 250, besideMaster.Lost());

        // The novice gets the same boomerang from the pool.
        arena.Game.Seconds(4.5);
        arena.Attack(novice);
        arena.Game.Seconds(4.5);
        // Zero beside shows that the master's width is not carried over, and a single 100 ahead
        // that the return blow is not either.
        Assert.Equal((0, 100), (besideNovice.Lost(), ahead.Lost()));
    }

    [Theory]
    [InlineData("三三得九", 1, 0)]
    [InlineData("卡斯楠", 0, 1)]
    public void AnEntranceReplaysTheNeighboursOfOtherColours(string name, int battlecries, int deathrattles)
    {
        using var arena = new Arena();
        HeroBase foreign = arena.Hero("斯托克", 2, 1), kindred = arena.Hero("斯托克", 2, 3, colour: 英雄种族.佩咅);
        List<HeroBase> cried = [], rattled = [];
        foreach (var neighbour in new[] { foreign, kindred })
        {
            // Subscribed after the neighbours' own entrance and before the newcomer's, so only
            // replays are counted.
            neighbour.战吼 += cried.Add;
            neighbour.亡语 += (hero, _) => rattled.Add(hero);
        }
        arena.Hero(name);

        // The lists are compared whole: an entry for the kindred hero, or a second one for the
        // foreign hero, would fail. A count of 0 expects an empty list.
        Assert.Equal(Enumerable.Repeat(foreign, battlecries), cried);
        Assert.Equal(Enumerable.Repeat(foreign, deathrattles), rattled);
        Assert.False(foreign.bDead);
    }

    /// <summary>
    /// The numbers fit 20 healed per physical hit and a tenth off the cooldown per magic one. At
    /// skill 4 five enemies are pierced, three physically and two by magic: 60 healed and 0.9 * 0.9
    /// = 0.81.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 100, 2, 0, 1)]
    [InlineData(1, 1, 150, 2, 0, 1)]
    [InlineData(2, 1, 200, 3, 0, 1)]
    [InlineData(3, 1, 200, 3, 2 * 20, 0.9)]
    [InlineData(4, 1, 200, 5, 3 * 20, 0.81)]
    [InlineData(0, 3, 3 * 200, 2, 0, 1)]
    public void 卡尔与卡斯AlternateThroughAColumnOfSix(int skill, int tier, float each, int pierced, float healed, double cooldown)
    {
        using var arena = new Arena();
        var hero = arena.Hero("卡尔与卡斯", skill: skill, tier: tier, range: 2);
        // The enemies stand one tile apart from row 3.5 to 8.5, more than any case may pierce, so
        // the untouched ones prove where the dart stops.
        var column = Enumerable.Range(0, 6).Select(i => arena.Enemy(3.5f + i)).ToList();
        var magic = column.ConvertAll(enemy => enemy.MagicTaken());
        hero.剩余血量 = 500;
        arena.Attack(hero);

        Assert.Equal(column.Select((_, i) => i < pierced ? each : 0), column.Select(enemy => enemy.Lost()));
        // Three darts take turns within each enemy as well.
        Assert.Equal(tier == 3 ? [200, 400] : [0, each], magic.Take(2).Select(hits => hits.Sum()));
        Near(500 + healed, hero.剩余血量);
        // Divided by Arena.Slow, the cooldown reads as a share of that interval.
        Near(cooldown, hero.攻击冷却 / Arena.Slow);
        Assert.Equal(skill == 4 ? 4 : 2, hero.获取当前角色属性().攻击范围);
    }

    /// <summary>
    /// Though the hero is placed with magic damage, only the last blow of the series may be magic.
    /// Skill 4 shortens the series from three to two.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3, 1, 0)]
    [InlineData(1, 1, 3, 1, 50)]
    [InlineData(2, 2, 3, 1.5, 75)]
    [InlineData(4, 1, 2, 1.5, 50)]
    [InlineData(0, 3, 3, 3, 0)]
    public void 卡斯楠StunsWithAMagicBlowAfterPhysicalOnes(int skill, int tier, int blows, double seconds, float healed)
    {
        using var arena = new Arena();
        var (hero, enemy) = (arena.Hero("卡斯楠", skill: skill, tier: tier, kind: 伤害类型.魔法伤害), arena.Enemy());
        var magic = enemy.MagicTaken();
        hero.剩余血量 = 500;
        arena.Attack(hero, blows - 1);
        Assert.False(enemy.IsHeld());
        // The last blow is struck on its own and no game time is run before the checks, so the
        // stun is timed from its beginning.
        hero.AttackNow();

        Assert.Equal([hero.Damage], magic);
        Assert.Equal((blows * hero.Damage, 500 + healed), (enemy.Lost(), hero.剩余血量));
        Assert.Equal(seconds, arena.SecondsWhile(() => enemy.IsHeld()), tolerance: 0.04);
    }

    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 100, 50)]
    public void 卡斯楠TurnsOnHisNeighboursEveryFiveSeconds(int skill, float struck, float healed)
    {
        using var arena = new Arena();
        HeroBase left = arena.Hero("斯托克", 2, 1), right = arena.Hero("斯托克", 2, 3), hero = arena.Hero("卡斯楠", skill: skill);
        hero.剩余血量 = 500;
        // The checks at 4.7 and 5.2 seconds bracket the fifth second. Skill 2 is the control,
        // where the neighbours go unharmed.
        arena.Game.Seconds(4.7);
        Near(0, left.Lost());
        arena.Game.Seconds(0.5);
        Assert.Equal((struck, struck, struck > 0, 500 + healed), (left.Lost(), right.Lost(), left.IsHeld(), hero.剩余血量));
    }

    [Theory]
    [InlineData(0, 100, 0, 0)]
    [InlineData(1, 100, 100, 0)]
    [InlineData(2, 150, 150, 0)]
    [InlineData(4, 150, 150, 0.05f)]
    public void 奥安娜sMiddleWaveMeetsAColumnOfThree(int skill, float first, float second, float push)
    {
        using var arena = new Arena();
        var hero = arena.Hero("奥安娜", skill: skill, range: 4);
        // All three are within 4 rows of the hero, so the back one is spared by the limit on
        // piercing and not by distance.
        EnemyBase front = arena.Enemy(4), middle = arena.Enemy(5), back = arena.Enemy(6);
        arena.Attack(hero);
        Assert.Equal((first, second, 0), (front.Lost(), middle.Lost(), back.Lost()));
        Near(Arena.At(4 + push, 2).Y, front.Position.Y);
    }

    /// <summary>
    /// The waves split 120 degrees into equal parts and each flies along the middle of its own.
    /// Four waves make parts of 30 degrees, with headings of -45, -15, 15 and 45.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 10, 3, 40)]
    [InlineData(3, 1, 9, 3, 40)]
    [InlineData(3, 1, 10, 4, 45)]
    [InlineData(3, 3, 20, 9, 53.333)]
    public void 奥安娜sFanGrowsWithHerKills(int skill, int tier, int kills, int waves, double widest)
    {
        using var arena = new Arena();
        var hero = arena.Hero("奥安娜", skill: skill, tier: tier);
        for (int i = 0; i < kills; i++)
            arena.Enemy(8).死亡(hero);
        // Placed after the kills, so that the volley has a living target.
        arena.Enemy();
        hero.AttackNow();

        // OfType also drops the nulls from nodes that carry no 投射物. The headings are sorted
        // because the order of the nodes need not follow the angle.
        var headings = Stage.Root.Descendants().Where(node => node.IsShown).Select(node => node.Get<投射物>()).OfType<投射物>()
            .Select(wave => wave.飞行方向.Heading()).Order().ToList();
        Assert.Equal(waves, headings.Count);
        Assert.All(headings, (heading, i) => Near(-widest + i * 120.0 / waves, heading));
    }

    /// <summary>
    /// An even chance gives 50 in 100 with a standard deviation of 5, so 35 to 65 allows three
    /// deviations either way. Without a neighbour of her colour not one may appear.
    /// </summary>
    [Theory]
    [InlineData(英雄种族.佩咅, 35, 65)]
    [InlineData(英雄种族.瑞德, 0, 0)]
    public void 奥安娜FindsACrystalHalfTheTimeBesideHerColour(英雄种族 neighbour, int least, int most)
    {
        using var arena = new Arena();
        var hero = arena.Hero("奥安娜");
        arena.Hero("斯托克", 2, 1, colour: neighbour);
        Assert.InRange(arena.CrystalsFrom(hero.RunBattlecry, times: 100), least, most);
    }

    /// <summary>
    /// The splash is a quarter of the damage at skill 0 and half in the other cases: 25 or 50 of
    /// 100, and 50 or 100 of 200. Tier 3 turns it from the surroundings to the row, so the enemy
    /// behind drops to 0 and the far one is hit.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 25, 25, 0, 0)]
    [InlineData(1, 1, 50, 50, 0, 0)]
    [InlineData(4, 1, 50, 50, 0, 4)]
    [InlineData(0, 3, 50, 0, 50, 0)]
    [InlineData(4, 3, 100, 0, 100, 8)]
    public void 贝尔斯SplashesAroundHisTargetOrAlongItsRow(int skill, int tier, float beside, float behind, float farOff, float healed)
    {
        using var arena = new Arena();
        var (hero, target) = (arena.Hero("贝尔斯", skill: skill, tier: tier), arena.Enemy());
        // In order: beside the target, one tile behind it, and two columns away on its row. ToList
        // places them and starts recording before the attack.
        var magic = new[] { arena.Enemy(column: 3), arena.Enemy(3.9f), arena.Enemy(column: 0) }.Select(e => e.MagicTaken()).ToList();
        hero.剩余血量 = 500;
        arena.Attack(hero);

        Assert.Equal([beside, behind, farOff], magic.Select(hits => hits.Sum()));
        Near(hero.Damage, target.Lost());
        Near(500 + healed, hero.剩余血量);
    }

    /// <summary>
    /// 200 and 201 lie on either side of the limit: after a blow of 100 the first has a tenth of
    /// its 1000 left and is thrown back, the second has 101 and is not.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 0, 100)]
    [InlineData(2, 200, 0.5f, 100)]
    [InlineData(3, 201, 0, 102)]
    public void 贝尔斯ThrowsBackTheDyingAndGrowsWithTime(int skill, float health, float push, float laterDamage)
    {
        using var arena = new Arena();
        var (hero, target) = (arena.Hero("贝尔斯", skill: skill), arena.Enemy(health: 1000));
        target.剩余血量 = health;
        arena.Attack(hero);
        Near(Arena.At(2.9f + push, 2).Y, target.Position.Y);
        // Damage is read at 19.5 and 20.5 seconds after the attack, on both sides of the first
        // growth.
        arena.Game.Seconds(19.5);
        Near(100, hero.Damage);
        arena.Game.Seconds(1);
        Near(laterDamage, hero.Damage);
    }

    [Fact]
    public void 贝尔斯IsHurriedByHisNeighboursKills()
    {
        using var arena = new Arena();
        HeroBase hero = arena.Hero("贝尔斯", passives: true), neighbour = arena.Hero("斯托克", 2, 1), stranger = arena.Hero("斯托克", 2, 4);
        var victims = Enumerable.Range(0, 4).Select(_ => arena.Enemy(8)).ToList();
        // No game time runs after this, so the fall from 1 to 0.7 comes from the kills alone: 0.1
        // for each of the neighbour's three and nothing for the stranger's.
        hero.攻击冷却 = 1;
        foreach (var (victim, killer) in victims.Zip([neighbour, neighbour, neighbour, stranger]))
            victim.死亡(killer);
        Near(0.7, hero.攻击冷却);
    }
}
