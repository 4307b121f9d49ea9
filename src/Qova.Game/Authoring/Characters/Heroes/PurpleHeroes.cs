/*
 * Lists the purple heroes' templates, which HeroTemplates.All joins to the other colours' lists. A
 * kit sets only what its hero needs, and the passive list can hold several entries, as 贝尔斯 shows
 * with two.
 */
using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

public static class PurpleHeroes
{
    public static readonly Template[] All =
    [
        Hero(() => new 三三得九
        {
            投射物飞行速度 = 4.5f,
            被动技能列表 = [new 被动_交给运气 { 最小百分比 = 90, 最大百分比 = 130 }],
        }),
        Hero(() => new 卡尔与卡斯 { 投射物飞行速度 = 11, 被动技能列表 = [new 被动_魔法涌动 { 百分比 = 12 }] }),
        Hero(() => new 卡斯楠
        {
            StrikeEffect = Strikes.Impact,
            眩晕Buff = Buffs.Stun(1),
            被动技能列表 = [new 被动_我是大哥 { 减伤百分比 = 20 }],
        }),
        Hero(() => new 奥安娜 { 投射物飞行速度 = 7, 被动技能列表 = [new 被动_修改攻速 { 百分比 = 10 }] }),
        Hero(() => new 贝尔斯 { 被动技能列表 = [new 被动_贝尔斯(), new 被动_趁其不备 { 百分比 = 25 }] }),
    ];
}
