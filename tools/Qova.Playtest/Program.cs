using System.CommandLine;
using Qova.Game.Authoring;
using Qova.Playtest;

var tables = new Option<string>("--tables") { Description = "A folder of other tables to play with.", Recursive = true };
var line = new RootCommand("Tools for developing QOVA.")
{
    tables, Gallery.Command(), Bench.Command(), Campaign.Command(tables), Soak.Command(tables), Workers.Command(), SaveKills.Command(),
}.Parse(args);
try
{
    if (line.Errors.Count == 0)
        TestGame.BaseTables = TableFiles.Load(line.GetValue(tables) ?? TableFiles.ShippedFolder);
}
catch (StartupException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
return line.Invoke();
