/*
 * Lists the green heroes' templates. Making each one through Hero also registers its builder in
 * HeroTemplates, which InColour needs to redraw the hero in another colour, so a template made
 * directly could not change colour.
 */
using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

public static class GreenHeroes
{
    public static readonly Template[] All =
    [
        Hero(() => new 亚尔丹 { 被动技能列表 = [new 被动_按百分比修改生命最大生命值 { 百分比 = 10 }] }),
        Hero(() => new 本德蒙
        {
            持续回血buff = Buffs.Regeneration(1.5f, 2),
            被动技能列表 = [new 被动_死亡绽放 { 最大血量伤害百分比 = 20 }],
        }),
        Hero(() => new 阿尔卡斯 { 被动技能列表 = [new 被动_不屈一阶 { 减伤百分比 = 15 }] }),
        Hero(() => new 科罗迪
        {
            投射物飞行速度 = 12,
            增加攻击间隔 = Buffs.Haste(1, 10),
            被动技能列表 = [new 被动_修改攻速 { 百分比 = 10 }],
        }),
        Hero(() => new 索拉 { 投射物飞行速度 = 7, 被动技能列表 = [new 被动_爆炸艺术()] }),
    ];
}
