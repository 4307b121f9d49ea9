/*
 * An attack hits every enemy within a radius and heals him once for each. Taking over an occupied
 * tile shares a fifth of the former hero's maximum health among his neighbours.
 */
namespace Qova.Game;

/// <summary>A vampire who drains everyone around him, and shares out the life of the hero whose place he takes.</summary>
public sealed class 艾德温 : HeroBase
{
    public override void 攻击()
    {
        int radius = 获取当前角色属性().攻击范围 * (IsTopTier ? 2 : 1);
        FunctionLibrary.ShowEffect(子弹, Position, scale: radius);
        刷新伤害类();
        var caught = Units.EnemiesNear(Position, radius);
        if (caught.IsEmpty)
            return;

        // Settled before any healing, so that crossing half health midway does not change this
        // attack.
        bool hale = 剩余血量 > 0.5f * MaxHealth;
        // At skill 4 good health favours damage and poor health favours healing: 100 becomes
        // 78.125 or 62.5 here, while the heal takes the opposite factor.
        _伤害类.伤害值 *= 0.5f * BySkill(1, 1.25f, 1.25f, 1.25f, hale ? 1.5625f : 1.25f);
        float heal = Damage * BySkill(1, 1, 1.25f, 1.25f, hale ? 1.25f : 1.5625f);
        if (技能等级 >= 3)
            治疗(this, 0.1f * MissingHealth);
        foreach (var enemy in caught)
        {
            Hit(enemy);
            治疗(this, heal);
        }
        执行攻击表现();
    }

    public override void 当前瓦片有英雄的技能(HeroBase 当前瓦片英雄) => 艾德温被动(0.2f * 当前瓦片英雄.MaxHealth);

    private void 艾德温被动(float amount) => ShareAmongNeighbours(amount, static (neighbour, share) =>
    {
        neighbour.GainHealth(share);
        FunctionLibrary.生成修改血量特效(neighbour.Position);
    });
}
