/*
 * Switches entries of the owner's 能力状态 off when a buff starts or is refreshed, and on when it is
 * removed; the sealed classes only choose which entries.
 */
namespace Qova.Game;

/// <summary>Takes abilities away while it lasts. Its end gives them back, whatever else took them meanwhile.</summary>
public abstract class AbilityLock(params 能状态[] abilities) : LogicBase
{
    public override void 初始Logic(CharacterBase characterBase)
    {
        base.初始Logic(characterBase);
        Allow(false);
    }

    public override void 更新Logic(LogicBase inLogicBase)
    {
        base.更新Logic(inLogicBase);
        // Needed again because a lock sharing an ability may have ended meanwhile: once 眩晕 goes,
        // 能移动 is true even while 不能移动 lasts.
        Allow(false);
    }

    public override void 移除Logic() => Allow(true);

    private void Allow(bool allowed)
    {
        foreach (var ability in abilities)
            OwnerCharacter.能力状态[ability] = allowed;
    }
}

public sealed class 不能移动() : AbilityLock(能状态.能移动);

public sealed class 不能被发现() : AbilityLock(能状态.能被发现);

public sealed class 不能攻击() : AbilityLock(能状态.能攻击);

public sealed class 不能能被伤害() : AbilityLock(能状态.能被伤害);

public sealed class 眩晕() : AbilityLock(能状态.能攻击, 能状态.能移动);
