namespace Qova.Desktop;

/// <summary>Sums the playing clips, in mono. The game starts voices; the audio thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer : IAudioDevice
{
    public const int MostVoices = 32;

    // After a peak the level comes back over about a fifth of a second.
    private const float Recovery = 5f / AudioClip.SampleRate;

    private readonly Lock _gate = new();
    private readonly List<MixerVoice> _voices = [];
    private readonly Dictionary<AudioClip, Task<float[]>> _samples = [];
    private float _level = 1;

    /// <summary>Synthesises every clip in the background, so that each is ready by the time it is first played.</summary>
    public static void WarmClips() => Task.Run(() => Log.Guard(() =>
    {
        foreach (var clip in AudioClip.All.OrderBy(clip => clip.Length))
            _ = clip.Samples;
    }));

    public IVoice Play(AudioClip clip, float gain, float pitch, bool loop)
    {
        if (!_samples.TryGetValue(clip, out var samples))
            _samples[clip] = samples = Task.Run(() => clip.Samples);
        return Play(samples, gain, pitch, loop);
    }

    /// <summary>The voice begins once its samples are there: no frame ever waits for the synthesiser.</summary>
    public IVoice Play(Task<float[]> samples, float gain, float pitch, bool loop)
    {
        var voice = new MixerVoice(samples, gain, pitch, loop);
        lock (_gate)
        {
            // The oldest effect gives way, since it has mostly died away.
            if (_voices.Count == MostVoices)
                _voices.RemoveAt(Math.Max(0, _voices.FindIndex(static other => !other.IsLooping)));
            _voices.Add(voice);
        }
        return voice;
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }
        Limit(output);
    }

    /// <summary>Turns a crowded moment down instead of letting it clip.</summary>
    private void Limit(Span<float> output)
    {
        foreach (ref float sample in output)
        {
            _level = MathF.Min(_level + (1 - _level) * Recovery, 1 / MathF.Max(1, MathF.Abs(sample)));
            sample *= _level;
        }
    }
}
