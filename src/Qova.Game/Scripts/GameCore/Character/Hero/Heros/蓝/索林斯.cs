/*
 * Each hit deals its damage first, then sets the slow buff for the current skill and applies it,
 * from skill 4 to splashed enemies as well.
 */
namespace Qova.Game;

/// <summary>A penguin king whose ice slows what it hits.</summary>
public sealed class 索林斯 : RangedHero
{
    public Buff 减速Buff = null!;

    protected override int Pierce => 技能等级 >= 3 ? 2 : 1;

    protected override void OnShotHit(投射物 shot, EnemyBase enemy)
    {
        Hit(enemy);
        var slow = (减速)减速Buff.logicBase;
        // Passing the current duration back in leaves it unchanged where that entry is chosen.
        slow.持续时间 = BySkill(0.5f, slow.持续时间, 1);
        slow.减速百分比 = BySkill(slow.减速百分比, -30);
        减速Buff.ApplyTo(enemy);
        if (技能等级 >= 4)
            减速Buff.ApplyTo(Splashed(shot));
    }
}
