namespace Qova.Game;

// UNFINISHED
public sealed class SoundManager : InstanceBase<SoundManager>
{
    public void PlaySoundEffect(SoundType soundType) { }

    public void PlaySoundEffect(SoundType soundType, float scale, bool 不变音高和大小) { }

    public void PlaySoundEffect(AudioClip? audioClip, float scale, bool 不变音高和大小) { }
}
