namespace Qova.Playtest;

/// <summary>The garbage that frames leave behind.</summary>
public static class AllocationBench
{
    public static IEnumerable<Reading> Run()
    {
        using var scene = new HeavyScene();
        var costs = new FrameCosts(SimulationBench.Frames, scene.Frame);
        return
        [
            new("Heavy scene, allocated a frame", costs.BytesPerFrame / 1000, "KB", 8),
            new("Heavy scene, full collections", costs.FullCollections, "", 0),
        ];
    }
}
