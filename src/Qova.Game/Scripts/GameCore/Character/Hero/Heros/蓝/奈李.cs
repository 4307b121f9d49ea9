namespace Qova.Game;

/// <summary>A sniper who hits harder the farther up the field the enemy stands.</summary>
public sealed class 奈李 : RangedHero
{
    protected override int Pierce => 技能等级 >= 3 ? 3 : 1;

    public override void Init()
    {
        base.Init();
        战吼 += 奈李战吼;
    }

    public override void 攻击()
    {
        if (目标敌人 != null)
            base.攻击();
    }

    protected override void OnShotHit(投射物 shot, EnemyBase enemy)
    {
        // Measured against the base range, so that range gained later adds to the bonus.
        float distance = (enemy.Position.Y - Position.Y) / (StaticType.格子间距 * 角色基础属性.攻击范围);
        Hit(enemy, (MathF.Max(distance, 0) * (Star + 1) + 1) * BySkill(1, 1.25f, 1.5f, 2));
        if (技能等级 >= 4 && enemy.bDead)
            shot.穿透次数++;
    }

    private void 奈李战吼(HeroBase mld) => GainRange(ForeignNeighbours);
}
