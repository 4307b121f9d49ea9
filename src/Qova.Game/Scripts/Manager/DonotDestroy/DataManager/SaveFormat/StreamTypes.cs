using System.Collections.Concurrent;

namespace Qova.Game;

/// <summary>What the types of the save are called in the stream. Changing a name here makes old saves unreadable.</summary>
internal static class StreamTypes
{
    public const string GameLibrary = "QOVA";
    private const string StandardLibrary = "mscorlib";

    /// <summary>A date's kind sits above its 62 bits of ticks.</summary>
    public const int DateKindShift = 62;

    private static readonly ConcurrentDictionary<Type, string> Names = new();

    public static string NameOf(Type type) => Names.GetOrAdd(type, MakeName);

    /// <summary>The game has no generic types of its own in the save.</summary>
    public static bool IsGameType(Type type) =>
        type.IsArray ? IsGameType(type.GetElementType()!) : !type.IsGenericType && type.Assembly == typeof(GameData).Assembly;

    public static PrimitiveKind? PrimitiveOf(Type type) =>
        type == typeof(int) ? PrimitiveKind.Int32
        : type == typeof(bool) ? PrimitiveKind.Boolean
        : type == typeof(DateTime) ? PrimitiveKind.DateTime
        : null;

    private static string MakeName(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return IsGameType(type) ? type.Name : type.FullName!;

        var arguments = type.GetGenericArguments();
        var definition = type.GetGenericTypeDefinition();
        var name = definition != typeof(DefaultComparer<>) ? definition.FullName
            : arguments[0].IsEnum ? "System.Collections.Generic.EnumEqualityComparer`1"
            : "System.Collections.Generic.GenericEqualityComparer`1";
        return $"{name}[{string.Join(',', arguments.Select(QualifiedName))}]";
    }

    private static string QualifiedName(Type type) => $"[{NameOf(type)}, {(IsGameType(type) ? GameLibrary : StandardLibrary)}]";
}
