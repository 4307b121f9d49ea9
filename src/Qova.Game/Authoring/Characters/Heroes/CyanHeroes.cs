using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

public static class CyanHeroes
{
    public static readonly Template[] All =
    [
        Hero(() => new 克鲁斯 { StrikeEffect = Strikes.Burst("突刺", Palette.Cyan, 1) }),
        Hero(() => new 卡西奥 { 投射物飞行速度 = 11, 石化Buff = Buffs.Petrify(3) }),
        Hero(() => new 梅林达 { 伤害特效 = ShotTemplates.Of("梅林达") }),
        Hero(() => new 艾德温()),
        Hero(() => new 艾翁德鲁 { 投射物飞行速度 = 14 }),
    ];
}
