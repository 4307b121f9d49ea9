namespace Qova.Game;

/// <summary>A commander whose shots carry a magic echo, and whose every fifth has his neighbours strike too.</summary>
public sealed class 阿克门罗 : RangedHero
{
    private int 攻击次数;

    protected override int Pierce => 技能等级 >= 4 ? 4 : 1;

    public override void 攻击()
    {
        base.攻击();
        // Five attacks buy four at most, so commanders who spur each other on always come to rest.
        if (++攻击次数 % 5 != 0)
            return;
        foreach (var neighbour in Neighbours)
            neighbour.AttackNow();
    }

    protected override void OnShotHit(投射物 shot, EnemyBase enemy)
    {
        Hit(enemy);
        _伤害类.伤害类型 = 伤害类型.魔法伤害;
        Hit(enemy, BySkill(0.1f, 0.2f, 0.4f, 0.8f));
    }
}
