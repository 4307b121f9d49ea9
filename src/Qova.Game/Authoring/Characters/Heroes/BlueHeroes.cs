/*
 * Lists the blue heroes' templates, each made by HeroTemplates.Hero from a lambda that fills in a
 * kit. Hero takes the drawing and the attack sound from the kit's class name, so renaming a class
 * here also changes which assets it looks for.
 */
using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

public static class BlueHeroes
{
    public static readonly Template[] All =
    [
        Hero(() => new 卡尔 { 法阵特效 = ShotTemplates.Of("卡尔"), 被动技能列表 = [new 被动_魔法涌动 { 百分比 = 10 }] }),
        Hero(() => new 埃尔文
        {
            投射物飞行速度 = 8,
            点燃Buff = Buffs.Burn(3),
            被动技能列表 = [new 被动_按百分比修改伤害值 { 百分比 = 10 }],
        }),
        Hero(() => new 奈李 { 投射物飞行速度 = 15, 被动技能列表 = [new 被动_真视远见 { 范围增加值 = 1 }] }),
        Hero(() => new 索林斯
        {
            投射物飞行速度 = 10,
            减速Buff = Buffs.Slow(0.75f, -20),
            被动技能列表 = [new 被动_缓冲脂肪 { 百分比 = 10 }],
        }),
        Hero(() => new 莫干因
        {
            投射物飞行速度 = 8,
            禁锢Buff = Buffs.Shackle(0.25f),
            被动技能列表 = [new 被动_趁其不备 { 百分比 = 30 }],
        }),
    ];
}
