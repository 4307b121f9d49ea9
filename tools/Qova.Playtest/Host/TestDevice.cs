namespace Qova.Playtest;

/// <summary>
/// A machine for the game to run on, with a temporary data folder and every other service in memory. Each answers at once and
/// can be made to fail. A device outlives the games started on it, as a real one does.
/// </summary>
public sealed class TestDevice : TimeProvider, IDisposable, IPreferences, ICloudSlot, IWeb, IBrowser, INotifications, IAudioDevice, IDisk
{
    public enum DiskState
    {
        Sound,
        Full,
        ReadOnly,
    }

    /// <summary>A temporary folder unless given, and deleted with the device either way.</summary>
    public string DataFolder { get => field ??= Directory.CreateTempSubdirectory("qova-").FullName; init; }
    public string SavePath => Path.Combine(DataFolder, StaticType.SaveDateName);
    public Addresses Addresses { get; set; } = new() { TimeServer = "http://time.test/" };

    private readonly List<(DateTimeOffset Due, TaskCompletionSource<DateTimeOffset> Reply)> _lateDates = [];

    /// <summary>The true time, which frames advance. It starts at noon of 15 June 2026 on the game's calendar.</summary>
    public DateTimeOffset Now
    {
        get;
        set
        {
            field = value;
            foreach (var late in _lateDates.Where(late => late.Due <= value).ToList())
            {
                _lateDates.Remove(late);
                late.Reply.SetResult(value);
            }
        }
    } = new(2026, 6, 15, 4, 0, 0, TimeSpan.Zero);

    /// <summary>How long the time server takes to answer, on the true clock.</summary>
    public TimeSpan DateDelay { get; set; }

    public DiskState Disk { get; set; }

    public Dictionary<string, object> Preferences { get; } = [];
    public Dictionary<string, byte[]> Cloud { get; } = [];

    /// <summary>The texts on the web, by address.</summary>
    public Dictionary<string, string> Pages { get; } = [];

    /// <summary>The operations that fail for now, by name, such as <c>nameof(ICloudSlot.Upload)</c>.</summary>
    public HashSet<string> Failing { get; } = [];

    /// <summary>The operations that do not answer for now, by name.</summary>
    public HashSet<string> Hanging { get; } = [];

    // What the cloud operations held by Hanging will answer.
    private readonly List<Action> _held = [];

    /// <summary>How far the device's own clock is ahead of the true time.</summary>
    public TimeSpan ClockError { get; set; }

    /// <summary>Stands in for the device's own web, to talk to a real server.</summary>
    public IWeb? Web { get; set; }

    /// <summary>Stands in for the recorded sounds, to play them on a real device.</summary>
    public IAudioDevice? Audio { get; set; }

    /// <summary>Stands in for the game's own advert card.</summary>
    public IRewardedAdverts? Adverts { get; set; }

    public List<Uri> OpenedLinks { get; } = [];
    public List<NotificationChannel> Channels { get; } = [];

    /// <summary>The most recent sounds, oldest first.</summary>
    public List<Voice> Sounds { get; } = [];

    public bool HasPermission { get; private set; }

    public Platform NewPlatform() => new()
    {
        DataFolder = DataFolder,
        Addresses = Addresses,
        Preferences = this,
        Cloud = this,
        Web = Web ?? this,
        Browser = this,
        Notifications = this,
        Audio = Audio ?? this,
        DeviceClock = this,
        Adverts = Adverts,
        Disk = this,
    };

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    public override DateTimeOffset GetUtcNow() => Now + ClockError;

    int IPreferences.GetInt(string key) => Preferences.GetValueOrDefault(key) as int? ?? 0;

    string IPreferences.GetString(string key, string fallback) => Preferences.GetValueOrDefault(key) as string ?? fallback;

    void IPreferences.Set(string key, int value) => Preferences[key] = value;

    void IPreferences.Set(string key, string value) => Preferences[key] = value;

    Task<bool> ICloudSlot.Exists(string key) => OnDisk(nameof(ICloudSlot.Exists), () => Cloud.ContainsKey(key));

    Task ICloudSlot.Download(string key, string path) => OnDisk(nameof(ICloudSlot.Download), () =>
    {
        File.WriteAllBytes(path, Cloud[key]);
        return true;
    });

    Task ICloudSlot.Upload(string key, string path) => OnDisk(nameof(ICloudSlot.Upload), () => Cloud[key] = File.ReadAllBytes(path));

    void IDisk.Replace(string path, ReadOnlySpan<byte> bytes)
    {
        if (Disk == DiskState.Full)
            throw new IOException("No space left on device.");
        if (Disk == DiskState.ReadOnly)
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        AtomicFile.Write(path, bytes);
    }

    Task<DateTimeOffset> IWeb.GetDate(string address)
    {
        if (Hang<DateTimeOffset>(nameof(IWeb.GetDate)) is { } hanging)
            return hanging;
        if (Failing.Contains(nameof(IWeb.GetDate)) || DateDelay <= TimeSpan.Zero)
            return OnWeb(!Failing.Contains(nameof(IWeb.GetDate)), Now);
        _lateDates.Add((Now + DateDelay, new TaskCompletionSource<DateTimeOffset>(TaskCreationOptions.RunContinuationsAsynchronously)));
        return _lateDates[^1].Reply.Task;
    }

    Task<string> IWeb.GetText(string address) =>
        OnWeb(Pages.TryGetValue(address, out string? text) && !Failing.Contains(nameof(IWeb.GetText)), text!);

    void IBrowser.Open(Uri address) => OpenedLinks.Add(address);

    void INotifications.RequestPermission() => HasPermission = true;

    void INotifications.Register(NotificationChannel channel) => Channels.Add(channel);

    IVoice IAudioDevice.Play(AudioClip clip, float gain, float pitch, bool loop)
    {
        if (Sounds.Count == 1024)
            Sounds.RemoveRange(0, 512);
        Sounds.Add(new Voice(clip.Name, pitch) { Gain = gain });
        return Sounds[^1];
    }

    private static Task<T> OnWeb<T>(bool works, T answer) =>
        works ? Task.FromResult(answer) : Task.FromException<T>(new HttpRequestException("The server did not answer."));

    /// <summary>Lets the cloud operations held by <see cref="Hanging"/> answer at last, as a slow folder does.</summary>
    public void Answer()
    {
        Hanging.Clear();
        var held = _held.ToArray();
        _held.Clear();
        foreach (var answer in held)
            answer();
    }

    private Task<T> OnDisk<T>(string operation, Func<T> answer)
    {
        if (Failing.Contains(operation))
            return Task.FromException<T>(new IOException($"{operation} failed."));
        if (!Hanging.Contains(operation))
            return Task.FromResult(answer());
        var late = new TaskCompletionSource<T>();
        _held.Add(() => late.SetResult(answer()));
        return late.Task;
    }

    private Task<T>? Hang<T>(string operation) => Hanging.Contains(operation) ? new TaskCompletionSource<T>().Task : null;

    public sealed record Voice(string Name, float Pitch) : IVoice
    {
        public float Gain { get; set; }
        public bool Stopped { get; private set; }

        public void Stop() => Stopped = true;
    }
}
