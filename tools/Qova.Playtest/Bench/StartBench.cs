using System.Diagnostics;

namespace Qova.Playtest;

/// <summary>
/// How long the packed game takes to show its main screen, as a player starts it, against a bare window's first frame; and how
/// much memory it holds by then, and once it has prepared its pages and sounds. The time server answers at once, from this
/// machine.
/// </summary>
public static class StartBench
{
    private const int Starts = 5;
    internal const string Ready = "The main screen is up";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.5);

    // The pages are baked ahead and the sounds synthesised within about five seconds of the main screen.
    private static readonly TimeSpan Preparing = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan Idling = TimeSpan.FromSeconds(30);

    public static IEnumerable<Reading> Run()
    {
        var work = Directory.CreateTempSubdirectory("qova-bench-");
        try
        {
            string game = Unpack(Pack(), work.CreateSubdirectory("game").FullName);
            string data = work.CreateSubdirectory("data").FullName;
            using var display = new PrivateDisplay();
            using var timeServer = new LoopbackTimeServer();
            var first = StartGame(game, data, display, timeServer.Address);
            var again = Enumerable.Range(0, Starts).Select(_ => StartGame(game, data, display, timeServer.Address)).ToList();
            var bare = Enumerable.Range(0, Starts).Select(_ => StartBareWindow(display)).ToList();
            double start = Middle(again.Select(run => run.Seconds)), bareStart = Middle(bare.Select(run => run.Seconds));
            var idle = StartGame(game, data, display, timeServer.Address, idle: true).Idle;
            return
            [
                new("Packed game, first start, main screen after", first.Seconds, "s"),
                new("Packed game, main screen after", start, "s", 1.5),
                new("Bare window, first frame after", bareStart, "s"),
                new("Main screen against a bare window's first frame", start / bareStart, "times", 4),
                new("Packed game, most resident by then", again.Append(first).Max(run => run.MiB), "MiB"),
                new("Packed game, most resident once prepared", again.Append(first).Max(run => run.PreparedMiB), "MiB", 300),
                new("Bare window, most resident", bare.Max(run => run.MiB), "MiB"),
                new("Main screen left alone, share of a core", idle.Shown, "", 0.1),
                new("Hidden, share of a core", idle.Hidden, "", 0.01),
                new("Hidden, wakings a second", idle.Wakings, "", 10),
            ];
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>Packs the game for this machine, as it is shipped, and gives the archive.</summary>
    private static string Pack()
    {
        string root = Processes.Checkout;
        string output = Processes.Output(new ProcessStartInfo(Path.Combine(root, "package")) { WorkingDirectory = root });
        return output.Trim().Split('\n')[^1];
    }

    private static string Unpack(string archive, string folder)
    {
        Processes.Output(new ProcessStartInfo("tar", ["-xzf", archive, "-C", folder, "--strip-components", "1"]));
        return Path.Combine(folder, "qova");
    }

    private static double Middle(IEnumerable<double> figures) => figures.Order().ElementAt(Starts / 2);

    /// <summary>Starts the game as a machine without .NET would, and ends it once it has prepared what follows the start.</summary>
    /// <param name="idle">
    /// Then leaves it alone on the main screen for a while, and for as long again with its window hidden, and measures what
    /// it took of the processor.
    /// </param>
    private static (double Seconds, double MiB, double PreparedMiB, (double Shown, double Hidden, double Wakings) Idle) StartGame(
        string program, string data, PrivateDisplay display, string timeServer, bool idle = false)
    {
        var start = new ProcessStartInfo(program, ["--data-dir", data, "--time-server", timeServer]);
        start.Environment.Clear();
        (start.Environment["PATH"], start.Environment["HOME"]) = ("/nowhere", data);
        string log = Path.Combine(data, "qova.log");
        if (File.Exists(log))
            File.Delete(log);

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(display.Prepare(start))!;
        try
        {
            while (!ReadLog(log).Contains(Ready, StringComparison.Ordinal))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new InvalidOperationException($"The packed game never showed its main screen:\n{ReadLog(log)}");
                Thread.Sleep(2);
            }
            double seconds = clock.Elapsed.TotalSeconds;
            Thread.Sleep(Settling);
            double byMainScreen = game.PeakResidentMiB();
            Thread.Sleep(Preparing - Settling);
            double prepared = game.PeakResidentMiB();
            if (!idle)
                return (seconds, byMainScreen, prepared, default);
            var (shown, _) = game.Use(Idling);
            Processes.Output(display.Prepare(new ProcessStartInfo(
                "xdotool", ["search", "--sync", "--all", "--pid", $"{game.Id}", "--name", "QOVA", "windowunmap", "--sync", "%@"])));
            Thread.Sleep(Settling);
            var (hidden, wakings) = game.Use(Idling);
            return (seconds, byMainScreen, prepared, (shown, hidden, wakings));
        }
        finally
        {
            game.Terminate();
            if (ReadLog(log).Contains("[Error]", StringComparison.Ordinal))
                throw new InvalidOperationException($"The packed game logged an error:\n{ReadLog(log)}");
        }
    }

    private static (double Seconds, double MiB) StartBareWindow(PrivateDisplay display)
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(BareWindow).Assembly.GetName().Name!);
        var clock = Stopwatch.StartNew();
        using var bare = Process.Start(display.Prepare(new ProcessStartInfo(program, [BareWindow.Mode])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        }))!;
        try
        {
            if (bare.StandardOutput.ReadLine() != BareWindow.Shown)
                throw new InvalidOperationException("The bare window showed nothing.");
            return (clock.Elapsed.TotalSeconds, bare.PeakResidentMiB());
        }
        finally
        {
            bare.StandardInput.Close();
            bare.WaitForExit();
        }
    }

    /// <summary>The log as far as it has been written; the game holds it open.</summary>
    internal static string ReadLog(string path)
    {
        if (!File.Exists(path))
            return "";
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd();
    }
}
