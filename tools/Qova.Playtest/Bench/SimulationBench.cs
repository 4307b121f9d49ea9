namespace Qova.Playtest;

/// <summary>The time that the heavy scene takes without drawing, over three runs.</summary>
public static class SimulationBench
{
    /// <summary>Half a minute, which is a minute and a half of battle.</summary>
    public const int Frames = 1800;

    private const int Runs = 3;

    public static IEnumerable<Reading> Run()
    {
        // Every figure is taken over the frames of all the runs together, the disturbed ones too.
        var runs = Enumerable.Range(0, Runs).Select(_ => (Full: Play(HeavyScene.FullCrowd), Quarter: Play(HeavyScene.FullCrowd / 4))).ToList();
        var full = FrameCosts.Together(runs.Select(run => run.Full.Costs));
        double quarter = FrameCosts.Together(runs.Select(run => run.Quarter.Costs)).Mean;
        return
        [
            new("Heavy scene, mean frame", full.Mean, "ms", 1.5),
            new("Heavy scene, 99th percentile", full.Percentile(99), "ms", 4),
            new("Heavy scene, worst frame", full.Worst, "ms", 6),
            new("Enemies killed and replaced, a run", runs.Average(run => run.Full.Deaths), ""),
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
