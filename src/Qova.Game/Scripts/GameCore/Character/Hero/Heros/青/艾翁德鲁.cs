namespace Qova.Game;

/// <summary>A ninja who finishes off the dying, and has the hero whose place he takes make one last entrance.</summary>
public sealed class 艾翁德鲁 : RangedHero
{
    private readonly Countdown 间隔 = new(5);

    protected override int Pierce => IsTopTier ? 5 : 1;

    public override void Init()
    {
        base.Init();
        if (技能等级 >= 2)
            击杀回调 += Loot;
    }

    public override void 当前瓦片有英雄的技能(HeroBase 当前瓦片英雄) => 当前瓦片英雄.RunBattlecry();

    protected override void OnShotHit(投射物 shot, EnemyBase enemy)
    {
        // No enemy kind holds more than its maximum, so this bonus lies dormant.
        if (enemy.剩余血量 > enemy.MaxHealth)
            _伤害类.伤害值 *= BySkill(1.5f, 2);
        if (技能等级 >= 4 && 间隔.Take())
            _伤害类.伤害值 += 0.05f * enemy.MaxHealth;
        Hit(enemy);
        if (IsTopTier)
            enemy.PushBack(0.2f);
        if (技能等级 >= 3 && enemy.IsAlive() && enemy.HealthShare < 0.01f)
            enemy.死亡(this);
    }

    protected override void Tick()
    {
        base.Tick();
        间隔.Advance();
    }

    private static void Loot(CharacterBase victim)
    {
        if (Stage.Random.Int(0, 100) < 5)
            DropGold(victim.Position);
    }
}
