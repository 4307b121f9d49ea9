/*
 * Answers the bare-window argument at once; otherwise parses the command line, loads the base
 * tables and only then invokes the chosen command.
 */
using System.CommandLine;
using Qova.Game.Authoring;
using Qova.Playtest;

// Measured from the process's start, so it must not wait for anything else.
if (args is [BareWindow.Mode])
    return BareWindow.Show();

var tables = new Option<string>("--tables") { Description = "A folder of other tables to play with.", Recursive = true };
var line = new RootCommand("Tools for developing QOVA.")
{
    tables, Gallery.Command(), Bench.Command(), Campaign.Command(tables), Soak.Command(tables),
    Workers.Command(), SaveKills.Command(), WindowWorker.Command(), Listening.Command(), Icons.Command(),
}.Parse(args);
try
{
    // With parse errors nothing is loaded, and Invoke below reports them; without --tables the
    // value is null, so the shipped folder serves.
    if (line.Errors.Count == 0)
        TestGame.BaseTables = TableFiles.Load(line.GetValue(tables) ?? TableFiles.ShippedFolder);
}
catch (StartupException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
return line.Invoke();
