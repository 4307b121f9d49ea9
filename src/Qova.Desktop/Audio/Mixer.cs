namespace Qova.Desktop;

/// <summary>Sums the playing clips, in mono. The game starts voices; the audio thread calls <see cref="Mix(Span{float})"/>.</summary>
public sealed class Mixer : IAudioDevice
{
    public const int MostVoices = 32;

    /// <summary>
    /// The loudness, as a root mean square, above which effects are turned down together. The loudest fanfare just reaches it,
    /// so only a crowd is turned down, and a crowded battle leaves the music audible and the limiter mostly idle.
    /// </summary>
    public const float CrowdCeiling = 0.2f;

    // The crowd is turned down over some hundredths of a second and back up over about a third: slowly enough not to be heard.
    private const float CrowdAttack = 1 / (0.03f * AudioClip.SampleRate);
    private const float CrowdRelease = 1 / (0.3f * AudioClip.SampleRate);

    // After a peak the level comes back over about a fifth of a second.
    private const float Recovery = 5f / AudioClip.SampleRate;

    private readonly Lock _gate = new();
    private readonly List<MixerVoice> _voices = [];
    private readonly Dictionary<AudioClip, Task<short[]>> _samples = [];
    private float[] _effects = [];
    private float _crowd, _level = 1;

    /// <summary>Synthesises the clips on one other thread, the shortest first.</summary>
    public void Prepare(IEnumerable<AudioClip> clips) => Task.Run(() => Log.Guard(() =>
    {
        foreach (var clip in clips.OrderBy(clip => clip.Length))
            _ = clip.Samples;
    }));

    public IVoice Play(AudioClip clip, float gain, float pitch, bool loop)
    {
        if (!_samples.TryGetValue(clip, out var samples))
            _samples[clip] = samples = clip.IsSynthesised ? Task.FromResult(clip.Samples) : Task.Run(() => clip.Samples);
        return Play(samples, gain, pitch, loop);
    }

    /// <summary>The voice begins once its samples are there: no frame ever waits for the synthesiser.</summary>
    public IVoice Play(Task<short[]> samples, float gain, float pitch, bool loop)
    {
        var voice = new MixerVoice(samples, gain, pitch, loop);
        lock (_gate)
        {
            // The effect nearest its end gives way, since it has mostly died away; a long fanfare is kept. It fades out, as a
            // cut would click.
            if (Sounding() >= MostVoices)
                NearestItsEnd()?.Stop();

            // A flood that comes faster than the fades can follow cuts the oldest fade short.
            if (_voices.Count >= 2 * MostVoices)
                _voices.RemoveAt(Math.Max(0, _voices.FindIndex(static other => other.IsStopping)));
            _voices.Add(voice);
        }
        return voice;
    }

    public void Mix(Span<float> output) => Mix(output, default, default);

    /// <summary>Also hands out the music and the effects as they went into the sum, to be measured apart.</summary>
    public void Mix(Span<float> output, Span<float> music, Span<float> effectsHeard)
    {
        if (_effects.Length < output.Length)
            _effects = new float[output.Length];
        var effects = _effects.AsSpan(0, output.Length);
        output.Clear();
        effects.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(voice.IsMusic ? output : effects);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }
        Calm(effects);
        if (!music.IsEmpty)
            output.CopyTo(music);
        if (!effectsHeard.IsEmpty)
            effects.CopyTo(effectsHeard);
        for (int i = 0; i < output.Length; i++)
            output[i] += effects[i];
        Limit(output);
    }

    private int Sounding()
    {
        int count = 0;
        foreach (var voice in _voices)
            count += voice.IsStopping ? 0 : 1;
        return count;
    }

    private MixerVoice? NearestItsEnd()
    {
        MixerVoice? nearest = null;
        foreach (var voice in _voices)
        {
            if (voice is { IsMusic: false, IsStopping: false } && (nearest == null || voice.Left < nearest.Left))
                nearest = voice;
        }
        return nearest;
    }

    /// <summary>Turns many effects at once down together, following their loudness smoothly, so that nothing clicks.</summary>
    private void Calm(Span<float> effects)
    {
        foreach (ref float sample in effects)
        {
            float power = sample * sample;
            _crowd += (power - _crowd) * (power > _crowd ? CrowdAttack : CrowdRelease);
            sample *= MathF.Min(1, CrowdCeiling / MathF.Sqrt(_crowd));
        }
    }

    /// <summary>Turns down what is still too loud, such as a crowd's first moment, instead of letting it clip.</summary>
    private void Limit(Span<float> output)
    {
        foreach (ref float sample in output)
        {
            _level = MathF.Min(_level + (1 - _level) * Recovery, 1 / MathF.Max(1, MathF.Abs(sample)));
            sample *= _level;
        }
    }
}
