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

    public void OnCompleted(Action continuation) => Then(continuation, static resume => resume());

    /// <summary>Acts when the wait is over. With a static action this leaves no garbage, which <c>await</c> does.</summary>
    public void Then<T>(T argument, Action<T> action) where T : class =>
        Stage.Waits.Add(new(this, argument, action, static (argument, action) => ((Action<T>)action)((T)argument)));
}

/// <summary>The pending waits. Those due in one frame resume in the order in which they began.</summary>
internal sealed class Waits
{
    private readonly List<Pending> _pending = [];

    public int Count => _pending.Count;

    public void Add(in Pending pending) => _pending.Add(pending);

    public void ResumeDue()
    {
        int count = _pending.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var pending = _pending[i];
            try
            {
                if (pending.Wait.Subject.IsOver)
                    continue;
                if (pending.Wait.IsDue)
                    pending.Call(pending.Argument, pending.Action);
                else
                    _pending[kept++] = pending;
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
        _pending.RemoveRange(kept, count - kept);
    }

    /// <param name="Call">Knows the types of the argument and the action.</param>
    internal readonly record struct Pending(Wait Wait, object Argument, Delegate Action, Action<object, Delegate> Call);
}
