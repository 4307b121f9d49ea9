namespace Qova.Playtest;

/// <summary>The time that the heavy scene takes without drawing.</summary>
public static class SimulationBench
{
    /// <summary>Half a minute, which is a minute and a half of battle.</summary>
    public const int Frames = 1800;

    private const int Runs = 3;

    public static IEnumerable<Reading> Run()
    {
        // Every run is the same battle, so the quickest is the one that the machine's other work disturbed least.
        var runs = Enumerable.Range(0, Runs).Select(_ => (Full: Play(HeavyScene.FullCrowd), Quarter: Play(HeavyScene.FullCrowd / 4))).ToList();
        var (full, deaths) = runs.Select(run => run.Full).MinBy(run => run.Costs.Mean);
        double quarter = runs.Min(run => run.Quarter.Costs.Mean);
        return
        [
            new("Heavy scene, mean frame", full.Mean, "ms", 1.5),
            new("Heavy scene, 99th percentile", full.Percentile(99), "ms", 4),
            new("Enemies killed and replaced", deaths, ""),
            new("A quarter of the enemies, mean frame", quarter, "ms"),
            new("Cost of four times the enemies", full.Mean / quarter, "times", 5),
        ];
    }

    private static (FrameCosts Costs, int Deaths) Play(int crowd)
    {
        using var scene = new HeavyScene(crowd);
        int before = scene.Spawned;
        return (new FrameCosts(Frames, scene.Frame), scene.Spawned - before);
    }
}
