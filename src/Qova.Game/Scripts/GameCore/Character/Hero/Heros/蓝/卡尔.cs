namespace Qova.Game;

/// <summary>A wizard whose circle strikes everyone in it, and a lone enemy hardest.</summary>
public sealed class 卡尔 : HeroBase
{
    public Template 法阵特效 = null!;

    public override void Init()
    {
        base.Init();
        战吼 += 卡尔战吼;
    }

    public override void 攻击()
    {
        var (centre, size) = (目标敌人!.Position, 技能等级 >= 4 ? 2 : 1);
        // The circle is the attack itself, so it shows with effects off too.
        PoolManager.AddObjectToPool(PoolManager.GetPoolObject(法阵特效, centre, size), 0.5f);
        刷新伤害类();
        var caught = Units.EnemiesNear(centre, 0.5f * size);
        _伤害类.伤害值 *= caught.Length == 1 ? BySkill(2, 2, 2, 5) : BySkill(1, 1.2f, 1.5f, 1.75f, 3);
        foreach (var enemy in caught)
            Hit(enemy);
        执行攻击表现();
    }

    private void 卡尔战吼(HeroBase mld)
    {
        角色修正属性.伤害值 += KindredNeighbours * 0.1f * 角色基础属性.伤害值;
        FunctionLibrary.生成修改伤害特效(mld.Position);
    }
}
