using static Qova.Game.Authoring.HeroTemplates;

namespace Qova.Game.Authoring;

// UNFINISHED
public static class PurpleHeroes
{
    public static readonly Template[] All = StandIns("三三得九", "卡尔与卡斯", "卡斯楠", "奥安娜", "贝尔斯");
}
