namespace Qova.Game;

/// <summary>
/// The battle's music. The march plays round from the moment that its node is first shown; once the last wave has begun it
/// gives way to the lift, and when the battle ends the music fades away: under the fanfare of a win, which is in its key, or
/// into the silence of a loss. An endless battle has no last wave.
/// </summary>
public sealed class BattleMusic(AudioClip march, AudioClip lift) : Component
{
    private AudioSource _source = null!;
    private bool _lifted, _ended;

    protected override void OnCreated()
    {
        _source = Node.GetOrAttach<AudioSource>();
        _source.Loop = true;
        FollowSetting();
        Play(march);
    }

    protected override void LateTick()
    {
        FollowSetting();
        if (_ended || !战场.Instance.Exists())
            return;
        var field = 战场.Instance;
        if (field.HasEnded)
        {
            _ended = true;
            _source.Stop();
        }
        else if (!_lifted && MainManager.Instance.游戏模式 != 游戏模式.无尽模式 && field.当前敌人波次 >= field.敌人波次列表.Count
            && field.敌人波次列表.Count > 0)
        {
            _lifted = true;
            Play(lift);
        }
    }

    private void Play(AudioClip piece)
    {
        _source.Clip = piece;
        _source.Play();
    }

    private void FollowSetting() => _source.Volume = DataManager.Settings.关闭音乐 ? 0 : 1;
}
