/*
 * An attack refreshes the damage record, deals a magic share of it to the enemies around the
 * target, then strikes the target in full. Tick adds lasting damage from skill 3, each time the
 * countdown runs out.
 */
namespace Qova.Game;

/// <summary>A reaper whose scythe also cuts those around his target, and at the top tier its whole row.</summary>
public sealed class 贝尔斯 : HeroBase
{
    private readonly Countdown 间隔时间 = new(20);

    public override void 攻击()
    {
        var target = 目标敌人!;
        ShowSlash(target.Position);
        刷新伤害类();
        额外都周围敌人造成伤害(target);
        Hit(target);
        // Only a survivor is pushed, at a tenth of its health or less, such as 50 of 500. The hero
        // may have died during his own blow, hence bDead.
        if (技能等级 >= 2 && !bDead && target.IsAlive() && target.剩余血量 <= 0.1f * target.MaxHealth)
            target.PushBack(0.5f);
        执行攻击表现();
    }

    protected override void Tick()
    {
        base.Tick();
        if (技能等级 >= 3 && 间隔时间.Elapsed())
            角色修正属性.伤害值 += 2;
    }

    private void 额外都周围敌人造成伤害(EnemyBase target)
    {
        var caught = IsTopTier ? Units.EnemiesInRow(target.Position) : Units.EnemiesNear(target.Position, 1);
        foreach (var enemy in caught)
        {
            // A record of its own keeps the magic type and the smaller value out of the target's
            // hit.
            if (enemy != target)
                enemy.被角色施加伤害(this, new 伤害类(_伤害类.伤害值 * BySkill(0.25f, 0.5f), 伤害类型.魔法伤害));
        }
        // One percent of the damage for each enemy caught, plus one: 100 damage and three caught
        // heal 4.
        if (技能等级 >= 4)
            治疗(this, _伤害类.伤害值 * 0.01f * (caught.Length + 1));
    }

    private void ShowSlash(Vector2 at)
    {
        if (!IsTopTier)
        {
            FunctionLibrary.ShowEffect(子弹, at);
            return;
        }
        foreach (var tile in 战场.Instance.战场瓦片[0])
            FunctionLibrary.ShowEffect(子弹, at with { X = tile.Node.WorldPosition.X });
    }
}
