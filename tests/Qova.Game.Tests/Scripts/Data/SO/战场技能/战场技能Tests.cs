/*
 * Applies the skills that cards give in battle and checks heroes, crystals, base health and later
 * waves. Each test sets up an Arena first, because Hud and Field read the current GameUI and 战场
 * instances. Skills that act at each wave hook into 波次开始技能, which StartWave calls without a real
 * wave. CrystalsFrom measures what one action pays.
 */
using static Qova.Game.英雄种族;

namespace Qova.Game.Tests;

public class 战场技能Tests
{
    private static GameUI Hud => GameUI.Instance;

    private static 战场 Field => 战场.Instance;

    [Fact]
    public void StarsAndTiersGoToTheNamedColours()
    {
        using var arena = new Arena();
        var heroes = Heroes(arena, 瑞德, 瑞德, 布鲁, 格润);
        heroes[1].Level = 3;

        new 特定种族进阶 { 作用种族 = [瑞德, 格润] }.战场技能效果();
        new 特定种族升星 { 作用种族 = [布鲁, 格润] }.战场技能效果();

        // The second red hero was at tier 3 already and stays there. Green is named by both skills
        // and so gains a tier and a star, while blue gains only the star.
        Assert.Equal([(2, 0), (3, 0), (1, 1), (2, 1)], heroes.Select(hero => (hero.Level, hero.Star)));
    }

    /// <summary>
    /// Of the four heroes in the first three colours one is at tier 3 already, which leaves three
    /// to raise, and the other two colours have two. A count of 9 therefore raises 3 or 2, and -1
    /// raises none.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, 1)]
    [InlineData(9, 0, 3, 0)]
    [InlineData(-1, 9, 0, 2)]
    public void RandomHeroesBelowTheTopTierRiseToIt(int primary, int mixed, int primaryRaised, int mixedRaised)
    {
        using var arena = new Arena();
        var heroes = Heroes(arena, 瑞德, 瑞德, 布鲁, 格润, 耶娄, 塞恩);
        heroes[0].Level = 3;

        new 随机n个英雄升到三阶 { 一级种族个数 = primary, 二级种族个数 = mixed }.战场技能效果();

        Assert.Equal((primaryRaised, mixedRaised), (heroes[1..4].Count(hero => hero.Level == 3), heroes[4..].Count(hero => hero.Level == 3)));
        // A chosen hero goes straight from tier 1 to 3.
        Assert.DoesNotContain(heroes, hero => hero.Level == 2);
    }

    [Fact]
    public void HealingAndHeritageComeWithEachLaterWave()
    {
        using var arena = new Arena();
        var hero = Heroes(arena, 瑞德)[0];
        var (health, damage) = (hero.获取当前角色属性().最大生命值, hero.获取当前角色属性().伤害值);
        hero.剩余血量 = 1;
        new 波次开始时治疗英雄 { 治疗百分比 = 20 }.战场技能效果();
        new 传承之力 { 角色属性 = new() { 伤害值 = 3 } }.战场技能效果();
        // Choosing the cards changes nothing yet: the healing waits for a wave.
        Assert.Equal(1, hero.剩余血量);

        StartWave(1);
        StartWave(2);

        // Two waves heal 20 percent of the full health each, added to the 1 that was left.
        Assert.Equal(1 + 0.4f * health, hero.剩余血量, 0.01f);
        Assert.Equal(damage, hero.获取当前角色属性().伤害值);
        // The 3 damage from each of two waves goes to heroes placed later, not to the one already
        // standing.
        Assert.Equal(damage + 6, arena.Hero("奥拉", 8, 4).获取当前角色属性().伤害值);
    }

    [Fact]
    public void CrystalSkillsChangeTheRateTheCapAndThePurse()
    {
        using var arena = new Arena();
        (Hud.剩余晶石数量, Hud.最大晶石数量) = (3, 3);
        var faster = new 晶石恢复速度增加 { 增加百分比 = 50 };

        faster.战场技能效果();
        faster.战场技能效果();
        new 晶石上限修改 { 晶石上限修正值 = 2 }.战场技能效果();
        new 意外宝藏().战场技能效果();

        // Twice 50 percent gives 2 times the base rate: both are taken from the base, as
        // compounding would give 2.25.
        Assert.Equal(2 * StaticType.每秒晶石恢复速度, Hud.每秒晶石恢复速度, 1e-6f);
        // The purse goes from 3 to 8 although the cap is 3 + 2 = 5, so the treasure may exceed the
        // cap.
        Assert.Equal((8, 5), (Hud.剩余晶石数量, Hud.最大晶石数量));
    }

