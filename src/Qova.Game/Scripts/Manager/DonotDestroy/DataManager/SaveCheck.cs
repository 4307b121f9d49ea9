using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Qova.Game;

/// <summary>
/// Tells whether a save that could be read can also be played. It refuses only what would crash or hang the rules, since
/// a refusal costs the player their progress; an odd balance is no reason.
/// </summary>
public static class SaveCheck
{
    private const int MaxSkillLevel = 4;

    // The rules take one step per hero level and per pass level gained. No play comes near these.
    private const int MaxHeroLevel = 1_000;
    private const int MaxPassExperience = 1_000_000;

    public static bool CanBePlayed(GameData save, [NotNullWhen(false)] out string? reason)
    {
        reason = Faults(save).FirstOrDefault();
        return reason is null;
    }

    // Only the first fault is ever asked for, so each check may rely on those before it.
    private static IEnumerable<string> Faults(GameData save)
    {
        if (save.玩家数据 is not { } profile)
            return ["it holds no profile"];

        return AbsentCollections(profile)
            .Concat(NumberFaults(save, profile))
            .Concat(DateFaults(profile))
            .Concat(EnumerationFaults(profile))
            .Concat(NameFaults(profile));
    }

    /// <summary>The season check at start-up creates the two that older saves lack.</summary>
    private static IEnumerable<string> AbsentCollections(玩家数据 profile) =>
        from field in typeof(玩家数据).GetFields()
        where field.FieldType.IsAssignableTo(typeof(ICollection)) && field.GetValue(profile) is null
        where field.Name is not (nameof(profile.转职字典) or nameof(profile.角色技能等级))
        select $"{field.Name} is absent";

    private static IEnumerable<string> NumberFaults(GameData save, 玩家数据 profile)
    {
        // What is counted up must have room for one more.
        const int countable = int.MaxValue - 1;
        (string Name, IEnumerable<int>? Values, int Min, int Max)[] ranges =
        [
            (nameof(save.存档ID), [save.存档ID], 0, countable),
            (nameof(profile.当前关卡ID), [profile.当前关卡ID], 1, countable),
            (nameof(profile.天赋已解锁等级), [profile.天赋已解锁等级], 0, countable),
            (nameof(profile.玩家等级), [profile.玩家等级], 0, countable),
            (nameof(profile.当前经验), [profile.当前经验], 0, MaxPassExperience),
            (nameof(profile.当前所有英雄等级), profile.当前所有英雄等级.Values, 0, MaxHeroLevel),
            (nameof(profile.角色技能等级), profile.角色技能等级?.Values, 0, MaxSkillLevel),
            (nameof(profile.已经解锁战场皮肤ID), profile.已经解锁战场皮肤ID, 0, int.MaxValue),
        ];
        foreach (var (name, values, min, max) in ranges)
        {
            foreach (var value in values ?? [])
            {
                if (value < min || value > max)
                    yield return $"{name} holds {value}, which is out of range";
            }
        }
    }

    private static IEnumerable<string> DateFaults(玩家数据 profile)
    {
        // A season's end lies a month ahead, so the calendar's last year will not do.
        var isNewProfile = profile is { 年: 0, 月: 0 };
        if (!isNewProfile && !(Formats.IsDate(profile.年, profile.月, 1) && profile.年 < DateTime.MaxValue.Year))
            yield return $"the season {profile.年}-{profile.月} does not exist";

        var (year, month, day) = (profile.广告特权结束年, profile.广告特权结束月, profile.广告特权结束日);
        if (!Formats.IsDate(year, month, day))
            yield return $"the advert-free end date {year}-{month}-{day} does not exist";
    }

    private static IEnumerable<string> NameFaults(玩家数据 profile)
    {
        (string Name, IEnumerable<string?> Values)[] names =
        [
            (nameof(profile.当前选择出站的英雄), profile.当前选择出站的英雄.Values),
            (nameof(profile.已经获得的英雄), profile.已经获得的英雄.Values.SelectMany(owned => owned ?? [null!])),
            (nameof(profile.购买英雄字典), profile.购买英雄字典.Values.Select(offer => offer.英雄名称)),
            (nameof(profile.已经解锁的指挥官技能), profile.已经解锁的指挥官技能),
            (nameof(profile.已经出现过的敌人), profile.已经出现过的敌人),
        ];
        foreach (var (name, values) in names)
        {
            if (values.Contains(null))
                yield return $"{name} has an absent entry";
        }
    }

    private static IEnumerable<string> EnumerationFaults(玩家数据 profile)
    {
        var changes = profile.转职字典?.Values.SelectMany(change => new[] { change.Item1, change.Item2 }) ?? [];
        if (!profile.当前选择出站的英雄.Keys.Concat(profile.已经获得的英雄.Keys).Concat(changes).All(Enum.IsDefined))
            yield return $"it names an unknown {nameof(英雄种族)}";
        if (!profile.已经展示过的引导.All(Enum.IsDefined))
            yield return $"it names an unknown {nameof(引导枚举)}";
    }
}
