namespace Qova.Game;

/// <summary>Twins who take turns: their darts deal physical damage to one enemy and magic damage to the next.</summary>
public sealed class 卡尔与卡斯 : RangedHero
{
    private static readonly Vector2 Abreast = new(0.2f, 0);

    protected override int Pierce => (int)BySkill(2, 2, 3, 3, 5);

    public override void Init()
    {
        base.Init();
        if (技能等级 >= 4)
            GainRange(2);
    }

    public override void 攻击()
    {
        if (IsTopTier)
        {
            Fire(Position - Abreast, Aim, Pierce);
            Fire(Position + Abreast, Aim, Pierce);
        }
        base.攻击();
    }

    protected override void OnShotHit(投射物 shot, EnemyBase enemy)
    {
        Hit(enemy, BySkill(1, 1.5f, 2));
        bool magic = 伤害类型 == 伤害类型.魔法伤害;
        if (技能等级 >= 3)
        {
            if (magic)
                攻击冷却 *= 0.9f;
            else
                治疗(this, 0.1f * _伤害类.伤害值);
        }
        伤害类型 = magic ? 伤害类型.物理伤害 : 伤害类型.魔法伤害;
    }
}
