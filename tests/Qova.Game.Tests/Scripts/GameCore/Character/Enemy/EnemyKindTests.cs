/*
 * Checks the enemy kinds that have a behaviour of their own, such as shields, thorns, rage,
 * blasts, hiding and leaping. Each test spawns a kind by name in an Arena, hurts it or lets the
 * game run, and then reads losses, position, visibility or collider. A dead enemy goes back to a
 * pool and the next of its kind can be the same object, so several tests play a second life to
 * show that nothing of the first clings to it.
 */
namespace Qova.Game.Tests;

public sealed class EnemyKindTests
{
    private const 伤害类型 Physical = 伤害类型.物理伤害, Magic = 伤害类型.魔法伤害;

    /// <summary>
    /// The enemy stands on row 4. The wooden shield halves a hit from its own row or from row 2, in
    /// front, and doubles one from row 6, behind. A null row is a hit without an attacker, which
    /// neither shield nor thorns answer.
    /// </summary>
    [Theory]
    [InlineData("盔甲小黑", Physical, 2, 100, 0)]
    [InlineData("盔甲小黑", Magic, 2, 75, 0)]
    [InlineData("木盾牌小黑", Physical, 2, 50, 0)]
    [InlineData("木盾牌小黑", Magic, 4, 50, 0)]
    [InlineData("木盾牌小黑", Physical, 6, 200, 0)]
    [InlineData("木盾牌小黑", Physical, null, 100, 0)]
    [InlineData("反伤小黑", Physical, 2, 100, 25)]
    [InlineData("反伤小黑", Magic, 2, 100, 0)]
    [InlineData("反伤小黑", Physical, null, 100, 0)]
    public void A_hit_of_100_on_row_4_in_a_second_life(string name, 伤害类型 kind, int? fromRow, float taken, float returned)
    {
        using var arena = new Arena();
        var hero = arena.PlainHero(fromRow ?? 0, 0);
        // The first life makes the pool hand out a used enemy. Armour applied twice would let
        // 56.25 through instead of 75.
        arena.Enemy(kind: name).直接死亡();
        var enemy = arena.Enemy(4, kind: name);
        enemy.Take(100, fromRow == null ? null : hero, kind);
        Assert.Equal((taken, returned), (enemy.Lost(), hero.Lost()));
    }

    [Fact]
    public void Thorns_against_thorns_reflect_once()
    {
        using var arena = new Arena();
        var (hero, enemy) = (arena.PlainHero(), arena.Enemy(kind: "反伤小黑"));
        new 被动_反伤尖刺 { 百分比 = 100 }.添加被动技能(hero, hero);
        // The enemy returns 25 to the hero. The hero's own 100% must not send those 25 back, or
        // the enemy would have lost 125.
        enemy.Take(100, hero);
        Assert.Equal((100, 25), (enemy.Lost(), hero.Lost()));
    }

    [Fact]
    public void The_irritable_one_rages_once_at_half_health_and_comes_back_calm()
    {
        using var arena = new Arena();
        var enemy = (易怒小黑)arena.Enemy(8, health: 100, speed: 1, interval: 2, kind: "易怒小黑");
        (float, float, bool, Color) Mood() => (enemy.获取当前角色属性().移动速度, enemy.AttackPeriod, enemy.愤怒特效.Active, enemy.spriteRenderer.Color);
        for (int life = 0; life < 2; life++)
        {
            // 49 leaves 51 of 100, still calm, and the next point reaches the half. The second hit
            // of 1 shows that the rage does not stack: speed and period stay at 3 and 0.5.
            enemy.Take(49);
            Assert.Equal((1, 2, false, Color.White), Mood());
            for (int hit = 0; hit < 2; hit++)
            {
                enemy.Take(1);
                Assert.Equal((3, 0.5f, true, enemy.愤怒颜色), Mood());
            }
            enemy.Take(100);
            Assert.Same(enemy, arena.Enemy(8, health: 100, speed: 1, interval: 2, kind: "易怒小黑"));
        }
    }

