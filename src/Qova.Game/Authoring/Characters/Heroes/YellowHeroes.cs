using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

public static class YellowHeroes
{
    public static readonly Template[] All =
    [
        Hero(() => new 厄加克 { StrikeEffect = Strikes.Impact }),
        Hero(() => new 奥拉卡夫 { StrikeEffect = Strikes.Slash, 投射物飞行速度 = 11 }),
        Hero(() => new 沃克 { StrikeEffect = Strikes.Slash }),
        Hero(() => new 泽罗斯 { StrikeEffect = Strikes.Impact, 眩晕Buff = Buffs.Stun(0.4f) }),
        Hero(() => new 达尼尔 { 投射物飞行速度 = 7 }),
    ];
}
