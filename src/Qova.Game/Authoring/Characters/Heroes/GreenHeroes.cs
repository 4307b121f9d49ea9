using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

public static class GreenHeroes
{
    public static readonly Template[] All =
    [
        Hero(() => new 亚尔丹()),
        Hero(() => new 本德蒙 { 持续回血buff = Buffs.Regeneration(1.5f, 2) }),
        Hero(() => new 阿尔卡斯()),
        Hero(() => new 科罗迪 { 投射物飞行速度 = 12, 增加攻击间隔 = Buffs.Haste(1, 10) }),
        Hero(() => new 索拉 { 投射物飞行速度 = 7 }),
    ];
}
