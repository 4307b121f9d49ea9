namespace Qova.Desktop;

/// <summary>
/// Finds the highest point of a wave, between its samples as well as at them, as a converter would draw it: the samples are
/// resampled at four times their rate through a windowed sinc. Each answer is a few samples late, by <see cref="Latency"/>.
/// </summary>
public sealed class TruePeak
{
    public const int Latency = TapsPerPhase / 2;

    private const int Oversampling = 4, TapsPerPhase = 12;

    private static readonly float[] Phases = Interpolator();

    private readonly float[] _history = new float[TapsPerPhase];
    private int _newest;

    /// <summary>The highest point, as an amplitude, round the sample <see cref="Latency"/> before this one.</summary>
    public float Next(float sample)
    {
        _newest = (_newest + 1) % TapsPerPhase;
        _history[_newest] = sample;
        float peak = MathF.Abs(_history[(_newest - Latency + TapsPerPhase) % TapsPerPhase]);
        for (int phase = 0; phase < Oversampling; phase++)
        {
            float sum = 0;
            for (int tap = 0, at = _newest; tap < TapsPerPhase; tap++, at = at == 0 ? TapsPerPhase - 1 : at - 1)
                sum += Phases[phase * TapsPerPhase + tap] * _history[at];
            peak = MathF.Max(peak, MathF.Abs(sum));
        }
        return peak;
    }

    /// <summary>The filters that give each point between two samples, one after another.</summary>
    private static float[] Interpolator()
    {
        const int Taps = Oversampling * TapsPerPhase;
        return [.. Enumerable.Range(0, Oversampling).SelectMany(phase => Enumerable.Range(0, TapsPerPhase).Select(tap =>
        {
            double x = tap * Oversampling + phase - (Taps - 1) / 2.0;
            double sinc = Math.Sin(Math.PI * x / Oversampling) / (Math.PI * x / Oversampling);
            double window = 0.5 + 0.5 * Math.Cos(2 * Math.PI * x / Taps);
            return (float)(sinc * window);
        }))];
    }
}
