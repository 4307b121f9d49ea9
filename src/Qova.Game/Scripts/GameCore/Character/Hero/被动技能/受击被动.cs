/*
 * Builds handlers that run on a hero's incoming hits and either send damage back or scale the
 * shared hit record in place, so several grants multiply: two of 20 percent leave 0.64.
 */
namespace Qova.Game;

public sealed class 被动_反伤尖刺 : IncomingPassive
{
    public float 百分比;

    protected override Action<CharacterBase?, 伤害类> Handler(HeroBase from, HeroBase hero) =>
        (source, hit) => hero.Reflect(source, hit, 百分比 / 100);
}

public sealed class 被动_缓冲脂肪 : IncomingPassive
{
    public float 百分比;

    protected override Action<CharacterBase?, 伤害类> Handler(HeroBase from, HeroBase hero) => (_, hit) => hit.伤害值 *= 1 - 百分比 / 100;
}

/// <summary>Shelters the hero while whoever grants it is big enough.</summary>
public sealed class 被动_我是大哥 : IncomingPassive
{
    private const float BigHealth = 1500;

    public float 减伤百分比;

    /// <summary>
    /// The granter is looked up at every hit, so the shelter stops once he is gone or at 1500 or
    /// less.
    /// </summary>
    protected override Action<CharacterBase?, 伤害类> Handler(HeroBase from, HeroBase hero) =>
        (_, hit) => hit.伤害值 *= from.Exists() && from.MaxHealth > BigHealth ? 1 - 减伤百分比 / 100 : 1;
}

/// <summary>Shelters a hero of the first tier.</summary>
public sealed class 被动_不屈一阶 : IncomingPassive
{
    public float 减伤百分比;

    protected override Action<CharacterBase?, 伤害类> Handler(HeroBase from, HeroBase hero) =>
        (_, hit) => hit.伤害值 *= hero.Level == 1 ? 1 - 减伤百分比 / 100 : 1;
}
