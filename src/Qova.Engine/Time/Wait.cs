using System.Runtime.CompilerServices;

namespace Qova.Engine;

/// <summary>
/// Something to <c>await</c> on the main loop. A timed wait lasts at least until the next frame, even one of no length.
/// An <c>async void</c> routine that fails is logged and ends; one that is cancelled just ends.
/// </summary>
public readonly record struct Wait : INotifyCompletion
{
    // Sixty frames of a sixtieth add up to a hair under one second.
    private const double Slack = 1e-6;

    private long Frame { get; init; }
    private double End { get; init; }
    private bool Real { get; init; }
    private Func<bool>? Condition { get; init; }
    private CancellationToken Token { get; init; }

    internal Lifetime Subject { get; private init; }

    internal bool IsDue =>
        Token.IsCancellationRequested
        || (Stage.Clock.Frame >= Frame && Stage.Clock.Now(Real) >= End - Slack && (Condition?.Invoke() ?? true));

    public bool IsCompleted => !Subject.IsOver && IsDue;

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(double seconds) => Frames(1) with { End = Stage.Clock.Time + seconds };

    public static Wait RealSeconds(double seconds) => Frames(1) with { End = Stage.Clock.RealTime + seconds, Real = true };

    public static Wait Frames(int count) => new() { Frame = Stage.Clock.Frame + Math.Max(count, 1) };

    /// <summary>Tests the condition now, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Never resumes if the node's present life ends first.</summary>
    public Wait While(Node subject) => this with { Subject = subject.Lifetime };

    /// <summary>Resumes early, with an <see cref="OperationCanceledException"/>, once the token is cancelled.</summary>
    public Wait CancelledBy(CancellationToken token) => this with { Token = token };

    public Wait GetAwaiter() => this;

    public void GetResult() => Token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => Stage.Waits.Add(this, continuation);
}

/// <summary>The pending waits. Those due in one frame resume in the order in which they began.</summary>
internal sealed class Waits
{
    private readonly List<(Wait Wait, Action Resume)> _pending = [];

    public void Add(Wait wait, Action resume) => _pending.Add((wait, resume));

    public void ResumeDue()
    {
        int count = _pending.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var (wait, resume) = _pending[i];
            try
            {
                if (wait.Subject.IsOver)
                    continue;
                if (wait.IsDue)
                    resume();
                else
                    _pending[kept++] = (wait, resume);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
        _pending.RemoveRange(kept, count - kept);
    }
}
