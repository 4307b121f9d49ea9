/*
 * Feeds SaveFormat.Read with streams that are forged, cut short or altered at random, and expects
 * either a SaveFormatException or a save that can be used further. The forged ones are nested
 * arrays of records put together by small helpers; Stream adds the header and the end and flattens
 * them to bytes. The helpers take fixed object ids, so a case has to go on with the next free one.
 */
using System.Collections;
using CsCheck;

namespace Qova.Game.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// Marks that open a record in .NET's binary format. They must stay bytes: Stream writes an int
    /// as four bytes, which would shift everything after it.
    /// </summary>
    private const byte ClassWithId = 1, SystemClass = 4, Text = 6, GeneralArray = 7, Reference = 9, Null = 10, NullRun = 14;
    private const byte IntArray = 15, ObjectArray = 16, TextArray = 17;

    /// <summary>How a class declares a member that may hold any record.</summary>
    private const byte AnyRecord = 2;
    /// <summary>
    /// Type names as they stand in a stream, generic arguments included. Counts holds only the
    /// arguments and is added to the name of the dictionary or of its pair.
    /// </summary>
    private const string IntList = "System.Collections.Generic.List`1[[System.Int32, mscorlib]]";
    private const string Counts = "[[System.String, mscorlib],[System.Int32, mscorlib]]";

    /// <summary>
    /// Shared by the tests below, so it has to be copied before it is altered.
    /// </summary>
    private static readonly byte[] Sound = SaveFormat.Write(SampleSaves.Veteran());

    /// <summary>Streams written by hand, each with the words that its error must contain.</summary>
    private static readonly Dictionary<string, (string Error, object[] Records)> Hostile = new()
    {
        ["huge array"] = ("Invalid value", [IntArray, 1, int.MaxValue, (byte)8]),
        ["negative array"] = ("Invalid value", [TextArray, 1, -1]),
        ["huge member count"] = ("end of the stream", [SystemClass, 1, "GameData", int.MaxValue]),
        ["huge text"] = ("end of the stream", [Text, 1, new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0x07 }]),
        ["huge run of nulls"] = ("Null Record count", [TextArray, 1, 5, NullRun, int.MaxValue]),
        ["huge rank"] = ("Invalid value", [GeneralArray, 1, (byte)0, int.MaxValue]),
        ["huge file"] = ("longer than", [new byte[SaveFormat.MaxBytes]]),
        ["deep nesting"] = ("does not hold", [Class(1, "GameData", "玩家数据"), Enumerable.Range(2, 50_000).Select(id => Like(id, 1)), Null]),
        ["cycle"] = ("does not hold", [Class(1, "GameData", "玩家数据"), Reference, 1]),
        ["dangling reference"] = ("Invalid member reference", [Class(1, "GameData", "玩家数据"), Reference, 7]),
        ["repeated id"] = ("Duplicate Serialization Record Id", [Text, 1, "a", Text, 1, "b"]),
        ["repeated member"] = ("Duplicate member name", [Class(1, "GameData", "玩家数据", "玩家数据"), Null, Null]),
        ["undescribed class"] = ("Invalid member reference", [Like(1, 9)]),
        ["foreign root"] = ("does not hold", [Class(1, "System.Diagnostics.Process")]),
        ["unknown member"] = ("unknown member", [Class(1, "GameData", "玩家数倨"), Null]),
        ["null for a number"] = ("does not hold", [Class(1, "GameData", "存档ID"), Null]),
        ["object for a number"] = ("does not hold", [Class(1, "GameData", "存档ID"), Class(2, "System.Int32")]),
        ["object for a text"] = ("does not hold", [Profile("当前选择的指挥官技能"), Class(3, "System.String")]),
        ["object for an array"] = ("Invalid value", [Profile("已经获得的普通奖励"), List(3), Class(4, "System.Int32[]"), 0]),
        ["list beyond its items"] = ("size", [Profile("已经获得的普通奖励"), List(3), IntArray, 4, 0, (byte)8, int.MaxValue]),
        ["shared array"] = ("share", [
            Profile("已经获得的普通奖励", "已经获得的黄金奖励"), List(3), IntArray, 4, 1, (byte)8, 7, 0, List(5), Reference, 4, 0]),
        ["null key"] = ("key", [Levels(pairs: 1), Pair(5), Null]),
        ["repeated key"] = ("key", [Levels(pairs: 2), Pair(5), Text, 6, "奥拉", Pair(7), Reference, 6]),
    };

    public static TheoryData<string> HostileNames => [.. Hostile.Keys];

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void A_hostile_stream_is_refused_in_memory_that_its_length_bounds(string name)
    {
        // Built before the first reading of the counter, so that the cost of making the stream is
        // not charged to the reader.
        var bytes = Stream(Hostile[name].Records);
        var before = GC.GetAllocatedBytesForCurrentThread();

        // Throws wants exactly this type, so an exception of another type that got out of the
        // decoder would fail the case.
        var error = Assert.Throws<SaveFormatException>(() => SaveFormat.Read<GameData>(bytes));

        // Each record is decoded before any is built, at a few hundred bytes apiece; no count in the stream is believed.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 500_000 + 32 * bytes.Length);
        Assert.True(error.Message.Contains(Hostile[name].Error), $"{name}: {error.Message}");
    }

    [Fact]
    public void Members_are_found_by_name_and_those_left_out_are_absent()
    {
        // The two members stand in the reverse of their usual order. The array has two items, 7
        // and 0, and the size after it is 1, so only the 7 belongs to the list; the closing Null
        // is for the second member.
        var bytes = Stream([Profile("已经获得的黄金奖励", "当前选择出站的英雄"), List(3), IntArray, 4, 2, (byte)8, 7, 0, 1, Null]);

        var profile = SaveFormat.Read<GameData>(bytes).玩家数据;

        Assert.Equal([7], profile.已经获得的黄金奖励);
        // The stream does not mention this member, and it comes back null instead of as an empty
        // dictionary.
        Assert.Null(profile.转职字典);
    }

    [Fact]
    public void A_save_cut_short_anywhere_is_refused()
    {
        // Goes from no bytes at all to a stream that lacks only its last byte.
        for (var length = 0; length < Sound.Length; length++)
            Assert.Throws<SaveFormatException>(() => SaveFormat.Read<GameData>(Sound[..length]));
    }

    [Fact]
    public void A_mutated_save_is_refused_or_can_be_checked_and_written_again()
    {
        // Half of the replacements are small numbers, the range where the record marks lie, so
        // that an edit often yields another valid record instead of plain rubbish.
        var replacement = Gen.OneOf(Gen.Byte[0, 20], Gen.Byte);
        Gen.Select(Gen.Int[0, Sound.Length - 1], replacement).Array[1, 3].Sample(edits =>
        {
            var bytes = Sound.ToArray();
            foreach (var (position, value) in edits)
                bytes[position] = value;

            GameData? save = null;
            if (Record.Exception(() => save = SaveFormat.Read<GameData>(bytes)) is { } error)
            {
                // A refusal must have this exact type; any other exception counts as a failure of
                // the reader.
                Assert.IsType<SaveFormatException>(error);
                return;
            }

            // Whatever the answer, the check must cope with a save that was read from altered
            // bytes.
            SaveCheck.CanBePlayed(save!, out _);
            Assert.Equal(SampleSaves.Describe(save!), SampleSaves.Describe(SaveFormat.Read<GameData>(SaveFormat.Write(save!))));
        }, iter: 5_000, threads: 1);
    }

    /// <summary>The start of an object whose members are all declared as objects, so that any record may follow.</summary>
    private static object[] Class(int id, string name, params string[] members) =>
        [SystemClass, id, name, members.Length, members, members.Select(_ => AnyRecord)];

    /// <summary>
    /// An object that borrows the description of an earlier one, with its members to follow.
    /// Like(2, 1) after a GameData with one member is another GameData placed in that member, which
    /// is how the deep nesting is built.
    /// </summary>
    private static object[] Like(int id, int described) => [ClassWithId, id, described];

    /// <summary>
    /// Takes the ids 1 and 2, so what follows starts at 3.
    /// </summary>
    private static object[] Profile(params string[] members) => [Class(1, "GameData", "玩家数据"), Class(2, "玩家数据", members)];

    /// <summary>To be followed by the items and the size.</summary>
    private static object[] List(int id) => [SystemClass, id, IntList, 2, "_items", "_size", new byte[] { 7, 0, 8, 8 }];

    /// <summary>
    /// Takes the ids up to 4 and stops where the first pair is due, so callers go on with Pair(5).
    /// HashSize claims int.MaxValue however few pairs there are, so a reader must not size a table
    /// by it.
    /// </summary>
    private static object[] Levels(int pairs) =>
    [
        Profile("当前所有英雄等级"),
        SystemClass, 3, "System.Collections.Generic.Dictionary`2" + Counts, 2, "HashSize", "KeyValuePairs", new byte[] { 0, AnyRecord, 8 },
        int.MaxValue, ObjectArray, 4, pairs,
    ];

    /// <summary>
    /// Declares the key alone, so the record after it is the key and no value follows.
    /// </summary>
    private static object[] Pair(int id) => Class(id, "System.Collections.Generic.KeyValuePair`2" + Counts, "key");

    /// <summary>
    /// The header names object 1 as the root, which is why the cases give that id to the object
    /// they start with. The last byte marks the end of the stream.
    /// </summary>
    private static byte[] Stream(object[] records)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        Put(new object[] { (byte)0, 1, -1, 1, 0, records, (byte)11 });
        return stream.ToArray();

        void Put(object part)
        {
            // The type of a part decides its width: one byte for a byte, four for an int, a length
            // and UTF-8 for a string. Strings must be caught before the loop, because they can be
            // enumerated too and would fall apart into characters. A byte array goes out without a
            // length.
            if (part is byte small)
                writer.Write(small);
            else if (part is int number)
                writer.Write(number);
            else if (part is string text)
                writer.Write(text);
            else
                foreach (var inner in (IEnumerable)part)
                    Put(inner);
        }
    }
}
