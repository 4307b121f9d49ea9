using System.Collections.Concurrent;

namespace Qova.Engine;

/// <summary>Brings awaited tasks back to the frame loop. The error of an <c>async void</c> routine also arrives here.</summary>
internal sealed class MainLoop : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public void Post(Action action) => _posted.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
