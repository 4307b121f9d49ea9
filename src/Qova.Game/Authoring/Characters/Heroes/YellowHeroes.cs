using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

// UNFINISHED
public static class YellowHeroes
{
    public static readonly Template[] All = StandIns("厄加克", "奥拉卡夫", "沃克", "泽罗斯", "达尼尔");
}
