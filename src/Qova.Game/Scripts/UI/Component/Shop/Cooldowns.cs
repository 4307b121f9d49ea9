namespace Qova.Game;

/// <summary>The cooldowns that the profile keeps, by key. They run on the calendar, also while the game is closed.</summary>
public static class Cooldowns
{
    public static void Start(string key) => DataManager.Profile.广告按钮开始时间[key] = TimeManager.Instance.netDateTime.AsStoredText();

    /// <summary>In whole seconds, rounded up. A cooldown whose start cannot be read is over.</summary>
    public static TimeSpan Left(string key, float minutes)
    {
        var starts = DataManager.Profile.广告按钮开始时间;
        if (!Formats.TryReadStoredTime(starts.GetValueOrDefault(key), out var start))
            return TimeSpan.Zero;
        var clock = TimeManager.Instance;
        // A start still to come was counted by a clock that ran ahead, a device's that stood in for the network's. It would
        // hold the row back for as long again, so it counts from now.
        if (clock.时间初始化完成 && start > clock.netDateTime)
            (start, starts[key]) = (clock.netDateTime, clock.netDateTime.AsStoredText());
        var left = FunctionLibrary.MinuteToDateTime(minutes) - (clock.netDateTime - start);
        return TimeSpan.FromSeconds(Math.Max(0, Math.Ceiling(left.TotalSeconds)));
    }
}
