namespace Qova.Game;

/// <summary>One hit. Whoever it passes on its way may change it in place.</summary>
public sealed class 伤害类(float amount = 0, 伤害类型 kind = 伤害类型.物理伤害)
{
    public float 伤害值 = amount;
    public 伤害类型 伤害类型 = kind;

    /// <summary>Sent back by thorns, or caused by a hit that was. Such a hit is not sent back again.</summary>
    public bool IsReflected { get; init; }
}
