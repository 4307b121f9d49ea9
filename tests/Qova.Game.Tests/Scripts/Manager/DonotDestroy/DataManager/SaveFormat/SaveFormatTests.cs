/*
 * Pins the bytes of SaveFormat from both sides: what it writes must make sense to .NET's own
 * NrbfDecoder, and it must read its own output as well as that of the runtime's formatter. Tests
 * that look inside a stream decode it with Decode or DecodeProfile and walk on from there with
 * Elements and ComparerOf. The expected type and member names are those of existing saves, so a
 * change that breaks them also breaks files that players already have.
 */
using System.Formats.Nrbf;
using CsCheck;
using Decoded = System.Formats.Nrbf.ClassRecord;

namespace Qova.Game.Tests;

public class SaveFormatTests
{
    [Fact]
    public void Any_graph_comes_back_equal_and_suits_a_standard_reader() => SampleSaves.Any.Sample(save =>
    {
        var bytes = SaveFormat.Write(save);

        Assert.Equal(SampleSaves.Describe(save), SampleSaves.Describe(SaveFormat.Read<GameData>(bytes)));
        // A second reader that shares no code with SaveFormat.Read, so a mistake that Write and
        // Read have in common can still show.
        Assert.Equal(save.存档ID, Decode(save).GetInt32("存档ID"));
    }, iter: 300);

    /// <summary>
    /// Here the bytes do not come from SaveFormat.Write, so this covers forms that Read would not
    /// meet in its own output.
    /// </summary>
    [Fact]
    public void Any_graph_from_the_runtimes_own_formatter_is_read() => SampleSaves.Any.Sample(save =>
        Assert.Equal(SampleSaves.Describe(save), SampleSaves.Describe(SaveFormat.Read<GameData>(StandardSaves.Write(save)))),
        iter: 100);

    [Fact]
    public void Members_keep_the_names_and_order_that_existing_saves_have()
    {
        var root = Decode(new GameData());

        // The names are spelled out instead of taken from the types by reflection; otherwise
        // renaming or moving a field would change both sides and pass.
        Assert.Equal("GameData, QOVA", root.TypeName.AssemblyQualifiedName);
        Assert.Equal("存档ID 关卡存档数据 玩家数据 游戏设置", string.Join(' ', root.MemberNames));
        Assert.Equal("实时显示 关闭音乐 关闭音效 关闭瓢字 关闭特效", string.Join(' ', root.GetClassRecord("游戏设置")!.MemberNames));
        Assert.Equal(
            "当前选择出站的英雄 已经获得的英雄 当前关卡ID 天赋已解锁等级 当前所有英雄等级 已经展示过的引导 广告特权结束年 广告特权结束月 "
            + "广告特权结束日 当前免广告时间 今日已看广告次数 是否已经购买通行证 年 月 玩家等级 当前经验 已经获得的普通奖励 已经获得的黄金奖励 "
            + "上次公告时间 已经解锁的指挥官技能 当前选择的指挥官技能 钻石数 金币数 体力数 血矿数 技能书数 角色升级碎片数量 角色技能等级 "
            + "广告按钮开始时间 购买英雄字典 已经出现过的敌人 已经解锁战场皮肤ID 当前选择战场皮肤 转职字典",
            string.Join(' ', root.GetClassRecord("玩家数据")!.MemberNames));
    }

    [Fact]
    public void A_standard_reader_finds_the_values_in_the_standard_collections()
    {
        var save = SampleSaves.Veteran();
        var profile = DecodeProfile(save);

        Assert.Equal(1234, profile.GetInt32("钻石数"));
        // ToBinary includes the kind, which comparing two DateTime values would ignore.
        Assert.Equal(save.玩家数据.当前免广告时间.ToBinary(), profile.GetDateTime("当前免广告时间").ToBinary());

        var claimed = profile.GetClassRecord("已经获得的普通奖励")!;
        Assert.True(claimed.TypeNameMatches(typeof(List<int>)));
        Assert.Equal(3, claimed.GetInt32("_size"));
        // A list that grows by adding makes room for four at first, so three items leave a 0 at
        // the end of the array; _size tells that only three count.
        Assert.Equal([0, 1, 2, 0], ((SZArrayRecord<int>)claimed.GetArrayRecord("_items")!).GetArray());

        var steps = Elements(profile.GetClassRecord("已经展示过的引导")!, "_items");
        // Two steps in an array of four again, each an object of its own with the number in
        // value__; the unused places hold 0.
        Assert.Equal([1, 12, 0, 0], steps.Select(step => step.GetInt32("value__")));

        var levels = profile.GetClassRecord("当前所有英雄等级")!;
        Assert.True(levels.TypeNameMatches(typeof(Dictionary<string, int>)));
        // A dictionary is stored with its comparer, whose type depends on the key: one for text
        // here, another for an enum below.
        Assert.StartsWith("System.Collections.Generic.GenericEqualityComparer`1[[System.String,", ComparerOf(levels));
        Assert.True(Assert.Single(Elements(levels, "KeyValuePairs")).TypeNameMatches(typeof(KeyValuePair<string, int>)));
        Assert.Equal(
            "System.Collections.Generic.EnumEqualityComparer`1[[英雄种族, QOVA]]", ComparerOf(profile.GetClassRecord("已经获得的英雄")!));

        var change = Assert.Single(Elements(profile.GetClassRecord("转职字典")!, "KeyValuePairs"));
        var races = change.GetClassRecord("value")!;
        Assert.Equal("奥拉", change.GetString("key"));
        Assert.Equal("System.ValueTuple`2[[英雄种族, QOVA],[英雄种族, QOVA]]", races.TypeName.FullName);
        // Both parts of the tuple are enums, so Item2 is again an object around a number.
        Assert.Equal((int)英雄种族.格润, races.GetClassRecord("Item2")!.GetInt32("value__"));
    }

