/*
 * Checks five heroes, 克鲁斯, 卡西奥, 梅林达, 艾德温 and 艾翁德鲁, by what their attacks, kills, deaths and
 * arrival do. The skill argument adds one trained step after another, and the tier argument brings
 * out the strongest form at 3. Heroes often start wounded, because a heal on a full hero would not
 * show in the hit points. Where a hero replaces another, the second is placed on the first one's
 * tile, and the order of placing decides whom a battlecry reaches.
 */
using static Qova.Game.Tests.Roughly;

namespace Qova.Game.Tests;

// Every hero here has 1000 hit points and 100 damage; at tier 3 that is 2000 and 200.
public class CyanHeroTests
{
    /// <summary>
    /// From skill 1 a kill adds 100 to the maximum, and the later numbers are shares of the new
    /// 1100: 55 is 5% on top of a blow, 220 is 20% healed after rest, and 110 is 10% left to the
    /// neighbour.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 100, 0, 0)]
    [InlineData(1, 100, 100, 0, 0)]
    [InlineData(2, 100, 100 + 55, 0, 0)]
    [InlineData(3, 100, 100 + 55, 220, 0)]
    [InlineData(4, 100, 100 + 55, 220, 110)]
    public void 克鲁斯KillsStrikesRestsAndDies(int skill, float grown, float blow, float healed, float bequest)
    {
        using var arena = new Arena();
        HeroBase neighbour = arena.Hero("斯托克", 2, 1), hero = arena.Hero("克鲁斯", skill: skill);
        arena.Enemy(health: 50);
        var second = arena.Enemy();
        hero.剩余血量 = 500;
        // The first blow kills the enemy with 50 hit points and the second falls on the other one.
        arena.Attack(hero, 2);
        Assert.Equal((1000 + grown, blow), (hero.MaxHealth, second.Lost()));

        // The rest lasts about ten seconds: nothing yet after 9.5, the heal within one more.
        // Growth raised the current hit points as well as the maximum.
        arena.Game.Seconds(9.5);
        Near(500 + grown, hero.剩余血量);
        arena.Game.Seconds(1);
        Near(500 + grown + healed, hero.剩余血量);

        hero.死亡(null);
        Assert.Equal((1000 + bequest, 0), (neighbour.MaxHealth, neighbour.Lost()));
    }

    /// <summary>
    /// At tier 2 he hits one target, and whoever is behind comes first. At tier 3 the blow goes to
    /// those ahead, and the one behind is left alone.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 150)]
    [InlineData(3, 200, 0)]
    public void 克鲁斯AtTheTopTierStrikesAllAheadAndNobodyBehind(int tier, float ahead, float behind)
    {
        using var arena = new Arena();
        var hero = arena.Hero("克鲁斯", tier: tier, range: 3);
        EnemyBase first = arena.Enemy(3), second = arena.Enemy(4), past = arena.Enemy(1);
        arena.Attack(hero);
        Assert.Equal((ahead, ahead, behind), (first.Lost(), second.Lost(), past.Lost()));
    }

    [Theory]
    [InlineData(英雄种族.塞恩, 0)]
    [InlineData(英雄种族.布鲁, 1)]
    public void 克鲁斯EarnsACrystalByReplacingAnotherColour(英雄种族 replaced, int crystals)
    {
        using var arena = new Arena();
        arena.Hero("斯托克", colour: replaced);
        Assert.Equal(crystals, arena.CrystalsFrom(() => arena.Hero("克鲁斯")));
    }

