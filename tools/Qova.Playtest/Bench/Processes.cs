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

    /// <summary>Over so long: the share of a core that the process took, user and system time together, and how often a second its threads woke.</summary>
    public static (double Share, double Wakings) Use(this Process process, TimeSpan span)
    {
        var (ticks, wakings) = Counters(process.Id);
        Thread.Sleep(span);
        var (ticksAfter, wakingsAfter) = Counters(process.Id);
        return ((ticksAfter - ticks) / (double)TicksPerSecond / span.TotalSeconds, (wakingsAfter - wakings) / span.TotalSeconds);
    }

    /// <summary>The kernel's, for the times in a process's statistics.</summary>
    private const int TicksPerSecond = 100;

    private static (long Ticks, long Wakings) Counters(int process)
    {
        // After the name, which is in brackets and may hold spaces, the user and system times are the 12th and 13th fields.
        string stat = File.ReadAllText($"/proc/{process}/stat");
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // A thread that sleeps and is woken has given the processor up of its own accord once.
        long wakings = Directory.GetDirectories($"/proc/{process}/task").Sum(task => long.Parse(File.ReadLines(Path.Combine(task, "status"))
            .First(line => line.StartsWith("voluntary_ctxt_switches:", StringComparison.Ordinal)).Split(':')[1]));
        return (long.Parse(fields[11]) + long.Parse(fields[12]), wakings);
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
