/*
 * Runs an action and gives the messages of the warnings logged meanwhile, in order. The handler is
 * taken off even when the action throws, so later log entries do not reach it.
 */
namespace Qova.Desktop.Tests;

internal static class Warnings
{
    public static List<string> During(Action action)
    {
        var warnings = new List<string>();
        void Collect(LogEntry entry)
        {
            if (entry.Kind == LogKind.Warning)
                warnings.Add(entry.Message);
        }

        Log.Written += Collect;
        try
        {
            action();
            return warnings;
        }
        finally
        {
            Log.Written -= Collect;
        }
    }
}
