namespace Qova.Game;

/// <summary>Writes the time left of the season into a label, once a second.</summary>
public sealed class SeasonCountdown
{
    private long? _shownSeconds;

    public void Show(Label label, DateTime seasonEnd)
    {
        // The next season only begins with the next start, so until then the countdown rests at zero.
        long seconds = Math.Max(0, (long)(seasonEnd - TimeManager.Instance.netDateTime).TotalSeconds);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        label.Text = "重置时间:" + TimeSpan.FromSeconds(seconds).AsDaysCountdown();
    }
}
