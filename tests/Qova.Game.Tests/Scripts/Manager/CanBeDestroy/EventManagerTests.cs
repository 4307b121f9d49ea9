/*
 * Checks the order, removal and failure of callbacks registered by name with EventManager.
 * Callbacks write to _heard, so its contents show which ran and in what order. The registrations
 * are static and outlive a test, so Dispose clears them, while xUnit creates a new instance, and
 * with it an empty list, for each test.
 */
using System.Reflection;

namespace Qova.Game.Tests;

public sealed class EventManagerTests : IDisposable
{
    private const string Name = "test";

    private readonly List<int> _heard = [];

    public void Dispose() => EventManager.RemoveAllEvents();

    [Fact]
    public void Callbacks_run_in_order_once_per_registration()
    {
        EventManager.AddEvent<int>(Name, _heard.Add);
        EventManager.AddEvent<int>(Name, n => _heard.Add(-n));
        EventManager.AddEvent<int>(Name, _heard.Add);
        for (int n = 1; n <= 4; n++)
        {
            EventManager.DispatchEvent(Name, n);
            // Each removal takes away one registration, the earliest equal one. Round 1 hears 1,
            // -1, 1; round 2 hears -2, 2; from round 3 only the lambda is left, and removing what
            // is no longer there does nothing.
            EventManager.RemoveEvent<int>(Name, _heard.Add);
        }
        // A name without listeners is accepted quietly.
        EventManager.DispatchEvent("nobody listens");

        Assert.Equal([1, -1, 1, -2, 2, -3, -4], _heard);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_failing_callback_ends_the_walk_and_reaches_the_caller(bool withArgument, int logged)
    {
        int errors = 0;
        // Only errors count, so other log entries cannot spoil the figure.
        void Count(LogEntry entry) => errors += entry.Kind == LogKind.Error ? 1 : 0;
        EventManager.AddEvent(Name, () => throw new InvalidOperationException());
        EventManager.AddEvent(Name, () => _heard.Add(0));
        EventManager.AddEvent<int>(Name + 1, _ => throw new InvalidOperationException());
        EventManager.AddEvent<int>(Name + 1, _heard.Add);
        Log.Written += Count;
        try
        {
            Assert.Throws<InvalidOperationException>(() =>
            {
                if (withArgument)
                    EventManager.DispatchEvent(Name + 1, 1);
                else
                    EventManager.DispatchEvent(Name);
            });
        }
        finally
        {
            // Log.Written outlives the test, so the handler must come off even when the assertion
            // fails.
            Log.Written -= Count;
        }

        // Without an argument the failure is also logged; with one it only reaches the caller. In
        // both cases the second callback never runs.
        Assert.Equal((logged, 0), (errors, _heard.Count));
    }

    [Fact]
    public void A_callback_of_the_wrong_kind_ends_the_walk_with_an_error()
    {
        EventManager.AddEvent(Name, _heard.Clear);
        EventManager.AddEvent<int>(Name, _heard.Add);

        // Clear takes no argument but is called with one, so the dispatch fails there and never
        // reaches Add.
        Assert.Throws<TargetParameterCountException>(() => EventManager.DispatchEvent(Name, 1));
        Assert.Empty(_heard);
    }
}