    [Fact]
    public void A_charging_corpse_slides_on_for_two_seconds_and_hurts_nobody()
    {
        using var arena = new Arena();
        var (hero, kills) = (arena.PlainHero(), 0);
        hero.击杀回调 += _ => kills++;
        var enemy = arena.Enemy(4, damage: 50, speed: 1, interval: 1, kind: "冲锋小黑");

        // The kill counts at once and takes the enemy off the field's list, while its node stays
        // visible and slides about one row.
        enemy.Take(10000, hero);
        arena.Game.Seconds(1.9);

        Assert.Equal((1, 0, true), (kills, hero.Lost(), enemy.Node.IsShown));
        Assert.Empty(arena.Game.Field.所有的敌人);
        Assert.Equal(Arena.At(3, 2).Y, enemy.Position.Y, 0.05f);
        arena.Game.Seconds(0.2);
        Assert.False(enemy.Node.IsShown);
    }

    [Fact]
    public void A_corpse_crosses_the_line_for_free_and_its_next_life_is_left_alone()
    {
        using var arena = new Arena();
        int baseHealth = arena.Game.Field.阵营血量;
        var enemy = arena.Enemy(0, column: -3, speed: 4, kind: "冲锋小黑");
        enemy.Take(10000);
        arena.Game.Until(() => !enemy.Node.IsShown, 1);

        Assert.Same(enemy, arena.Enemy(kind: "冲锋小黑"));
        // Three seconds outlast the corpse's slide of two, so a timer left over from the first
        // life would show by hiding the second.
        arena.Game.Seconds(3);

        Assert.Equal((baseHealth, true, false), (arena.Game.Field.阵营血量, enemy.Node.IsShown, enemy.bDead));
    }

    [Fact]
    public void The_blaster_explodes_once_a_life_only_when_killed_with_one_record_that_padding_cuts_for_those_after_it()
    {
        using var arena = new Arena();
        HeroBase padded = arena.PlainHero(2, 1), thorny = arena.PlainHero(2, 2), plain = arena.PlainHero(2, 3), far = arena.PlainHero(0);
        new 被动_缓冲脂肪 { 百分比 = 50 }.添加被动技能(padded, padded);
        new 被动_反伤尖刺 { 百分比 = 100 }.添加被动技能(thorny, thorny);
        int deaths = 0;
        (far.击杀回调, thorny.击杀回调) = (_ => deaths++, _ => deaths++);

        // A blast starts at 100. The padded hero is hit first and halves the shared record, so the
        // two after him lose 50 as well: 100 each over two lives, where separate records would
        // cost them 200. The direct death that follows sets off no blast. The thorns add no kill,
        // so the count stays at 2.
        for (int life = 0; life < 2; life++)
            arena.Enemy(damage: 20, kind: "爆破小黑").Take(10000, far);
        arena.Enemy(damage: 20, kind: "爆破小黑").直接死亡();

        Assert.Equal((100, 100, 100, 0, 2), (padded.Lost(), thorny.Lost(), plain.Lost(), far.Lost(), deaths));
    }

    [Fact]
    public void The_summoner_adds_an_enemy_to_the_field_in_place_of_a_blow()
    {
        using var arena = new Arena();
        var hero = arena.PlainHero();
        var summoner = arena.Enemy(3.9f, damage: 50, interval: 10, kind: "召唤小黑");
        // The summoner is in reach of the hero, yet its first action costs him nothing. The last
        // wait shows that blows do follow.
        arena.Game.Until(() => arena.Game.Field.所有的敌人.Count == 2, 1);

        var summoned = Assert.IsType<普通小黑>(arena.Game.Field.所有的敌人[1].Need<EnemyBase>());
        Assert.True(Vector2.Distance(summoner.Position, summoned.Position) < 0.1f);
        Assert.Equal(0, hero.Lost());
        arena.Game.Until(() => hero.Lost() > 0, 10);
    }

