/*
 * Kills add health, and from skill 2 part of that health goes into each blow, so kills strengthen
 * later attacks too. From skill 3 Tick adds a regular self-heal.
 */
namespace Qova.Game;

/// <summary>A shark knight who grows with every kill, and learns to put his bulk behind his trident.</summary>
public sealed class 克鲁斯 : HeroBase
{
    private readonly Countdown 间隔 = new(10);

    public override void Init()
    {
        base.Init();
        击杀回调 += _ => GainHealth(BySkill(50, 100));
    }

    public override void 攻击()
    {
        刷新伤害类();
        // With 1000 maximum health this adds 50 damage.
        if (技能等级 >= 2)
            _伤害类.伤害值 += 0.05f * MaxHealth;
        // The top tier strikes everyone ahead; below it a target must already be set.
        foreach (var enemy in IsTopTier ? EnemiesAhead : [目标敌人!])
            Hit(enemy);
        执行攻击表现();
    }

    public override void 当前瓦片有英雄的技能(HeroBase 当前瓦片英雄)
    {
        if (当前瓦片英雄._英雄种族 != _英雄种族)
            DropGold(Position);
    }

    public override void 死亡(CharacterBase? 击杀者)
    {
        // Shared out before base.死亡 marks him dead and strips his passive effects.
        if (技能等级 >= 4)
        {
            foreach (var neighbour in Neighbours)
                neighbour.GainHealth(0.1f * MaxHealth);
        }
        base.死亡(击杀者);
    }

    protected override void Tick()
    {
        base.Tick();
        if (技能等级 >= 3 && 间隔.Elapsed())
            治疗(this, 0.2f * MaxHealth);
    }
}
