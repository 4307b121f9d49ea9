namespace Qova.Game.Tests;

// Every hero here has 1000 hit points and 100 damage.
public class BlueHeroTests : ArenaTest
{
    [Theory]
    [InlineData(0, 200, 100, 0)]
    [InlineData(1, 200, 120, 0)]
    [InlineData(2, 200, 150, 0)]
    [InlineData(3, 500, 175, 0)]
    [InlineData(4, 500, 300, 300)]
    public void 卡尔StrikesALoneEnemyAndThenAGroup(int skill, float alone, float inGroup, float aside)
    {
        var (hero, target) = (Arena.Hero("卡尔", skill: skill, range: 4), Arena.Enemy(4));
        Arena.Attack(hero);
        Near(alone, target.Lost());

        EnemyBase behind = Arena.Enemy(4.5f), nextColumn = Arena.Enemy(4, 3);
        Arena.Attack(hero);
        Near(alone + inGroup, target.Lost());
        Near(inGroup, behind.Lost());
        Near(aside, nextColumn.Lost());
    }

    [Fact]
    public void 卡尔CountsNeighboursOfHisColourAnd奈李TheOthers()
    {
        foreach (int row in new[] { 1, 5 })
        {
            Arena.Hero("斯托克", row, 1, colour: 英雄种族.布鲁);
            Arena.Hero("斯托克", row, 3, colour: 英雄种族.布鲁);
            Arena.Hero("斯托克", row - 1, 2);
        }
        Near(120, Arena.Hero("卡尔", 1).Damage);

        var (sniper, enemy) = (Arena.Hero("奈李", 5, range: 2), Arena.Enemy(7.9f));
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
        var hero = Arena.Hero(name, skill: skill, range: 4);
        var column = Enumerable.Range(3, 4).Select(row => Arena.Enemy(row)).ToList();
        Arena.Attack(hero);
        Assert.Equal(hit, column.Count(enemy => enemy.Lost() > 0));
    }

    [Theory]
    [InlineData(0, 英雄种族.布鲁, 200, 5, 0)]
    [InlineData(0, 英雄种族.瑞德, 100, 5, 0)]
    [InlineData(1, 英雄种族.布鲁, 200, 7.5f, 0)]
    [InlineData(2, 英雄种族.布鲁, 200, 10, 0)]
    [InlineData(3, 英雄种族.布鲁, 200, 10, 0)]
    [InlineData(4, 英雄种族.布鲁, 200, 10, 10)]
    public void 埃尔文Burns(int skill, 英雄种族 neighbour, float hit, float tick, float bystandersTick)
    {
        Arena.Hero("斯托克", 1, 2, colour: neighbour);
        var hero = (埃尔文)Arena.Hero("埃尔文", skill: skill, range: 4);
        hero.点燃Buff.logicBase.持续时间 = 0.75f;
        EnemyBase target = Arena.Enemy(4), bystander = Bystander();
        Arena.Attack(hero);
        Game.Seconds(1);
        Near(hit + 2 * tick, target.Lost());
        Near(2 * bystandersTick, bystander.Lost());
    }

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
        var (hero, enemy) = (Arena.Hero("奈李", skill: skill, range: 4), Arena.Enemy(row));
        hero.Star = stars;
        hero.GainRange(2);
        Arena.Attack(hero);
        Near(damage, enemy.Lost());
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 5)]
    public void 奈李sKillsCostNoPierceWhenFullyTrained(int skill, int killed)
    {
        var hero = Arena.Hero("奈李", skill: skill, range: 4);
        var column = Enumerable.Range(3, 5).Select(row => Arena.Enemy(row, health: 50)).ToList();
        Arena.Attack(hero);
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
        var hero = (索林斯)Arena.Hero("索林斯", skill: skill, range: 4);
        hero.减速Buff = new(new 减速 { 持续时间 = 2, 减速百分比 = -10 });
        EnemyBase target = Arena.Enemy(4, speed: 0.01f), bystander = Bystander(speed: 0.01f);
        Shoot(hero, target);

        Near(100, target.Lost());
        Near(pace, Pace(target));
        Near(splashes ? pace : 1, Pace(bystander));
        Lasts(seconds, () => Pace(target) < 1);

        static float Pace(EnemyBase enemy) => enemy.获取当前角色属性().移动速度 / enemy.角色基础属性.移动速度;
    }

    [Theory]
    [InlineData(0, 0.25)]
    [InlineData(1, 0.5)]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    public void 莫干因ShacklesHerTargetAlone(int skill, double seconds)
    {
        var (hero, target, bystander) = (Arena.Hero("莫干因", skill: skill, range: 4), Arena.Enemy(4), Bystander());
        Shoot(hero, target);
        Near(100, target.Lost());
        Assert.False(bystander.IsHeld());
        Lasts(seconds, target.IsHeld);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void 莫干因sKillShacklesABystanderWhenFullyTrained(int skill, bool held)
    {
        var (hero, victim, bystander) = (Arena.Hero("莫干因", skill: skill, range: 4), Arena.Enemy(4, health: 50), Bystander());
        Shoot(hero, victim);
        Assert.Equal(held, bystander.IsHeld());
    }

    [Theory]
    [InlineData(0, new[] { 1 })]
    [InlineData(2, new[] { -1, 1 })]
    [InlineData(4, new[] { -1 })]
    public void 莫干因DragsHerKillerAwayFromHerEdge(int column, int[] steps)
    {
        var seen = new SortedSet<int>();
        for (int i = 0; i < 8; i++)
        {
            var killer = Arena.Enemy(6, 2);
            Arena.Hero("莫干因", 2, column).死亡(killer);
            Game.Seconds(0.3);
            seen.Add((int)MathF.Round(killer.Position.X - Arena.At(6, 2).X));
        }
        Assert.Equal(steps, seen);
    }

    [Fact]
    public void 莫干因LeavesAHeroWhoKillsHerOnItsTile()
    {
        var killer = Arena.Hero("斯托克", 2, 1);
        Arena.Hero("莫干因").死亡(killer);
        Game.Seconds(0.3);
        Assert.Equal(Arena.At(2, 1), killer.Position);
    }

    /// <summary>Beside an enemy on row 4: out of the shot's way, but within its splash.</summary>
    private EnemyBase Bystander(float speed = 0) => Arena.Enemy(3.8f, 2.65f, speed: speed);

    /// <summary>Stops in the frame of the hit.</summary>
    private void Shoot(HeroBase hero, EnemyBase target)
    {
        hero.AttackNow();
        Game.Until(() => target.Lost() > 0);
    }
}
