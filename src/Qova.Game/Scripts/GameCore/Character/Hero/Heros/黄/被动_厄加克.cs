namespace Qova.Game;

/// <summary>Each hit on the hero strengthens the 厄加克 who grants this. The hit itself is left as it is.</summary>
public sealed class 被动_厄加克 : IncomingPassive
{
    protected override Action<CharacterBase?, 伤害类> Handler(HeroBase from, HeroBase hero) => (_, _) => (from as 厄加克)?.Bristle();
}
