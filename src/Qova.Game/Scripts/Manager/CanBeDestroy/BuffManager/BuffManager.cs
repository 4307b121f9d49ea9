/*
 * Splits a buff into a rule, kept in logics, and a picture, kept in effects, which age separately.
 * AddBuff feeds both, through AddLogic and AddEffect. Tick runs the timed rules first, then
 * strikes off dead or idle owners, and ages the pictures last, so a unit killed by a rule loses
 * its pictures in the same frame.
 */
namespace Qova.Game;

/// <summary>Applies buffs and counts them down. Everything is filed under one life of a unit, and is dropped when that ends.</summary>
public sealed class BuffManager : CanBeDestroyInstanceBase<BuffManager>
{
    private readonly List<BuffEffectS> effects = [];
    /// <summary>
    /// Ordered, so that Tick can walk it by index while a rule adds new units at the end; a foreach
    /// would throw.
    /// </summary>
    private readonly OrderedDictionary<Remembered<CharacterBase>, List<LogicBase>> logics = [];

    public void AddBuff(CharacterBase characterBase, Buff buff)
    {
        var logic = buff.logicBase;
        AddLogic(characterBase, logic);
        // A timed picture lasts at least as long as its rule: 2 seconds of picture and 5 of rule
        // give 5. The result is stored in the buff passed in.
        buff.effect.剩余时间 = logic.Logic类型 == Logic存在类型.计时 ? MathF.Max(buff.effect.剩余时间, logic.持续时间) : Effect.Lasting;
        AddEffect(characterBase, buff.effect, 刷新: false);
    }

    public void AddLogic(CharacterBase _characterBase, LogicBase logicBase)
    {
        if (!_characterBase.IsAlive())
            return;
        if (!logics.TryGetValue(new(_characterBase), out var running))
            logics[new(_characterBase)] = running = [];
        var merged = logicBase.叠加类型 switch
        {
            Logic叠加类型.刷新 => FirstOfKind(running, logicBase.GetType()),
            Logic叠加类型.共存 => null,
            _ => throw new ArgumentOutOfRangeException(nameof(logicBase), logicBase.叠加类型, null),
        };
        if (merged != null)
        {
            merged.更新Logic(logicBase);
            return;
        }
        // The copy is shallow, so reference fields are shared with the buff's own logic.
        var clone = logicBase.Clone();
        clone.初始Logic(_characterBase);
        running.Add(clone);
    }

    /// <param name="刷新">Whether an effect of that name that is showing already starts over.</param>
    public void AddEffect(CharacterBase? _owner, Effect effect, bool 刷新)
    {
        // Switching effects off drops only the picture; the rule has already been added.
        if (effect.effectObject is not { } template || !_owner.IsAlive() || DataManager.Settings.关闭特效)
            return;
        var shown = EffectsOn(_owner);
        foreach (var live in shown)
        {
            if (live.key != effect.effectName)
                continue;
            live.剩余时间 = effect.剩余时间;
            if (刷新)
            {
                live.特效物体.Active = false;
                live.特效物体.Active = true;
            }
            return;
        }
        var node = PoolManager.GetPoolObject(template.Name, template, _owner.Node, _owner.Position, 0, 1);
        shown.Add(new EffectStruct(effect.effectName, node) { 剩余时间 = effect.剩余时间 });
    }

    protected override void Tick()
    {
        // A tick may kill and may apply buffs, so nobody is struck off until the walk is over.
        for (int i = 0, count = logics.Count; i < count; i++)
            RunLogics(logics.GetAt(i).Key, logics.GetAt(i).Value);
        for (int i = logics.Count - 1; i >= 0; i--)
        {
            if (logics.GetAt(i) is { Key.IsAlive: false } or { Value.Count: 0 })
                logics.RemoveAt(i);
        }

        foreach (var entry in effects)
            AgeEffects(entry);
        effects.RemoveAll(static entry => entry.effectList.Count == 0);
    }

    private static void RunLogics(Remembered<CharacterBase> owner, List<LogicBase> running)
    {
        // Backwards, so removal skips nothing and a rule added meanwhile waits for the next frame.
        // If the owner dies, the walk stops and its remaining rules go without 移除Logic.
        for (int i = running.Count - 1; i >= 0 && owner.IsAlive; i--)
        {
            var logic = running[i];
            if (logic.Logic类型 != Logic存在类型.计时)
                continue;
            logic.持续时间 -= Stage.Clock.Delta;
            // Runs after the subtraction, so a rule gets one last update in the frame in which its
            // time runs out.
            logic.UpDateLogic();
            if (logic.持续时间 > 0)
                continue;
            logic.移除Logic();
            running.RemoveAt(i);
        }
    }

    private static void AgeEffects(BuffEffectS entry)
    {
        for (int i = entry.effectList.Count - 1; i >= 0; i--)
        {
            var live = entry.effectList[i];
            // Lasting is -100 and only sinks further, so it keeps matching. A timed effect that
            // falls from 0.01 to -0.01 matches neither pattern and returns to the pool on the next
            // pass.
            if (entry.Owner.IsAlive && live.剩余时间 is > 0 or <= Effect.Lasting)
            {
                live.剩余时间 -= Stage.Clock.Delta;
                continue;
            }
            PoolManager.AddObjectToPool(live.特效物体);
            entry.effectList.RemoveAt(i);
        }
    }

    private static LogicBase? FirstOfKind(List<LogicBase> running, Type kind)
    {
        foreach (var logic in running)
        {
            if (logic.GetType() == kind)
                return logic;
        }
        return null;
    }

    /// <summary>
    /// Returns the stored list itself, so whatever the caller adds to it is tracked from then on.
    /// </summary>
    private List<EffectStruct> EffectsOn(CharacterBase unit)
    {
        foreach (var entry in effects)
        {
            if (entry.Owner.Is(unit))
                return entry.effectList;
        }
        effects.Add(new BuffEffectS(new(unit), []));
        return effects[^1].effectList;
    }

    private sealed record EffectStruct(string key, Node 特效物体)
    {
        public float 剩余时间;
    }

    private readonly record struct BuffEffectS(Remembered<CharacterBase> Owner, List<EffectStruct> effectList);
}
