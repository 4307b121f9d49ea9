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
            EventManager.RemoveEvent<int>(Name, _heard.Add);
        }
        EventManager.DispatchEvent("nobody listens");

        Assert.Equal([1, -1, 1, -2, 2, -3, -4], _heard);
    }

    [Fact]
    public void A_callback_of_the_wrong_kind_ends_the_walk_with_an_error()
    {
        EventManager.AddEvent(Name, _heard.Clear);
        EventManager.AddEvent<int>(Name, _heard.Add);

        Assert.Throws<TargetParameterCountException>(() => EventManager.DispatchEvent(Name, 1));
        Assert.Empty(_heard);
    }
}
