namespace Qova.Game;

/// <summary>A pirate who punishes a crowd, and pins down her row when she is the only one of her colour on it.</summary>
public sealed class 崔斯 : RangedHero
{
    private Remembered<EnemyBase> 上次攻击目标;

    protected override int Pierce => 技能等级 >= 3 ? 3 : 1;

    public override void Init()
    {
        base.Init();
        战吼 += 崔斯战吼;
    }

    protected override void OnShotHit(投射物 shot, EnemyBase enemy)
    {
        float times = BySkill(2, 2, 2, 2, 3);
        if (技能等级 >= 2)
            times += (上次攻击目标.Is(enemy) ? 0.5f : 0) + 0.1f * EnemiesInReach;
        上次攻击目标 = new(enemy);
        Hit(enemy, times);
    }

    private void 崔斯战吼(HeroBase mld)
    {
        if (RowMates.Any(hero => hero._英雄种族 == _英雄种族))
            return;
        foreach (var enemy in Units.EnemiesInRow(_瓦片!.Node.WorldPosition))
        {
            enemy.Suspend(能状态.能攻击, 1);
            enemy.Suspend(能状态.能移动, 1);
        }
    }
}
