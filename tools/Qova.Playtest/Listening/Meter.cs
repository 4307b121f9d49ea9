using Qova.Desktop;

namespace Qova.Playtest;

/// <summary>
/// Measures a signal of one or more channels, one frame after another, as broadcasters do: loudness through the K-weighting (a shelf that lifts what the ear hears best and
/// a cut below 40 Hz), kept per 50 ms slice, and the true peak, as the limiter finds it.
/// </summary>
public sealed class Meter
{
    public const int SlicesPerSecond = 20, SliceSamples = AudioClip.SampleRate / SlicesPerSecond;

    /// <summary>Slices to a block of 400 ms, and between two blocks' starts.</summary>
    private const int BlockSlices = 8, BlockStep = 2;

    private const double AbsoluteGate = -70, RelativeGate = -10;
    private readonly int _channels;
    private readonly Biquad[] _shelf, _highPass;
    private readonly List<double> _energy = [];
    private readonly List<float> _peaks = [];
    private readonly TruePeak[] _truePeak;
    private double _sum;
    private float _peak;
    private int _filled;

    /// <summary>The loudness of several channels is that of their energies added together.</summary>
    public Meter(int channels = 1)
    {
        _channels = channels;
        _truePeak = [.. Enumerable.Range(0, channels).Select(_ => new TruePeak())];
        // The two stages of the K-weighting, designed for this sample rate from their analogue prototypes.
        double k = Math.Tan(Math.PI * 1681.974450955533 / AudioClip.SampleRate), q = 0.7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, 0.4996667741545416), a0 = 1 + k / q + k * k;
        _shelf = [.. Enumerable.Range(0, channels).Select(_ => new Biquad((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0))];
        k = Math.Tan(Math.PI * 38.13547087602444 / AudioClip.SampleRate);
        q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        _highPass = [.. Enumerable.Range(0, channels).Select(_ => new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0))];
    }

    /// <summary>The mean square of each whole slice so far, after the weighting, summed over the channels.</summary>
    public IReadOnlyList<double> Energy => _energy;

    /// <summary>The true peak of each whole slice, as an amplitude.</summary>
    public IReadOnlyList<float> Peaks => _peaks;

    public void Add(ReadOnlySpan<float> samples)
    {
        for (int frame = 0; frame + _channels <= samples.Length; frame += _channels)
        {
            for (int channel = 0; channel < _channels; channel++)
            {
                float sample = samples[frame + channel];
                double weighted = _highPass[channel].Next(_shelf[channel].Next(sample));
                _sum += weighted * weighted;
                _peak = MathF.Max(_peak, _truePeak[channel].Next(sample));
            }
            if (++_filled < SliceSamples)
                continue;
            _energy.Add(_sum / SliceSamples);
            _peaks.Add(_peak);
            (_sum, _peak, _filled) = (0, 0, 0);
        }
    }

    public static double Lufs(double energy) => -0.691 + 10 * Math.Log10(energy);

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    /// <summary>The mean squares of 400 ms blocks that start every 100 ms.</summary>
    public static IEnumerable<double> Blocks(IReadOnlyList<double> energy)
    {
        for (int block = 0; block + BlockSlices <= energy.Count; block += BlockStep)
        {
            double sum = 0;
            for (int i = block; i < block + BlockSlices; i++)
                sum += energy[i];
            yield return sum / BlockSlices;
        }
    }

    /// <summary>Gated as the recommendations say: blocks below -70 LUFS, then those 10 LU below the rest, are left out.</summary>
    public static double Integrated(IReadOnlyList<double> energy)
    {
        var blocks = Blocks(energy).Where(block => Lufs(block) > AbsoluteGate).ToList();
        if (blocks.Count == 0)
            return double.NegativeInfinity;
        double gate = Lufs(blocks.Average()) + RelativeGate;
        return Lufs(blocks.Where(block => Lufs(block) > gate).Average());
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _z1, _z2;

        public double Next(double input)
        {
            double output = b0 * input + _z1;
            _z1 = b1 * input - a1 * output + _z2;
            _z2 = b2 * input - a2 * output;
            return output;
        }
    }
}
