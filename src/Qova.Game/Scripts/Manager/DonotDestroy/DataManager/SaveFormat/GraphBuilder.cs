using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.Serialization;
using System.Text;
using Decoded = System.Formats.Nrbf.ClassRecord;

namespace Qova.Game;

/// <summary>
/// Turns a decoded stream into objects. What is built is decided by the member being filled, never by the stream; and since
/// no type of the save contains itself, a cycle shows up as a record of the wrong type.
/// </summary>
internal sealed class GraphBuilder
{
    // The deepest that a save nests: the profile, a dictionary, its pairs, a pair, the tuple in it, and its enumerations.
    private const int MaxDepth = 8;

    // Also bounds the work that keys chosen to collide can cause in a dictionary.
    private const int MaxCount = 10_000;

    private static readonly object ComparerStandIn = new();

    private readonly Dictionary<Decoded, object> _built = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<ArrayRecord> _ownedArrays = new(ReferenceEqualityComparer.Instance);

    public static object Build(byte[] bytes, Type rootType)
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes), leaveOpen: false);
            return new GraphBuilder().Build(root, new SavedMember("the root", rootType), depth: 0)!;
        }
        // The decoder's refusals, some of which wait until a member is asked for, and what a stream that ends early or
        // names nonsense makes it throw.
        catch (Exception error) when (error is SerializationException or NotSupportedException or IOException
            or DecoderFallbackException or ArgumentException or FormatException or OverflowException or InvalidOperationException
            or InvalidCastException)
        {
            throw new SaveFormatException(error.Message);
        }
    }

    private object? Build(object? value, SavedMember target, int depth)
    {
        if (depth > MaxDepth)
            throw new SaveFormatException("records are nested too deeply");
        return value switch
        {
            null when !target.Type.IsValueType => null,
            PrimitiveTypeRecord primitive => Build(primitive.Value, target, depth),
            ArrayRecord array when target.Type.IsArray => BuildArray(array, target, depth),
            Decoded record when IsObject(target.Type) && (IsComparer(target.Type) || Names(record.TypeName, target.Type)) =>
                BuildClass(record, target.Type, depth),
            not null when value.GetType() == target.Type => value,
            _ => throw new SaveFormatException($"{target.Name} does not hold a {target.Type.Name}"),
        };
    }

    private Array BuildArray(ArrayRecord record, SavedMember target, int depth)
    {
        if (record.Rank != 1 || record.Lengths[0] is < 0 or > MaxCount)
            throw new SaveFormatException($"an array of {string.Join(" by ", record.Lengths.ToArray())} is out of range");
        // Each owner copies its array, so one long array shared by many would multiply in memory. Standard writers share
        // the one empty array of all empty lists.
        if (record.Lengths[0] > 0 && !_ownedArrays.Add(record))
            throw new SaveFormatException("two collections share one array");

        object?[]? values = record switch
        {
            SZArrayRecord<SerializationRecord> records => records.GetArray(allowNulls: true),
            SZArrayRecord<object> objects => objects.GetArray(allowNulls: true),
            _ => null,
        };
        if (values is null)
            return Try(() => record.GetArray(target.Type, allowNulls: true), target);

        var element = target with { Type = target.Type.GetElementType()! };
        var array = Array.CreateInstanceFromArrayType(target.Type, values.Length);
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Build(values[i], element, depth + 1), i);
        return array;
    }

    private object BuildClass(Decoded record, Type type, int depth)
    {
        if (_built.TryGetValue(record, out var instance))
            return instance;
        // The comparer of a dictionary says nothing that the game keeps, and standard writers name it in several ways:
        // the dictionary's layout passes over whatever stands for it.
        if (IsComparer(type))
            return _built[record] = ComparerStandIn;
        if (record.MemberNames.Count() > MaxCount)
            throw new SaveFormatException($"a {type.Name} has too many members");

        var layout = ClassLayout.Of(type);
        var values = new object?[layout.Members.Length];
        foreach (var name in record.MemberNames)
        {
            // Skipping an unknown member would let one damaged letter in its name wipe the player's diamonds.
            var index = Array.FindIndex(layout.Members, member => member.Name == name);
            if (index < 0)
                throw new SaveFormatException($"a {type.Name} has an unknown member");
            var member = layout.Members[index];
            values[index] = Build(record.GetRawValue(name), member, depth + 1);
        }

        return _built[record] = layout.Join(values);
    }

    /// <summary>Numbers, flags, dates and texts are never written as objects of their own.</summary>
    private static bool IsObject(Type type) => !type.IsArray && type != typeof(string) && StreamTypes.PrimitiveOf(type) is null;

    private static bool IsComparer(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(DefaultComparer<>);

    /// <summary>
    /// Whether a name in the stream names a type of the save. The game's own types are known with their namespace or
    /// without, and assemblies are never compared, since every writer names them in its own way.
    /// </summary>
    private static bool Names(TypeName name, Type type)
    {
        if (type.IsArray)
            return name.IsSZArray && Names(name.GetElementType(), type.GetElementType()!);
        if (!type.IsGenericType)
            return name.FullName == type.FullName || StreamTypes.IsGameType(type) && name.FullName == type.Name;

        var arguments = type.GetGenericArguments();
        return name.IsConstructedGenericType
            && name.GetGenericTypeDefinition().FullName == type.GetGenericTypeDefinition().FullName
            && name.GetGenericArguments().Length == arguments.Length
            && name.GetGenericArguments().Zip(arguments).All(pair => Names(pair.First, pair.Second));
    }

    private static T Try<T>(Func<T> read, SavedMember target)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            throw new SaveFormatException($"{target.Name} does not hold a {target.Type.Name}");
        }
    }
}
