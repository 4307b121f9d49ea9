/*
 * Measures what passives do to a plain hero, alone, stacked and after removal. Open builds the
 * board and fills the fields that the helpers work on, so it has to run before Grant, Dealt,
 * Taken, Kill and the like. The table pairs each passive with a measurement and the values
 * expected with none, one and two grants; the tests after it cover chance, chains, death and
 * position. The passives in the table are static and outlive a test, so what is added to them must
 * be removed again.
 */
namespace Qova.Game.Tests;

public sealed class PassiveTests
{
    // What each passive makes of a hero of 1000 hit points, 100 damage, range 1 and an interval of 1000 s.
    private static readonly Dictionary<string, (被动技能 Passive, Func<PassiveTests, float> Measure, float None, float Once, float Twice)> Cases =
        new (被动技能 Passive, Func<PassiveTests, float>, float, float, float)[]
        {
            (new 被动_按百分比修改生命最大生命值 { 百分比 = 20 }, t => t._hero.MaxHealth, 1000, 1200, 1400),
            (new 被动_按百分比修改伤害值 { 百分比 = 20 }, t => t.Dealt(), 100, 120, 140),
            (new 被动_按百分比修改攻击间隔 { 百分比 = -20 }, t => t._hero.AttackPeriod, 1000, 800, 600),
            (new 被动_修改攻速 { 百分比 = 150 }, t => t._hero.AttackPeriod, 1000, 400, 250),
            (new 被动_真视远见 { 范围增加值 = 2 }, t => t._hero.前方英雄索敌检测.Node.Scale.Y, 0.5f, 2.5f, 4.5f),
            (new 被动_咳血之刃 { 治疗百分比 = 20 }, t => t.Wounded(500).After(() => t.Dealt(), () => t._hero.剩余血量), 0, 20, 40),
            (new 被动_命中敌人时击退(), t => t.After(() => t.Dealt(), () => t._enemy.Position.Y), 0, 0.1f, 0.2f),
            (new 被动_趁其不备 { 百分比 = 30 }, t => t.Dealt(enemyHealth: 2500) + t.Dealt(enemyHealth: 2499), 200, 230, 260),
            (new 被动_至死不屈 { 百分比 = 30 }, t => t.Wounded(200).Dealt() + t.Wounded(199).Dealt(), 200, 230, 260),
            (new 被动_魔法涌动 { 百分比 = 30 }, t => t.Dealt(), 100, 130, 160),
            (new 被动_交给运气 { 最小百分比 = 150, 最大百分比 = 150 }, t => t.Dealt(), 100, 150, 225),
            (new 被动_反伤尖刺 { 百分比 = 30 }, t => t.After(() => t.Taken(), () => t._enemy.Lost()), 0, 30, 60),
            (new 被动_缓冲脂肪 { 百分比 = 20 }, t => t.Taken(), 100, 80, 64),
            (new 被动_不屈一阶 { 减伤百分比 = 20 }, t => t.Taken(tier: 1) + t.Taken(tier: 2), 200, 180, 164),
            (new 被动_我是大哥 { 减伤百分比 = 20 }, t => t.Taken(giverHealth: 1500) + t.Taken(giverHealth: 1501), 200, 180, 164),
            (new 被动_浴血奋战 { 百分比 = 10 }, t => t.Wounded(500).After(t.Kill, () => t._hero.剩余血量), 0, 100, 200),
            (new 被动_乘胜追击 { 冷却减少百分比 = 25 }, t => t.CooldownAfterKill(), 300, 50, -200),
            (new 被动_越来越强 { 增加伤害值 = 3 }, t => t.After(t.Kill, () => t._hero.Damage), 0, 3, 6),
            (new 被动_爆炸艺术(), t => t.After(t.Kill, () => t._enemy.Lost()), 0, 50, 100),
        }.ToDictionary(row => row.Passive.GetType().Name);

    private Arena _arena = null!;
    private HeroBase _hero = null!, _giver = null!;
    private EnemyBase _enemy = null!;

    /// <summary>
    /// The type name of the passive is the key, so a second row for the same type would make the
    /// table throw when it is built.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// Measures four times on one board, after each grant and each removal, so a measurement must
    /// reset or subtract what earlier ones left. Some passives add up and others multiply: two cuts
    /// of 20% leave 64 of 100, not 60. Measurements that sum two readings test a threshold: an
    /// enemy at 2500 of 10000 takes 100 and one at 2499 takes 130, together 230.
    /// </summary>
    [Theory, MemberData(nameof(Names))]
    public void A_passive_works_stacks_and_comes_off_cleanly(string name)
    {
        using var arena = Open();
        var (passive, measure, none, once, twice) = Cases[name];
        foreach (float expected in (float[])[once, twice])
        {
            passive.添加被动技能(_giver, _hero);
            Assert.Equal(expected, measure(this), 0.01f);
        }
        foreach (float expected in (float[])[once, none])
        {
            passive.移除被动技能(_giver, _hero);
            Assert.Equal(expected, measure(this), 0.01f);
        }
    }

