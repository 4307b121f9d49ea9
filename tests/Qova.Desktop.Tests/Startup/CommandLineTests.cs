/*
 * Runs the built game as a child process and checks how it answers on the command line: exit code
 * 2 and the usage for a wrong option, 0 for help and version, 1 for a missing library. Complaints
 * are read from standard error, answers from standard output.
 */
namespace Qova.Desktop.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// An unknown option, an option without its value, and a value that is no web address.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    [InlineData("--time-server", "file:///etc/passwd")]
    public async Task A_wrong_option_gives_the_usage_and_exit_code_2(params string[] args)
    {
        using var game = new ChildProcess("dotnet", [ChildProcess.Game, .. args]);

        var (code, errors) = await game.Exit();

        Assert.Equal(2, code);
        Assert.Contains("--data-dir <DIR>", errors);
    }

    [Theory]
    [InlineData("--help", "--software")]
    [InlineData("--version", @"^\d+\.\d+\.\d+\s*$")]
    public async Task Help_and_version_answer_without_starting_the_game(string option, string answer)
    {
        // Even where the drawing library cannot load.
        using var libraries = new TempFolder();
        // The loader searches LD_LIBRARY_PATH before the system's folders, finds this empty file
        // under the library's name and fails on it.
        File.WriteAllText(libraries["libfontconfig.so.1"], "");
        using var game = new ChildProcess("dotnet", [ChildProcess.Game, option], ("LD_LIBRARY_PATH", libraries.Root));

        Assert.Equal((0, ""), await game.Exit());
        Assert.Matches(answer, await game.Output.ReadToEndAsync());
    }

    // The library is hidden by the way of Linux's loader.
    [WindowFact]
    public async Task A_missing_library_is_named_in_one_sentence()
    {
        using var libraries = new TempFolder();
        using var data = new TempFolder();
        File.WriteAllText(libraries["libfontconfig.so.1"], "");
        using var game = new ChildProcess(
            "dotnet", [ChildProcess.Game, "--data-dir", data["game"]], ("LD_LIBRARY_PATH", libraries.Root), ("DISPLAY", null));

        var (code, errors) = await game.Exit();

        // Single allows one line only, so a stack trace after the sentence would fail.
        Assert.Equal(1, code);
        Assert.Contains("libfontconfig1", Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
