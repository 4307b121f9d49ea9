using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

// UNFINISHED
public static class GreenHeroes
{
    public static readonly Template[] All = StandIns("亚尔丹", "本德蒙", "阿尔卡斯", "科罗迪", "索拉");
}
