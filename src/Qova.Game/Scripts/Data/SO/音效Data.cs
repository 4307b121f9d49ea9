namespace Qova.Game;

/// <summary>The clip of each shared sound effect.</summary>
public sealed class 音效Data
{
    public Dictionary<SoundType, AudioClip> AudioClips = [];

    public AudioClip? GetAudioClipBySoundType(SoundType soundType) => AudioClips.GetValueOrDefault(soundType);
}
