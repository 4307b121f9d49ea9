namespace Qova.Game;

/// <summary>A character's eight stats as tables author them and screens show them.</summary>
public struct 角色属性
{
    public float 最大生命值;
    public float 伤害值;

    /// <summary>Seconds between attacks, before <see cref="攻速"/>.</summary>
    public float 攻击间隔;

    /// <summary>The attack-speed bonus: the effective interval is 攻击间隔 / (攻速 + 1).</summary>
    public float 攻速;

    /// <summary>In tiles.</summary>
    public int 攻击范围;

    /// <summary>In world units per second.</summary>
    public float 移动速度;
    public float 治疗加成百分比;

    /// <summary>The percentage of damage dealt that heals the attacker.</summary>
    public float 吸血;

    public static 角色属性 operator +(角色属性 a, 角色属性 b) => Sum(a, b, sign: 1);

    public static 角色属性 operator -(角色属性 b, 角色属性 a) => Sum(b, a, sign: -1);

    /// <summary>Grows this record to a level and returns a copy. Each step is a share of the starting values.</summary>
    public 角色属性 等级修正(int 等级)
    {
        var start = this;
        for (var i = 0; i < 等级; i++)
        {
            var growth = 3f / (i + 10) + 0.2f;
            最大生命值 += start.最大生命值 * growth;
            伤害值 += start.伤害值 * growth;
            攻击间隔 -= MathF.ScaleB(start.攻击间隔, -(i + 2));
        }

        return this;
    }

    private static 角色属性 Sum(角色属性 a, 角色属性 b, int sign) => new()
    {
        最大生命值 = a.最大生命值 + sign * b.最大生命值,
        伤害值 = a.伤害值 + sign * b.伤害值,
        攻击间隔 = a.攻击间隔 + sign * b.攻击间隔,
        攻速 = a.攻速 + sign * b.攻速,
        攻击范围 = a.攻击范围 + sign * b.攻击范围,
        移动速度 = a.移动速度 + sign * b.移动速度,
        治疗加成百分比 = a.治疗加成百分比 + sign * b.治疗加成百分比,
        吸血 = a.吸血 + sign * b.吸血,
    };
}
