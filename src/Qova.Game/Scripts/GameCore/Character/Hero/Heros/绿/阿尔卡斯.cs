/*
 * Tick runs two independent heals: one for every patient when a heal is due, and one on its own
 * countdown that gives neighbours a share of their own maximum health at any skill.
 */
namespace Qova.Game;

/// <summary>A druid whose song heals everyone in range, and his neighbours most.</summary>
public sealed class 阿尔卡斯 : HealerHero
{
    private readonly Countdown 被动CD = new(5);

    public override void Init()
    {
        base.Init();
        if (技能等级 >= 4)
            GainRange(1);
    }

    protected override void Tick()
    {
        if (HealIsDue())
            治疗周围所有队友();
        if (被动CD.Elapsed())
            被动技能();
    }

    private void 治疗周围所有队友()
    {
        foreach (var hero in Patients)
        {
            hero.治疗(this, Damage * BySkill(1, 1.25f));
            if (技能等级 >= 2)
            {
                // Inside the patient loop, so it repeats for each patient: with 40 damage and
                // three patients, every neighbour gains 30 in total.
                foreach (var neighbour in Neighbours)
                    neighbour.治疗(this, 0.25f * Damage);
            }
            ShowHeal(hero);
        }
        执行攻击表现();
    }

    private void 被动技能()
    {
        foreach (var neighbour in Neighbours)
            neighbour.治疗(this, neighbour.MaxHealth * (技能等级 >= 3 ? 0.2f : 0.1f));
    }
}
