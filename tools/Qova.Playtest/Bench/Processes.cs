using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Qova.Playtest;

public static partial class Processes
{
    private const int TermSignal = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Asks a process to end, as the desktop does, and kills it if it takes too long.</summary>
    public static void Terminate(this Process process)
    {
        if (!process.HasExited && process.AskToQuit() && process.WaitForExit(Patience))
            return;
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    /// <summary>Asks a process to end, as the desktop does, and does not wait. False if it has gone already.</summary>
    public static bool AskToQuit(this Process process) => kill(process.Id, TermSignal) == 0;

    /// <summary>The most memory that the process has held at once, in MiB.</summary>
    public static double PeakResidentMiB(this Process process)
    {
        string line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