    [Fact]
    public void A_removal_takes_only_the_grant_of_that_giver_to_that_hero()
    {
        using var arena = Open();
        var (passive, big) = (new 被动_我是大哥 { 减伤百分比 = 50 }, arena.PlainHero(0, 4, health: 2000));
        passive.添加被动技能(big, _giver);
        passive.添加被动技能(big, _hero);
        passive.添加被动技能(_giver, _hero);

        passive.移除被动技能(big, _hero);
        // Repeated on purpose: with nothing left to take from this giver, it must not take the
        // grant that _giver made.
        passive.移除被动技能(big, _hero);

        _giver.Take(100);
        // The passive works only for a giver with more than 1500 hit points, so at 1000 the full
        // 100 lands and at 2000 half of it. The giver's own loss is read first, because Taken
        // changes its maximum.
        Assert.Equal((50, 100, 50), (_giver.Lost(), Taken(), Taken(giverHealth: 2000)));
    }

    [Fact]
    public void Granted_hit_points_stay_when_the_maximum_is_taken_back()
    {
        using var arena = Open();
        Grant(new 被动_按百分比修改生命最大生命值 { 百分比 = 20 }).移除被动技能(_hero, _hero);
        Assert.Equal((1200, 1000), (_hero.剩余血量, _hero.MaxHealth));
    }

    /// <summary>
    /// Floats of this size lie 8 apart, hence the wide tolerance. The enemy's hit points must be
    /// able to fall far below zero, or Dealt would stop at 10000.
    /// </summary>
    [Theory, InlineData(0, 100), InlineData(100, 88888888)]
    public void Only_a_lucky_hero_hits_the_jackpot(float chance, float damage)
    {
        using var arena = Open();
        Grant(new 被动_幸运之至 { 百分比 = chance });
        Assert.Equal(damage, Dealt(), 16f);
    }

    [Theory, InlineData(0, 0), InlineData(100, 2)]
    public void A_kill_and_a_death_drop_crystals_by_chance(float chance, int dropped)
    {
        using var arena = Open();
        Grant(new 被动_废物利用 { 百分比 = chance });
        Grant(new 被动_慷慨赴死 { 爆金币百分比 = chance });
        var hud = arena.Game.Hud;
        // Makes room for the drops, which a full store could otherwise swallow.
        hud.修改能量最大值(100);
        // What comes in by itself over the same time is not a drop.
        float Income() => After(() => arena.Game.Seconds(3), () => hud.剩余晶石数量);
        float usual = Income();

        // One drop is due for the kill and one for the hero's own death. They must come in during
        // the three seconds that follow, since Income takes its first reading only afterwards.
        Kill();
        _hero.Take(1000);

        Assert.Equal(dropped, Income() - usual, 0.01f);
    }

    /// <summary>
    /// Row 3 gets the bonus of 7, row 5 that of 30, and row 4 between them gets none.
    /// </summary>
    [Theory, InlineData(3, 107), InlineData(4, 100), InlineData(5, 130)]
    public void The_bonus_by_position_waits_for_a_tile_and_stays(int row, float damage)
    {
        using var arena = Open();
        var passive = new 被动_根据所处位置获得额外属性 { 前四行额外属性 = new() { 伤害值 = 30 }, 后四行额外属性 = new() { 伤害值 = 7 } };
        // Without a tile the passive can't choose a bonus yet, so it has to wait through two
        // frames and act once the tile is set.
        _hero._瓦片 = null;
        Grant(passive);
        arena.Game.Frames(2);
        _hero._瓦片 = arena.Game.Field.战场瓦片[row][2];
        arena.Game.Frames(2);
        passive.移除被动技能(_hero, _hero);
        Assert.Equal(damage, _hero.Damage);
    }

    /// <summary>
    /// The bloom is 40% of 1000, so the first enemy loses 400. The shield halves the shared record,
    /// and the enemy placed after it gets the halved 200 as well.
    /// </summary>
    [Fact]
    public void A_dying_hero_blooms_on_each_enemy_within_a_tile_with_one_record_that_a_shield_cuts_for_those_after_it()
    {
        using var arena = Open();
        var (shielded, last, far) = (arena.Enemy(kind: "木盾牌小黑"), arena.Enemy(), arena.Enemy(5));
        Grant(new 被动_死亡绽放 { 最大血量伤害百分比 = 40 });
        _hero.Take(1000);
        Assert.Equal((400, 200, 200, 0), (_enemy.Lost(), shielded.Lost(), last.Lost(), far.Lost()));
    }

