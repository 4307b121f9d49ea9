/*
 * Pins down the numbers of single hero kits: healing, softened hits, extra blows, stuns and
 * shields. A test sets up an arena, places a hero with friends and enemies at chosen rows, sets
 * hit points by hand, triggers one attack or hit, and compares what each unit lost or gained. Rows
 * of data often come in pairs on either side of a threshold or a skill level, so that a change of
 * either shows. Near is used where float rounding gets into the result.
 */
using static Qova.Game.Tests.Roughly;

namespace Qova.Game.Tests;

// Every hero here has 1000 hit points and 100 damage.
public class YellowHeroTests
{
    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 75)]
    public void 厄加克sBlowHealsWithinATile(int skill, float heal)
    {
        using var arena = new Arena();
        HeroBase hero = arena.Hero("厄加克", skill: skill), next = arena.Hero("斯托克", 2, 1), far = arena.Hero("斯托克", 2, 4);
        var enemy = arena.Enemy();
        // All three start far below their maximum, so that the cap can't hide any healing. The
        // neighbour in column 1 shares the heal, the one in column 4 doesn't.
        hero.剩余血量 = next.剩余血量 = far.剩余血量 = 100;
        arena.Attack(hero);
        Assert.Equal((100, 100 + heal, 100 + heal, 100), (enemy.Lost(), hero.剩余血量, next.剩余血量, far.剩余血量));
    }

    /// <summary>
    /// At skill 2 厄加克 takes a fifth off a hit of 200 and nothing off one of 100. 奥拉卡夫 takes off a
    /// tenth per enemy near him, but seven enemies still leave 50 of 100, so the cut stops at half.
    /// 沃克 must be below 500 of 1000 hit points, not at it.
    /// </summary>
    [Theory]
    [InlineData("厄加克", 1, 1, 1000, 0, 200, 200)]
    [InlineData("厄加克", 2, 1, 1000, 0, 100, 100)]
    [InlineData("厄加克", 2, 1, 1000, 0, 200, 160)]
    [InlineData("奥拉卡夫", 0, 1, 1000, 0, 100, 100)]
    [InlineData("奥拉卡夫", 0, 1, 1000, 2, 100, 80)]
    [InlineData("奥拉卡夫", 0, 1, 1000, 7, 100, 50)]
    [InlineData("沃克", 0, 1, 499, 0, 100, 100)]
    [InlineData("沃克", 1, 1, 500, 0, 100, 100)]
    [InlineData("沃克", 1, 1, 499, 0, 100, 90)]
    [InlineData("泽罗斯", 0, 2, 1000, 0, 100, 100)]
    [InlineData("泽罗斯", 0, 3, 1000, 0, 100, 75)]
    public void AHitIsSoftened(string name, int skill, int tier, float health, int enemies, float hit, float taken)
    {
        using var arena = new Arena();
        var hero = arena.Hero(name, skill: skill, tier: tier);
        // Alternates between ahead and behind, so that enemies on both sides have to count.
        for (int i = 0; i < enemies; i++)
            arena.Enemy(i % 2 == 0 ? 2.9f : 1.1f);
        hero.剩余血量 = health;
        hero.Take(hit);
        Near(health - taken, hero.剩余血量);
    }

    /// <summary>
    /// The hit of 250 is itself softened by a fifth to 200, which leaves 100 of the 300. At skill 4
    /// the maximum also rises to 1100, and a quarter of that, 275, comes on top: 375.
    /// </summary>
    [Theory]
    [InlineData(3, 1000, 100)]
    [InlineData(4, 1100, 375)]
    public void 厄加克RalliesOnceWhenFullyTrained(int skill, float maximum, float after)
    {
        using var arena = new Arena();
        var hero = arena.Hero("厄加克", skill: skill);
        // The second pass expects plain 100 at either skill, while the raised maximum must neither
        // vanish nor grow again.
        foreach (float expected in new[] { after, 100 })
        {
            hero.剩余血量 = 300;
            hero.Take(250);
            Near(maximum, hero.MaxHealth);
            Near(expected, hero.剩余血量);
        }
    }

    /// <summary>
    /// Only 60 + 80 = 140 falls in the last five seconds, and half of it is 70. Had the earlier 90
    /// counted too, it would be 115. Each enemy ahead takes the full 70 and the one behind takes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 70)]
    public void 厄加克PaysBackHalfOfTheLastFiveSeconds(int skill, float paid)
    {
        using var arena = new Arena();
        var hero = arena.Hero("厄加克", skill: skill);
        hero.Take(90);
        arena.Game.Seconds(5);
        EnemyBase first = arena.Enemy(), second = arena.Enemy(), behind = arena.Enemy(1.1f);
        hero.Take(60);
        hero.Take(80);
        arena.Game.Seconds(5);
        Assert.Equal((paid, paid, 0), (first.Lost(), second.Lost(), behind.Lost()));
    }

    /// <summary>
    /// The gain is a fifth of the hero's own values at that tier, after 24 hits on the two
    /// neighbours together: 20 on 100 damage at tier 1, 40 on 200 at tier 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 100 + 20, 1000 + 200)]
    [InlineData(3, 2, 200 + 40, 2000 + 400)]
    public void 厄加克GrowsWithHitsOnHisNeighbours(int tier, int range, float damage, float maximum)
    {
        using var arena = new Arena();
        HeroBase hero = arena.Hero("厄加克", tier: tier, passives: true), left = arena.Hero("斯托克", 2, 1), right = arena.Hero("斯托克", 2, 3);
        for (int i = 0; i < 12; i++)
        {
            left.Take(1);
            right.Take(1);
        }
        Assert.Equal((range, damage, maximum), (hero.获取当前角色属性().攻击范围, hero.Damage, hero.MaxHealth));
    }

    /// <summary>
    /// Up to skill 3 only one of the three cuts is the strong one that heals: at skill 1 it deals
    /// 150 and gives back half, 75, for each of five enemies. At skill 4 all three are strong and
    /// reach eight enemies, so 3 * 8 * 150 = 3600 comes back, which the 9000 hit points leave room
    /// for.
    /// </summary>
    [Theory]
    [InlineData(0, 200 + 100, 5, 5 * 50)]
    [InlineData(1, 200 + 150, 5, 5 * 75)]
    [InlineData(2, 200 + 150, 5, 5 * 150)]
    [InlineData(3, 200 + 150, 8, 8 * 150)]
    [InlineData(4, 3 * 150, 8, 3 * 8 * 150)]
    public void 奥拉卡夫CutsThreeTimesAtACrowd(int skill, float first, int hit, float healed)
    {
        using var arena = new Arena();
        var hero = arena.Hero("奥拉卡夫", skill: skill, health: 9000);
        // Nine enemies stand half a tile apart, one more than the widest cut hits, so the count
        // shows where it ends.
        var column = Enumerable.Range(0, 9).Select(i => arena.Enemy(2.9f + i * 0.5f)).ToList();
        hero.剩余血量 = 100;
        arena.Attack(hero, 3);
        Assert.Equal((first, hit, 100 + healed), (column[0].Lost(), column.Count(enemy => enemy.Lost() > 0), hero.剩余血量));
    }

    /// <summary>
    /// Each of the two enemies hit takes a fifth off the cooldown that is left, hence 0.8 * 0.8 =
    /// 0.64 of it.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0.8 * 0.8)]
    public void 奥拉卡夫sBoltHastensHimAtTheTopTier(int tier, double shareLeft)
    {
        using var arena = new Arena();
        var hero = arena.Hero("奥拉卡夫", skill: 4, tier: tier);
        arena.Enemy();
        arena.Enemy(4);
        arena.Attack(hero);
        Near(shareLeft, hero.攻击冷却 / Arena.Slow);
    }

    /// <summary>
    /// From skill 1 each percent of missing health adds a percent of damage: 10 of 1000 hit points
    /// makes 199. At skill 2 a blow struck below 250 also heals half its damage, so 200 hit points
    /// give 180 damage and end at 290, while exactly 250 heals nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1000, 100, 0, 1000)]
    [InlineData(0, 1, 2000, 100, 0, 1000)] // As placed: twice his maximum.
    [InlineData(1, 1, 10, 199, 0, 10)]
    [InlineData(2, 1, 250, 175, 0, 250)]
    [InlineData(2, 1, 200, 180, 0, 290)]
    [InlineData(0, 3, 1000, 300, 300, 1000)]
    public void 沃克RagesWithHisWounds(int skill, int tier, float health, float physical, float magic, float after)
    {
        using var arena = new Arena();
        var (hero, enemy) = (arena.Hero("沃克", skill: skill, tier: tier), arena.Enemy());
        // Fetched before the attack and summed after it, so it has to be in place when the hits
        // arrive.
        var magicTaken = enemy.MagicTaken();
        hero.剩余血量 = health;
        arena.Attack(hero);
        Near(physical + magic, enemy.Lost());
        Near(magic, magicTaken.Sum());
        Near(after, hero.剩余血量);
    }

    [Theory]
    [InlineData(2, 10, 1, 500, 500)]
    [InlineData(3, 100, 1, 500, 500)]
    [InlineData(3, 10, 0.5, 500, 500)]
    [InlineData(4, 50, 0.5, 500, 500)]
    [InlineData(4, 10, 0.5, 530, 585)] // 500 / 0.9 = 556 are expected.
    public void 沃克StrikesFasterAtDeathsDoor(int skill, float health, double cooldown, int fewestBlows, int mostBlows)
    {
        using var arena = new Arena();
        // With no damage the enemy survives 500 attacks, and no healing lifts the hero out of the
        // range of health under test.
        var (hero, enemy) = (arena.Hero("沃克", skill: skill, damage: 0), arena.Enemy());
        int blows = 0;
        enemy.受击附带效果 += (_, _) => blows++;
        hero.剩余血量 = health;
        hero.AttackNow();
        // An extra blow shortens the cooldown once more, so the expected share is a power of the
        // blows counted so far.
        Near(Math.Pow(cooldown, blows), hero.攻击冷却 / Arena.Slow);
        for (int i = 1; i < 500; i++)
            hero.AttackNow();
        Assert.InRange(blows, fewestBlows, mostBlows);
    }

    [Fact]
    public void 沃克ShieldsHisNeighboursForTwoSeconds()
    {
        using var arena = new Arena();
        // The neighbour has to be there first, as the shield is given when 沃克 arrives. He himself
        // stays open to harm.
        HeroBase neighbour = arena.Hero("斯托克", 2, 1), hero = arena.Hero("沃克");
        Assert.True(hero.能力状态[能状态.能被伤害]);
        Assert.Equal(2, arena.SecondsWhile(() => !neighbour.能力状态[能状态.能被伤害]), tolerance: 0.05);
    }

    /// <summary>
    /// The stun needs an enemy behind him. It then holds that one and five of the six ahead, which
    /// is why one of the seven goes free.
    /// </summary>
    [Theory]
    [InlineData(0, true, 25, 0)]
    [InlineData(1, true, 50, 0)]
    [InlineData(2, false, 50, 0)]
    [InlineData(2, true, 50, 5 + 1)]
    [InlineData(3, true, 100, 5 + 1)]
    [InlineData(4, true, 100, 5 + 1)]
    public void 泽罗斯DrainsAndStunsWhenSurrounded(int skill, bool oneBehind, float healed, int stunned)
    {
        using var arena = new Arena();
        var hero = arena.Hero("泽罗斯", skill: skill);
        var enemies = Enumerable.Range(0, 7).Select(i => arena.Enemy(oneBehind && i == 0 ? 1.1f : 2.9f)).ToList();
        hero.剩余血量 = 100;
        arena.Attack(hero);
        Assert.Equal((100, 100 + healed, stunned), (enemies[0].Lost(), hero.剩余血量, enemies.Count(enemy => enemy.IsHeld())));
    }

    [Fact]
    public void 泽罗斯CountsAFoeThatDiedThisFrameAsOneBehindHim()
    {
        using var arena = new Arena();
        var hero = arena.Hero("泽罗斯", skill: 2);
        var (behind, ahead) = (arena.Enemy(1.1f), Enumerable.Range(0, 6).Select(_ => arena.Enemy()).ToList());
        // Two frames let the contacts form before the enemy behind is marked dead by hand. It
        // still opens the way for the stun of five ahead, but isn't held itself.
        arena.Game.Frames(2);
        // Dead, but its contact ends only with the next pass.
        (behind.bDead, hero.目标敌人) = (true, ahead[0]);
        arena.Attack(hero);
        Assert.Equal((5, false), (ahead.Count(enemy => enemy.IsHeld()), behind.IsHeld()));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 2)]
    public void 泽罗斯IsUntouchableAfterTenSecondsWhenFullyTrained(int skill, double seconds)
    {
        using var arena = new Arena();
        var hero = arena.Hero("泽罗斯", skill: skill);
        arena.Game.Seconds(10 - 7 * TestGame.FrameTime);
        Assert.Equal(seconds, arena.SecondsWhile(() => !hero.能力状态[能状态.能被伤害]), tolerance: 0.05);
    }

    /// <summary>
    /// Training adds one thing at a time: more damage at skill 1, more healing at 2, a second enemy
    /// at 3 and haste for the friend at 4. The friend stands in row 3, on the flame's way to the
    /// enemies in rows 4 and 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 100, 100, 0, 0)]
    [InlineData(1, 1, 100, 130, 0, 0)]
    [InlineData(2, 1, 150, 130, 0, 0)]
    [InlineData(3, 1, 150, 130, 130, 0)]
    [InlineData(4, 1, 150, 130, 130, 0.005f)]
    [InlineData(0, 3, 3 * 200, 3 * 200, 0, 0)]
    public void 达尼尔sFlamePassesHimselfAFriendAndTheEnemies(int skill, int tier, float heal, float first, float second, float haste)
    {
        using var arena = new Arena();
        HeroBase hero = arena.Hero("达尼尔", skill: skill, tier: tier, range: 4), friend = arena.Hero("斯托克", 3);
        EnemyBase front = arena.Enemy(4), back = arena.Enemy(5);
        hero.剩余血量 = friend.剩余血量 = 100;
        arena.Attack(hero);
        Assert.Equal((100 + heal, 100 + heal, haste), (hero.剩余血量, friend.剩余血量, friend.角色修正属性.攻速));
        Near(first, front.Lost());
        Near(second, back.Lost());
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(99, true)]
    public void 达尼尔TakesAWeakKillerWithHim(float killersHealth, bool dies)
    {
        using var arena = new Arena();
        // Damage of 5000 fells the hero in one blow, and a cooldown of 0 lets it come at once. The
        // killer dies only below a tenth of its 1000 hit points, not at it.
        var (hero, killer) = (arena.Hero("达尼尔"), arena.Enemy(health: 1000, damage: 5000));
        (killer.剩余血量, killer.攻击冷却) = (killersHealth, 0);
        arena.Game.Seconds(1);
        Assert.Equal((true, dies), (hero.bDead, killer.bDead));
    }
}
