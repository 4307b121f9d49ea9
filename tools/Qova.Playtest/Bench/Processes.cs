using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Qova.Playtest;

public static partial class Processes
{
    private const int TermSignal = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>The project's own folder, which this program is built in.</summary>
    public static string Checkout
    {
        get
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (root != null && !File.Exists(Path.Combine(root.FullName, "Qova.slnx")))
                root = root.Parent;
            return root?.FullName ?? throw new InvalidOperationException("The bench runs from a build inside the project's folder.");
        }
    }

    /// <summary>Runs a command to its end and gives what it printed; one that fails throws with all that it printed.</summary>
    public static string Output(ProcessStartInfo command)
    {
        (command.RedirectStandardOutput, command.RedirectStandardError) = (true, true);
        using var process = Process.Start(command)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command.FileName} failed:\n{output}{errors.Result}");
        return output;
    }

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