    /// <summary>
    /// Each blast deals 50 and starts from a fresh record: the enemy beside the third loses the
    /// full 50 although the first blast was halved on its way. The hero's own damage must still
    /// read 100 at the end.
    /// </summary>
    [Fact]
    public void Chained_explosions_reach_everybody_and_leave_the_attack_alone()
    {
        using var arena = Open();
        EnemyBase first = arena.Enemy(6, 0, health: 10), second = arena.Enemy(6, 1, health: 10), third = arena.Enemy(6, 2, health: 10);
        EnemyBase shielded = arena.Enemy(7, 0, kind: "木盾牌小黑"), nearFirst = arena.Enemy(6, -1), nearThird = arena.Enemy(6, 3);
        Grant(new 被动_爆炸艺术());

        _hero.刷新伤害类();
        _hero.Hit(first);

        Assert.True(second.bDead && third.bDead);
        // The shield is within reach of the first two blasts, and halves the first blast for the enemy caught after it.
        Assert.Equal((50, 25, 50, 100), (shielded.Lost(), nearFirst.Lost(), nearThird.Lost(), _hero._伤害类.伤害值));
    }

    /// <summary>
    /// The first hit returns 100, which the hero's other passive raises to 150. The giver has
    /// thorns too, and if they answered, the hero would lose more than the two hits of 100.
    /// </summary>
    [Fact]
    public void A_reflected_hit_is_not_reflected_nor_is_one_without_a_source()
    {
        using var arena = Open();
        var thorns = Grant(new 被动_反伤尖刺 { 百分比 = 100 });
        thorns.添加被动技能(_giver, _giver);
        Grant(new 被动_魔法涌动 { 百分比 = 50 });

        _hero.Take(100, _giver);
        _hero.Take(100);

        Assert.Equal((200, 150), (_hero.Lost(), _giver.Lost()));
    }

    [Fact]
    public void A_knockback_moves_the_enemies_that_a_hero_strikes_and_never_a_hero()
    {
        // Doesn't go through Open, so the fields are unset here and the helpers can't be used.
        using var arena = new Arena();
        var (neighbour, enemy) = (arena.Hero("斯托克", 2, 1), arena.Enemy());
        var hero = arena.Hero("卡斯楠", skill: 3);
        new 被动_命中敌人时击退().添加被动技能(hero, hero);

        arena.Game.Seconds(5.2);
        arena.Attack(hero);

        // Without this the neighbour's unchanged position would prove nothing, as it might not
        // have been struck at all.
        Assert.True(neighbour.Lost() > 0 && enemy.Lost() > 0);
        Assert.Equal(Arena.At(2, 1), neighbour.Position);
        Assert.Equal(Arena.At(3, 2).Y, enemy.Position.Y, 0.001f);
    }

    [Fact]
    public void A_hero_replaced_on_its_tile_has_killed_nobody()
    {
        using var arena = Open();
        Grant(new 被动_爆炸艺术());
        // Lands on the same default tile as the first hero, which dies without a killer. A blast
        // would show as a loss on the enemy.
        arena.PlainHero();
        Assert.Equal((true, 0f), (_hero.bDead, _enemy.Lost()));
    }

    private Arena Open()
    {
        _arena = new Arena();
        (_hero, _giver, _enemy) = (_arena.PlainHero(), _arena.PlainHero(0, 0), _arena.Enemy());
        return _arena;
    }

    private 被动技能 Grant(被动技能 passive)
    {
        passive.添加被动技能(_hero, _hero);
        return passive;
    }

    private PassiveTests Wounded(float health)
    {
        _hero.剩余血量 = health;
        return this;
    }

    /// <summary>
    /// Returns only the change, so effects that pile up on the board don't disturb later readings:
    /// damage that grows by 3 with a kill reads 3 each time, whatever it stood at before.
    /// </summary>
    private float After(Action act, Func<float> read)
    {
        float before = read();
        act();
        return read() - before;
    }

    /// <summary>
    /// Sets the enemy's hit points anew for each blow and works out the loss from that number.
    /// </summary>
    private float Dealt(float enemyHealth = 10000)
    {
        _enemy.剩余血量 = enemyHealth;
        _hero.刷新伤害类();
        _hero.Hit(_enemy);
        return enemyHealth - _enemy.剩余血量;
    }

    /// <summary>
    /// Heals the hero to full first, so that the loss is that of this hit alone. The enemy is named
    /// as the source, which thorns need in order to answer.
    /// </summary>
    private float Taken(int tier = 1, float giverHealth = 1000)
    {
        (_hero.Level, _hero.剩余血量, _giver.角色基础属性.最大生命值) = (tier, _hero.MaxHealth, giverHealth);
        _hero.Take(100, _enemy);
        return _hero.Lost();
    }

    /// <summary>
    /// Each grant takes off a quarter of the 1000 s interval: 300 becomes 50, then -200, so the
    /// cooldown may pass below zero.
    /// </summary>
    private float CooldownAfterKill()
    {
        var victim = _arena.Enemy(8, health: 1);
        _hero.攻击冷却 = 300;
        victim.Take(1, _hero);
        return _hero.攻击冷却;
    }

    /// <summary>
    /// The victim falls close enough to _enemy for a blast to reach it, and the hero is named as
    /// the source so that the kill counts as his.
    /// </summary>
    private void Kill() => _arena.Enemy(3.5f, health: 1).Take(1, _hero);
}
