/*
 * Uses commander skills on heroes and enemies placed in an Arena, then lets game time run and
 * reads hit points, stars and the ability to move. Times are chosen just before and just after an
 * effect should end, to pin down its length. Spawning builds a skill that puts a named template on
 * the field for some seconds. The last test compares the shipped table with the templates it
 * names.
 */
using Qova.Game.Authoring;

namespace Qova.Game.Tests;

public class CommanderSkillTests
{
    /// <summary>
    /// Tier 3 is the highest, so the second case shows that a hero with no tier left to gain still
    /// gets its stars.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_promoted_hero_ends_with_three_stars_at_tier_three(int tier)
    {
        using var arena = new Arena();
        var hero = arena.Hero("奥拉", tier: tier);

        new 指定棋子升到三阶三星().技能效果(hero);

        Assert.Equal((3, 3), (hero.Level, hero.Star));
    }

    [Fact]
    public void Fortifying_shields_every_hero_for_its_time()
    {
        using var arena = new Arena();
        HeroBase[] heroes = [arena.Hero("奥拉", 0, 0), arena.Hero("奥拉", 5, 4)];

        new 加固加固 { 无敌buff = Buffs.Shield(2) }.技能效果();
        // The shield lasts 2 seconds: a hit at 1.9 must cost nothing and one at 2.1 must cost
        // health.
        arena.Game.Seconds(1.9);
        Array.ForEach(heroes, hero => hero.Take(100));
        Assert.All(heroes, hero => Assert.Equal(0, hero.Lost()));

        arena.Game.Seconds(0.2);
        Array.ForEach(heroes, hero => hero.Take(100));
        Assert.All(heroes, hero => Assert.True(hero.Lost() > 0));
    }

    [Fact]
    public void Lightning_stuns_and_gives_each_enemy_in_reach_its_full_damage_every_time()
    {
        using var arena = new Arena();
        var skill = Spawning("点击疗法", 0.5f);
        float damage = skill.temp.Sample.Need<点击疗法>().伤害;
        EnemyBase armoured = arena.Enemy(3, 1), plain = arena.Enemy(3, 1.2f), far = arena.Enemy(8, 4);
        // Halves the hit object itself. If enemies or casts shared one hit, the plain enemy would
        // lose less too. As it is, two casts cost the armoured one 2 * damage / 2 = damage and the
        // plain one 2 * damage.
        armoured.受击附带效果 += (_, hit) => hit.伤害值 /= 2;

        skill.技能效果(Arena.At(3, 1));
        arena.Game.Seconds(1);
        skill.技能效果(Arena.At(3, 1));

        Assert.Equal((damage, 2 * damage, 0), (armoured.Lost(), plain.Lost(), far.Lost()));
        Assert.Equal((false, true), (plain.能力状态[能状态.能移动], far.能力状态[能状态.能移动]));
    }

    [Fact]
    public void A_stasis_field_holds_early_and_late_comers_until_its_own_end_each_time()
    {
        using var arena = new Arena();
        List<EnemyBase> enemies = [arena.Enemy(3, 2)];

        // The field lasts 5 seconds and a new enemy joins at 3. At 4.8 all are held and at 5.2 all
        // are free, the newcomer included, so it is the field's end that counts and not the time
        // of entry. The second cast must also hold those that the first one let go.
        for (int cast = 0; cast < 2; cast++)
        {
            Spawning("静止领域", 5).技能效果(Arena.At(3, 2));
            arena.Game.Seconds(3);
            enemies.Add(arena.Enemy(3.5f, 2));
            arena.Game.Seconds(1.8);
            Assert.All(enemies, enemy => Assert.False(enemy.能力状态[能状态.能移动]));
            arena.Game.Seconds(0.4);
            Assert.All(enemies, enemy => Assert.True(enemy.能力状态[能状态.能移动]));
        }
    }

    [Fact]
    public void A_late_comer_to_a_stasis_field_wears_the_stun_as_long_as_the_first_one_did()
    {
        using var arena = new Arena();
        var first = arena.Enemy(3, 2);
        Spawning("静止领域", 5).技能效果(Arena.At(3, 2));
        arena.Game.Seconds(3);
        Assert.False(first.能力状态[能状态.能移动]);
        var late = arena.Enemy(3.5f, 2);
        // Now 5.2 seconds after the cast, so the field is over, but only 2.2 seconds after the
        // late one came.
        arena.Game.Seconds(2.2);

        // Free to walk, but the stars that the field put on it are those of the first comer's five seconds.
        Assert.True(late.能力状态[能状态.能移动]);
        Assert.Contains(late.Node.Descendants(), node => node.IsShown && node.Name == "Buff/眩晕");
    }

    [Fact]
    public void The_outlines_in_the_table_show_the_true_reach()
    {
        var rows = TableFiles.Shipped.指挥官技能Data.指挥官技能结构.Where(row => row.指挥官技能 is 生成物体);

        Assert.All(rows, row =>
        {
            var effect = ((生成物体)row.指挥官技能).temp.Sample;
            // A template with 点击疗法 reaches as far as its 半径. Any other must have a CircleCollider,
            // whose radius then counts.
            Assert.Equal(effect.Get<点击疗法>()?.半径 ?? effect.Need<CircleCollider>().Radius, row.半径);
        });
    }

    private static 生成物体 Spawning(string template, float seconds) => new() { temp = Templates.Find(template)!, 持续时间 = seconds };
}
