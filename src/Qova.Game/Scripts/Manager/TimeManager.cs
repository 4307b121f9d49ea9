namespace Qova.Game;

/// <summary>The clock of every calendar rule: the network's time, eight hours ahead of UTC, advanced by real time.</summary>
public sealed class TimeManager : Component
{
    private const string LastSeenKey = "上次网络时间";
    private const int Attempts = 3;
    private const double SecondsPerAttempt = 0.8;

    /// <summary>How often a clock that the device stands in for asks the network again.</summary>
    private const double SecondsBetweenRetries = 60;

    private static readonly DateTime CalendarEnd = new(DateTime.MaxValue.Year, 1, 1);

    public DateTime netDateTime;

    /// <summary>The clock is set, by the network or by the device standing in for it.</summary>
    public bool 时间初始化完成;

    /// <summary>Runs whenever the clock has been set or corrected.</summary>
    public Action? 刷新时间回调;

    public static TimeManager Instance { get; private set; } = null!;

    /// <summary>
    /// A reply from the network has set the clock in this run. Rules that take something away wait for it, since the device's
    /// clock, which stands in until then, is the player's to set.
    /// </summary>
    public bool FromNetwork { get; private set; }

    /// <summary>
    /// A moment as the game's calendar names it, unless the profile's dates could not hold it: a season's end lies a month
    /// after its start, which the calendar's last year has no room for.
    /// </summary>
    public static bool TryOnCalendar(DateTimeOffset moment, out DateTime time)
    {
        bool fits = moment.UtcDateTime < CalendarEnd.AddHours(-8);
        time = fits ? moment.UtcDateTime.AddHours(8) : default;
        return fits;
    }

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

    /// <summary>The device's clock stands in when the server stays silent, until a reply comes.</summary>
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
        bool known = TryOnCalendar(Stage.Platform.DeviceClock.GetUtcNow(), out var device);
        bool seen = Formats.TryReadStoredTime(Stage.Platform.Preferences.GetString(LastSeenKey, ""), out var lastSeen)
            && lastSeen < CalendarEnd;
        if (known || seen)
        {
            Log.Info("The network did not tell the time, so the device's clock stands in.");
            Set(seen && (!known || lastSeen > device) ? lastSeen : device);
        }
        else
        {
            Log.Warning("Neither the network nor the device tells a time that the calendar can hold.");
        }
        while (hasServer && !FromNetwork)
        {
            await Wait.RealSeconds(SecondsBetweenRetries).While(Node);
            Fetch();
        }
    }

    private void Fetch() => FunctionLibrary.GetNetDateTime(time =>
    {
        FromNetwork = true;
        Set(time);
    });

    private void Set(DateTime time)
    {
        netDateTime = time;
        时间初始化完成 = true;
        Remember();
        刷新时间回调?.Invoke();
    }

    /// <summary>Only the network's time is remembered: a stand-in's would pass the device's clock on to the next run.</summary>
    private void Remember()
    {
        if (FromNetwork)
            Stage.Platform.Preferences.Set(LastSeenKey, netDateTime.AsStoredText());
    }
}
