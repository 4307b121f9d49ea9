/*
 * Finds the tours by reflection and offers a command that runs them and saves their pictures.
 * Tours maps a name to a delegate for each public static method marked with TourAttribute. Command
 * parses the folder, filter and width and passes them to Write, which gives each chosen tour a
 * Snap that saves the game's current screen as a PNG.
 */
using System.CommandLine;
using System.Reflection;

namespace Qova.Playtest;

/// <summary>Called by a tour wherever the game is in a state worth a picture.</summary>
public delegate void Snap(TestGame game, string name);

/// <summary>Marks a static method that plays through some screens and hands each to a <see cref="Snap"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TourAttribute : Attribute;

/// <summary>A picture of every screen and panel.</summary>
public static class Gallery
{
    /// <summary>
    /// Keys look like "ShopTours.LatePlayer". Two marked overloads in one class would clash in
    /// ToDictionary, and a marked method that does not take a single Snap would fail in
    /// CreateDelegate; either stops the whole class from initialising.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Snap>> Tours { get; } = typeof(Gallery).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.IsDefined(typeof(TourAttribute)))
        .ToDictionary(method => $"{method.DeclaringType!.Name}.{method.Name}", method => method.CreateDelegate<Action<Snap>>());

    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Runs only the tours whose name contains this." };
        var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => Screen.Width / 2 };
        var command = new Command("gallery", "Writes a PNG of every screen and panel.") { folder, only, width };
        command.SetAction(line => Write(line.GetRequiredValue(folder), line.GetValue(only) ?? "", line.GetValue(width)));
        return command;
    }

    /// <summary>
    /// Returns the exit code: 1 when no tour matches, before the folder is touched, otherwise 0. An
    /// exception in a tour ends the run, and pictures already saved remain.
    /// </summary>
    private static int Write(DirectoryInfo folder, string only, int width)
    {
        var chosen = Tours.Where(tour => tour.Key.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No tour's name contains \"{only}\"; they are {string.Join(", ", Tours.Keys.Order())}.");
            return 1;
        }
        folder.Create();
        foreach (var (_, tour) in chosen)
        {
            tour((game, name) =>
            {
                // All tours share one folder, so picture names must differ across tours, not just
                // within one.
                string path = Path.Combine(folder.FullName, name + ".png");
                game.Screenshot(path, width);
                Console.WriteLine(path);
            });
        }
        return 0;
    }
}
