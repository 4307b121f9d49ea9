using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qova.Engine;

/// <summary>The clips of a folder of recipe files. An instrument from one file can be played in all of them.</summary>
public sealed partial class SoundBank
{
    private readonly Dictionary<string, Voice[]> _instruments = [];
    private readonly Dictionary<string, AudioClip> _clips = [];

    private SoundBank()
    {
    }

    public IReadOnlyDictionary<string, AudioClip> Clips => _clips;

    /// <exception cref="InvalidDataException">A file is malformed; the message names it.</exception>
    public static SoundBank Load(string folder)
    {
        var bank = new SoundBank();
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        var files = paths.Order(StringComparer.Ordinal).Select(path => (path, Read(path))).ToList();
        foreach (var (path, file) in files)
            AddAll(bank._instruments, path, file.Instruments, (_, voices) => Voice.Checked(voices));
        foreach (var (path, file) in files)
            AddAll(bank._clips, path, file.Clips,
                (name, recipe) => new AudioClip(name, new Arrangement(recipe, bank._instruments)));
        return bank;
    }

    private static SoundFile Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), Format.Default.SoundFile)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)}: {error.Message}", error);
        }
    }

    private static void AddAll<TData, TBuilt>(
        Dictionary<string, TBuilt> target, string path, Dictionary<string, TData> entries, Func<string, TData, TBuilt> build)
    {
        foreach (var (name, data) in entries)
        {
            try
            {
                if (!target.TryAdd(name, build(name, data)))
                    throw new FormatException("Another file has that name too.");
            }
            catch (FormatException error)
            {
                throw new InvalidDataException($"{Path.GetFileName(path)}, '{name}': {error.Message}", error);
            }
        }
    }

    // Written out at build time, as reflecting on the types would not survive the packed game's trimming. Unknown and doubled
    // names, and missing or null values where a recipe needs one, are errors.
    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(SoundFile))]
    private sealed partial class Format : JsonSerializerContext;
}
