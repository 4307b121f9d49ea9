/*
 * Init hooks up a kill callback and a battlecry. Kills raise her own attack speed, and from skill
 * 2 that of heroes beside her; at skill 4 they also wound the enemies ahead and behind.
 */
namespace Qova.Game;

/// <summary>A swordswoman who quickens with every kill, and is at her best alone on her row.</summary>
public sealed class 奥拉 : HeroBase
{
    private int _攻击次数;

    public override void Init()
    {
        base.Init();
        if (技能等级 >= 4)
            GainRange(1);
        击杀回调 += OnKill;
        战吼 += 奥拉战吼;
    }

    public override void 攻击()
    {
        base.攻击();
        // Attacks count only from skill 3 on, as the first test stops the increment below that.
        if (技能等级 >= 3 && ++_攻击次数 % 10 == 0)
            角色修正属性.攻速 += 0.05f;
    }

    private void OnKill(CharacterBase victim)
    {
        角色修正属性.攻速 += BySkill(0.1f, 0.2f);
        // Skill 2 alone is limited to left and right; from skill 3 the larger bonus for all
        // neighbours replaces it.
        if (技能等级 == 2)
        {
            foreach (var side in (ReadOnlySpan<方位>)[方位.左, 方位.右])
            {
                if (受影响英雄方位.GetValueOrDefault(side) is { } beside && beside.IsAlive())
                    beside.角色修正属性.攻速 += 0.05f;
            }
        }
        else if (技能等级 >= 3)
        {
            foreach (var neighbour in Neighbours)
                neighbour.角色修正属性.攻速 += 0.1f;
        }
        if (技能等级 < 4)
            return;
        // Refreshed first, so that the halving starts from her current damage and does not
        // compound from kill to kill.
        刷新伤害类();
        _伤害类.伤害值 *= 0.5f;
        foreach (var enemy in EnemiesAhead)
            enemy.直接扣血(this, _伤害类);
        foreach (var enemy in EnemiesBehind)
            enemy.直接扣血(this, _伤害类);
    }

    private void 奥拉战吼(HeroBase mld)
    {
        if (RowMates.Any())
            return;
        // Both bonuses come from base stats, so earlier gains do not enlarge them.
        GainHealth(0.5f * 角色基础属性.最大生命值);
        角色修正属性.伤害值 += 0.5f * 角色基础属性.伤害值;
        FunctionLibrary.生成修改伤害特效(mld.Position);
        FunctionLibrary.生成修改血量特效(mld.Position);
    }
}
