/*
 * Checks kill rewards, column shots, entrance effects and chained attacks by playing heroes in a
 * simulated arena. Each test places the cast, attacks a set number of times or lets an entrance
 * act, and reads the damage, speed, health or position that results. The order of placing is part
 * of several tests, because effects that look at the neighbours or the row act when the hero
 * enters. Near compares values that may carry rounding, and Assert.Equal those expected to be
 * exact.
 */
using static Qova.Game.Tests.Roughly;

namespace Qova.Game.Tests;

// Every hero here has 1000 hit points and 100 damage.
public class RedHeroTests
{
    [Theory]
    [InlineData(0, 0.1, 0, 0, 0)]
    [InlineData(1, 0.2, 0, 0, 0)]
    [InlineData(2, 0.2, 0.05, 0, 0)]
    [InlineData(3, 0.25, 0.1, 0.1, 0)]
    [InlineData(4, 0.25, 0.1, 0.1, 50)]
    public void 奥拉QuickensWithAKill(int skill, double own, double beside, double below, float shock)
    {
        using var arena = new Arena();
        HeroBase left = arena.Hero("斯托克", 2, 1), under = arena.Hero("斯托克", 1, 2), hero = arena.Hero("奥拉", skill: skill);
        EnemyBase victim = arena.Enemy(health: 1000), twoTilesOff = arena.Enemy(3.9f);
        // Ten blows of 100 use up exactly 1000, so the bonuses come from a single kill on the last
        // blow.
        arena.Attack(hero, 10);

        Assert.True(victim.bDead);
        Near(own, hero.角色修正属性.攻速);
        Near(beside, left.角色修正属性.攻速);
        Near(below, under.角色修正属性.攻速);
        Near(shock, twoTilesOff.Lost());
    }

    [Fact]
    public void 奥拉IsStrongerAloneOnHerRow()
    {
        using var arena = new Arena();
        // The first enters an empty row and gets half again as much health and damage. She keeps
        // it when the second joins, who gets none.
        HeroBase first = arena.Hero("奥拉", 2, 0), second = arena.Hero("奥拉", 2, 4);
        Assert.Equal((1500, 150, 1000, 100), (first.MaxHealth, first.Damage, second.MaxHealth, second.Damage));
    }

    /// <summary>
    /// Totals are for two attacks, so 220 is 2 * 110. 崔斯 at skill 2 adds 50 when she strikes the
    /// same enemy again: 220 + 270. From skill 3 her shots also reach the back enemy, and the extra
    /// 50 does not appear.
    /// </summary>
    [Theory]
    [InlineData("崔斯", 0, 400, 0)]
    [InlineData("崔斯", 1, 400, 0)]
    [InlineData("崔斯", 2, 220 + 270, 0)]
    [InlineData("崔斯", 3, 220 + 220, 220 + 220)]
    [InlineData("崔斯", 4, 320 + 320, 320 + 320)]
    [InlineData("阿克门罗", 0, 220, 0)]
    [InlineData("阿克门罗", 1, 240, 0)]
    [InlineData("阿克门罗", 2, 280, 0)]
    [InlineData("阿克门罗", 3, 360, 0)]
    [InlineData("阿克门罗", 4, 360, 360)]
    public void TwoShotsAtTwoEnemiesInAColumn(string name, int skill, float first, float second)
    {
        using var arena = new Arena();
        var hero = arena.Hero(name, skill: skill, range: 4);
        EnemyBase front = arena.Enemy(4), back = arena.Enemy(5);
        arena.Attack(hero, 2);
        Near(first, front.Lost());
        Near(second, back.Lost());
    }

    [Theory]
    [InlineData(英雄种族.布鲁, true)]
    [InlineData(英雄种族.瑞德, false)]
    public void 崔斯PinsHerRowForASecondUnlessHerColourIsThere(英雄种族 rowMate, bool pinned)
    {
        using var arena = new Arena();
        arena.Hero("斯托克", 2, 0, colour: rowMate);
        EnemyBase onRow = arena.Enemy(2, 4), offRow = arena.Enemy(3, 4);
        // She enters last, since her entrance looks for row mates of her colour and pins the
        // enemies already on the row.
        arena.Hero("崔斯");

        Assert.Equal((!pinned, !pinned, true), (onRow.能力状态[能状态.能移动], onRow.能力状态[能状态.能攻击], offRow.能力状态[能状态.能移动]));
        arena.Game.Seconds(1);
        Assert.True(onRow.能力状态[能状态.能移动] && onRow.能力状态[能状态.能攻击]);
    }

