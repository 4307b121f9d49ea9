using System.Runtime.CompilerServices;

namespace Qova.Game;

/// <summary>
/// A passive that hangs a handler on one of a hero's chains. One object serves many heroes, and may be granted to one hero
/// several times: each grant has a handler of its own.
/// </summary>
public abstract class HookPassive<THandler> : 被动技能 where THandler : Delegate
{
    // Weak, because a card's passive outlives the battle and is never removed.
    private readonly ConditionalWeakTable<HeroBase, List<(HeroBase From, THandler Handler)>> _grants = [];

    public void 添加被动技能(HeroBase from, HeroBase heroBase)
    {
        var handler = Handler(from, heroBase);
        _grants.GetOrCreateValue(heroBase).Add((from, handler));
        ref var chain = ref ChainOf(heroBase);
        chain = (THandler)Delegate.Combine(chain, handler);
    }

    public void 移除被动技能(HeroBase from, HeroBase heroBase)
    {
        var grants = _grants.GetOrCreateValue(heroBase);
        int index = grants.FindLastIndex(grant => grant.From == from);
        if (index < 0)
            return;
        ref var chain = ref ChainOf(heroBase);
        chain = (THandler?)Delegate.Remove(chain, grants[index].Handler);
        grants.RemoveAt(index);
    }

    /// <summary>Builds the handler of one grant.</summary>
    protected abstract THandler Handler(HeroBase from, HeroBase hero);

    protected abstract ref THandler? ChainOf(HeroBase hero);
}

/// <summary>Runs on each hit that the hero deals, with its target.</summary>
public abstract class OutgoingPassive : HookPassive<Action<CharacterBase, 伤害类>>
{
    protected sealed override ref Action<CharacterBase, 伤害类>? ChainOf(HeroBase hero) => ref hero.攻击附带效果;
}

/// <summary>Runs on each hit that the hero takes, with its source if it has one.</summary>
public abstract class IncomingPassive : HookPassive<Action<CharacterBase?, 伤害类>>
{
    protected sealed override ref Action<CharacterBase?, 伤害类>? ChainOf(HeroBase hero) => ref hero.受击附带效果;
}

/// <summary>Runs on each of the hero's kills, with the victim.</summary>
public abstract class KillPassive : HookPassive<Action<CharacterBase>>
{
    protected sealed override ref Action<CharacterBase>? ChainOf(HeroBase hero) => ref hero.击杀回调;
}

/// <summary>Runs when the hero dies, with its killer if it has one.</summary>
public abstract class DeathPassive : HookPassive<Action<CharacterBase?>>
{
    protected sealed override ref Action<CharacterBase?>? ChainOf(HeroBase hero) => ref hero.死亡回调;
}
