/*
 * Lists the red heroes' templates, whose kits set just a strike effect or a projectile speed and
 * leave the passive list untouched.
 */
using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

public static class RedHeroes
{
    public static readonly Template[] All =
    [
        Hero(() => new 奥拉 { StrikeEffect = Strikes.Slash }),
        Hero(() => new 崔斯 { 投射物飞行速度 = 12 }),
        Hero(() => new 斯托克 { StrikeEffect = Strikes.Impact }),
        Hero(() => new 赛特维 { StrikeEffect = Strikes.Impact }),
        Hero(() => new 阿克门罗 { 投射物飞行速度 = 8 }),
    ];
}
