using System.Diagnostics;

namespace Qova.Playtest;

/// <summary>An X server of our own, so that windows open on any Linux machine and nobody sees them.</summary>
public sealed class PrivateDisplay : IDisposable
{
    private readonly Process _server;

    /// <param name="height">The screen's, in pixels: the game's window opens at a share of it.</param>
    /// <param name="openGl">False to stand for a machine that has no OpenGL at all.</param>
    public PrivateDisplay(int height = 1024, bool openGl = true)
    {
        string glx = openGl ? "+extension" : "-extension";
        _server = Process.Start(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"1280x{height}x24", "-noreset", glx, "GLX"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException("Xvfb did not start.");
        _server.BeginErrorReadLine();
        if (_server.StandardOutput.ReadLine() is not { } number)
        {
            Dispose();
            throw new InvalidOperationException("Xvfb did not start.");
        }
        Name = ":" + number;
    }

    /// <summary>Linux with Xvfb on the path.</summary>
    public static bool IsAvailable => OperatingSystem.IsLinux() && (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, "Xvfb")));

    /// <summary>For <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Sets a program up to open its windows here, with silent sound, and with nothing else of ours in its way.</summary>
    public ProcessStartInfo Prepare(ProcessStartInfo program)
    {
        program.Environment["DISPLAY"] = Name;
        program.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        program.Environment.Remove("WAYLAND_DISPLAY");
        return program;
    }

    public void Dispose()
    {
        // Asked to end, it takes its socket and lock file with it.
        _server.Terminate();
        _server.Dispose();
    }
}
