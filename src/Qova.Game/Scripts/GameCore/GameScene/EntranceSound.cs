namespace Qova.Game;

/// <summary>Plays a sound effect whenever its node is shown.</summary>
public sealed class EntranceSound(AudioClip clip) : Component
{
    protected override void OnShown() => SoundManager.Instance.PlaySoundEffectOnce(clip);
}