    [Theory, InlineData("幽灵小黑", false), InlineData("遁地小黑", true)]
    public void It_is_out_of_reach_until_it_meets_a_hero(string name, bool staysInReach)
    {
        using var arena = new Arena();
        var hero = arena.PlainHero();
        var enemy = arena.Enemy(4, speed: 1, kind: name);
        // Asks the query that heroes' attacks depend on, not the collider, so it also covers what
        // a hero can aim at.
        bool InReach() => Units.EnemiesNear(enemy.Position, 1).Length == 1;
        arena.Game.Seconds(0.5);
        Assert.False(InReach());
        arena.Game.Seconds(1);
        Assert.True(InReach());
        Assert.Same(enemy, hero.目标敌人);

        // With the hero gone the ghost slips out of reach again, while the burrower stays up.
        hero.Take(1000);
        arena.Game.Frames(3);
        Assert.Equal(staysInReach, InReach());
    }

    [Fact]
    public void A_ghost_that_cannot_move_can_be_hit()
    {
        using var arena = new Arena();
        var ghost = arena.Enemy(kind: "幽灵小黑");
        // No hero is near, so being held in place is what turns the collider on.
        ghost.Suspend(能状态.能移动, 1);
        arena.Game.Frames(1);
        Assert.True(ghost.boxCollider2D.Enabled);
    }

    [Theory, InlineData("幽灵小黑"), InlineData("遁地小黑")]
    public void Meeting_no_hero_it_ends_at_the_guard_and_the_next_one_at_the_line(string name)
    {
        using var arena = new Arena();
        int baseHealth = arena.Game.Field.阵营血量;
        // The first arrival costs the base nothing because the guard takes it; the second costs
        // one point.
        for (int lost = 0; lost < 2; lost++)
        {
            var enemy = arena.Enemy(1, speed: 2, kind: name);
            arena.Game.Until(() => enemy.bDead, 5).Seconds(4);
            Assert.Equal(baseHealth - lost, arena.Game.Field.阵营血量);
        }
    }

    [Fact]
    public void The_jumper_leaps_the_first_hero_untouchable_and_fights_the_second()
    {
        using var arena = new Arena();
        HeroBase first = arena.PlainHero(5), second = arena.PlainHero(2);
        var enemy = arena.Enemy(6.2f, damage: 10, speed: 1, interval: 1, kind: "跳跃小黑");
        // The collider is off for the length of the leap. By then the jumper is on row 4, one past
        // the first hero, who must end unhurt.
        arena.Game.Until(() => !enemy.boxCollider2D.Enabled, 1).Seconds(0.9);
        Assert.False(enemy.boxCollider2D.Enabled);
        Assert.Equal(Arena.At(4, 2).Y, enemy.Position.Y, 0.001f);

        arena.Game.Until(() => second.Lost() > 0, 3);
        Assert.Equal((0, true), (first.Lost(), enemy.boxCollider2D.Enabled));
    }

    [Theory, InlineData(0.3), InlineData(0.6)]
    public void A_jumper_pooled_in_mid_leap_comes_back_whole(double seconds)
    {
        using var arena = new Arena();
        arena.PlainHero();
        var enemy = (跳跃小黑)arena.Enemy(kind: "跳跃小黑");
        var whole = new Vector2(1.5f);
        arena.Game.Seconds(seconds);
        // Proves that the leap is under way, since its animation changes the scale; otherwise the
        // rest would test nothing.
        Assert.NotEqual(whole, enemy.render.Scale);
        enemy.直接死亡();

        Assert.Same(enemy, arena.Enemy(7, kind: "跳跃小黑"));
        // Gives a leap that was not cancelled the time to move, shrink or hide the new life, which
        // should stand still on row 7.
        arena.Game.Seconds(1.5);

        Assert.Equal((whole, true, false, false), (enemy.render.Scale, enemy.boxCollider2D.Enabled, enemy.闪现过, enemy.烟雾特效.Active));
        Assert.Equal(Arena.At(7, 2).Y, enemy.Position.Y, 0.001f);
    }
}
