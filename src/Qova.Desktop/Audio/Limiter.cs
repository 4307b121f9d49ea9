namespace Qova.Desktop;

/// <summary>
/// Keeps the true peak under a ceiling. It hears each sample a few milliseconds before it lets it out, so the gain is already
/// down when a peak arrives; it comes back slowly, so nothing is clipped and no click or buzz is heard. It never allocates.
/// </summary>
public sealed class Limiter
{
    /// <summary>Just under the -1 dBTP that the loudness recommendations allow, for what the estimate misses.</summary>
    public static readonly float Ceiling = MathF.Pow(10, -1.3f / 20);

    /// <summary>About 3 ms, in samples: how far ahead the gain looks, and so how long it takes to go down.</summary>
    public const int LookAhead = 128;

    /// <summary>How much later the samples come out.</summary>
    public const int Delay = TruePeak.Latency + Smoothing + LookAhead / 4;

    // The gain is averaged over half the look-ahead, which leaves a quarter of it on either side for the estimate's timing.
    private const int Smoothing = LookAhead / 2;

    // After a peak the gain comes back over about a quarter of a second.
    private const float Release = 4f / AudioClip.SampleRate;

    private readonly int _channels;
    private readonly TruePeak[] _peaks;
    private readonly float[] _late;
    private readonly float[] _recent = new float[Smoothing];

    // The gains that the samples in the look-ahead need, and the indices of its falling minima, oldest first.
    private readonly float[] _needs = new float[LookAhead];
    private readonly long[] _minima = new long[LookAhead];
    private int _first, _count;

    private float _gain = 1;
    private double _sum = Smoothing;
    private long _index;

    /// <summary>For samples of so many channels, one after another; the gain is the same on all of them.</summary>
    public Limiter(int channels = 1)
    {
        _channels = channels;
        _peaks = [.. Enumerable.Range(0, channels).Select(_ => new TruePeak())];
        _late = new float[Delay * channels];
        Array.Fill(_recent, 1f);
    }

    /// <summary>The samples, each <see cref="Delay"/> frames later, under the ceiling.</summary>
    public void Process(Span<float> samples)
    {
        for (int frame = 0; frame < samples.Length; frame += _channels)
        {
            float peak = 0;
            for (int channel = 0; channel < _channels; channel++)
                peak = MathF.Max(peak, _peaks[channel].Next(samples[frame + channel]));
            Look(MathF.Min(1, Ceiling / MathF.Max(peak, float.Epsilon)));

            // The gain falls at once to what the loudest moment ahead needs and rises slowly; its average has reached that
            // level by the time that the moment comes out.
            _gain = MathF.Min(_needs[_minima[_first] % LookAhead], _gain + (1 - _gain) * Release);
            int slot = (int)(_index % Smoothing);
            _sum += _gain - _recent[slot];
            _recent[slot] = _gain;

            int tap = (int)(_index % Delay) * _channels;
            float gain = (float)Math.Min(1, _sum / Smoothing);
            for (int channel = 0; channel < _channels; channel++)
                (samples[frame + channel], _late[tap + channel]) = (_late[tap + channel] * gain, samples[frame + channel]);
            _index++;
        }
    }

    private void Look(float need)
    {
        _needs[_index % LookAhead] = need;
        if (_count > 0 && _minima[_first] <= _index - LookAhead)
        {
            _first = (_first + 1) % LookAhead;
            _count--;
        }
        while (_count > 0 && _needs[_minima[(_first + _count - 1) % LookAhead] % LookAhead] >= need)
            _count--;
        _minima[(_first + _count) % LookAhead] = _index;
        _count++;
    }
}
