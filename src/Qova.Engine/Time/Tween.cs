namespace Qova.Engine;

/// <summary>A change spread over game time, easing out unless told otherwise. It ends quietly with its subject's life.</summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Action<float> _step;
    private Func<float, float> _ease = Ease.Out;
    private Action? _then;
    private bool _real;
    private float _elapsed;
    private bool _stopped;

    internal Tween(Node subject, float duration, Action<float> step, string? property)
    {
        (Subject, _duration, _step, Property) = (subject.Lifetime, duration, step, property);
        Stage.Tweens.Add(this);
    }

    internal Lifetime Subject { get; }

    /// <summary>What the tween sets, when a newer tween of the same thing must take over from it.</summary>
    internal string? Property { get; }

    internal bool IsOver => _stopped || Subject.IsOver;

    public Tween OnRealTime()
    {
        _real = true;
        return this;
    }

    public Tween Eased(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Runs an action when the tween reaches its end, but not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        _then += action;
        return this;
    }

    public void Stop() => _stopped = true;

    internal void Advance()
    {
        _elapsed += _real ? Stage.Clock.RealDelta : Stage.Clock.Delta;
        bool last = _elapsed >= _duration - 1e-5f;
        try
        {
            _step(last ? 1 : _ease(_elapsed / _duration));
        }
        catch
        {
            // Or it would fail again every frame.
            Stop();
            throw;
        }
        if (!last || IsOver)
            return;
        Stop();
        _then?.Invoke();
    }
}

internal sealed class Tweens
{
    private readonly List<Tween> _running = [];
    private readonly Dictionary<(Node, string), Tween> _byProperty = [];

    public void Add(Tween tween)
    {
        _running.Add(tween);
        if (tween.Property == null)
            return;
        var key = (tween.Subject.Node!, tween.Property);
        _byProperty.GetValueOrDefault(key)?.Stop();
        _byProperty[key] = tween;
    }

    public void Advance()
    {
        int count = _running.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var tween = _running[i];
            if (!tween.IsOver)
                Log.Guard(tween, static t => t.Advance());
            if (!tween.IsOver)
                _running[kept++] = tween;
            else if (tween.Property != null && _byProperty.GetValueOrDefault((tween.Subject.Node!, tween.Property)) == tween)
                _byProperty.Remove((tween.Subject.Node!, tween.Property));
        }
        _running.RemoveRange(kept, count - kept);
    }
}
