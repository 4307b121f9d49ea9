namespace Qova.Engine;

/// <summary>A volume shared by several sources.</summary>
public sealed record MixerGroup(float Gain);

/// <summary>Plays one clip at a time as its own, and any number of one-shots beside it.</summary>
public sealed class AudioSource : Component
{
    private IVoice? _voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1;
    public MixerGroup? Output { get; set; }

    public float Volume
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _voice?.Gain = Gain;
        }
    } = 1;

    private float Gain => Volume * (Output?.Gain ?? 1);

    public void Play()
    {
        _voice?.Stop();
        _voice = Clip == null ? null : Stage.Platform.Audio.Play(Clip, Gain, Pitch, Loop);
    }

    public void PlayOnce(AudioClip clip, float volume = 1) => Stage.Platform.Audio.Play(clip, Gain * volume, Pitch, loop: false);

    /// <summary>Lets the clip of its own fade away.</summary>
    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    protected internal override void OnHidden() => Stop();
}
