/*
 * When a heal is due, the patients with the lowest health shares are healed at once and given a
 * lasting mending buff. The death cry raises the maximum health of the neighbours he leaves
 * behind.
 */
namespace Qova.Game;

/// <summary>A gardener who leaves the few worst off mending, and bequeaths some of his hit points to his neighbours.</summary>
public sealed class 本德蒙 : HealerHero
{
    public Buff 持续回血buff = null!;

    /// <summary>
    /// Reused from heal to heal, so it must be emptied before each filling.
    /// </summary>
    private readonly List<HeroBase> heroes = [];

    public override void Init()
    {
        base.Init();
        亡语 += 本德蒙亡语;
    }

    protected override void Tick()
    {
        if (HealIsDue())
            治疗周围某个队友();
    }

    private void 治疗周围某个队友()
    {
        int most = 技能等级 >= 3 ? 4 : 2;
        heroes.Clear();
        heroes.AddRange(Patients);
        // Sorting matters only when someone has to be left out; otherwise everyone is treated and
        // order is irrelevant.
        if (heroes.Count > most)
        {
            heroes.Sort(static (a, b) => a.HealthShare.CompareTo(b.HealthShare));
            heroes.RemoveRange(most, heroes.Count - most);
        }

        // The buff's settings are written before the loop, so that they are in place when ApplyTo
        // runs.
        var mending = (时间内持续回血)持续回血buff.logicBase;
        mending.治疗者 = this;
        if (技能等级 >= 2)
            mending.每秒回复百分比 = 5;
        foreach (var hero in heroes)
        {
            hero.治疗(this, Damage * BySkill(0.5f, 0.75f, 0.75f, 0.75f, 1));
            持续回血buff.ApplyTo(hero);
        }
        执行攻击表现();
    }

    private void 本德蒙亡语(HeroBase mld, CharacterBase? jsz)
    {
        foreach (var neighbour in Neighbours)
        {
            // Each neighbour gets the full quarter, not a split: with 400 maximum health, everyone
            // gains 100.
            neighbour.角色修正属性.最大生命值 += 0.25f * MaxHealth;
            FunctionLibrary.生成修改血量特效(neighbour.Position);
        }
    }
}
