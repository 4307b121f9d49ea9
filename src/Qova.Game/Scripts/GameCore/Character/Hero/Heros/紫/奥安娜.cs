/*
 * Each attack fires a fan of shots around Aim, and OnShotHit deals the damage as each one lands.
 * From skill 3 kills are counted, and that count widens later volleys.
 */
namespace Qova.Game;

/// <summary>A dancer whose fan sends out a spread of air waves, and one more for every ten kills.</summary>
public sealed class 奥安娜 : RangedHero
{
    private const float FanDegrees = 120;

    private int 击杀数量;

    protected override int Pierce => 技能等级 >= 1 ? 2 : 1;

    /// <summary>
    /// Whole division: 19 kills give one extra wave, 20 give two.
    /// </summary>
    private int 额外空气波数量 => 击杀数量 / 10;

    public override void Init()
    {
        base.Init();
        战吼 += 奥安娜战吼;
        if (技能等级 >= 3)
            击杀回调 += _ => 击杀数量++;
    }

    public override void 攻击()
    {
        int waves = (IsTopTier ? 7 : 3) + 额外空气波数量;
        // Each wave takes the middle of its equal slice of the fan, so three waves fly at -40, 0
        // and 40 degrees.
        for (int i = 0; i < waves; i++)
            Fire(Position, Aim.Rotated(FanDegrees * ((i + 0.5f) / waves - 0.5f)), Pierce);
        执行攻击表现();
    }

    protected override void OnShotHit(投射物 shot, EnemyBase enemy)
    {
        if (技能等级 >= 4)
            enemy.PushBack(0.05f);
        Hit(enemy, BySkill(1, 1, 1.5f));
    }

    private void 奥安娜战吼(HeroBase mld)
    {
        if (KindredNeighbours > 0 && Stage.Random.Float(0, 1) < 0.5f)
            DropGold(mld.Position);
    }
}
