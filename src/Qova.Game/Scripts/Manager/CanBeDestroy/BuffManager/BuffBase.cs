namespace Qova.Game;

/// <summary>Something put on a unit for a while: a rule, and a picture of it.</summary>
public sealed class Buff(LogicBase logic, Effect look = default)
{
    /// <summary>For the tables, which then set the fields.</summary>
    public Buff() : this(null!) { }

    public Effect effect = look;

    /// <summary>Never applied itself: each application gets a copy, so a kit may write its numbers here first.</summary>
    public LogicBase logicBase = logic;

    public void ApplyTo(CharacterBase unit) => BuffManager.Instance.AddBuff(unit, this);

    public void ApplyTo(ReadOnlySpan<CharacterBase> units)
    {
        foreach (var unit in units)
            ApplyTo(unit);
    }
}

/// <summary>A picture to attach to a unit, which shows one of each name at a time.</summary>
public record struct Effect(string effectName, Template? effectObject, float 剩余时间)
{
    /// <summary>The time of an effect that lasts as long as its unit.</summary>
    public const float Lasting = -100;

    // Fields, so that a table can set them.
    public string effectName = effectName;
    public Template? effectObject = effectObject;
    public float 剩余时间 = 剩余时间;
}

public abstract class LogicBase
{
    public Logic存在类型 Logic类型 = Logic存在类型.计时;

    /// <summary>The seconds that a timed logic has left.</summary>
    public float 持续时间;
    public int 层数;
    public Logic叠加类型 叠加类型 = Logic叠加类型.刷新;
    public CharacterBase OwnerCharacter = null!;

    public virtual void 初始Logic(CharacterBase characterBase) => OwnerCharacter = characterBase;

    /// <summary>Takes in a second application of the same kind.</summary>
    public virtual void 更新Logic(LogicBase inLogicBase) => 持续时间 = MathF.Max(持续时间, inLogicBase.持续时间);

    /// <summary>Undoes the logic when its time is up.</summary>
    public virtual void 移除Logic() { }

    /// <summary>Every frame, for a timed logic.</summary>
    public virtual void UpDateLogic() { }

    public LogicBase Clone() => (LogicBase)MemberwiseClone();
}
