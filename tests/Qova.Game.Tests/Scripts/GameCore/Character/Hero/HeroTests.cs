/*
 * Checks what heroes share whatever their name: starting stats, stars and tiers, the health bar,
 * choice of target, attack rhythm, and the links between neighbours. Most tests take a settled
 * hero from the Arena. Those about the first frames use Unsettled, which returns before any frame
 * has run, so that bar and bonuses are still on their way. Placing a hero on an occupied tile
 * replaces the one there, which the test of passives relies on.
 */
using static Qova.Game.Tests.Roughly;

namespace Qova.Game.Tests;

public class HeroTests
{
    [Fact]
    public void APlacedHeroIsTierOneWithItsHitPointsDoubledAndTheLinesBonusCountedOnce()
    {
        using var arena = new Arena();
        arena.Game.Field.天赋增加的属性 = new() { 最大生命值 = 100 };
        arena.Game.Field.战线属性[英雄种族.瑞德] = (new() { 最大生命值 = 50 }, []);
        var hero = Unsettled();
        arena.Game.Frames(3);
        // The maximum is 1000 + 100 + 50 = 1150. The hit points are twice 1100 plus 50, since the
        // line's bonus is not doubled, and so they exceed the maximum.
        Assert.Equal((1, 0, 1150f, 2250f), (hero.Level, hero.Star, hero.MaxHealth, hero.剩余血量));
        Assert.Equal(("Hero", "Enemy"), (hero.Node.Tag, arena.Enemy().Node.Tag));
    }

    [Fact]
    public void AHeroThatDiesBeforeItsBarArrivesLeavesNoBarBehind()
    {
        using var arena = new Arena();
        // Dies before a frame has run, so the bar arrives for a hero who is already dead.
        Unsettled().死亡(null);
        arena.Game.Frames(3);
        Assert.DoesNotContain(Stage.Scene.Descendants(), node => node.IsShown && node.Get<血条>() != null);
    }

    /// <summary>
    /// Tier 1 needs two stars and tier 2 three; tier 3 lights three and stops there. A star heals
    /// 1000, so 10 becomes 1010 if the maximum allows it, and a ninth star still heals. A new tier
    /// leaves the hero at full health and adds half the base health and damage.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1000, 100, 1000)]
    [InlineData(2, 2, 0, 1500, 150, 1500)]
    [InlineData(4, 2, 2, 1500, 150, 1010)]
    [InlineData(5, 3, 0, 2000, 200, 2000)]
    [InlineData(8, 3, 3, 2000, 200, 1010)]
    [InlineData(9, 3, 3, 2000, 200, 1010)]
    public void StarsHealAndRaiseTheTier(int stars, int tier, int lit, float max, float damage, float health)
    {
        using var arena = new Arena();
        var hero = arena.Hero("斯托克");
        for (int i = 0; i < stars; i++)
        {
            hero.剩余血量 = 10;
            hero.AddExp();
        }
        Assert.Equal((tier, lit, max, damage, health), (hero.Level, hero.Star, hero.MaxHealth, hero.Damage, hero.剩余血量));

        var bar = hero.血条!;
        var pips = bar.ExpRoot.Children.Where(pip => pip.Active).Select(pip => pip.Need<SpriteRenderer>().Sprite == bar.激活图);
        // The bar shows as many pips as the tier, lit from the first one on.
        Assert.Equal(Enumerable.Range(0, tier).Select(i => i < lit), pips);
        Near(health / max, bar.血条SpriteRenderer.Fill);
    }

    [Theory]
    [InlineData("升星特效", false, 1)]
    [InlineData("升星特效", true, 0)]
    [InlineData("进阶特效", false, 1)]
    [InlineData("进阶特效", true, 0)]
    public void AStarOrATierShowsItsEffectOnlyIfTheHeroIsStillThereWhenTheEffectHasLoaded(string effect, bool gone, int shown)
    {
        using var arena = new Arena();
        var hero = arena.Hero("斯托克");
        if (effect == "升星特效")
            hero.AddExp();
        else
            hero.LevelUp();
        // The effect is still loading at this point, so it must check for its hero when it
        // arrives.
        if (gone)
            hero.Node.Destroy();
        arena.Game.Frames(3);
        Assert.Equal(shown, Stage.Root.Descendants().Count(node => node.IsShown && node.Name.EndsWith(effect)));
    }

