/*
 * Healing beyond her maximum is stored and, from skill 2, added to the next hit. Hitting the same
 * enemy with successive arrows heals her, which can fill that store again.
 */
namespace Qova.Game;

/// <summary>A gorgon who feeds on the enemy that she keeps hitting, and puts what she cannot swallow into her next arrow.</summary>
public sealed class 卡西奥 : RangedHero
{
    public Buff 石化Buff = null!;

    private Remembered<EnemyBase> 上次攻击目标;
    private float 溢出治疗量;

    protected override int Pierce => 技能等级 >= 3 ? 3 : 2;

    public override void 治疗(CharacterBase? 治疗者, float 治疗量)
    {
        // Measured before the base heals: 90 health plus 30 against a maximum of 100 stores 20. A
        // new excess replaces the old one.
        float excess = 剩余血量 + WithHealBonus(治疗量) - MaxHealth;
        if (excess > 0)
            溢出治疗量 = excess;
        base.治疗(治疗者, 治疗量);
    }

    public override void 死亡(CharacterBase? 击杀者)
    {
        if (技能等级 >= 4)
            石化Buff.ApplyTo(EnemiesAhead);
        base.死亡(击杀者);
    }

    protected override void OnShotHit(投射物 shot, EnemyBase enemy)
    {
        bool wasAlive = enemy.IsAlive();
        if (技能等级 >= 2)
            _伤害类.伤害值 += 溢出治疗量;
        // Emptied before the drain below, so that any overflow from it is kept for the next hit.
        溢出治疗量 = 0;
        Hit(enemy);

        // Only an arrow's first hit counts, so enemies it pierces later do not replace the
        // remembered target.
        if (shot is 卡西奥子弹 { 第一个命中: true } arrow)
        {
            if (上次攻击目标.Is(enemy))
                治疗(this, _伤害类.伤害值 * BySkill(0.5f, 1));
            (arrow.第一个命中, 上次攻击目标) = (false, new(enemy));
        }
        // Only the hit that kills splits the arrow, not one on an enemy already dead.
        if (!IsTopTier || !wasAlive || enemy.IsAlive())
            return;
        Fire(enemy.Position, shot.飞行方向.Rotated(-90), pierce: 1);
        Fire(enemy.Position, shot.飞行方向.Rotated(90), pierce: 1);
    }
}
