namespace Qova.Playtest;

public sealed record TeamMember(英雄种族 Colour, string Name, int Level, int Skill);

/// <summary>All of a profile that counts in a battle, and the diamonds, which do not.</summary>
public sealed record Standing(int Level, int Talents, string? Commander, IReadOnlyList<TeamMember> Team, int Diamonds = 0)
{
    /// <summary>A rough measure, good for ranking players who are at the same level.</summary>
    public int Growth() => Talents + Team.Sum(hero => hero.Level + hero.Skill);

    public static Standing Of(玩家数据 profile) => new(
        profile.当前关卡ID, profile.天赋已解锁等级, profile.当前选择的指挥官技能,
        [.. profile.当前选择出站的英雄.Select(hero => new TeamMember(
            hero.Key, hero.Value, profile.当前所有英雄等级.GetValueOrDefault(hero.Value), profile.角色技能等级.GetValueOrDefault(hero.Value)))],
        profile.钻石数);

    /// <summary>The same, with this hero in its colour's place, at the level and skill of the one that it replaces.</summary>
    public Standing With(英雄种族 colour, string name) =>
        this with { Team = [.. Team.Select(hero => hero.Colour == colour ? hero with { Name = name } : hero)] };

    public void CopyTo(玩家数据 profile)
    {
        (profile.当前关卡ID, profile.天赋已解锁等级, profile.当前选择的指挥官技能) = (Level, Talents, Commander);
        foreach (var (colour, name, level, skill) in Team)
        {
            (profile.当前选择出站的英雄[colour], profile.已经获得的英雄[colour]) = (name, [name]);
            (profile.当前所有英雄等级[name], profile.角色技能等级[name]) = (level, skill);
        }
    }
}
