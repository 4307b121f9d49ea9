/*
 * Checks how buffs stack, tick, expire and are cleared when a unit dies. Each test applies buffs
 * to units in an Arena, advances time to just before or after an expected end and reads the
 * ability flags, corrected attributes, lost health or picture nodes. Enemies are reused after
 * death, so nothing left over from one life may act in the next.
 */
using Qova.Game.Authoring;
using static Qova.Game.Tests.Roughly;

namespace Qova.Game.Tests;

public class BuffTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondStunProlongsTheFirstWithOrWithoutItsPicture(bool effectsOff)
    {
        using var arena = new Arena();
        DataManager.Settings.关闭特效 = effectsOff;
        var enemy = arena.Enemy();
        Buffs.Stun(1).ApplyTo(enemy);
        arena.Game.Seconds(0.5);
        Buffs.Stun(3).ApplyTo(enemy);

        // The second stun starts at 0.5 and lasts 3 seconds, so it ends at 3.5. The checks fall at
        // 3.4 and 3.6, long after the first would have ended.
        arena.Game.Seconds(2.9);
        Assert.Equal((false, false, effectsOff ? 0 : 1), (enemy.能力状态[能状态.能移动], enemy.能力状态[能状态.能攻击], Pictures(enemy)));
        arena.Game.Seconds(0.2);
        Assert.Equal((true, true, 0), (enemy.能力状态[能状态.能移动], enemy.能力状态[能状态.能攻击], Pictures(enemy)));
    }

    [Theory]
    [InlineData(Logic叠加类型.刷新, 1, 1)]
    [InlineData(Logic叠加类型.共存, 0.4, 1.4)]
    public void SlowsMergeOrRunSideBySideAndComeOffCleanly(Logic叠加类型 stacking, double both, double afterFirst)
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(9, speed: 2);
        foreach (var slow in new[] { Buffs.Slow(1, -50), Buffs.Slow(2, -30) })
        {
            // Set before ApplyTo, since it decides how the second slow meets the first.
            slow.logicBase.叠加类型 = stacking;
            slow.ApplyTo(enemy);
        }
        // The base speed is 2. Side by side, -50 and -30 percent add up to -80 and give 0.4; at
        // 1.1 seconds only -30 is left, giving 1.4. Merged, the stronger slow lasts for the longer
        // time, so the speed is still 1. By 2.2 seconds both are gone.
        foreach (double speed in new[] { both, afterFirst, 2 })
        {
            Near(speed, enemy.获取当前角色属性().移动速度);
            arena.Game.Seconds(1.1);
        }
    }

    [Fact]
    public void ABurnTicksAtOnceAndTwiceASecondAndRegenerationFiveTimes()
    {
        using var arena = new Arena();
        var (hero, enemy) = (arena.Hero("斯托克"), arena.Enemy());
        // Wounds the hero first, so that healing has something to restore.
        hero.Take(500);
        Burn(hero).ApplyTo(enemy);
        Buffs.Regeneration(1.2f, 5).ApplyTo(hero);

        arena.Game.Frames(1);
        // The first frame already burns for 10, while the regeneration has not healed yet.
        Assert.Equal((10, 500), (enemy.Lost(), hero.Lost()));
        arena.Game.Seconds(2);
        // In its 1.2 seconds the burn ticks at 0, 0.5 and 1.0, so 3 × 10 = 30. The regeneration
        // has given back 50.
        Assert.Equal((30, 450), (enemy.Lost(), hero.Lost()));
    }

    [Fact]
    public void ABurnMayKillAndTheKillMayApplyMoreBuffs()
    {
        using var arena = new Arena();
        var (hero, weak, other) = (arena.Hero("斯托克"), arena.Enemy(health: 5), arena.Enemy());
        // Runs in the middle of the burn's tick and adds buffs while buffs are being processed,
        // which must not disturb the walk.
        hero.击杀回调 += _ => Buffs.Haste(1, 50).ApplyTo([hero, other]);
        Burn(hero).ApplyTo(weak);

        arena.Game.Frames(2);
        Assert.Equal((true, 0.5f), (weak.bDead, hero.角色修正属性.攻速));
        arena.Game.Seconds(1.1);
        Assert.Equal((0, 0), (hero.角色修正属性.攻速, other.角色修正属性.攻速));
    }

    [Fact]
    public void NothingFromOneLifeTouchesTheNext()
    {
        using var arena = new Arena();
        var (hero, enemy) = (arena.Hero("斯托克"), arena.Enemy(8, speed: 1));
        // Leaves a burn, a slow, a suspended ability and, after the death, a shove all unfinished.
        Burn(hero).ApplyTo(enemy);
        Buffs.Slow(0.5f, -50).ApplyTo(enemy);
        enemy.Suspend(能状态.能移动, 0.5f);
        enemy.死亡(null);
        enemy.Shove(Vector2.UnitX);

        // Confirms that the same object really is handed out again; otherwise the checks below
        // would prove nothing.
        Assert.Same(enemy, arena.Enemy(8, speed: 1));
        Buffs.Root(5).ApplyTo(enemy);
        arena.Game.Seconds(1);
        // No burn damage and no slow carry over, and the one picture belongs to the new root.
        Assert.Equal((0, 0, 1), (enemy.Lost(), enemy.角色修正属性.移动速度, Pictures(enemy)));
        // The suspension would have ended after 0.5 seconds, but must not free an enemy that is
        // now rooted. An unchanged X shows that the old shove is gone.
        Assert.Equal((false, Arena.At(8, 2).X), (enemy.能力状态[能状态.能移动], enemy.Position.X));
    }

    /// <summary>
    /// Builds the logic by hand to set its damage source, and borrows only the picture from
    /// Buffs.Burn.
    /// </summary>
    private static Buff Burn(HeroBase source) =>
        new(new 点燃 { 持续时间 = 1.2f, 每秒点燃伤害百分比 = 20, 伤害来源 = source }, Buffs.Burn(1.2f).effect);

    /// <summary>
    /// Counts direct children whose names mark them as buff pictures.
    /// </summary>
    private static int Pictures(CharacterBase unit) => unit.Node.Children.Count(child => child.Name.StartsWith("Buff/"));
}
