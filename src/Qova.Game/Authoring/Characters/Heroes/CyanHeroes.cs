using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

// UNFINISHED
public static class CyanHeroes
{
    public static readonly Template[] All = StandIns("克鲁斯", "卡西奥", "梅林达", "艾德温", "艾翁德鲁");
}
