namespace Qova.Game;

/// <summary>The clock of every calendar rule: the network's time, eight hours ahead of UTC, advanced by real time.</summary>
public sealed class TimeManager : Component
{
    private const string LastSeenKey = "上次网络时间";
    private const int Attempts = 3;
    private const double SecondsPerAttempt = 0.8;

    public DateTime netDateTime;
    public bool 时间初始化完成;

    /// <summary>Runs whenever the clock has been set or corrected.</summary>
    public Action? 刷新时间回调;

    public static TimeManager Instance { get; private set; } = null!;

    /// <summary>A moment as the game's calendar names it.</summary>
    public static DateTime OnCalendar(DateTimeOffset moment) => moment.ToOffset(TimeSpan.FromHours(8)).DateTime;

    protected override void OnCreated()
    {
        Instance = this;
        Node.KeepAcrossScenes();
        Stage.FocusGained += Fetch;
        Stage.Quitting += Remember;
        SetAtStartUp();
    }

    protected override void Tick()
    {
        if (时间初始化完成)
            netDateTime = netDateTime.AddSeconds(Stage.Clock.WallDelta);
    }

    /// <summary>The device's clock stands in when the server stays silent; a reply that comes later still corrects it.</summary>
    private async void SetAtStartUp()
    {
        bool hasServer = !string.IsNullOrEmpty(Stage.Platform.Addresses.TimeServer);
        for (int attempt = 0; hasServer && attempt < Attempts && !时间初始化完成; attempt++)
        {
            Fetch();
            await Wait.RealSeconds(SecondsPerAttempt).While(Node);
        }
        if (时间初始化完成)
            return;

        // Winding the device's clock back must not wind the calendar back.
        var device = OnCalendar(Stage.Platform.DeviceClock.GetUtcNow());
        bool seen = Formats.TryReadStoredTime(Stage.Platform.Preferences.GetString(LastSeenKey, ""), out var lastSeen);
        Log.Info("The network did not tell the time, so the device's clock stands in.");
        Set(seen && lastSeen > device ? lastSeen : device);
    }

    private void Fetch() => FunctionLibrary.GetNetDateTime(Set);

    private void Set(DateTime time)
    {
        netDateTime = time;
        时间初始化完成 = true;
        Remember();
        刷新时间回调?.Invoke();
    }

    private void Remember()
    {
        if (时间初始化完成)
            Stage.Platform.Preferences.Set(LastSeenKey, netDateTime.AsStoredText());
    }
}
