using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qova.Desktop;

/// <summary>Where the window was left, in <c>window.json</c> in the data folder: its place and size out of full screen.</summary>
public sealed partial record WindowPlace(int X, int Y, int Width, int Height, bool FullScreen)
{
    /// <summary>The place last left, or nothing for a first start or a file that cannot be read.</summary>
    public static WindowPlace? Load(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), PlaceFormat.Default.WindowPlace) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The window's place was not read: {error.Message}");
            return null;
        }
    }

    public void Save(string path)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(this, PlaceFormat.Default.WindowPlace));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place was not kept: {error.Message}");
        }
    }

    /// <summary>
    /// Moved and shrunk, keeping its proportions, onto the monitor that holds most of it, with room there for the title bar
    /// and the frame around it, or nothing when no monitor holds any of it, as when the monitor that it was on is gone.
    /// The place is that of the inside of the window.
    /// </summary>
    public WindowPlace? Within(IEnumerable<(int X, int Y, int Width, int Height)> monitors,
        (int Top, int Left, int Bottom, int Right) frame = default)
    {
        var best = monitors.Select(monitor => (monitor, shared: Overlap(X, Width, monitor.X, monitor.Width)
                * (long)Overlap(Y, Height, monitor.Y, monitor.Height)))
            .Where(found => found.shared > 0).OrderByDescending(found => found.shared).Select(found => found.monitor).ToList();
        if (best is not [var monitor, ..] || Width <= 0 || Height <= 0)
            return null;
        int roomX = monitor.Width - frame.Left - frame.Right, roomY = monitor.Height - frame.Top - frame.Bottom;
        float shrink = MathF.Min(1, MathF.Min((float)roomX / Width, (float)roomY / Height));
        int width = (int)(Width * shrink), height = (int)(Height * shrink);
        return this with
        {
            X = Math.Clamp(X, monitor.X + frame.Left, monitor.X + frame.Left + roomX - width),
            Y = Math.Clamp(Y, monitor.Y + frame.Top, monitor.Y + frame.Top + roomY - height),
            Width = width,
            Height = height,
        };
    }

    private static int Overlap(int start, int length, int otherStart, int otherLength) =>
        Math.Max(0, Math.Min(start + length, otherStart + otherLength) - Math.Max(start, otherStart));

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(WindowPlace))]
    private sealed partial class PlaceFormat : JsonSerializerContext;
}
