namespace Qova.Game;

/// <summary>A hero that never attacks, but heals at the pace of its attack period. Its ability to attack is its ready flag.</summary>
public abstract class HealerHero : HeroBase
{
    /// <summary>Every hero in range, this one included.</summary>
    protected ReadOnlySpan<HeroBase> Patients => Units.HeroesNear(Position, 获取当前角色属性().攻击范围);

    public sealed override void 攻击() { }

    protected abstract override void Tick();

    /// <summary>Call it every frame. It is true when a heal is due, and has then started the next cooldown.</summary>
    protected bool HealIsDue()
    {
        if (能力状态[能状态.能攻击])
        {
            (能力状态[能状态.能攻击], 攻击冷却) = (false, AttackPeriod);
            return true;
        }
        if (攻击冷却 > 0)
        {
            攻击冷却 -= Stage.Clock.Delta;
            ShowCooldown();
        }
        else
            能力状态[能状态.能攻击] = true;
        return false;
    }
}