    [Theory]
    [InlineData(0, 1000, 0)]
    [InlineData(1, 1200, 0)]
    [InlineData(2, 1500, 0)]
    [InlineData(3, 2000, 0)]
    [InlineData(4, 2000, 0.5f)]
    public void 斯托克IsToughAndPushesOnceInFiveSeconds(int skill, float health, float push)
    {
        using var arena = new Arena();
        var (hero, enemy) = (arena.Hero("斯托克", skill: skill, range: 3), arena.Enemy(3));
        arena.Attack(hero);
        arena.Game.Seconds(5);
        // One blow before the wait and two after it may move the enemy by half a tile in all, so
        // the push cannot come with every blow.
        arena.Attack(hero, 2);
        Near(health, hero.MaxHealth);
        Near(Arena.At(3 + push, 2).Y, enemy.Position.Y);
    }

    /// <summary>
    /// Three plain blows make 300 and the third of the four is doubled, or tripled from skill 1. At
    /// skill 4 the target takes 300 + 300 + 100 = 700, one more enemy takes the 400 of the heavy
    /// blow, and a third takes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 300 + 200, 0, 0)]
    [InlineData(1, 300 + 300, 0, 0)]
    [InlineData(2, 300 + 300, 50, 0)]
    [InlineData(3, 300 + 300, 100, 0)]
    [InlineData(4, 300 + 300, 100, 400)]
    public void 赛特维sThirdBlowOfFourIsHeavy(int skill, float physical, float magic, float second)
    {
        using var arena = new Arena();
        var hero = arena.Hero("赛特维", skill: skill);
        EnemyBase target = arena.Enemy(), next = arena.Enemy(), third = arena.Enemy();
        var magicTaken = target.MagicTaken();
        arena.Attack(hero, 4);
        Assert.Equal((physical + magic, magic, second, 0), (target.Lost(), magicTaken.Sum(), next.Lost(), third.Lost()));
    }

    [Fact]
    public void 赛特维GainsAQuarterForEachNeighbourOfHisColour()
    {
        using var arena = new Arena();
        arena.Hero("斯托克", 2, 1);
        arena.Hero("斯托克", 1, 2);
        arena.Hero("斯托克", 2, 3, colour: 英雄种族.布鲁);
        // Placed after the neighbours so that they count: two of his colour give 1000 * (1 + 2 *
        // 0.25) = 1500, and the third, of another colour, adds nothing.
        Near(1500, arena.Hero("赛特维").MaxHealth);
    }

    [Fact]
    public void 阿克门罗sFifthShotHasHisNeighboursStrike()
    {
        using var arena = new Arena();
        var hero = arena.Hero("阿克门罗");
        arena.Hero("斯托克", 2, 1);
        arena.Hero("斯托克", 2, 3);
        arena.Enemy();
        var neighboursTarget = arena.Enemy(column: 1);

        // Four shots must leave the neighbour's enemy unhurt, which also shows that the neighbours
        // do not strike by themselves here.
        arena.Attack(hero, 4);
        Near(0, neighboursTarget.Lost());
        arena.Attack(hero);
        Near(100, neighboursTarget.Lost());
    }

    [Fact]
    public void ABlockOf阿克门罗ComesToRest()
    {
        using var arena = new Arena();
        // Three full rows of five give the inner heroes four neighbours each, so ordered shots can
        // set off further ones.
        var block = Enumerable.Range(0, 15).Select(i => arena.Hero("阿克门罗", i / 5, i % 5, range: 9)).ToList();
        // Health of a million outlasts the most that could land, 750 * 110 = 82500, so no enemy
        // dies and cuts the count short.
        var enemies = Enumerable.Range(0, 5).Select(column => arena.Enemy(5, column, health: 1e6f)).ToList();
        for (int round = 0; round < 10; round++)
            block.ForEach(hero => hero.AttackNow());
        // Lets the shots in flight and the ones they set off land before counting. A chain that
        // fed itself would pass the upper bound, and a total of 150 would mean that no neighbour
        // struck.
        arena.Game.Seconds(2);

        // 150 shots of 110 were ordered. Each five buy four at most, so there are fewer than 750 in all.
        Assert.InRange(enemies.Sum(enemy => enemy.Lost()) / 110, 151, 750);
    }
}
