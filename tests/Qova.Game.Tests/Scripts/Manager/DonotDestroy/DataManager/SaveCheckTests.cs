/*
 * Checks that SaveCheck.CanBePlayed refuses a profile with a single bad value and names it in the
 * reason, accepts new, played and older saves, and does not throw on random graphs. The refusals
 * come from a table that pairs the expected words with the change that provokes them, each applied
 * to a fresh save from SampleSaves.
 */
using CsCheck;

namespace Qova.Game.Tests;

public class SaveCheckTests
{
    /// <summary>One change to a sound profile each, under the words that the reason must contain.</summary>
    private static readonly Dictionary<string, Action<玩家数据>> Damage = new()
    {
        ["已经获得的黄金奖励 is absent"] = profile => profile.已经获得的黄金奖励 = null!,
        ["当前所有英雄等级 is absent"] = profile => profile.当前所有英雄等级 = null!,
        ["season 2025-13"] = profile => profile.月 = 13,
        ["season 2025-0"] = profile => profile.月 = 0,
        ["season 9999-12"] = profile => profile.年 = 9999,
        ["date 2000-2-30"] = profile => (profile.广告特权结束月, profile.广告特权结束日) = (2, 30),
        ["date 0-1-1"] = profile => profile.广告特权结束年 = 0,
        ["当前关卡ID holds 0"] = profile => profile.当前关卡ID = 0,
        ["玩家等级 holds -1"] = profile => profile.玩家等级 = -1,
        ["当前经验"] = profile => profile.当前经验 = int.MaxValue,
        ["当前所有英雄等级 holds"] = profile => profile.当前所有英雄等级["奥拉"] = int.MaxValue,
        ["角色技能等级 holds 5"] = profile => profile.角色技能等级["奥拉"] = 5,
        ["unknown 英雄种族"] = profile => profile.已经获得的英雄[(英雄种族)6] = [],
        ["英雄种族"] = profile => profile.转职字典["奥拉"] = (英雄种族.瑞德, (英雄种族)(-1)),
        ["引导枚举"] = profile => profile.已经展示过的引导.Add((引导枚举)99),
        ["当前选择出站的英雄"] = profile => profile.当前选择出站的英雄[英雄种族.瑞德] = null!,
        ["已经获得的英雄"] = profile => profile.已经获得的英雄[英雄种族.瑞德] = null!,
        ["已经获得的英雄 has"] = profile => profile.已经获得的英雄[英雄种族.瑞德].Add(null!),
        ["购买英雄字典"] = profile => profile.购买英雄字典["左"] = default,
    };

    /// <summary>
    /// A key is both the name of the case and the text looked for, so two changes to one field need
    /// different words, as with 已经获得的英雄 and the longer key that ends in "has".
    /// </summary>
    public static TheoryData<string> Reasons => [.. Damage.Keys];

    [Theory]
    [MemberData(nameof(Reasons))]
    public void A_profile_that_would_break_the_rules_is_refused_with_the_reason(string expected)
    {
        // Veteran builds a new graph at each call, so the damage cannot reach another case.
        var save = SampleSaves.Veteran();
        Damage[expected](save.玩家数据);

        Assert.False(SaveCheck.CanBePlayed(save, out var reason));
        Assert.Contains(expected, reason);
    }

    [Fact]
    public void A_save_without_a_profile_is_refused() => Assert.False(SaveCheck.CanBePlayed(new() { 玩家数据 = null! }, out _));

    [Fact]
    public void New_played_and_older_saves_are_accepted()
    {
        // These two members may be absent, as they are in older saves, while the absence of
        // others, such as 已经获得的黄金奖励, is refused.
        var older = SampleSaves.Veteran();
        (older.玩家数据.转职字典, older.玩家数据.角色技能等级) = (null!, null!);

        GameData[] saves = [new(), SampleSaves.Veteran(), older];
        Assert.All(saves, save => Assert.True(SaveCheck.CanBePlayed(save, out var why), why));
    }

    /// <summary>
    /// The answer is ignored: the graphs hold nulls and extreme numbers, and the check must return
    /// instead of throwing.
    /// </summary>
    [Fact]
    public void The_check_itself_survives_any_graph() => SampleSaves.Any.Sample(save => { SaveCheck.CanBePlayed(save, out _); });
}
