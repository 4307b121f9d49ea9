namespace Qova.Game;

/// <summary>A hero that attacks with its row's projectile. A kit says how far it pierces and what a hit does.</summary>
public abstract class RangedHero : HeroBase
{
    private const float ShotLifetime = 5;

    /// <summary>In world units per second.</summary>
    public float 投射物飞行速度;

    /// <summary>How many units one shot can hit.</summary>
    protected virtual int Pierce => 1;

    /// <summary>The direction of the target.</summary>
    protected Vector2 Aim => (目标敌人!.Position - Position).Normalised();

    public override void 攻击()
    {
        Fire();
        执行攻击表现();
    }

    public override bool 投射物命中时触发(投射物 投射物, CharacterBase characterBase)
    {
        刷新伤害类();
        if (characterBase is not EnemyBase enemy)
            return false;
        OnShotHit(投射物, enemy);
        return true;
    }

    /// <summary>A shot has reached an enemy; the damage record is fresh.</summary>
    protected virtual void OnShotHit(投射物 shot, EnemyBase enemy) => Hit(enemy);

    /// <summary>The enemies huddled around a shot.</summary>
    protected static ReadOnlySpan<EnemyBase> Splashed(投射物 shot) => Units.EnemiesNear(shot.Position, 0.3f, Units.Many);

    /// <summary>Fires at the target. A hero whose row has no projectile fires nothing.</summary>
    protected 投射物? Fire() => Fire(Position, Aim, Pierce);

    protected 投射物? Fire(Vector2 from, Vector2 direction, int pierce)
    {
        var shot = 子弹 == null ? null : PoolManager.GetPoolObject(子弹, from).Need<投射物>();
        shot?.Init(this, 投射物飞行速度, pierce, direction, ShotLifetime);
        return shot;
    }
}
