namespace Qova.Game;

/// <summary>Why the packed game's trimmer may be told that the readers and copiers of data reflect safely.</summary>
internal static class Trimming
{
    public const string OwnTypesOnly =
        "The trimmer keeps the game's own assemblies whole, and this reflects only on their types and on the framework's lists, "
        + "dictionaries and tuples, which the game also builds directly.";
}
