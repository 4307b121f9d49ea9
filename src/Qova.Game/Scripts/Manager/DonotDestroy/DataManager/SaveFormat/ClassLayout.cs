using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Qova.Game;

internal sealed record SavedMember(string Name, Type Type);

/// <summary>The members under which a type is saved, and how an object is taken apart into them and put together again.</summary>
[UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Trimming.OwnTypesOnly)]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Trimming.OwnTypesOnly)]
[UnconditionalSuppressMessage("Trimming", "IL2072", Justification = Trimming.OwnTypesOnly)]
[UnconditionalSuppressMessage("Trimming", "IL2077", Justification = Trimming.OwnTypesOnly)]
internal abstract class ClassLayout(params SavedMember[] members)
{
    private static readonly ConcurrentDictionary<Type, ClassLayout> Layouts = new();

    public SavedMember[] Members => members;

    public static ClassLayout Of(Type type) => Layouts.GetOrAdd(type, Create);

    /// <summary>The values in the order of <see cref="Members"/>; the last ones may be left out.</summary>
    public abstract object?[] Split(object instance);

    /// <summary>Takes one value for each member, null for those that the stream left out.</summary>
    public abstract object Join(object?[] values);

    private static ClassLayout Create(Type type)
    {
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        var layout = definition == typeof(List<>) ? typeof(ListLayout<>)
            : definition == typeof(Dictionary<,>) ? typeof(DictionaryLayout<,>)
            : definition == typeof(KeyValuePair<,>) ? typeof(PairLayout<,>)
            : null;
        if (layout is not null)
            return (ClassLayout)Activator.CreateInstance(layout.MakeGenericType(type.GetGenericArguments()))!;

        // A new field of, say, float would otherwise be saved as an empty object, and lost without a word.
        if (type.Assembly != typeof(GameData).Assembly && definition != typeof(ValueTuple<,>))
            throw new NotSupportedException($"The save format has no form for {type}.");

        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        return new FieldLayout(type, [.. fields.OrderBy(field => field.MetadataToken)]);
    }

    /// <summary>Public fields in declaration order: the game's classes, tuples, and enumerations with their value__.</summary>
    private sealed class FieldLayout(Type type, FieldInfo[] fields)
        : ClassLayout([.. fields.Select(field => new SavedMember(field.Name, field.FieldType))])
    {
        public override object?[] Split(object instance) => [.. fields.Select(field => field.GetValue(instance))];

        public override object Join(object?[] values)
        {
            var instance = RuntimeHelpers.GetUninitializedObject(type);
            for (var i = 0; i < fields.Length; i++)
                fields[i].SetValue(instance, values[i]);
            return instance;
        }
    }
}
