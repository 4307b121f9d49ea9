namespace Qova.Game;

/// <summary>Plays a list of music round and round, from the moment that its node is first shown.</summary>
public sealed class BGM(params IReadOnlyList<AudioClip> audioClips) : Component
{
    private AudioSource AudioSource = null!;

    protected override async void OnCreated()
    {
        AudioSource = Node.GetOrAttach<AudioSource>();
        AudioSource.Loop = true;
        FollowSetting();
        for (int i = 0; i < audioClips.Count; i = (i + 1) % audioClips.Count)
        {
            AudioSource.Clip = audioClips[i];
            AudioSource.Play();
            // A lone clip loops by itself, so the game's speed never cuts it short.
            if (audioClips.Count == 1)
                return;
            await Wait.Seconds(audioClips[i].Length).While(Node);
        }
    }

    protected override void LateTick() => FollowSetting();

    private void FollowSetting()
    {
        if (MainManager.Instance.Exists())
            AudioSource.Volume = DataManager.Settings.关闭音乐 ? 0 : 1;
    }
}
