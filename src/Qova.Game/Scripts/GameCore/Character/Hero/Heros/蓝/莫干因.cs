namespace Qova.Game;

/// <summary>A sea witch who shackles what she hits, and drags her killer into the next column.</summary>
public sealed class 莫干因 : RangedHero
{
    public Buff 禁锢Buff = null!;

    protected override int Pierce => 技能等级 >= 3 ? 2 : 1;

    public override void Init()
    {
        base.Init();
        亡语 += 莫干因亡语;
    }

    protected override void OnShotHit(投射物 shot, EnemyBase enemy)
    {
        Hit(enemy);
        禁锢Buff.logicBase.持续时间 = BySkill(0.25f, 0.5f, 1);
        if (技能等级 >= 4 && enemy.bDead)
            禁锢Buff.ApplyTo(Splashed(shot));
        禁锢Buff.ApplyTo(enemy);
    }

    private void 莫干因亡语(HeroBase mld, CharacterBase? jsz)
    {
        // A hero can be her killer too, and must stay on its tile.
        if (jsz is not EnemyBase killer || !killer.IsAlive())
            return;
        int column = _瓦片!.列数;
        bool rightwards = column == 0 || (column + 1 < 战场.Instance.修正后列数值 && Stage.Random.Int(0, 2) == 1);
        killer.Shove(rightwards ? Vector2.UnitX : -Vector2.UnitX);
    }
}
