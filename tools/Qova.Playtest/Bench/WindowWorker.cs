using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Qova.Desktop;
using static SDL.SDL3;

namespace Qova.Playtest;

/// <summary>
/// Runs the measurements that need the game's own window, each in a fresh process of this program on a private display. The
/// worker prints its readings as lines of JSON, as they come.
/// </summary>
public static class WindowWorker
{
    /// <summary>The size at which the figures are promised.</summary>
    public const int Width = 540, Height = 960;

    private const string CommandName = "bench-window";

    private static readonly Dictionary<string, Func<GameWindow, IEnumerable<Reading>>> Jobs = new()
    {
        ["drawing"] = DrawingBench.Run,
        ["first-sight"] = FirstSightBench.Run,
        ["play"] = PlayBench.Run,
    };

    private static readonly JsonSerializerOptions Json = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public static Command Command()
    {
        var job = new Argument<string>("JOB");
        job.AcceptOnlyFromAmong([.. Jobs.Keys]);
        var height = new Argument<int>("HEIGHT") { DefaultValueFactory = _ => Height };
        var command = new Command(CommandName) { Hidden = true };
        command.Add(job);
        command.Add(height);
        command.SetAction(line => Serve(Jobs[line.GetRequiredValue(job)], line.GetValue(height)));
        return command;
    }

    /// <summary>Runs a job in a worker and passes its readings on. A worker that fails gives a reading that misses.</summary>
    /// <param name="program">This program as built elsewhere; by default, this very one.</param>
    /// <param name="height">The window's, in pixels; it is as wide as the game's proportions make it.</param>
    /// <param name="setUp">Changes the worker's environment.</param>
    public static IEnumerable<Reading> Run(string job, string? program = null, int height = Height, Action<ProcessStartInfo>? setUp = null)
    {
        // Room for the window and the desktop's bars round it.
        using var display = new PrivateDisplay(Math.Max(1024, height * 10 / 9));
        program ??= Path.Combine(AppContext.BaseDirectory, typeof(WindowWorker).Assembly.GetName().Name!);
        var start = display.Prepare(new ProcessStartInfo(program, [CommandName, job, $"{height}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        // The C library's allocator as the desktop program tunes it: two arenas, and large blocks in mappings of their own.
        (start.Environment["MALLOC_ARENA_MAX"], start.Environment["MALLOC_MMAP_THRESHOLD_"]) = ("2", $"{256 << 10}");
        setUp?.Invoke(start);
        using var worker = Process.Start(start)!;
        var errors = worker.StandardError.ReadToEndAsync();
        while (worker.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith('{'))
                yield return JsonSerializer.Deserialize<Reading>(line, Json)!;
        }
        worker.WaitForExit();
        if (worker.ExitCode != 0)
            yield return new Reading($"The {job} worker failed: {errors.Result.Trim().Split('\n')[0]}", double.NaN, "", 0);
    }

    private static unsafe void Serve(Func<GameWindow, IEnumerable<Reading>> job, int height)
    {
        using var window = new GameWindow(software: false);
        if (window.Surface is not GlSurface)
            throw new InvalidOperationException("This display has no OpenGL.");
        var size = new Vector2(height * Screen.Width / Screen.Height, height);
        window.Size = size;
        window.Show();
        for (int i = 0; i < 200 && window.Size != size; i++)
        {
            SDL_PumpEvents();
            Thread.Sleep(10);
        }
        foreach (var reading in job(window))
            Console.WriteLine(JsonSerializer.Serialize(reading, Json));
    }
}
