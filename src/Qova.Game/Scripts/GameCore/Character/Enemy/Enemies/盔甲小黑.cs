namespace Qova.Game;

/// <summary>Its armour keeps out a quarter of all magic.</summary>
public sealed class 盔甲小黑 : 普通小黑
{
    public override void Init()
    {
        base.Init();
        受击附带效果 += static (_, hit) => hit.伤害值 *= hit.伤害类型 == 伤害类型.魔法伤害 ? 0.75f : 1;
    }
}
