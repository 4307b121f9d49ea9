namespace Qova.Game;

/// <summary>An archer who quickens as the battle wears on. The sting of his arrows quickens their target too.</summary>
public sealed class 科罗迪 : RangedHero
{
    public Buff 增加攻击间隔 = null!;

    private readonly Countdown 剩余冷却时间 = new(30);

    public override void Init()
    {
        base.Init();
        亡语 += 科罗迪亡语;
    }

    protected override void OnShotHit(投射物 shot, EnemyBase enemy)
    {
        Hit(enemy);
        ((按百分比修改攻击间隔)增加攻击间隔.logicBase).修正百分比 = 10;
        增加攻击间隔.ApplyTo(enemy);
    }

    protected override void Tick()
    {
        base.Tick();
        if (!剩余冷却时间.Elapsed())
            return;
        角色修正属性.攻速 += BySkill(0, 0.05f, 0.1f, 0.15f, 0.2f);
        foreach (var neighbour in Neighbours)
            neighbour.角色修正属性.攻速 += BySkill(0, 0, 0, 0.05f, 0.2f);
    }

    private void 科罗迪亡语(HeroBase mld, CharacterBase? jsz)
    {
        foreach (var enemy in EnemiesAhead)
            enemy.Shove(Vector2.UnitY);
    }
}
