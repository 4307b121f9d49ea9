namespace Qova.Game;

/// <summary>A flame spirit who sets enemies alight, and burns twice as hot with no other colour beside him.</summary>
public sealed class 埃尔文 : RangedHero
{
    public Buff 点燃Buff = null!;

    protected override int Pierce => 技能等级 >= 3 ? 3 : 1;

    protected override void OnShotHit(投射物 shot, EnemyBase enemy)
    {
        Hit(enemy, ForeignNeighbours == 0 ? 2 : 1);
        var burn = (点燃)点燃Buff.logicBase;
        (burn.伤害来源, burn.每秒点燃伤害百分比) = (this, BySkill(10, 15, 20));
        点燃Buff.ApplyTo(enemy);
        if (技能等级 >= 4)
            点燃Buff.ApplyTo(Splashed(shot));
    }
}
