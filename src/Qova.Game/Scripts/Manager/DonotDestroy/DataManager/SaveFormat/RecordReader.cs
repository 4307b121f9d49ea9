namespace Qova.Game;

/// <summary>
/// Parses a stream into records without creating any type that it names. Nothing is allocated on the word of a count,
/// and every value takes at least one byte, so time and memory are bounded by the stream's length.
/// </summary>
internal sealed class RecordReader(ByteReader input)
{
    // The deepest that a save nests: an array, a pair in it, the tuple in that, and its enumerations.
    private const int MaxDepth = 8;

    // Also bounds the work that keys chosen to collide can cause in a dictionary.
    private const int MaxCount = 10_000;

    private readonly Dictionary<int, object> _records = [];
    private readonly Dictionary<int, ClassDescription> _classes = [];

    /// <summary>A member without a primitive kind is followed by a record of its own.</summary>
    private sealed record ClassDescription(string Name, List<string> MemberNames, List<PrimitiveKind?> Primitives);

    public static RecordSet Read(byte[] bytes) => new RecordReader(new ByteReader(bytes)).ReadStream();

    private RecordSet ReadStream()
    {
        var rootId = ReadHeader();
        for (var kind = ReadKind(); kind != RecordKind.End; kind = ReadKind())
        {
            if (kind == RecordKind.Library)
            {
                input.ReadInt32();
                input.ReadString();
            }
            else
            {
                ReadObject(kind, depth: 0);
            }
        }

        return new RecordSet(rootId, _records);
    }

    private int ReadHeader()
    {
        if (ReadKind() != RecordKind.Header)
            throw input.Fault("it does not begin like a save");
        var (rootId, _, major, minor) = (input.ReadInt32(), input.ReadInt32(), input.ReadInt32(), input.ReadInt32());
        return (major, minor) == (1, 0) ? rootId : throw input.Fault($"format version {major}.{minor} is unknown");
    }

    private object ReadObject(RecordKind kind, int depth)
    {
        if (depth > MaxDepth)
            throw input.Fault("records are nested too deeply");

        // Ids are counted up from 1, so there are fewer than bytes; wilder ones could be chosen to collide.
        var id = input.ReadInt32();
        if (id < 1 || id > input.Length)
            throw input.Fault($"object id {id} is out of range");

        object record = kind switch
        {
            RecordKind.String => input.ReadString(),
            RecordKind.SystemClass or RecordKind.LibraryClass => ReadMembers(_classes[id] = ReadDescription(kind), depth),
            RecordKind.ClassWithId => ReadMembers(ReadEarlierDescription(), depth),
            RecordKind.PrimitiveArray => ReadElements(ReadCount(), (PrimitiveKind)input.ReadByte(), depth),
            RecordKind.StringArray => ReadElements(ReadCount(), primitive: null, depth),
            RecordKind.Array => ReadGeneralArray(depth),
            _ => throw input.Fault($"record kind {kind} has no place here"),
        };
        return _records.TryAdd(id, record) ? record : throw input.Fault($"object id {id} is used twice");
    }

    private ClassDescription ReadDescription(RecordKind kind)
    {
        var name = input.ReadString();
        var count = ReadCount();
        var memberNames = Repeat(count, input.ReadString);
        if (memberNames.Distinct().Count() != count)
            throw input.Fault("a class names a member twice");

        var primitives = Repeat(count, input.ReadByte).ConvertAll(memberKind => ReadKindDetails((MemberKind)memberKind));
        if (kind == RecordKind.LibraryClass)
            input.ReadInt32();
        return new ClassDescription(name, memberNames, primitives);
    }

    private ClassDescription ReadEarlierDescription() =>
        _classes.GetValueOrDefault(input.ReadInt32()) ?? throw input.Fault("an object's class was never described");

    /// <summary>Declared class names are skipped: what counts is the class of the record that turns up.</summary>
    private PrimitiveKind? ReadKindDetails(MemberKind kind)
    {
        if (!Enum.IsDefined(kind))
            throw input.Fault($"member kind {kind} has no place in a save");
        if (kind is MemberKind.PrimitiveArray)
            input.ReadByte();
        if (kind is MemberKind.SystemClass or MemberKind.LibraryClass)
            input.ReadString();
        if (kind is MemberKind.LibraryClass)
            input.ReadInt32();
        return kind is MemberKind.Primitive ? (PrimitiveKind)input.ReadByte() : null;
    }

    private ClassRecord ReadMembers(ClassDescription description, int depth)
    {
        var values = new List<object?>();
        foreach (var primitive in description.Primitives)
            values.Add(ReadValue(primitive, depth));
        return new ClassRecord(description.Name, description.MemberNames, values);
    }

    private ArrayRecord ReadGeneralArray(int depth)
    {
        if (input.ReadByte() != 0 || input.ReadInt32() != 1)
            throw input.Fault("an array is not a plain one of one dimension");
        return ReadElements(ReadCount(), ReadKindDetails((MemberKind)input.ReadByte()), depth);
    }

    private ArrayRecord ReadElements(int count, PrimitiveKind? primitive, int depth) =>
        new(Repeat(count, () => ReadValue(primitive, depth)));

    private object? ReadValue(PrimitiveKind? primitive, int depth) => primitive is not null
        ? input.ReadPrimitive(primitive.Value)
        : ReadKind() switch
        {
            RecordKind.Null => null,
            RecordKind.Reference => new RecordReference(input.ReadInt32()),
            var kind => ReadObject(kind, depth + 1),
        };

    private RecordKind ReadKind() => (RecordKind)input.ReadByte();

    private int ReadCount()
    {
        var count = input.ReadInt32();
        return count is >= 0 and <= MaxCount ? count : throw input.Fault($"a count of {count} is out of range");
    }

    private static List<T> Repeat<T>(int count, Func<T> read)
    {
        var items = new List<T>();
        while (items.Count < count)
            items.Add(read());
        return items;
    }
}
