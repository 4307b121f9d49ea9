using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

// UNFINISHED
public static class BlueHeroes
{
    public static readonly Template[] All = StandIns("卡尔", "埃尔文", "奈李", "索林斯", "莫干因");
}