    [Fact]
    public void WhoeverIsBehindComesFirstThenWhoeverArrivedFirst()
    {
        using var arena = new Arena();
        var hero = arena.Hero("斯托克", row: 3, range: 3);
        // This enemy, 3.2 rows ahead with a range of 3, and the next one, in another column, must
        // not be chosen; the final null shows that.
        arena.Enemy(6.2f);
        arena.Enemy(4, column: 3);
        EnemyBase far = arena.Enemy(5.9f), near = arena.Enemy(4), behind = arena.Enemy(1);

        foreach (var expected in new[] { behind, far, near })
        {
            Assert.Same(expected, hero.目标敌人);
            expected.死亡(null);
            arena.Game.Frames(2);
        }
        Assert.Null(hero.目标敌人);
    }

    [Fact]
    public void ATargetThatComesBackFromThePoolIsNotTheTarget()
    {
        using var arena = new Arena();
        var (hero, enemy) = (arena.Hero("斯托克"), arena.Enemy());
        enemy.死亡(null);
        // The same node lives again on row 8, so a reference alone cannot tell the hero that his
        // target has died.
        Assert.Same(enemy.Node, PoolManager.GetPoolObject(enemy.Node.Name, null, null, Arena.At(8, 0), 0, 1));
        hero.AttackNow();
        Near(0, enemy.Lost());
    }

    [Fact]
    public void AHeroAttacksOncePerPeriod()
    {
        using var arena = new Arena();
        var hero = arena.Hero("斯托克", interval: 1);
        hero.角色修正属性.攻速 = 1;
        var enemy = arena.Enemy();
        // The speed bonus of 1 halves the period to 0.5, so blows fall at 0, 0.5, 1, 1.5 and 2
        // seconds: five of 100.
        arena.Game.Seconds(2.3);
        Near(500, enemy.Lost());
    }

    [Fact]
    public void PassivesGoToTheFourNeighboursAndComeBackWhenALinkEnds()
    {
        using var arena = new Arena();
        var giver = arena.Hero("斯托克");
        giver.被动技能列表.Add(new Gift());
        HeroBase left = arena.Hero("斯托克", 2, 1), above = arena.Hero("斯托克", 3, 2), diagonal = arena.Hero("斯托克", 3, 3);
        Assert.Equal([100, 101, 101, 100], new[] { giver, left, above, diagonal }.Select(hero => hero.Damage));
        Assert.Equal((left, above, giver), (giver.受影响英雄方位[方位.左], giver.受影响英雄方位[方位.上], left.受影响英雄方位[方位.右]));

        // Takes the tile of the left neighbour, whose link must go before the heir's is added;
        // hence the order of the list.
        var heir = arena.Hero("斯托克", 2, 1);
        Assert.Equal([above, heir], giver.已经影响到的英雄);
        Assert.Same(heir, giver.受影响英雄方位[方位.左]);

        // Ending the link must undo the passive and clear the entry on the neighbour's side too.
        giver.死亡(null);
        arena.Game.Frames(2);
        Near(100, above.Damage);
        Assert.DoesNotContain(giver, above.已经影响到的英雄);
    }

    [Fact]
    public void HeroesThatReplayEachOtherRunEachChainOnce()
    {
        using var arena = new Arena();
        HeroBase[] block = [arena.Hero("斯托克", 2, 2), arena.Hero("斯托克", 2, 3), arena.Hero("斯托克", 3, 2), arena.Hero("斯托克", 3, 3)];
        int runs = 0;
        void Replay(HeroBase hero)
        {
            runs++;
            foreach (var neighbour in hero.Neighbours)
            {
                neighbour.RunBattlecry();
                neighbour.死亡时触发(null);
            }
        }
        foreach (var hero in block)
            (hero.战吼, hero.亡语) = (Replay, (self, _) => Replay(self));

        // Four battlecries and four deathrattles make 8 runs a call. Without a guard the
        // neighbours would call each other forever, and the second call shows that the guard is
        // lifted afterwards.
        block[0].RunBattlecry();
        block[0].RunBattlecry();
        Assert.Equal(16, runs);
    }

    private static HeroBase Unsettled()
    {
        var row = ConfigManager.Instance.HeroData.获取基础数据("斯托克");
        row.角色基础属性.最大生命值 = 1000;
        var hero = row.英雄预设.Create().Need<HeroBase>();
        hero.赋值初始属性(row);
        return hero;
    }

    private sealed class Gift : 被动技能
    {
        /// <summary>
        /// One point for each link, so a passive given twice shows as 102.
        /// </summary>
        public void 添加被动技能(HeroBase from, HeroBase heroBase) => heroBase.角色修正属性.伤害值++;

        public void 移除被动技能(HeroBase from, HeroBase heroBase) => heroBase.角色修正属性.伤害值--;
    }
}
