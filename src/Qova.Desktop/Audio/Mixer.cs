namespace Qova.Desktop;

/// <summary>
/// Sums the playing clips and sets the levels of the whole: the music gives way under the fighting, a crowd of effects is
/// turned down together, both are heard in the middle and in one room round them, in stereo, and a limiter keeps the true
/// peak under the ceiling. The game starts voices; the audio thread calls <see cref="Mix(Span{float})"/>.
/// </summary>
public sealed class Mixer : IAudioDevice
{
    public const int MostVoices = 32;

    /// <summary>Left, then right.</summary>
    public const int Channels = 2;

    /// <summary>What each speaker gives of a sound in the middle: the two together are as loud as it is.</summary>
    public static readonly float Centre = MathF.Sqrt(0.5f);

    /// <summary>
    /// How far an effect may sit from the middle, as a fraction of the way to one speaker. Each clip has its place, as each
    /// player of a band has, so that a crowd of them is spread a little; the music is in the middle.
    /// </summary>
    public const float MostSpread = 0.35f;

    /// <summary>How much of the music and of the effects is sent into the room; the effects stay drier, to be clear.</summary>
    public const float MusicInRoom = 1, EffectsInRoom = 0.6f;

    /// <summary>How long music takes to come in, to go, or to change its level: a piece that gives way to another crossfades.</summary>
    public const float MusicFadeSeconds = 0.75f;

    /// <summary>
    /// The loudness, as a root mean square, above which effects are turned down together. The loudest fanfare just reaches it,
    /// so only a crowd is turned down, and a crowded battle leaves the music audible and the limiter mostly idle.
    /// </summary>
    public const float CrowdCeiling = 0.28f;

    /// <summary>How far the music is turned down under the fighting at its busiest: about 4 dB.</summary>
    public const float Ducked = 0.63f;

    /// <summary>
    /// The loudness of the effects, as a root mean square, at which the music starts to be turned down, and at which it is
    /// fully down. A click or a lone hit is quieter than the first.
    /// </summary>
    public const float DuckedFrom = 0.04f, DuckedUnder = 0.12f;

    // The crowd is turned down over some hundredths of a second and back up over about a third: slowly enough not to be heard.
    private const float CrowdAttack = 1 / (0.03f * AudioClip.SampleRate);
    private const float CrowdRelease = 1 / (0.3f * AudioClip.SampleRate);

    // The music is turned down as fast as the crowd's loudness rises, and comes back up over half a second.
    private const float DuckRise = (1 - Ducked) / (0.5f * AudioClip.SampleRate);

    // The master gain moves over a twentieth of a second, so that muting never clicks.
    private const float MasterStep = 1 / (0.05f * AudioClip.SampleRate);

    private readonly Lock _gate = new();
    private readonly List<MixerVoice> _voices = [];
    private readonly Dictionary<AudioClip, Task<short[]>> _samples = [];
    private readonly Limiter _limiter = new(Channels);
    private readonly Room _room = new();
    private float[] _music = [], _effects = [], _leaning = [];
    private float _crowd, _duck = 1, _master = 1;
    private volatile float _masterGain = 1;

    /// <summary>The level of everything, from 0 (silent) to 1; a change is faded in a twentieth of a second.</summary>
    public float MasterGain { get => _masterGain; set => _masterGain = Math.Clamp(value, 0, 1); }

    /// <summary>
    /// Goes quiet while the game is in the background, as a phone's app does, and comes back with it, leaving the player's
    /// own settings of the music and the effects as they are.
    /// </summary>
    public void QuietInBackground()
    {
        Stage.FocusLost += () => MasterGain = 0;
        Stage.FocusGained += () => MasterGain = 1;
    }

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
        return Play(samples, gain, pitch, loop, clip.LoopStart, loop ? 0 : PlaceOf(clip.Name));
    }

    /// <summary>
    /// The voice begins once its samples are there: no frame ever waits for the synthesiser. A loop goes back from its end to
    /// <paramref name="loopStart"/>. The voice sits at <paramref name="place"/> between the speakers, from -1 (left) to 1.
    /// </summary>
    public IVoice Play(Task<short[]> samples, float gain, float pitch, bool loop, int loopStart = 0, float place = 0)
    {
        var voice = new MixerVoice(samples, gain, pitch, loop, loopStart, place);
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

    /// <summary>Fills frames of <see cref="Channels"/> samples, one after another.</summary>
    public void Mix(Span<float> output) => Mix(output, default, default);

    /// <summary>Also hands out the music and the effects as they went into the sum, one sample a frame, to be measured apart.</summary>
    public void Mix(Span<float> output, Span<float> musicHeard, Span<float> effectsHeard)
    {
        int frames = output.Length / Channels;
        if (_music.Length < frames)
            (_music, _effects, _leaning) = (new float[frames], new float[frames], new float[frames]);
        var music = _music.AsSpan(0, frames);
        var effects = _effects.AsSpan(0, frames);
        var leaning = _leaning.AsSpan(0, frames);
        music.Clear();
        effects.Clear();
        leaning.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(voice.IsMusic ? music : effects, leaning);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }
        Calm(effects, leaning);
        Duck(music);
        if (!musicHeard.IsEmpty)
            music.CopyTo(musicHeard);
        if (!effectsHeard.IsEmpty)
            effects.CopyTo(effectsHeard);
        float target = _masterGain;
        for (int i = 0; i < frames; i++)
        {
            _master += Math.Clamp(target - _master, -MasterStep, MasterStep);
            float dry = (music[i] + effects[i]) * Centre, lean = leaning[i] * Centre;
            var (left, right) = _room.Next(music[i] * MusicInRoom + effects[i] * EffectsInRoom);
            output[Channels * i] = (dry - lean + left) * _master;
            output[Channels * i + 1] = (dry + lean + right) * _master;
        }
        _limiter.Process(output);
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
    private void Calm(Span<float> effects, Span<float> leaning)
    {
        for (int i = 0; i < effects.Length; i++)
        {
            float power = effects[i] * effects[i];
            _crowd += (power - _crowd) * (power > _crowd ? CrowdAttack : CrowdRelease);
            float gain = MathF.Min(1, CrowdCeiling / MathF.Sqrt(_crowd));
            effects[i] *= gain;
            leaning[i] *= gain;
        }
    }

    /// <summary>A place between the speakers that a clip's name always gives, within <see cref="MostSpread"/> of the middle.</summary>
    public static float PlaceOf(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
            hash = (hash ^ c) * 16777619;
        return MostSpread * ((hash % 2001) / 1000f - 1);
    }

    /// <summary>Turns the music down under the effects, as far as they are loud, following the crowd's smooth loudness.</summary>
    private void Duck(Span<float> music)
    {
        float depth = Math.Clamp((MathF.Sqrt(_crowd) - DuckedFrom) / (DuckedUnder - DuckedFrom), 0, 1);
        float target = MathF.Min(1 - (1 - Ducked) * depth, _duck + DuckRise * music.Length);
        float step = (target - _duck) / music.Length;
        foreach (ref float sample in music)
        {
            _duck += step;
            sample *= _duck;
        }
    }
}
