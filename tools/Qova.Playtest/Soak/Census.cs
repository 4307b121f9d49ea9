namespace Qova.Playtest;

/// <summary>What the game holds at one moment: memory, and the things that a leak would pile up.</summary>
public sealed record Census(double HeapMegabytes, int Nodes, int Components, int Waits)
{
    public static Census Take()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var nodes = Stage.Root.Descendants().Append(Stage.Root).ToList();
        return new Census(GC.GetTotalMemory(forceFullCollection: true) / 1e6, nodes.Count, nodes.Sum(node => node.Components.Count),
            Stage.PendingWaits);
    }

    /// <summary>The figures at both ends, and their growth against what may be noise.</summary>
    public static IEnumerable<Reading> Compare(string when, Census start, Census end) =>
    [
        new($"{when}: managed heap at the start", start.HeapMegabytes, "MB"),
        new($"{when}: managed heap at the end", end.HeapMegabytes, "MB"),
        new($"{when}: growth of the heap", end.HeapMegabytes - start.HeapMegabytes, "MB", 2 + start.HeapMegabytes / 20),
        new($"{when}: nodes at the start and the end", start.Nodes, $"and {end.Nodes}"),
        new($"{when}: growth in nodes", end.Nodes - start.Nodes, "", start.Nodes / 100),
        new($"{when}: components at the start and the end", start.Components, $"and {end.Components}"),
        new($"{when}: growth in components", end.Components - start.Components, "", start.Components / 100),
        new($"{when}: pending waits at the start and the end", start.Waits, $"and {end.Waits}"),
        new($"{when}: growth in pending waits", end.Waits - start.Waits, "", 5),
    ];
}
