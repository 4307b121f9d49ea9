/*
 * Checks the arithmetic of the two stat records and of the enemy modifiers. The operands come from
 * builders that give each field its own multiple of n, so the expected result is the same builder
 * called with the sum or the difference.
 */
namespace Qova.Game.Tests;

public class 角色属性Tests
{
    [Theory]
    [InlineData(-2, 100, 1)]
    [InlineData(0, 100, 1)]
    [InlineData(1, 150, 0.75)]
    [InlineData(3, 242.273, 0.5625)]
    [InlineData(40, 1395.071, 0.5)]
    public void Levels_add_shares_of_the_base_stats(int level, float health, float interval)
    {
        // Damage must grow by the same factor as health: at level 1, 100 becomes 150 and 10
        // becomes 15.
        var stats = Stats(1) with { 最大生命值 = 100, 伤害值 = 10, 攻击间隔 = 1 };

        var grown = stats.等级修正(level);

        Assert.Equal(health, grown.最大生命值, tolerance: 0.01);
        Assert.Equal(health / 10, grown.伤害值, tolerance: 0.001);
        Assert.Equal(interval, grown.攻击间隔, tolerance: 0.0001);
        // Putting back 1, 2 and 3 shows the other five fields untouched. The line after it shows
        // that the call changes its receiver too.
        Assert.Equal(Stats(1), grown with { 最大生命值 = 1, 伤害值 = 2, 攻击间隔 = 3 });
        Assert.Equal(grown, stats);
    }

    [Fact]
    public void Arithmetic_goes_field_by_field_in_both_records()
    {
        运行时角色属性 ten = default, three = default;
        ten.数据转换(Stats(10));
        three.数据转换(Stats(3));

        Assert.All([Stats(10) + Stats(3), (ten + three).数据转换(), (ten + Stats(3)).数据转换()], sum => Assert.Equal(Stats(13), sum));
        Assert.All([Stats(10) - Stats(3), (ten - three).数据转换()], difference => Assert.Equal(Stats(7), difference));
    }

    [Fact]
    public void Enemy_modifiers_add_up_field_by_field()
    {
        static 属性百分比修改 Modifiers(int n) => new() { 血量百分比 = n, 攻速百分比 = 2 * n, 移速百分比 = 3 * n, 伤害百分比 = 4 * n };

        Assert.Equal(Modifiers(13), Modifiers(10) + Modifiers(3));
    }

    /// <summary>A different multiple in each field, so that two swapped fields show.</summary>
    private static 角色属性 Stats(int n) => new()
    {
        最大生命值 = n,
        伤害值 = 2 * n,
        攻击间隔 = 3 * n,
        攻速 = 4 * n,
        攻击范围 = 5 * n,
        移动速度 = 6 * n,
        治疗加成百分比 = 7 * n,
        吸血 = 8 * n,
    };
}
