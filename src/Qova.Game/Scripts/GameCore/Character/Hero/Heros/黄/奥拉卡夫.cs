namespace Qova.Game;

/// <summary>A samurai whose every third cut is a bolt that feeds him, and who stands firmer the more enemies press him.</summary>
public sealed class 奥拉卡夫 : RangedHero
{
    private int 攻击次数;

    protected override int Pierce => 技能等级 >= 3 ? 8 : 5;

    public override void Init()
    {
        base.Init();
        受击附带效果 += (_, hit) => hit.伤害值 *= 1 - 0.1f * Math.Min(5, EnemiesInReach);
    }

    public override void 攻击()
    {
        刷新伤害类();
        if (技能等级 >= 4 || ++攻击次数 % 3 == 0)
        {
            Fire();
            ShowHeal(this);
        }
        else
            Hit(目标敌人!);
        执行攻击表现();
    }

    protected override void OnShotHit(投射物 shot, EnemyBase enemy)
    {
        Hit(enemy, BySkill(1, 1.5f));
        治疗(this, _伤害类.伤害值 * BySkill(0.5f, 0.5f, 1));
        if (IsTopTier)
            攻击冷却 *= 0.8f;
    }
}
