namespace Qova.Game;

/// <summary>The game's own advert, for a host that has no advert service.</summary>
public sealed class HouseAdvert : Component, IRewardedAdverts
{
    private const float Seconds = 5;

    public Label Countdown = null!;
    public Image Progress = null!;

    private Action? _rewarded;
    private double _end;
    private int _secondsShown;

    public void Show(string sceneKey, Action rewarded)
    {
        _rewarded = rewarded;
        _end = Stage.Clock.RealTime + Seconds;
        Node.Active = true;
        Tick();
    }

    public void Close() => Node.Active = false;

    protected override void OnCreated()
    {
        Stage.Platform.Adverts ??= this;
        Close();
    }

    protected override void Tick()
    {
        float left = (float)(_end - Stage.Clock.RealTime);
        if (left <= 0)
        {
            Close();
            Report();
            return;
        }
        Progress.Fill = 1 - left / Seconds;
        int seconds = (int)MathF.Ceiling(left);
        if (seconds != _secondsShown)
            Countdown.Text = $"{_secondsShown = seconds} 秒后获得奖励";
    }

    /// <summary>From another thread, as a real service does, and waited for, so that the reward's frame is certain.</summary>
    private void Report()
    {
        var reporter = new Thread(() => _rewarded?.Invoke());
        reporter.Start();
        reporter.Join();
    }
}
