namespace Qova.Game;

/// <summary>Each of the hero's kills brings forward the next attack of whoever grants this.</summary>
public sealed class 被动_贝尔斯 : KillPassive
{
    protected override Action<CharacterBase> Handler(HeroBase from, HeroBase hero) => _ => from.攻击冷却 -= 0.1f;
}
