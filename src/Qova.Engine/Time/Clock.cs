namespace Qova.Engine;

/// <summary>Game time, which holds slow down or stop, and real time, which always runs.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    // A longer frame would let things jump through colliders.
    private const double LongestFrame = 1 / 20.0;

    private readonly Dictionary<object, float> _holds = [];
    private double _step;
    private double _fixedTime;

    public long Frame { get; private set; }

    /// <summary>Seconds of game time in this frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds of real time in this frame, cut short after a hitch.</summary>
    public float RealDelta => (float)_step;

    /// <summary>The frame's whole duration, for whatever must keep up with the calendar.</summary>
    public double WallDelta { get; private set; }

    public double Time { get; private set; }
    public double RealTime { get; private set; }

    /// <summary>The time scale while no hold is open.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The time scale in force: that of the slowest open hold, or else the speed.</summary>
    public float Scale
    {
        get
        {
            float scale = _holds.Count == 0 ? Speed : float.MaxValue;
            foreach (float held in _holds.Values)
                scale = MathF.Min(scale, held);
            return scale;
        }
    }

    /// <summary>Holds game time at a scale until the same owner releases it. An owner has one hold at most.</summary>
    public void Hold(object owner, float scale = 0) => _holds[owner] = scale;

    public void Release(object owner) => _holds.Remove(owner);

    /// <summary>Ends every hold and returns to normal speed.</summary>
    public void Reset()
    {
        _holds.Clear();
        Speed = 1;
    }

    internal double Now(bool real) => real ? RealTime : Time;

    internal void BeginFrame(double seconds)
    {
        Frame++;
        WallDelta = seconds;
        RealTime += seconds;
        _step = Math.Min(seconds, LongestFrame);
    }

    internal void AdvanceGameTime()
    {
        double delta = _step * Scale;
        Delta = (float)delta;
        Time += delta;
    }

    internal bool TakeFixedStep()
    {
        if (_fixedTime + FixedStep > Time)
            return false;
        _fixedTime += FixedStep;
        return true;
    }
}