    [Theory]
    [InlineData(0, 50, 0)]
    [InlineData(1, 100, 0)]
    [InlineData(3, 100, 200)]
    public void 卡西奥FeedsOnHerSecondArrowsFirstHit(int skill, float healed, float third)
    {
        using var arena = new Arena();
        var hero = arena.Hero("卡西奥", skill: skill, range: 4);
        var column = Enumerable.Range(4, 4).Select(row => arena.Enemy(row)).ToList();
        hero.剩余血量 = 500;
        // The first arrow must not heal. The second strikes two or three enemies yet heals for the
        // first hit: half its damage at skill 0, the whole from skill 1.
        arena.Attack(hero);
        Near(500, hero.剩余血量);
        arena.Attack(hero);
        Near(500 + healed, hero.剩余血量);
        Assert.Equal([200, 200, third, 0], column.Select(enemy => enemy.Lost()));
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 100 + 120)]
    public void 卡西奥SpendsHerLastOverhealOnOneHit(int skill, float first)
    {
        using var arena = new Arena();
        var hero = arena.Hero("卡西奥", skill: skill, range: 4);
        EnemyBase front = arena.Enemy(4), back = arena.Enemy(5);
        hero.角色修正属性.治疗加成百分比 = 20;
        // The hero is full, so both heals overflow: 360 and then 120 with the bonus of 20%. The
        // later one replaces the earlier, and the first enemy hit takes all of it.
        hero.治疗(null, 300);
        hero.治疗(null, 100);
        arena.Attack(hero);
        Near(first, front.Lost());
        Near(100, back.Lost());
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 200)]
    public void 卡西奥sKillsSplitHerArrowAgainAndAgain(int tier, float struck)
    {
        using var arena = new Arena();
        var hero = arena.Hero("卡西奥", tier: tier, range: 4);
        // At tier 3 the arrow kills here and splits along the row. To the left it stops at the
        // first survivor, who covers the one behind. To the right it kills on column 4 and splits
        // again, up to row 6.
        arena.Enemy(4, health: 50);
        arena.Enemy(4, 4, health: 50);
        EnemyBase left = arena.Enemy(4, 1), shielded = arena.Enemy(4, 0), roundTheCorner = arena.Enemy(6, 4);
        arena.Attack(hero);
        Assert.Equal((struck, 0, struck), (left.Lost(), shielded.Lost(), roundTheCorner.Lost()));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void 卡西奥PetrifiesThoseAheadAsSheDies(int skill, bool petrified)
    {
        using var arena = new Arena();
        var hero = arena.Hero("卡西奥", skill: skill, range: 4);
        EnemyBase ahead = arena.Enemy(5), behind = arena.Enemy(0);
        hero.Take(5000);
        Assert.Equal((petrified, false), (ahead.IsHeld(), behind.IsHeld()));
    }

    /// <summary>
    /// From skill 2, half the hero's damage joins the heal: 50 of 100, or 100 of 200 at tier 3,
    /// where the neighbour is healed alike. From skill 3 the heal also harms other enemies: half of
    /// 50.2 is 25.1, and at skill 4 the close one takes the full 50.2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.5, 0, 0, 0)]
    [InlineData(1, 1, 0.2, 0, 0, 0)]
    [InlineData(2, 1, 50.2, 0, 0, 0)]
    [InlineData(3, 1, 50.2, 0, 25.1, 25.1)]
    [InlineData(4, 1, 50.2, 0, 25.1, 50.2)]
    [InlineData(2, 3, 100.2, 100.2, 0, 0)]
    public void 梅林达KillsAndHeals(int skill, int tier, double own, double shared, double farOff, double huddled)
    {
        using var arena = new Arena();
        HeroBase neighbour = arena.Hero("斯托克", 2, 1), hero = arena.Hero("梅林达", skill: skill, tier: tier, range: 4);
        EnemyBase target = arena.Enemy(3, health: 50), close = arena.Enemy(3.2f), far = arena.Enemy(5);
        hero.剩余血量 = neighbour.剩余血量 = 500;
        arena.Attack(hero);

        Assert.True(target.bDead);
        Near(500 + own, hero.剩余血量);
        Near(500 + shared, neighbour.剩余血量);
        Near(farOff, far.Lost());
        Near(huddled, close.Lost());
    }

    [Theory]
    [InlineData("梅林达", 1000, 100 + 20 / 4)]
    [InlineData("艾德温", 1000 + 200 / 4, 100)]
    public void AFusionSharesAFifthOfTheReplacedHeroAmongTheNeighbours(string name, float health, float damage)
    {
        using var arena = new Arena();
        // The choice must be set before the drop, because green on blue calls up the hero chosen
        // for this third colour. A fifth of 100 damage or of 1000 hit points is then split by
        // four.
        arena.Game.Profile.当前选择出站的英雄[英雄种族.塞恩] = name;
        HeroBase[] neighbours = [arena.Hero("斯托克", 2, 0), arena.Hero("斯托克", 1, 1)];
        arena.Hero("斯托克", 2, 1, colour: 英雄种族.布鲁);
        arena.Game.WithPiece(英雄种族.格润).DropPiece(2, 1);

        // The square piece itself brings the third and the fourth neighbour.
        Assert.All(neighbours, hero => Assert.Equal((health, damage), (hero.MaxHealth, hero.Damage)));
    }

    /// <summary>
    /// At first each enemy loses 50 and gives back 100. Skill 1 raises the loss by a quarter and
    /// skill 2 the heal. Skill 3 adds a tenth of the missing health, 40 at 600 of 1000. Skill 4
    /// adds another quarter to the loss at 600, but to the heal at 500, so the state of his health
    /// decides which.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 600, 50, 0, 2 * 100)]
    [InlineData(1, 1, 600, 62.5, 0, 2 * 100)]
    [InlineData(2, 1, 600, 62.5, 0, 2 * 125)]
    [InlineData(3, 1, 600, 62.5, 0, 40 + 2 * 125)]
    [InlineData(4, 1, 600, 78.125, 0, 40 + 2 * 125)]
    [InlineData(4, 1, 500, 62.5, 0, 50 + 2 * 156.25)]
    [InlineData(0, 3, 600, 100, 100, 3 * 200)]
    public void 艾德温DrainsEveryoneAround(int skill, int tier, float health, double near, double farOff, double healed)
    {
        using var arena = new Arena();
        var hero = arena.Hero("艾德温", skill: skill, tier: tier);
        EnemyBase ahead = arena.Enemy(), beside = arena.Enemy(2, 1), far = arena.Enemy(2, 4);
        hero.剩余血量 = health;
        arena.Attack(hero);

        Near(near, ahead.Lost());
        Near(near, beside.Lost());
        Near(farOff, far.Lost());
        Near(health + healed, hero.剩余血量);
    }

    /// <summary>
    /// Three attacks of 100 make 300. The extra 500 of skill 4 comes once, after the wait and not
    /// with the first attack. At tier 3 the throws of 200 reach the back enemy too, and three of
    /// them push the front one by 0.6.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 300, 0, 0)]
    [InlineData(4, 1, 300 + 500, 0, 0)]
    [InlineData(0, 3, 600, 600, 0.6f)]
    public void 艾翁德鲁ThrowsOnceEarlyAndTwiceAfterFiveSeconds(int skill, int tier, float first, float second, float push)
    {
        using var arena = new Arena();
        var hero = arena.Hero("艾翁德鲁", skill: skill, tier: tier, range: 5);
        EnemyBase front = arena.Enemy(4), back = arena.Enemy(6);
        arena.Attack(hero);
        Near(hero.Damage, front.Lost());
        arena.Game.Seconds(4);
        arena.Attack(hero, 2);
        Assert.Equal((first, second), (front.Lost(), back.Lost()));
        Near(Arena.At(4 + push, 2).Y, front.Position.Y);
    }

    /// <summary>
    /// The check follows the blow of 100: 199 leaves 99, which is finished off, and 201 leaves 101,
    /// which is not. At 50 the blow itself kills, and that must count as one kill, not two.
    /// </summary>
    [Theory]
    [InlineData(2, 199, 0)]
    [InlineData(3, 199, 1)]
    [InlineData(3, 201, 0)]
    [InlineData(3, 50, 1)]
    public void 艾翁德鲁FinishesAnEnemyBelowOnePercentOnce(int skill, float health, int expectedKills)
    {
        using var arena = new Arena();
        var (hero, enemy, kills) = (arena.Hero("艾翁德鲁", skill: skill), arena.Enemy(), 0);
        hero.击杀回调 += _ => kills++;
        enemy.剩余血量 = health;
        arena.Attack(hero);
        Assert.Equal(expectedKills, kills);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 30, 70)]
    public void 艾翁德鲁LootsOneKillInTwenty(int skill, int least, int most)
    {
        using var arena = new Arena();
        var (hero, victim) = (arena.Hero("艾翁德鲁", skill: skill), arena.Enemy());
        // Raises the kill callback directly, so one victim serves a thousand times. One crystal in
        // twenty makes 50 on average, and the bounds leave room for chance.
        Assert.InRange(arena.CrystalsFrom(() => hero.击杀回调?.Invoke(victim), times: 1000), least, most);
    }

    [Fact]
    public void 艾翁德鲁ReplaysTheBattlecryOfTheHeroHeReplaces()
    {
        using var arena = new Arena();
        HeroBase replaced = arena.Hero("沃克"), neighbour = arena.Hero("斯托克", 2, 1);
        // The neighbour came after the first battlecry and is still vulnerable, so the change
        // below can be due to nothing but the replay.
        Assert.True(neighbour.能力状态[能状态.能被伤害]);
        arena.Hero("艾翁德鲁");
        Assert.Equal((true, false), (replaced.bDead, neighbour.能力状态[能状态.能被伤害]));
    }
}
