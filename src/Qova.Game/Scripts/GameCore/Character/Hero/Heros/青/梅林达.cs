namespace Qova.Game;

/// <summary>An angel who mends herself as she smites, and shares out the strength of the hero whose place she takes.</summary>
public sealed class 梅林达 : HeroBase
{
    public Template 伤害特效 = null!;

    public override void 攻击()
    {
        if (目标敌人 is not { } target)
            return;
        FunctionLibrary.ShowEffect(伤害特效, target.Position);
        刷新伤害类();
        Hit(target);

        // The first term is in hit points, not a share of the hit.
        float heal = (_伤害类.伤害值 * 技能等级 < 1 ? 0.5f : 0.2f) + BySkill(0, 0, 0.05f) * MaxHealth;
        治疗(this, heal);
        if (IsTopTier)
        {
            foreach (var neighbour in Neighbours)
                neighbour.治疗(this, heal);
        }
        if (技能等级 >= 3)
        {
            _伤害类.伤害值 = 0.5f * heal;
            Scorch(EnemiesAhead);
        }
        if (技能等级 >= 4 && target.bDead)
            Scorch(Units.EnemiesNear(target.Position, 0.3f, Units.Many));
        执行攻击表现();
    }

    public override void 当前瓦片有英雄的技能(HeroBase 当前瓦片英雄) => 梅琳达被动(0.2f * 当前瓦片英雄.Damage);

    private void Scorch(ReadOnlySpan<EnemyBase> enemies)
    {
        foreach (var enemy in enemies)
            enemy.被角色施加伤害(this, _伤害类);
    }

    private void 梅琳达被动(float amount) => ShareAmongNeighbours(amount, static (neighbour, share) =>
    {
        neighbour.角色修正属性.伤害值 += share;
        FunctionLibrary.生成修改伤害特效(neighbour.Position);
    });
}
