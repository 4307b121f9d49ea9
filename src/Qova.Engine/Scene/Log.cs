namespace Qova.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace);

public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogKind.Info, message, ""));

    /// <summary>Something outside the game went wrong, and the game coped.</summary>
    public static void Warning(string message) => Written?.Invoke(new(LogKind.Warning, message, ""));

    public static void Error(Exception error) =>
        Written?.Invoke(new(LogKind.Error, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    /// <summary>Runs an action whose error must end only that action. Being cancelled is no error.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            Error(error);
        }
    }
}
