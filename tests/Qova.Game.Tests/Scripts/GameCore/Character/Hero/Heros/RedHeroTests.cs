namespace Qova.Game.Tests;

// Every hero here has 1000 hit points and 100 damage.
public class RedHeroTests : ArenaTest
{
    [Theory]
    [InlineData(0, 0.1, 0, 0, 0)]
    [InlineData(1, 0.2, 0, 0, 0)]
    [InlineData(2, 0.2, 0.05, 0, 0)]
    [InlineData(3, 0.25, 0.1, 0.1, 0)]
    [InlineData(4, 0.25, 0.1, 0.1, 50)]
    public void 奥拉QuickensWithAKill(int skill, double own, double beside, double below, float shock)
    {
        HeroBase left = Arena.Hero("斯托克", 2, 1), under = Arena.Hero("斯托克", 1, 2), hero = Arena.Hero("奥拉", skill: skill);
        EnemyBase victim = Arena.Enemy(health: 1000), twoTilesOff = Arena.Enemy(3.9f);
        Arena.Attack(hero, 10);

        Assert.True(victim.bDead);
        Near(own, hero.角色修正属性.攻速);
        Near(beside, left.角色修正属性.攻速);
        Near(below, under.角色修正属性.攻速);
        Near(shock, twoTilesOff.Lost());
    }

    [Fact]
    public void 奥拉IsStrongerAloneOnHerRow()
    {
        HeroBase first = Arena.Hero("奥拉", 2, 0), second = Arena.Hero("奥拉", 2, 4);
        Assert.Equal((1500, 150, 1000, 100), (first.MaxHealth, first.Damage, second.MaxHealth, second.Damage));
    }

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
        var hero = Arena.Hero(name, skill: skill, range: 4);
        EnemyBase front = Arena.Enemy(4), back = Arena.Enemy(5);
        Arena.Attack(hero, 2);
        Near(first, front.Lost());
        Near(second, back.Lost());
    }

    [Theory]
    [InlineData(英雄种族.布鲁, true)]
    [InlineData(英雄种族.瑞德, false)]
    public void 崔斯PinsHerRowForASecondUnlessHerColourIsThere(英雄种族 rowMate, bool pinned)
    {
        Arena.Hero("斯托克", 2, 0, colour: rowMate);
        EnemyBase onRow = Arena.Enemy(2, 4), offRow = Arena.Enemy(3, 4);
        Arena.Hero("崔斯");

        Assert.Equal((!pinned, !pinned, true), (onRow.能力状态[能状态.能移动], onRow.能力状态[能状态.能攻击], offRow.能力状态[能状态.能移动]));
        Game.Seconds(1);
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
        var (hero, enemy) = (Arena.Hero("斯托克", skill: skill, range: 3), Arena.Enemy(3));
        Arena.Attack(hero);
        Game.Seconds(5);
        Arena.Attack(hero, 2);
        Near(health, hero.MaxHealth);
        Near(Arena.At(3 + push, 2).Y, enemy.Position.Y);
    }

    [Theory]
    [InlineData(0, 300 + 200, 0, 0)]
    [InlineData(1, 300 + 300, 0, 0)]
    [InlineData(2, 300 + 300, 50, 0)]
    [InlineData(3, 300 + 300, 100, 0)]
    [InlineData(4, 300 + 300, 100, 400)]
    public void 赛特维sThirdBlowOfFourIsHeavy(int skill, float physical, float magic, float second)
    {
        var hero = Arena.Hero("赛特维", skill: skill);
        EnemyBase target = Arena.Enemy(), next = Arena.Enemy(), third = Arena.Enemy();
        float magicTaken = 0;
        target.受击附带效果 += (_, hit) => magicTaken += hit.伤害类型 == 伤害类型.魔法伤害 ? hit.伤害值 : 0;
        Arena.Attack(hero, 4);
        Assert.Equal((physical + magic, magic, second, 0), (target.Lost(), magicTaken, next.Lost(), third.Lost()));
    }

    [Fact]
    public void 赛特维GainsAQuarterForEachNeighbourOfHisColour()
    {
        Arena.Hero("斯托克", 2, 1);
        Arena.Hero("斯托克", 1, 2);
        Arena.Hero("斯托克", 2, 3, colour: 英雄种族.布鲁);
        Near(1500, Arena.Hero("赛特维").MaxHealth);
    }

    [Fact]
    public void 阿克门罗sFifthShotHasHisNeighboursStrike()
    {
        var hero = Arena.Hero("阿克门罗");
        Arena.Hero("斯托克", 2, 1);
        Arena.Hero("斯托克", 2, 3);
        Arena.Enemy();
        var neighboursTarget = Arena.Enemy(column: 1);

        Arena.Attack(hero, 4);
        Near(0, neighboursTarget.Lost());
        Arena.Attack(hero);
        Near(100, neighboursTarget.Lost());
    }

    [Fact]
    public void ABlockOf阿克门罗ComesToRest()
    {
        var block = Enumerable.Range(0, 15).Select(i => Arena.Hero("阿克门罗", i / 5, i % 5, range: 9)).ToList();
        var enemies = Enumerable.Range(0, 5).Select(column => Arena.Enemy(5, column, health: 1e6f)).ToList();
        for (int round = 0; round < 10; round++)
            block.ForEach(hero => hero.AttackNow());
        Game.Seconds(2);

        // 150 shots of 110 were ordered. Each five buy four at most, so there are fewer than 750 in all.
        Assert.InRange(enemies.Sum(enemy => enemy.Lost()) / 110, 151, 750);
    }
}
