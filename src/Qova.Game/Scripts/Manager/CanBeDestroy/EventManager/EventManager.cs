/*
 * Keeps a list of callbacks under each event name and calls them in the order they were added. The
 * public overloads differ in whether a callback takes an argument, and meet in the private
 * methods, which store both kinds as plain delegates. The table is static, so a subscription lasts
 * until it is removed or the table is cleared.
 */
using System.Reflection;

namespace Qova.Game;

/// <summary>Named events between objects that do not know each other.</summary>
public static class EventManager
{
    private static readonly Dictionary<string, List<Delegate>> events = [];

    public static void AddEvent(string eventName, Action callback) => Add(eventName, callback);

    public static void AddEvent<T>(string eventName, Action<T> callback) => Add(eventName, callback);

    public static void RemoveEvent(string eventName, Action callback) => Remove(eventName, callback);

    public static void RemoveEvent<T>(string eventName, Action<T> callback) => Remove(eventName, callback);

    public static void RemoveAllEvents() => events.Clear();

    public static void DispatchEvent(string eventName)
    {
        try
        {
            Dispatch<Action>(eventName, callback => callback());
        }
        catch (Exception error)
        {
            Log.Error(error);
            throw;
        }
    }

    public static void DispatchEvent<T>(string eventName, T arg) => Dispatch<Action<T>>(eventName, callback => callback(arg));

    private static void Add(string eventName, Delegate callback)
    {
        if (!events.TryGetValue(eventName, out var callbacks))
            events[eventName] = callbacks = [];
        callbacks.Add(callback);
    }

    private static void Remove(string eventName, Delegate callback)
    {
        // Takes out one registration, so a callback added twice is still called once. The name
        // goes with its last callback.
        if (events.TryGetValue(eventName, out var callbacks) && callbacks.Remove(callback) && callbacks.Count == 0)
            events.Remove(eventName);
    }

    private static void Dispatch<TCallback>(string eventName, Action<TCallback> invoke) where TCallback : Delegate
    {
        foreach (var callback in events.GetValueOrDefault(eventName) ?? [])
            invoke(callback as TCallback ?? throw new TargetParameterCountException($"A callback of '{eventName}' takes other arguments."));
    }
}
