namespace Qova.Game;

/// <summary>Plays sound effects: those of the interface as they are, those of the battle a little different each time.</summary>
public sealed class SoundManager : InstanceBase<SoundManager>
{
    private const double SecondsBetweenRepeats = 0.1;

    public MixerGroup? audioMixerGroup;

    /// <summary>The clips that the varied player has only just started, which a crowd must not stack up.</summary>
    private readonly List<string> soundEffectList = [];
    private AudioSource audioSource = null!;
    private AudioSource onceAudioSource = null!;
    private Action<string>? _allowAgain;

    public void PlaySoundEffect(SoundType soundType) => PlaySoundEffectOnce(ClipOf(soundType));

    public void PlaySoundEffectOnce(AudioClip? audioClip)
    {
        if (audioClip != null && !DataManager.Settings.关闭音效)
            onceAudioSource.PlayOnce(audioClip);
    }

    public void PlaySoundEffect(SoundType soundType, float scale, bool 不变音高和大小) =>
        PlaySoundEffect(ClipOf(soundType), scale, 不变音高和大小);

    public void PlaySoundEffect(AudioClip? audioClip, float scale, bool 不变音高和大小)
    {
        if (audioClip == null || DataManager.Settings.关闭音效 || soundEffectList.Contains(audioClip.Name))
            return;
        audioSource.Pitch = 不变音高和大小 ? 1 : Stage.Cosmetic.Float(0.9f, 1.1f);
        audioSource.PlayOnce(audioClip, 不变音高和大小 ? 1 : Stage.Cosmetic.Float(0.8f, 1) * scale);
        soundEffectList.Add(audioClip.Name);
        Wait.Seconds(SecondsBetweenRepeats).Then(audioClip.Name, _allowAgain ??= clip => soundEffectList.Remove(clip));
    }

    protected override void Initialize()
    {
        audioSource = Node.Attach(new AudioSource { Output = audioMixerGroup });
        onceAudioSource = Node.Attach(new AudioSource());
    }

    private static AudioClip? ClipOf(SoundType soundType) => ConfigManager.Instance.音效配置.GetAudioClipBySoundType(soundType);
}
