using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qova.Desktop;

/// <summary><c>settings.json</c> in the data folder, which the player may edit.</summary>
public sealed partial record Settings
{
    // Settable, not init-only: the generated reader would set an init-only property that the file leaves out to null.
    public Addresses Addresses { get; set; } = new() { TimeServer = "https://www.bing.com/" };

    /// <summary>A relative path starts at the data folder.</summary>
    public string CloudFolder { get; set; } = "cloud";

    /// <summary>Writes the defaults when there is no file, to show what can be set. A wrong file is never replaced.</summary>
    public static Settings Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, "settings.json");
        try
        {
            if (!File.Exists(path))
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(new Settings(), Format.Default.Settings));
            var settings = JsonSerializer.Deserialize(File.ReadAllText(path), Format.Default.Settings) ?? new Settings();
            // Left empty, the cloud copy would land among the game's own files.
            return string.IsNullOrWhiteSpace(settings.CloudFolder) ? new Settings { Addresses = settings.Addresses } : settings;
        }
        catch (JsonException error)
        {
            throw new StartupException(
                $"Line {error.LineNumber + 1} of \"{path}\" is wrong; correct it, or delete the file to get the defaults.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"QOVA cannot read or write \"{path}\"; check its permissions and the free space.", error);
        }
    }

    // Written out at build time, since reflecting on the type would hold up the start.
    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(Settings))]
    private sealed partial class Format : JsonSerializerContext;
}
