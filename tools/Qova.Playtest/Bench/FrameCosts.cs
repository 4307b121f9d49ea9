using System.Diagnostics;

namespace Qova.Playtest;

/// <summary>What a stretch of frames cost: the time of the thread that ran them, and the garbage that every thread left.</summary>
public sealed class FrameCosts
{
    private readonly double[] _milliseconds;

    /// <summary>Runs a frame so many times, starting from a heap without garbage.</summary>
    /// <param name="untimed">Runs before each frame, outside its time; its garbage counts, as does that of other threads meanwhile.</param>
    public FrameCosts(int frames, Action frame, Action? untimed = null)
    {
        _milliseconds = new double[frames];
        GC.Collect();
        long bytes = GC.GetTotalAllocatedBytes(precise: true);
        int collections = GC.CollectionCount(GC.MaxGeneration);
        for (int i = 0; i < frames; i++)
        {
            untimed?.Invoke();
            long start = Stopwatch.GetTimestamp();
            frame();
            _milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        BytesPerFrame = (GC.GetTotalAllocatedBytes(precise: true) - bytes) / (double)frames;
        FullCollections = GC.CollectionCount(GC.MaxGeneration) - collections;
        Array.Sort(_milliseconds);
    }

    /// <summary>Frames that were timed elsewhere; their garbage is not known.</summary>
    public FrameCosts(IEnumerable<double> milliseconds)
    {
        _milliseconds = [.. milliseconds.Order()];
        (BytesPerFrame, FullCollections) = (double.NaN, -1);
    }

    /// <summary>The frames of several runs as one.</summary>
    public static FrameCosts Together(IEnumerable<FrameCosts> runs) => new(runs.SelectMany(run => run._milliseconds));

    /// <summary>In milliseconds.</summary>
    public double Mean => _milliseconds.Average();

    public double Worst => _milliseconds[^1];

    public double BytesPerFrame { get; }
    public int FullCollections { get; }

    /// <summary>The milliseconds that this percentage of the frames stayed within.</summary>
    public double Percentile(double percent) => _milliseconds[(int)Math.Ceiling(_milliseconds.Length * percent / 100) - 1];
}
