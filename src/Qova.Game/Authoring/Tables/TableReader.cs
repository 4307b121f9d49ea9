/*
 * Reads a JSON file into a typed object graph by reflection. Read parses the text and hands the
 * root to Value, which picks a branch by the wanted type, not by the JSON, and calls itself
 * through Tuple, List, Map and Record for what lies inside. Each step down passes on a more exact
 * Place, so that an error can say where in the file it arose. Record fills an object field by
 * field and then lets Complete settle the fields that were left out.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Qova.Game.Authoring;

/// <summary>
/// Turns JSON into rows. An object sets public fields, a pair is a list of two, and assets and enum values go by name.
/// Where a field's type is abstract, <c>"kind"</c> names the game's class that stands in it.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnTypesOnly)]
[UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Trimming.OwnTypesOnly)]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Trimming.OwnTypesOnly)]
[UnconditionalSuppressMessage("Trimming", "IL2072", Justification = Trimming.OwnTypesOnly)]
public static class TableReader
{
    private const string Kind = "kind";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// The pool from which "kind" is answered: public classes of the game's assembly that can be
    /// created. Making such a class internal or renaming it breaks the tables that name it.
    /// </summary>
    private static readonly Type[] Kinds = [.. typeof(GameTables).Assembly.GetExportedTypes().Where(type => !type.IsAbstract)];

    /// <summary>The types that are written as a text. Each gives null for a name that it does not know.</summary>
    private static readonly Dictionary<Type, (string What, Func<string, object?> Find)> Named = new()
    {
        [typeof(string)] = ("a text", text => text),
        [typeof(Color)] = ("a colour such as #f0524f", text => Color.TryParse(text, out var color) ? color : null),
        [typeof(Sprite)] = ("a picture in Art", name => Sprite.Exists(name) ? Sprite.Get(name) : null),
        [typeof(ImageAnimation)] = ("a figure in Art", name => Sprite.Exists(name) ? CharacterArt.Of(name).Portrait : null),
        [typeof(AudioClip)] = ("a clip in Sound", name => AudioClip.Exists(name) ? AudioClip.Get(name) : null),
        [typeof(Template)] = ("a template", Templates.Find),
    };

    /// <summary>
    /// Faults in the JSON and failures to open the file both leave as an error made by the Place,
    /// with the cause kept inside.
    /// </summary>
    public static T Read<T>(string path)
    {
        var at = new Place(path);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Lenient);
            // The document is disposed on return, so a result must hold finished values and never
            // a JsonElement.
            return (T)Value(document.RootElement, typeof(T), at);
        }
        catch (JsonException error)
        {
            throw at[$"line {error.LineNumber + 1}"].Error("this is not valid JSON", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw at.Error("the file is missing or cannot be read", error);
        }
    }

    /// <summary>
    /// The order of the tests matters: Record takes whatever no earlier branch claimed, so a new
    /// type with a form of its own must be tested before it. A JSON null fails in every branch; a
    /// field is left empty by leaving it out.
    /// </summary>
    private static object Value(JsonElement json, Type type, Place at)
    {
        // An int? is read as an int, since reflection can put a boxed int into an int? field.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(int))
            return Whole(json.GetRawText(), at);
        if (type == typeof(float))
            return Real(json, at);
        // The raw text keeps its quotes, so true passes and "true" does not.
        if (type == typeof(bool))
            return bool.TryParse(json.GetRawText(), out bool flag) ? flag : throw at.Error("this must be true or false");
        if (type.IsEnum || Named.ContainsKey(type))
            return ByName(Text(json, at), type, at);
        if (type.IsAssignableTo(typeof(ITuple)))
            return Tuple(json, type, at);
        if (type.IsAssignableTo(typeof(IList)))
            return List(json, type, at);
        return type.IsAssignableTo(typeof(IDictionary)) ? Map(json, type, at) : Record(json, type, at);
    }

    /// <summary>
    /// Serves written values and also the keys of a Map, which JSON can only write as text. That is
    /// why int is handled here too: the key "3" becomes 3.
    /// </summary>
    private static object ByName(string name, Type type, Place at)
    {
        if (type == typeof(int))
            return Whole(name, at);
        // IsDefined comes first because Enum.Parse alone would also accept a number such as "1" or
        // several names joined by commas.
        if (type.IsEnum)
            return Enum.IsDefined(type, name) ? Enum.Parse(type, name) : throw NotAmong(name, Enum.GetNames(type), at);
        return Named[type].Find(name) ?? throw at.Error($"'{name}' is not {Named[type].What}");
    }

    private static object Tuple(JsonElement json, Type type, Place at)
    {
        var types = type.GenericTypeArguments;
        var items = Items(json, at).ToArray();
        // Checked before the items are read, because each item takes its type from the same
        // position in types.
        at.Require(items.Length == types.Length, $"this must be a list of {types.Length}");
        return Activator.CreateInstance(type, [.. items.Select((item, i) => Value(item, types[i], at[$"item {i + 1}"]))])!;
    }

    private static IList List(JsonElement json, Type type, Place at)
    {
        // The type needs a parameterless constructor and its item type as the first type argument,
        // as List<T> has; an array has neither.
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var (item, row) in at.Rows(Items(json, at)))
            list.Add(Value(item, type.GenericTypeArguments[0], row));
        return list;
    }

    private static IDictionary Map(JsonElement json, Type type, Place at)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (name, value) in Members(json, at))
            map[ByName(name, type.GenericTypeArguments[0], at[name])] = Value(value, type.GenericTypeArguments[1], at[name]);
        return map;
    }

    private static object Record(JsonElement json, Type type, Place at)
    {
        var members = Members(json, at);
        if (type.IsAbstract)
        {
            // Taking "kind" out of the members keeps the loop below from looking for a field of
            // that name.
            at[Kind].Require(members.Remove(Kind, out var kind), "this is missing");
            string name = Text(kind, at[Kind]);
            // Narrowed to the classes that fit the field, so a wrong name is answered with just
            // the usable ones.
            var kinds = Array.FindAll(Kinds, type.IsAssignableFrom);
            type = Array.Find(kinds, each => each.Name == name) ?? throw NotAmong(name, kinds.Select(each => each.Name), at[Kind]);
        }

        // Held as object so that a struct stays in one box. SetValue writes into that box, whereas
        // a struct variable would be boxed anew and the change lost.
        object record = Activator.CreateInstance(type)!;
        var fields = FieldsOf(type);
        foreach (var (name, value) in members)
        {
            // Names must match exactly, case included, so a misspelt field is an error and does
            // not silently stay at its default.
            var field = Array.Find(fields, field => field.Name == name) ?? throw at[name].Error($"{type.Name} has no such field");
            field.SetValue(record, Value(value, field.FieldType, at[name]));
        }
        Complete(record, at);
        return record;
    }

    /// <summary>What was left out is zero, an enum's first value or an empty list. Texts and assets may be required.</summary>
    private static void Complete(object record, Place at)
    {
        foreach (var field in FieldsOf(record.GetType()))
        {
            object? value = field.GetValue(record);
            // A struct that was left out never went through Record, so the texts and lists within
            // it are still null. Going into every value type reaches them; one that was already
            // read passes a second time unchanged.
            if (value is ValueType)
            {
                Complete(value, at[field.Name]);
                // GetValue gave a boxed copy, so what was completed has to be written back into
                // the record.
                field.SetValue(record, value);
            }
            else if (value == null && field.FieldType.IsAssignableTo(typeof(IList)))
                field.SetValue(record, Activator.CreateInstance(field.FieldType));
            else if (value == null)
                at[field.Name].Require(MayBeNull(field), "this is missing");
        }
    }

    /// <summary>
    /// Goes by the nullable annotation in the field's declaration: string? may be left out, string
    /// may not. A type without annotations counts as required.
    /// </summary>
    private static bool MayBeNull(FieldInfo field) =>
        new NullabilityInfoContext().Create(field).ReadState == NullabilityState.Nullable;

    // A component is something that a live object refers to, never data.
    private static FieldInfo[] FieldsOf(Type type) => Array.FindAll(
        type.GetFields(BindingFlags.Instance | BindingFlags.Public), field => !field.FieldType.IsAssignableTo(typeof(Component)));

    /// <summary>
    /// Takes digits with an optional sign, so 3 passes, while 3.0, 1e2 and 2147483648, which is one
    /// too large for an int, are refused.
    /// </summary>
    private static int Whole(string text, Place at) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int whole) ? whole : throw at.Error("this must be a whole number");

    /// <summary>
    /// TryGetSingle throws on anything but a number, so the kind is tested first. A number too
    /// large for a float, such as 1e39, can come out as infinity, which IsFinite turns away.
    /// </summary>
    private static float Real(JsonElement json, Place at) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out float real) && float.IsFinite(real)
            ? real
            : throw at.Error("this must be a number");

    private static string Text(JsonElement json, Place at) =>
        json.ValueKind == JsonValueKind.String ? json.GetString()! : throw at.Error("this must be a text in quotes");

    private static JsonElement.ArrayEnumerator Items(JsonElement json, Place at) =>
        json.ValueKind == JsonValueKind.Array ? json.EnumerateArray() : throw at.Error("this must be a list in [ ]");

    /// <summary>
    /// The parser lets a repeated name through, so TryAdd is what finds it. The dictionary is new
    /// on each call, which leaves Record free to remove from it.
    /// </summary>
    private static Dictionary<string, JsonElement> Members(JsonElement json, Place at)
    {
        at.Require(json.ValueKind == JsonValueKind.Object, "this must be a record in { }");
        var members = new Dictionary<string, JsonElement>();
        foreach (var member in json.EnumerateObject())
            at[member.Name].Require(members.TryAdd(member.Name, member.Value), "this is written twice");
        return members;
    }

    /// <summary>
    /// Returns the error for the caller to throw, so that it fits into a ?? or ?: expression.
    /// </summary>
    private static StartupException NotAmong(string name, IEnumerable<string> known, Place at) =>
        at.Error($"'{name}' is not one of {string.Join(", ", known)}");
}
