namespace Qova.Desktop;

/// <summary>One playing clip. Its level follows its gain in a short fade, because a jump would click.</summary>
internal sealed class MixerVoice(Task<short[]> samples, float gain, float pitch, bool loop) : IVoice
{
    private const float FadeStep = 1 / (0.02f * AudioClip.SampleRate);
    private const float LowestPitch = 0.01f;
    private const float PerSample = 1 / AudioClip.FullScale;

    private readonly float _step = MathF.Max(pitch, LowestPitch);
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

    public void AddTo(Span<float> output)
    {
        bool stopped = _stopped;
        if (!samples.IsCompletedSuccessfully || samples.Result is not { Length: > 0 } wave)
        {
            HasEnded = stopped || samples.IsFaulted;
            return;
        }

        float target = stopped ? 0 : _gain;
        for (int i = 0; i < output.Length && !HasEnded; i++)
        {
            int index = (int)_position;
            float next = index + 1 < wave.Length ? wave[index + 1] : loop ? wave[0] : 0;
            _level += Math.Clamp(target - _level, -FadeStep, FadeStep);
            output[i] += _level * PerSample * float.Lerp(wave[index], next, (float)(_position - index));
            _position += _step;
            if (loop && _position >= wave.Length)
                _position %= wave.Length;
            HasEnded = _position >= wave.Length || (stopped && _level == 0);
        }
    }
}
