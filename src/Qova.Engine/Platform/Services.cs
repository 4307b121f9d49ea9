namespace Qova.Engine;

/// <summary>Small values kept on this device, apart from the save.</summary>
public interface IPreferences
{
    /// <summary>The number kept under the key, or 0 if there is none.</summary>
    int GetInt(string key);

    string GetString(string key, string fallback);

    void Set(string key, int value);

    void Set(string key, string value);
}

/// <summary>Files kept elsewhere under a key. Every operation may fail, and uploads arrive in the order asked.</summary>
public interface ICloudSlot
{
    Task<bool> Exists(string key);

    Task Download(string key, string path);

    Task Upload(string key, string path);
}

/// <summary>
/// Requests end within a bounded time and fail with an <see cref="HttpRequestException"/>, whatever went wrong.
/// </summary>
public interface IWeb
{
    /// <summary>The time in the "date" header of the server's reply.</summary>
    Task<DateTimeOffset> GetDate(string address);

    Task<string> GetText(string address);
}

/// <summary>The files of the data folder, which may fill up or turn read-only while the game runs.</summary>
public interface IDisk
{
    /// <summary>Leaves the old file or the new one whole. Fails with an IOException or UnauthorizedAccessException.</summary>
    void Replace(string path, ReadOnlySpan<byte> bytes);
}

public interface IBrowser
{
    void Open(Uri address);
}

public sealed record NotificationChannel(string Id, string Name, string Description, bool HighImportance);

public interface INotifications
{
    bool HasPermission { get; }

    void RequestPermission();

    void Register(NotificationChannel channel);
}

public interface IRewardedAdverts
{
    /// <summary>
    /// Shows an advert. Only if it is watched to the end, <paramref name="rewarded"/> runs once, on any thread.
    /// </summary>
    void Show(string sceneKey, Action rewarded);
}

public interface IAudioDevice
{
    IVoice Play(AudioClip clip, float gain, float pitch, bool loop);

    /// <summary>Gets clips ready in the background, so that each is ready by the time it is first played.</summary>
    void Prepare(IEnumerable<AudioClip> clips)
    {
    }
}

/// <summary>A clip that is playing.</summary>
public interface IVoice
{
    float Gain { set; }

    void Stop();
}
