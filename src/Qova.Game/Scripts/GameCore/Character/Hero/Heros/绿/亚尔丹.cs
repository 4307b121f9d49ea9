/*
 * Tick drives both skills: a regular heal for the patient with the lowest health share, and from
 * skill 3 a single rescue of a neighbour below 5%.
 */
namespace Qova.Game;

/// <summary>A medic who tends whoever is worst off, and once in his life pulls a neighbour back from the brink.</summary>
public sealed class 亚尔丹 : HealerHero
{
    private bool 献祭过;

    protected override void Tick()
    {
        if (HealIsDue())
        {
            治疗周围某个队友();
            // Checked after the heal, so a neighbour just lifted past a quarter no longer shortens
            // the wait. A cooldown of 2 becomes 1.5.
            if (技能等级 >= 2 && NeighbourBelow(0.25f) != null)
                攻击冷却 *= 0.75f;
        }
        if (技能等级 < 3 || 献祭过 || NeighbourBelow(0.05f) is not { } dying)
            return;
        dying.治疗(this, 0.5f * dying.MaxHealth);
        献祭过 = true;
    }

    private void 治疗周围某个队友()
    {
        HeroBase? worst = null;
        foreach (var hero in Patients)
        {
            if (worst == null || hero.HealthShare < worst.HealthShare)
                worst = hero;
        }
        if (worst != null)
        {
            // Skill 4 doubles the heal for anyone; skills 1 to 3 add a quarter only below half
            // health.
            worst.治疗(this, Damage * (技能等级 >= 4 ? 2 : 技能等级 >= 1 && worst.HealthShare < 0.5f ? 1.25f : 1));
            ShowHeal(worst);
        }
        执行攻击表现();
    }

    private HeroBase? NeighbourBelow(float healthShare)
    {
        foreach (var neighbour in Neighbours)
        {
            // Returns the first neighbour under the limit, not the weakest.
            if (neighbour.HealthShare < healthShare)
                return neighbour;
        }
        return null;
    }
}
