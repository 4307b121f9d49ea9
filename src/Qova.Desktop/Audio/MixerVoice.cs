namespace Qova.Desktop;

/// <summary>
/// One playing clip. Its level follows its gain in a fade, because a jump would click: a short one for an effect, and for
/// music one long enough that a piece that gives way to another is crossfaded with it. It sits at a place of its own
/// between the speakers, from -1 (left) to 1 (right).
/// </summary>
internal sealed class MixerVoice(Task<short[]> samples, float gain, float pitch, bool loop, int loopStart, float place) : IVoice
{
    private const float EffectFadeSeconds = 0.02f;
    private const float LowestPitch = 0.01f;
    private const float PerSample = 1 / AudioClip.FullScale;

    private readonly float _step = MathF.Max(pitch, LowestPitch);
    private readonly float _fadeStep = 1 / ((loop ? Mixer.MusicFadeSeconds : EffectFadeSeconds) * AudioClip.SampleRate);
    private volatile float _gain = gain;
    private volatile bool _stopped;
    private double _position;

    // An effect keeps its sharp attack.
    private float _level = loop ? 0 : gain;

    public float Gain { set => _gain = value; }
    public bool IsMusic => loop;
    public bool IsStopping => _stopped;
    public bool HasEnded { get; private set; }

    /// <summary>The samples still to come; a clip that is still being synthesised has all of its own before it.</summary>
    public double Left => samples.IsCompletedSuccessfully ? (samples.Result.Length - _position) / _step : double.MaxValue;

    public void Stop() => _stopped = true;

    /// <summary>Adds to the sum, and to the leaning of the sum towards the right, which a voice on the left takes from.</summary>
    public void AddTo(Span<float> output, Span<float> leaning)
    {
        bool stopped = _stopped;
        if (!samples.IsCompletedSuccessfully || samples.Result is not { Length: > 0 } wave)
        {
            HasEnded = stopped || samples.IsFaulted;
            return;
        }

        float target = stopped ? 0 : _gain;
        int length = wave.Length, start = Math.Min(loopStart, length - 1);
        for (int i = 0; i < output.Length && !HasEnded; i++)
        {
            int index = (int)_position;
            float next = index + 1 < length ? wave[index + 1] : loop ? wave[start] : 0;
            _level += Math.Clamp(target - _level, -_fadeStep, _fadeStep);
            float sample = _level * PerSample * float.Lerp(wave[index], next, (float)(_position - index));
            output[i] += sample;
            leaning[i] += sample * place;
            _position += _step;
            if (loop && _position >= length)
                _position = start + (_position - length) % (length - start);
            HasEnded = _position >= length || (stopped && _level == 0);
        }
    }
}
