/*
 * Supplies the other tests with saves: one made by hand with known values, and random graphs drawn
 * from the save's types, with a text form to compare two. The random ones come from reflection:
 * AnyOf makes simple values itself and goes through OrNull for the elements and fields of anything
 * larger, until only simple types are left. That walk happens while the generator is built, so a
 * type that contained itself would make it endless.
 */
using System.Collections;
using System.Text.Json;
using CsCheck;

namespace Qova.Game.Tests;

internal static class SampleSaves
{
    /// <summary>
    /// System.Text.Json skips fields by default, and without them two different saves could look
    /// equal.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>Every field of a graph as text, for comparing two.</summary>
    public static string Describe(object graph) => JsonSerializer.Serialize(graph, WithFields);

    /// <summary>A playable save with something in every collection.</summary>
    public static GameData Veteran() => new()
    {
        存档ID = 41,
        游戏设置 = new() { 关闭音乐 = true, 关闭特效 = true },
        玩家数据 = new()
        {
            当前选择出站的英雄 = { [英雄种族.瑞德] = "奥拉", [英雄种族.塞恩] = "卡尔" },
            已经获得的英雄 = { [英雄种族.瑞德] = ["奥拉", "卡西奥"], [英雄种族.塞恩] = ["卡尔"] },
            当前关卡ID = 17,
            当前所有英雄等级 = { ["奥拉"] = 6 },
            已经展示过的引导 = { 引导枚举.旋转引导, 引导枚举.指挥官技能释放引导 },
            当前免广告时间 = new DateTime(2025, 4, 2, 0, 30, 0, DateTimeKind.Utc),
            是否已经购买通行证 = true,
            年 = 2025,
            月 = 12,
            已经获得的普通奖励 = { 0, 1, 2 },
            已经获得的黄金奖励 = { 1 },
            已经解锁的指挥官技能 = { "陨石" },
            当前选择的指挥官技能 = "陨石",
            钻石数 = 1234,
            角色升级碎片数量 = { ["卡尔"] = 15 },
            角色技能等级 = { ["奥拉"] = 4 },
            广告按钮开始时间 = { ["金币"] = "06/15/2024 13:05:09" },
            购买英雄字典 = { ["左"] = new() { 已经买了 = true, 英雄名称 = "卡尔" } },
            已经出现过的敌人 = { "幽灵" },
            转职字典 = { ["奥拉"] = (英雄种族.瑞德, 英雄种族.格润) },
        },
    };

    /// <summary>Any graph of the save's types, playable or not; a field added to the save is covered by itself.</summary>
    public static Gen<GameData> Any => AnyOf(typeof(GameData)).Select(save => (GameData)save!);

    private static Gen<object?> AnyOf(Type type)
    {
        if (type == typeof(int))
            return Boxed(Gen.Int);
        if (type == typeof(bool))
            return Boxed(Gen.Bool);
        // The emoji needs a surrogate pair. Sixty characters of three bytes each make 180 bytes in
        // UTF-8, beyond the 127 that a length prefix of one byte can state.
        if (type == typeof(string))
            return Boxed(Gen.OneOf(Gen.Const("奥拉"), Gen.Const("🙂"), Gen.String[Gen.Char[' ', '龥'], 0, 60]));
        // The kind is drawn apart from the time, so that its loss in a save would show.
        if (type == typeof(DateTime))
            return Boxed(Gen.Select(Gen.DateTime, Gen.Enum<DateTimeKind>(), DateTime.SpecifyKind));
        // Drawn without asking whether the enum names the value.
        if (type.IsEnum)
            return Gen.Int[0, 5].Select(object? (value) => Enum.ToObject(type, value));

        // Lists and dictionaries must be caught before the walk over public fields below, which
        // would leave them empty.
        if (type.IsAssignableTo(typeof(IList)))
            return Filled<IList, object?>(type, OrNull(type.GenericTypeArguments[0]), (list, item) => list.Add(item));
        if (type.IsAssignableTo(typeof(IDictionary)))
        {
            // A key is never null, since a dictionary refuses that, but a value may be. Setting
            // through the indexer lets a repeated key replace the earlier entry instead of
            // throwing.
            var entry = Gen.Select(AnyOf(type.GenericTypeArguments[0]), OrNull(type.GenericTypeArguments[1]));
            return Filled<IDictionary, (object? Key, object? Value)>(type, entry, (map, pair) => map[pair.Key!] = pair.Value);
        }

        // Starts from a factory, so each sample gets its own instance, then adds one field after
        // another. Working on object also lets SetValue change a boxed struct in place.
        return type.GetFields().Where(field => !field.IsStatic).Aggregate(
            Gen.Const(() => Activator.CreateInstance(type)),
            (instances, field) => Gen.Select(instances, OrNull(field.FieldType), (instance, value) =>
            {
                field.SetValue(instance, value);
                return instance;
            }));
    }

    /// <summary>
    /// One roll in ten, the 0 out of 0 to 9, gives null; a value type cannot be null and is passed
    /// on as it is.
    /// </summary>
    private static Gen<object?> OrNull(Type type) =>
        type.IsValueType ? AnyOf(type) : Gen.Select(Gen.Int[0, 9], AnyOf(type), (roll, value) => roll == 0 ? null : value);

    /// <summary>
    /// Gen is a class and so not covariant: a generator of int does not pass for one of object
    /// without this step.
    /// </summary>
    private static Gen<object?> Boxed<T>(Gen<T> values) => values.Select(object? (value) => value);

    private static Gen<object?> Filled<TCollection, TItem>(Type type, Gen<TItem> item, Action<TCollection, TItem> add) =>
        item.List[0, 6].Select(object? (items) =>
        {
            var collection = (TCollection)Activator.CreateInstance(type)!;
            items.ForEach(each => add(collection, each));
            return collection;
        });
}
