using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

public static class PurpleHeroes
{
    public static readonly Template[] All =
    [
        Hero(() => new 三三得九 { 投射物飞行速度 = 4.5f }),
        Hero(() => new 卡尔与卡斯 { 投射物飞行速度 = 11 }),
        Hero(() => new 卡斯楠 { StrikeEffect = Strikes.Impact, 眩晕Buff = Buffs.Stun(1) }),
        Hero(() => new 奥安娜 { 投射物飞行速度 = 7 }),
        Hero(() => new 贝尔斯()),
    ];
}
