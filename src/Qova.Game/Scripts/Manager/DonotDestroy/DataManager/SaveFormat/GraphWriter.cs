/*
 * Turns an object graph into one binary stream, in a record order that RecordReader can follow.
 * WriteStream writes the header and library, then empties a queue that starts with the root.
 * WriteClass and WriteArray pass their contents to WriteValue, which writes simple values, texts
 * and value types in place but queues other objects and leaves a reference to them. The ids, the
 * queue and the class descriptions already written are shared state for a single stream, so Write
 * makes a new instance for each call.
 */
namespace Qova.Game;

/// <summary>Writes an object graph: strings and value records where they occur, objects and arrays from a queue.</summary>
internal sealed class GraphWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// Compared by reference, so two equal but separate lists keep separate ids, while one list
    /// held in two places is written once.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Instance, int Id)> _queue = new();

    // The member count is part of the key because a dictionary comes with or without its pairs.
    private readonly Dictionary<(Type Type, int MemberCount), int> _firstOfClass = [];
    /// <summary>
    /// The root has id 1 and the library id 2, so the first object numbered from here gets 3.
    /// </summary>
    private int _lastId = LibraryId;

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new GraphWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    private void WriteStream(object root)
    {
        Begin(RecordKind.Header, RootId);
        output.Write(-1); // No header object.
        output.Write(1); // Version 1.0.
        output.Write(0);
        Begin(RecordKind.Library, LibraryId);
        output.Write(StreamTypes.GameLibrary);

        _queue.Enqueue((root, RootId));
        // Writing one object may queue more, so the loop ends only when nothing reachable is left.
        while (_queue.TryDequeue(out var next))
        {
            if (next.Instance is Array array)
                WriteArray(array, next.Id);
            else
                WriteClass(next.Instance, next.Id);
        }

        output.Write((byte)RecordKind.End);
    }

    private void WriteClass(object instance, int id)
    {
        var type = instance.GetType();
        var layout = ClassLayout.Of(type);
        var values = layout.Split(instance);
        // A layout's names and kinds are written once; later objects give only the id of the first
        // object that had the same type and member count.
        if (_firstOfClass.TryGetValue((type, values.Length), out var first))
        {
            Begin(RecordKind.ClassWithId, id);
            output.Write(first);
        }
        else
        {
            _firstOfClass[(type, values.Length)] = id;
            // Split may leave out the last members, as an empty dictionary without capacity does
            // with its pairs (3 values, not 4). The description is cut to match, or the reader
            // would expect a value that never comes.
            DescribeClass(type, layout.Members[..values.Length], id);
        }

        foreach (var value in values)
            WriteValue(value);
    }

    private void DescribeClass(Type type, SavedMember[] members, int id)
    {
        var isGameType = StreamTypes.IsGameType(type);
        Begin(isGameType ? RecordKind.LibraryClass : RecordKind.SystemClass, id);
        output.Write(StreamTypes.NameOf(type));
        output.Write(members.Length);
        // Three separate passes, because the format puts all names first, then all kinds, then all
        // details.
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteKindDetails(member.Type);
        if (isGameType)
            output.Write(LibraryId);
    }

    private void WriteArray(Array array, int id)
    {
        var type = array.GetType();
        switch (KindOf(type))
        {
            case MemberKind.PrimitiveArray:
                Begin(RecordKind.PrimitiveArray, id);
                output.Write(array.Length);
                // For an int[] this writes just the primitive kind of its elements, which follow
                // as bare numbers without record kinds.
                WriteKindDetails(type);
                break;
            case MemberKind.StringArray:
                Begin(RecordKind.StringArray, id);
                output.Write(array.Length);
                break;
            default:
                Begin(RecordKind.Array, id);
                output.Write((byte)0); // A plain array,
                output.Write(1); // of one dimension.
                output.Write(array.Length);
                output.Write((byte)KindOf(type.GetElementType()!));
                WriteKindDetails(type.GetElementType()!);
                break;
        }

        foreach (var element in array)
            WriteValue(element);
    }

    private void WriteValue(object? value)
    {
        // The order of the cases counts: numbers, flags and dates are value types too, and must be
        // caught before ValueType gives them a record. They carry no record kind, since the
        // declared member or element kind already tells the reader what follows.
        switch (value)
        {
            case null:
                output.Write((byte)RecordKind.Null);
                break;
            case int number:
                output.Write(number);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case DateTime time:
                // The shift binds tighter than the or: the kind goes into the bits above the
                // ticks, where ReadDateTime looks for it.
                output.Write(time.Ticks | (long)time.Kind << StreamTypes.DateKindShift);
                break;
            case ValueType:
                // A boxed value has no lasting identity to refer back to, so it is written here in
                // full under a new id that is not kept in _ids.
                WriteClass(value, ++_lastId);
                break;
            // Must come before the two cases below, which would give a known object a second id
            // and write it again.
            case not null when _ids.TryGetValue(value, out var id):
                Begin(RecordKind.Reference, id);
                break;
            case string text:
                Begin(RecordKind.String, _ids[text] = ++_lastId);
                output.Write(text);
                break;
            default:
                // The id is stored before the object itself is written, so a second mention finds
                // it even while the object still waits in the queue. Queueing also keeps long
                // chains of objects from deepening the recursion.
                Begin(RecordKind.Reference, _ids[value] = ++_lastId);
                _queue.Enqueue((value, _lastId));
                break;
        }
    }

    private static MemberKind KindOf(Type type) =>
        StreamTypes.PrimitiveOf(type) is not null ? MemberKind.Primitive
        : type == typeof(string) ? MemberKind.String
        : type == typeof(string[]) ? MemberKind.StringArray
        : type.IsArray && StreamTypes.PrimitiveOf(type.GetElementType()!) is not null ? MemberKind.PrimitiveArray
        : StreamTypes.IsGameType(type) ? MemberKind.LibraryClass
        : MemberKind.SystemClass;

    private void WriteKindDetails(Type type)
    {
        var kind = KindOf(type);
        // An array is described by its element type, anything else by itself: int[] and int both
        // give Int32. Texts and text arrays need no details.
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            output.Write((byte)StreamTypes.PrimitiveOf(type.GetElementType() ?? type)!);
        if (kind is MemberKind.SystemClass or MemberKind.LibraryClass)
            output.Write(StreamTypes.NameOf(type));
        if (kind is MemberKind.LibraryClass)
            output.Write(LibraryId);
    }

    /// <summary>
    /// For a reference, the id is that of the object meant, not a new one. Null and End records
    /// have no id and so bypass this method.
    /// </summary>
    private void Begin(RecordKind kind, int id)
    {
        output.Write((byte)kind);
        output.Write(id);
    }
}
