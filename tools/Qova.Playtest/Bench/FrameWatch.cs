using System.Diagnostics;
using Qova.Desktop;

namespace Qova.Playtest;

/// <summary>Draws every frame of a game in a window, and times each frame together with its drawing.</summary>
public sealed class FrameWatch : IDisposable
{
    private readonly TestGame _game;
    private readonly GameWindow _window;
    private readonly List<double> _milliseconds = [];
    private long _last = Stopwatch.GetTimestamp();

    public FrameWatch(TestGame game, GameWindow window)
    {
        (_game, _window) = (game, window);
        game.AfterFrame = Frame;
    }

    /// <summary>The frames since the last call.</summary>
    public FrameCosts Take()
    {
        var costs = new FrameCosts(_milliseconds);
        _milliseconds.Clear();
        return costs;
    }

    public void Dispose() => _game.AfterFrame = null;

    private void Frame()
    {
        _window.Draw();
        long now = Stopwatch.GetTimestamp();
        _milliseconds.Add(Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds);
        _last = now;
    }
}
