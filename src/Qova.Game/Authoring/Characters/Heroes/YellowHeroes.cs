/*
 * Lists the yellow heroes' templates, each with a passive of its own. Strike effect and projectile
 * speed do not exclude each other: 奥拉卡夫 sets both, while 达尼尔 sets a speed and leaves the strike
 * effect alone.
 */
using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

public static class YellowHeroes
{
    public static readonly Template[] All =
    [
        Hero(() => new 厄加克 { StrikeEffect = Strikes.Impact, 被动技能列表 = [new 被动_厄加克()] }),
        Hero(() => new 奥拉卡夫
        {
            StrikeEffect = Strikes.Slash,
            投射物飞行速度 = 11,
            被动技能列表 = [new 被动_乘胜追击 { 冷却减少百分比 = 30 }],
        }),
        Hero(() => new 沃克 { StrikeEffect = Strikes.Slash, 被动技能列表 = [new 被动_至死不屈 { 百分比 = 40 }] }),
        Hero(() => new 泽罗斯
        {
            StrikeEffect = Strikes.Impact,
            眩晕Buff = Buffs.Stun(0.4f),
            被动技能列表 = [new 被动_咳血之刃 { 治疗百分比 = 5 }],
        }),
        Hero(() => new 达尼尔 { 投射物飞行速度 = 7, 被动技能列表 = [new 被动_浴血奋战 { 百分比 = 3 }] }),
    ];
}
