/*
 * Turns the command line into an Options value and passes it to the play callback, whose result
 * becomes the exit code. Run declares the options, adds the check on the time server and parses
 * once. Only a parse without errors is invoked normally, which ends in play, the help or the
 * version.
 */
using System.CommandLine;

namespace Qova.Desktop;

public sealed record Options(string DataFolder, string? TimeServer, bool Software)
{
    private const int UsageError = 2;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise the result
    /// would be empty and the data would land relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "QOVA");

    /// <summary>Reads the command line and plays with it, unless it is wrong or only asks for the help or the version.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Func<Options, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the settings and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var timeServer = new Option<string>("--time-server")
        {
            Description = "The web server to ask for the time, in place of the one in settings.json",
            HelpName = "URL",
        };
        var software = new Option<bool>("--software") { Description = "Draw on the CPU, without OpenGL" };
        // Runs during parsing, so a wrong address counts as a usage error and play is never
        // called.
        timeServer.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => WebAddress.Parse(token.Value) == null))
                result.AddError("--time-server takes an http or https address.");
        });
        var command = new RootCommand("QOVA, a wave-defence game.") { dataFolder, timeServer, software };
        command.SetAction(given =>
            play(new Options(given.GetRequiredValue(dataFolder), given.GetValue(timeServer), given.GetValue(software))));

        var parsed = command.Parse(args);
        if (parsed.Errors.Count == 0)
            return parsed.Invoke();
        // Invoking a failed parse prints its errors and the help; both go to standard error here,
        // and the caller gets 2.
        parsed.Invoke(new InvocationConfiguration { Output = Console.Error });
        return UsageError;
    }
}