    /// <summary>
    /// The pay is rounded down: with 2 lines to a crystal, 3 lines pay 1 and 4 lines pay 2. Zero
    /// lines to a crystal pays nothing instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2)]
    [InlineData(0, 0, 0)]
    public void BattleLinesPayCrystalsNowAndAtEachWave(int linesPerCrystal, int forThreeLines, int forFourLines)
    {
        using var arena = new Arena();
        Field.已经解锁的战线.AddRange(0, 1, 2);
        Assert.Equal(forThreeLines, CrystalsFrom(arena, new 立刻和每波开始时每激活一个战线就获得一个晶石 { 每激活几个战线 = linesPerCrystal }.战场技能效果));

        Field.已经解锁的战线.Add(3);
        Assert.Equal(forFourLines, CrystalsFrom(arena, () => StartWave(1)));
    }

    [Fact]
    public void TheFinalSprintPaysAtTheLastWaveOnly()
    {
        using var arena = new Arena();
        Assert.Equal(0, CrystalsFrom(arena, new 最后的冲刺 { 获得的晶石数量 = 4 }.战场技能效果));
        Assert.Equal(0, CrystalsFrom(arena, () => StartWave(Field.敌人波次列表.Count - 1)));
        // Waves count from 1, so the last one equals the number of waves.
        Assert.Equal(4, CrystalsFrom(arena, () => StartWave(Field.敌人波次列表.Count)));
    }

    /// <summary>
    /// At 100 percent the three discards cost nothing. At 0 only the one free discard is spared and
    /// the other two cost a crystal each. The damage grows by 2 with each discard, free or paid: 3
    /// * 2 = 6.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(0, 2)]
    public void DiscardsAreFreeWhileTheGoldenTicketHoldsAndAddDamage(int chance, int paid)
    {
        using var arena = new Arena();
        (Hud.剩余晶石数量, Hud.每秒晶石恢复速度) = (5, 0);
        new 修改免费刷新次数 { 免费刷新修改量 = 1 }.战场技能效果();
        new 黄金门票 { 免费刷新百分比 = chance }.战场技能效果();
        new 刷新加伤害 { 伤害增加值 = 2 }.战场技能效果();
        Assert.Equal("0", Hud.刷新花费.Text);

        arena.Game.Discard().Discard().Discard();

        Assert.Equal((5 - paid, 6), (Hud.剩余晶石数量, Field.天赋增加的属性.伤害值));
    }

    [Fact]
    public void TheRestAddUpWhenChosenTwice()
    {
        using var arena = new Arena();
        战场技能[] skills =
        [
            new 增加防线血量 { 增加量 = 2 },
            new 修改敌人属性 { _属性百分比修改 = new() { 移速百分比 = -10 } },
            new 修改二级英雄出现概率(),
        ];

        // The same objects are applied twice, so a skill must add to what is there and not set a
        // fixed value.
        foreach (var skill in skills.Concat(skills))
            skill.战场技能效果();

        Assert.Equal((9, "9"), (Field.阵营血量, Hud.阵营血量.Text));
        Assert.Equal(-20, Field.敌人属性修改.移速百分比);
        Assert.Equal(StaticType.英雄刷新概率 - 0.2f, Hud.英雄刷新概率, 1e-5f);
    }

    /// <summary>
    /// One hero of the same template in each row. Only the colour differs, so the skills' choice by
    /// colour is what shows.
    /// </summary>
    private static HeroBase[] Heroes(Arena arena, params 英雄种族[] colours) =>
        [.. colours.Select((colour, row) => arena.Hero("奥拉", row, colour: colour))];

    private static void StartWave(int wave)
    {
        // Set before the call, because skills such as 最后的冲刺 go by the wave's number.
        Field.当前敌人波次 = wave;
        Field.波次开始技能?.Invoke();
    }

    /// <summary>
    /// Empties the purse and stops the recovery, so that only the action can add crystals. The two
    /// seconds let in payments that arrive with a delay.
    /// </summary>
    private static float CrystalsFrom(Arena arena, Action cause)
    {
        (Hud.剩余晶石数量, Hud.每秒晶石恢复速度) = (0, 0);
        cause();
        arena.Game.Seconds(2);
        return Hud.剩余晶石数量;
    }
}
