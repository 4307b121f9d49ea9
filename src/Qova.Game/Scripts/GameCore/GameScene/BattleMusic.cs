namespace Qova.Game;

/// <summary>
/// The battle's music. It plays round from the moment that its node is first shown, and when the battle ends it fades away:
/// under the fanfare of a win, which is in its key, or into the silence of a loss.
/// </summary>
public sealed class BattleMusic(AudioClip piece) : Component
{
    private AudioSource _source = null!;
    private bool _ended;

    protected override void OnCreated()
    {
        _source = Node.GetOrAttach<AudioSource>();
        _source.Loop = true;
        _source.Clip = piece;
        FollowSetting();
        _source.Play();
    }

    protected override void LateTick()
    {
        FollowSetting();
        if (_ended || !战场.Instance.Exists() || !战场.Instance.HasEnded)
            return;
        _ended = true;
        _source.Stop();
    }

    private void FollowSetting() => _source.Volume = DataManager.Settings.关闭音乐 ? 0 : 1;
}