    [Fact]
    public void Only_a_dictionary_that_has_held_an_entry_is_written_with_its_pairs()
    {
        var save = new GameData();
        // Adding and then clearing leaves a dictionary empty but with its table allocated, which
        // its stored form tells apart from one that was never used.
        foreach (var used in new[] { save.玩家数据.角色技能等级, save.玩家数据.角色升级碎片数量 })
        {
            used["奥拉"] = 1;
            used.Clear();
        }

        var unused = DecodeProfile(save).GetClassRecord("当前所有英雄等级")!;
        var emptied = DecodeProfile(save).GetClassRecord("角色技能等级")!;

        // No KeyValuePairs member at all, where the emptied dictionary has one with an empty
        // array.
        Assert.Equal(["Version", "Comparer", "HashSize"], unused.MemberNames);
        Assert.Equal(0, unused.GetInt32("HashSize"));
        Assert.True(emptied.GetInt32("HashSize") > 0);
        Assert.Empty(Elements(emptied, "KeyValuePairs"));
        Assert.Empty(SaveFormat.Read<GameData>(SaveFormat.Write(save)).玩家数据.角色技能等级);
    }

    [Fact]
    public void An_object_held_twice_is_written_once()
    {
        var profile = SampleSaves.Veteran().玩家数据;
        // Both members now hold the same list, not two equal ones.
        profile.已经获得的黄金奖励 = profile.已经获得的普通奖励;

        // The profile is written and read as a root of its own, without the GameData around it.
        var bytes = SaveFormat.Write(profile);
        var copy = SaveFormat.Read<玩家数据>(bytes);

        // The text is both an unlocked skill and the chosen one. Equal literals are one object in
        // .NET, so its bytes may occur only once, with a reference in the other place.
        Assert.Equal(1, bytes.AsSpan().Count("陨石"u8));
        // After reading, the two members must share one list again, so a change through one shows
        // in the other.
        Assert.Same(copy.已经获得的普通奖励, copy.已经获得的黄金奖励);
    }

    /// <summary>
    /// The three extra bytes include one that opens no valid stream, yet reading stops at the end
    /// mark before it gets there.
    /// </summary>
    [Fact]
    public void Bytes_after_the_end_are_ignored() =>
        Assert.Equal(41, SaveFormat.Read<GameData>([.. SaveFormat.Write(SampleSaves.Veteran()), 0xFF, 0, 7]).存档ID);

    /// <summary>
    /// An exception is wanted here because an empty record would lose the data without a sign.
    /// </summary>
    [Fact]
    public void A_type_without_a_form_is_refused_rather_than_saved_empty() =>
        Assert.Throws<NotSupportedException>(() => SaveFormat.Write(new 属性百分比修改()));

    /// <summary>
    /// Goes through Write but not through Read, so what the tests see is the stored form itself.
    /// </summary>
    private static Decoded Decode(GameData save) => NrbfDecoder.DecodeClassRecord(new MemoryStream(SaveFormat.Write(save)));

    private static Decoded DecodeProfile(GameData save) => Decode(save).GetClassRecord("玩家数据")!;

    private static string ComparerOf(Decoded dictionary) => dictionary.GetClassRecord("Comparer")!.TypeName.FullName;

    /// <summary>
    /// The cast is checked during enumeration, so an element that is not a class record throws
    /// there. Unused places at the end of a list's array are included.
    /// </summary>
    private static IEnumerable<Decoded> Elements(Decoded owner, string member) =>
        ((SZArrayRecord<SerializationRecord>)owner.GetArrayRecord(member)!).GetArray().Cast<Decoded>();
}
