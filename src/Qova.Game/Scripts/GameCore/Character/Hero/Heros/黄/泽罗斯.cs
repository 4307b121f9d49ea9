namespace Qova.Game;

/// <summary>A monk who lives on the blows that he deals, and stuns both sides when he is surrounded.</summary>
public sealed class 泽罗斯 : HeroBase
{
    public Buff 眩晕Buff = null!;

    private readonly Countdown 间隔 = new(10);

    public override void 攻击()
    {
        base.攻击();
        治疗(this, _伤害类.伤害值 * BySkill(0.25f, 0.5f, 0.5f, 1));
        ShowHeal(this);
        if (技能等级 < 2 || 前方英雄索敌检测.敌人队列.Count == 0 || 后方英雄索敌检测.敌人队列.Count == 0)
            return;
        眩晕Buff.ApplyTo(EnemiesAhead.AtMost(5));
        眩晕Buff.ApplyTo(EnemiesBehind.AtMost(5));
    }

    protected override void OnTopTier() => 受击附带效果 += static (_, hit) => hit.伤害值 *= 0.75f;

    protected override void Tick()
    {
        base.Tick();
        if (技能等级 >= 4 && 间隔.Elapsed())
            Suspend(能状态.能被伤害, 2);
    }
}
