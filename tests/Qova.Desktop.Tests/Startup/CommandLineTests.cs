namespace Qova.Desktop.Tests;

public sealed class CommandLineTests
{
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
        using var game = new ChildProcess("dotnet", [ChildProcess.Game, option]);

        Assert.Equal((0, ""), await game.Exit());
        Assert.Matches(answer, await game.Output.ReadToEndAsync());
    }
}
