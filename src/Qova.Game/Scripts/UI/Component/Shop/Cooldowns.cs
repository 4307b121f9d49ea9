namespace Qova.Game;

/// <summary>The cooldowns that the profile keeps, by key. They run on the calendar, also while the game is closed.</summary>
public static class Cooldowns
{
    public static void Start(string key) => DataManager.Profile.广告按钮开始时间[key] = TimeManager.Instance.netDateTime.AsStoredText();

    /// <summary>In whole seconds, rounded up. A cooldown whose start cannot be read is over.</summary>
    public static TimeSpan Left(string key, float minutes)
    {
        if (!Formats.TryReadStoredTime(DataManager.Profile.广告按钮开始时间.GetValueOrDefault(key), out var start))
            return TimeSpan.Zero;
        var left = FunctionLibrary.MinuteToDateTime(minutes) - (TimeManager.Instance.netDateTime - start);
        return TimeSpan.FromSeconds(Math.Max(0, Math.Ceiling(left.TotalSeconds)));
    }
}
