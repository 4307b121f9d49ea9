/*
 * Feeds two stores from the blows around this hero. Damage passing through 扣血 gathers in 已累计伤害
 * until Tick spends it on the enemies ahead, while hits on heroes that carry 被动_厄加克 reach Bristle,
 * which turns them into lasting modifiers up to a cap.
 */
namespace Qova.Game;

/// <summary>A minotaur who heals those around him with every blow, and pays back the damage that he takes.</summary>
public sealed class 厄加克 : HeroBase
{
    private readonly Countdown 间隔 = new(5);
    private int 被动最多叠加次数 = 10;
    private int 已经叠加次数;
    private bool 已触发救主效果;
    private float 已累计伤害;

    public override void Init()
    {
        base.Init();
        // Only a hit above a tenth of the maximum shrinks: with 1000, a hit of 150 becomes 120 and
        // one of 100 stays.
        if (技能等级 >= 2)
            受击附带效果 += (_, hit) => hit.伤害值 *= hit.伤害值 > 0.1f * MaxHealth ? 0.8f : 1;
    }

    public override void 攻击()
    {
        base.攻击();
        治疗周围所有队友();
    }

    public override void 扣血(CharacterBase? 伤害来源, 伤害类 伤害类)
    {
        // Judged before the base takes the damage, so the heal comes ahead of the blow.
        if (技能等级 >= 4 && !已触发救主效果 && 剩余血量 - 伤害类.伤害值 <= 0.1f * MaxHealth)
        {
            角色修正属性.最大生命值 += 0.1f * MaxHealth;
            治疗(this, 0.25f * MaxHealth);
            已触发救主效果 = true;
        }
        if (技能等级 >= 3)
            已累计伤害 += 伤害类.伤害值;
        base.扣血(伤害来源, 伤害类);
    }

    /// <summary>Grows stronger because a neighbour was hit, a limited number of times.</summary>
    public void Bristle()
    {
        if (已经叠加次数 >= 被动最多叠加次数)
            return;
        已经叠加次数++;
        角色修正属性.伤害值 += 2;
        角色修正属性.最大生命值 += 20;
        FunctionLibrary.生成修改血量特效(Position);
        FunctionLibrary.生成修改伤害特效(Position);
    }

    protected override void OnTopTier()
    {
        GainRange(1);
        被动最多叠加次数 += 10;
    }

    protected override void Tick()
    {
        base.Tick();
        if (技能等级 < 3 || !间隔.Elapsed())
            return;
        var ahead = EnemiesAhead;
        for (int i = ahead.Length - 1; i >= 0; i--)
            ahead[i].被角色施加伤害(this, new 伤害类(0.5f * 已累计伤害, 伤害类型.魔法伤害));
        // Emptied even when nobody stood ahead, so damage never carries over to the next release.
        已累计伤害 = 0;
    }

    private void 治疗周围所有队友()
    {
        foreach (var hero in Units.HeroesNear(Position, 1))
        {
            hero.治疗(this, Damage * BySkill(0.5f, 0.75f));
            ShowHeal(hero);
        }
    }
}
