/*
 * Starts a program with both outputs redirected, so that a test can wait for its end, signal it
 * and read what it printed. Errors are collected from the start and handed out by Exit, while
 * standard output is left for the caller to read.
 */
using System.Diagnostics;

namespace Qova.Desktop.Tests;

/// <summary>A program that a test started, and that never outlives it.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only there to turn a hang into a failure.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;

    public ChildProcess(string program, string[] args, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        // A null value keeps the variable from the child, even if the test run has it.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        // Reading begins at once, so that a child with much to complain about does not block on a
        // full pipe.
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>The built game, for <c>dotnet</c> to run.</summary>
    public static string Game => typeof(Options).Assembly.Location;

    public StreamReader Output => _process.StandardOutput;
    public bool HasExited => _process.HasExited;

    public async Task<(int Code, string Errors)> Exit()
    {
        // Throws a TimeoutException when patience runs out; the child then lives on until Dispose.
        await _process.WaitForExitAsync().WaitAsync(Patience).ConfigureAwait(false);
        return (_process.ExitCode, await _errors.ConfigureAwait(false));
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {_process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        // Kill does nothing to a program that has already ended. Waiting afterwards makes sure it
        // is gone before a test deletes the folder it used.
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
