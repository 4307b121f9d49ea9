namespace Qova.Game;

/// <summary>
/// The battle's music. The march plays round from the moment that its node is first shown; once the last wave has begun it
/// gives way to the lift, and when the battle ends the music fades away: under the fanfare of a win, which is in its key, or
/// into the silence of a loss. An endless battle has no last wave. After a win, the rewards' own soft piece comes in as the
/// fanfare rings out, and plays until the claim leaves the scene.
/// </summary>
public sealed class BattleMusic(AudioClip march, AudioClip lift, AudioClip fanfare, AudioClip rewards) : Component
{
    // As long as music takes to come in: the rewards' piece is full as the fanfare's last chord dies away.
    private const double Overlap = 0.75;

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
            if (field.通关了)
                AfterTheFanfare();
        }
        else if (!_lifted && MainManager.Instance.游戏模式 != 游戏模式.无尽模式 && field.当前敌人波次 >= field.敌人波次列表.Count
            && field.敌人波次列表.Count > 0)
        {
            _lifted = true;
            Play(lift);
        }
    }

    /// <summary>The clock stands still once the battle is over, so the fanfare is waited for in real time.</summary>
    private async void AfterTheFanfare()
    {
        await Wait.RealSeconds(Math.Max(0, fanfare.Length - Overlap)).While(Node);
        Play(rewards);
    }

    private void Play(AudioClip piece)
    {
        _source.Clip = piece;
        _source.Play();
    }

    private void FollowSetting() => _source.Volume = DataManager.Settings.关闭音乐 ? 0 : 1;
}
