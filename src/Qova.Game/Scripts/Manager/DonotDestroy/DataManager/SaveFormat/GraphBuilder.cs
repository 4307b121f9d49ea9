namespace Qova.Game;

/// <summary>
/// Turns records into objects. What is built is decided by the member being filled, never by the stream; and since no
/// type of the save contains itself, a cycle shows up as a record of the wrong type.
/// </summary>
internal sealed class GraphBuilder(RecordSet records)
{
    private readonly Dictionary<ClassRecord, object> _built = [];
    private readonly HashSet<ArrayRecord> _ownedArrays = [];

    public static object Build(RecordSet records, Type rootType) =>
        new GraphBuilder(records).Build(new RecordReference(records.RootId), new SavedMember("the root", rootType))!;

    private object? Build(object? value, SavedMember target) => value switch
    {
        null when !target.Type.IsValueType => null,
        RecordReference reference => Build(Resolve(reference), target),
        ArrayRecord array when target.Type.IsArray => BuildArray(array, target),
        ClassRecord record when IsClassOf(record, target.Type) => BuildClass(record, target.Type),
        not null when value.GetType() == target.Type => value,
        _ => throw new SaveFormatException($"{target.Name} does not hold a {target.Type.Name}"),
    };

    private static bool IsClassOf(ClassRecord record, Type type) =>
        !type.IsArray && type != typeof(string) && StreamTypes.PrimitiveOf(type) is null
        && record.Name == StreamTypes.NameOf(type);

    private object Resolve(RecordReference reference) =>
        records.ById.GetValueOrDefault(reference.Id) ?? throw new SaveFormatException($"object {reference.Id} is missing");

    private Array BuildArray(ArrayRecord record, SavedMember target)
    {
        // Each owner copies its array, so one long array shared by many would multiply in memory.
        if (!_ownedArrays.Add(record))
            throw new SaveFormatException("two collections share one array");

        var element = target with { Type = target.Type.GetElementType()! };
        var array = Array.CreateInstanceFromArrayType(target.Type, record.Values.Count);
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Build(record.Values[i], element), i);
        return array;
    }

    private object BuildClass(ClassRecord record, Type type)
    {
        if (_built.TryGetValue(record, out var instance))
            return instance;

        var layout = ClassLayout.Of(type);
        var values = new object?[layout.Members.Length];
        foreach (var (name, value) in record.Members)
        {
            // Skipping an unknown member would let one damaged letter in its name wipe the player's diamonds.
            var index = Array.FindIndex(layout.Members, member => member.Name == name);
            if (index < 0)
                throw new SaveFormatException($"a {type.Name} has an unknown member");
            values[index] = Build(value, layout.Members[index]);
        }

        return _built[record] = layout.Join(values);
    }
}
