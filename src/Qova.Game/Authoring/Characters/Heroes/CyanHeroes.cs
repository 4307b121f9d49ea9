/*
 * Lists the cyan heroes' templates with their projectile speeds, effects, buffs and passives. Each
 * lambda runs anew whenever its hero is built, so two heroes of one kind do not share a passive
 * list or its objects.
 */
using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

public static class CyanHeroes
{
    public static readonly Template[] All =
    [
        Hero(() => new 克鲁斯
        {
            StrikeEffect = Strikes.Burst("突刺", Palette.Cyan, 1),
            被动技能列表 = [new 被动_越来越强 { 增加伤害值 = 1 }],
        }),
        Hero(() => new 卡西奥
        {
            投射物飞行速度 = 11,
            石化Buff = Buffs.Petrify(3),
            被动技能列表 = [new 被动_反伤尖刺 { 百分比 = 15 }],
        }),
        Hero(() => new 梅林达 { 伤害特效 = ShotTemplates.Of("梅林达"), 被动技能列表 = [new 被动_缓冲脂肪 { 百分比 = 10 }] }),
        Hero(() => new 艾德温 { 被动技能列表 = [new 被动_咳血之刃 { 治疗百分比 = 8 }] }),
        Hero(() => new 艾翁德鲁 { 投射物飞行速度 = 14, 被动技能列表 = [new 被动_乘胜追击 { 冷却减少百分比 = 25 }] }),
    ];
}
