/*
 * Holds preferences in memory as numbers and texts, and mirrors them to a JSON file. The file is
 * read once, on construction; the getters then answer from memory, and a Set that changes
 * something rewrites the whole file before it returns. Failures to read or write become warnings,
 * and the values in memory go on serving.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Qova.Desktop;

/// <summary>Preferences in one JSON file. Losing them is never worth stopping the game.</summary>
public sealed partial class JsonPreferences(string path) : IPreferences
{
    /// <summary>
    /// Respecting the nullable annotations makes a null dictionary in the file a JsonException,
    /// which Read turns into defaults, so neither dictionary is null later.
    /// </summary>
    private static readonly JsonTypeInfo<Values> Format = new Json(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    }).Values;

    private readonly Values _values = Read(path) ?? new Values();

    /// <summary>
    /// An absent key gives 0, the same as a stored 0.
    /// </summary>
    public int GetInt(string key) => _values.Numbers.GetValueOrDefault(key);

    public string GetString(string key, string fallback) => _values.Texts.GetValueOrDefault(key) ?? fallback;

    public void Set(string key, int value) => Set(_values.Numbers, key, value);

    public void Set(string key, string value) => Set(_values.Texts, key, value);

    private void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // An absent key counts as a change, so a first 0 is still written.
        if (values.TryGetValue(key, out var old) && Equals(old, value))
            return;
        // Memory changes before the write: if that fails, the new value still holds for this run,
        // and the next change writes it along with the rest.
        values[key] = value;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(_values, Format));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be written: {error.Message}");
        }
    }

    private static Values? Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllText(path), Format) : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read, and start from their defaults: {error.Message}");
            return null;
        }
    }

    private sealed class Values
    {
        // Settable, not init-only: the generated reader would set an init-only property that the file leaves out to null.
        public Dictionary<string, int> Numbers { get; set; } = [];
        public Dictionary<string, string> Texts { get; set; } = [];
    }

    // Written out at build time, since reflecting on the type would hold up the start.
    [JsonSerializable(typeof(Values))]
    private sealed partial class Json : JsonSerializerContext;
}
