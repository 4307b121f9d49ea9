/*
 * Leaves the arithmetic on its eight stats to 角色属性: the operators convert, calculate there and
 * convert back. A new stat must go into both conversions, or a sum would reset it to 0.
 */
namespace Qova.Game;

/// <summary>The stats of <see cref="角色属性"/> as live characters and the talent table hold them.</summary>
public struct 运行时角色属性
{
    public float 最大生命值;
    public float 伤害值;
    public float 攻击间隔;
    public float 攻速;
    public int 攻击范围;
    public float 移动速度;
    public float 治疗加成百分比;
    public float 吸血;

    /// <summary>
    /// Converting b selects the mixed overload below; a plain a + b would call itself.
    /// </summary>
    public static 运行时角色属性 operator +(运行时角色属性 a, 运行时角色属性 b) => a + b.数据转换();

    public static 运行时角色属性 operator +(运行时角色属性 a, 角色属性 b) => From(a.数据转换() + b);

    /// <summary>
    /// Left minus right, though the left operand is named b.
    /// </summary>
    public static 运行时角色属性 operator -(运行时角色属性 b, 运行时角色属性 a) => From(b.数据转换() - a.数据转换());

    public void 数据转换(角色属性 属性) => this = From(属性);

    public readonly 角色属性 数据转换() => new()
    {
        最大生命值 = 最大生命值,
        伤害值 = 伤害值,
        攻击间隔 = 攻击间隔,
        攻速 = 攻速,
        攻击范围 = 攻击范围,
        移动速度 = 移动速度,
        治疗加成百分比 = 治疗加成百分比,
        吸血 = 吸血,
    };

    private static 运行时角色属性 From(角色属性 stats) => new()
    {
        最大生命值 = stats.最大生命值,
        伤害值 = stats.伤害值,
        攻击间隔 = stats.攻击间隔,
        攻速 = stats.攻速,
        攻击范围 = stats.攻击范围,
        移动速度 = stats.移动速度,
        治疗加成百分比 = stats.治疗加成百分比,
        吸血 = stats.吸血,
    };
}
