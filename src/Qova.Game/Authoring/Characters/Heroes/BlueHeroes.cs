using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

public static class BlueHeroes
{
    public static readonly Template[] All =
    [
        Hero(() => new 卡尔 { 法阵特效 = ShotTemplates.Of("卡尔") }),
        Hero(() => new 埃尔文 { 投射物飞行速度 = 8, 点燃Buff = Buffs.Burn(3) }),
        Hero(() => new 奈李 { 投射物飞行速度 = 15 }),
        Hero(() => new 索林斯 { 投射物飞行速度 = 10, 减速Buff = Buffs.Slow(0.75f, -20) }),
        Hero(() => new 莫干因 { 投射物飞行速度 = 8, 禁锢Buff = Buffs.Shackle(0.25f) }),
    ];
}
