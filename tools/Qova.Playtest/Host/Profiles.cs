/*
 * Overwrites chosen fields of a player's profile so that a game can open partway through. Amounts
 * are fixed or computed from a hero's colour and place, with no randomness, so equal tables give
 * equal profiles. Both methods read ConfigManager.Instance, so they must run after the game has
 * loaded, as in AtMainScreen.
 */
namespace Qova.Playtest;

/// <summary>Players at different points of the game, for <see cref="TestGame.AtMainScreen"/>.</summary>
public static class Profiles
{
    /// <summary>A few days in: a second hero of some colours, the first talents, and little to spend.</summary>
    public static void Middle(玩家数据 profile)
    {
        profile.当前关卡ID = 9;
        (profile.钻石数, profile.金币数, profile.体力数, profile.血矿数, profile.技能书数) = (140, 3200, 12, 4, 1);
        (profile.玩家等级, profile.当前经验, profile.天赋已解锁等级) = (4, 11, 3);
        profile.已经获得的普通奖励 = [0, 1, 2];
        foreach (var (colour, heroes) in ConfigManager.Instance.HeroData.英雄数据字典)
        {
            // An even colour value gives one hero, an odd one two, in table order.
            List<string> owned = [.. heroes.Take(1 + (int)colour % 2).Select(hero => hero.英雄文本数据.角色名称)];
            profile.已经获得的英雄[colour] = owned;
            // Needs at least one hero in the colour, or the index throws.
            profile.当前选择出站的英雄[colour] = owned[^1];
            foreach (var (place, name) in owned.Index())
                (profile.当前所有英雄等级[name], profile.角色升级碎片数量[name]) = (1 + place, 3 * place + 2);
        }
    }

    /// <summary>Weeks in: rich, with most heroes, some of everything unlocked, and rewards waiting.</summary>
    public static void Late(玩家数据 profile)
    {
        var tables = ConfigManager.Instance;
        profile.当前关卡ID = 24;
        (profile.钻石数, profile.金币数, profile.体力数, profile.血矿数, profile.技能书数) = (2680, 128450, 22, 46, 6);
        (profile.玩家等级, profile.当前经验, profile.天赋已解锁等级) = (12, 58, 17);
        profile.已经获得的普通奖励 = [.. Enumerable.Range(0, 10)];
        profile.已经解锁战场皮肤ID = [0, 1];
        profile.已经解锁的指挥官技能 = [.. tables.指挥官技能Data.指挥官技能结构.Take(2).Select(skill => skill.指挥官技能名称)];
        // Null if the table has no skills.
        profile.当前选择的指挥官技能 = profile.已经解锁的指挥官技能.FirstOrDefault();

        foreach (var (colour, heroes) in tables.HeroData.英雄数据字典)
        {
            List<string> owned = [.. heroes.Take(4 - (int)colour % 2).Select(hero => hero.英雄文本数据.角色名称)];
            profile.已经获得的英雄[colour] = owned;
            // The remainder keeps the index in range: colour value 3 owns up to three heroes, and
            // 4 % 3 picks the second.
            profile.当前选择出站的英雄[colour] = owned[((int)colour + 1) % owned.Count];
            foreach (var (place, name) in owned.Index())
            {
                int mix = (int)colour + place;
                // % binds before +, so levels run from 3 to 11: mix 2 gives 3 + 10 % 9 = 4.
                profile.当前所有英雄等级[name] = 3 + mix * 5 % 9;
                profile.角色升级碎片数量[name] = 4 + mix * 19 % 31;
                profile.角色技能等级[name] = (mix + 4) % 5;
            }
        }
    }
}
