namespace Qova.Game;

/// <summary>The menus' resource bar. It also spends and regenerates stamina.</summary>
public sealed class 顶部资源信息UI : UIBase<顶部资源信息UI>
{
    private const int StaminaCap = 30;
    private const string StartKey = "体力开始时间";
    private const string NoStart = "VAZ";

    public Label 玩家等级 = null!;
    public Image 等级经验条 = null!;
    public Label 钻石数 = null!;
    public Label 金币数 = null!;
    public Label 体力数 = null!;
    public Label 体力数恢复时间 = null!;

    private bool 体力恢复中;
    private float 剩余恢复秒数;
    private float 间隔1秒执行一次;
    private (int Diamonds, int Gold, int Stamina, int Level)? _shown;

    /// <summary>The stored start as this run found it, before any catch-up moved it on.</summary>
    private string _startFound = NoStart;

    private static 玩家数据 Profile => DataManager.Profile;
    private static DateTime Now => TimeManager.Instance.netDateTime;

    /// <summary>The caller has checked the balance.</summary>
    public void 消耗体力(int delta)
    {
        Profile.体力数 -= delta;
        _ = DataManager.Instance.SaveData();
        if (体力恢复中 || Profile.体力数 >= StaminaCap)
            return;
        体力恢复中 = true;
        StartPoint(secondsAgo: 0);
    }

    /// <summary>
    /// Adds the points earned while the bar was not counting: in a battle, in the background, or with the game closed. Below
    /// the cap it always leaves a point counting, even when the stored start is gone or cannot be read.
    /// </summary>
    public async void 刷新体力()
    {
        await Wait.Until(() => TimeManager.Instance.时间初始化完成).While(Node);
        // The menus catch up when they come back. A point saved in a battle would save a win without its reward.
        if (MainManager.Instance.IsInBattle)
            return;
        if (Profile.体力数 < StaminaCap)
        {
            if (StoredStart() is { } start)
                CatchUp((Now - start).TotalSeconds);
            else
                StartPoint(secondsAgo: 0);
        }
        体力恢复中 = Profile.体力数 < StaminaCap;
        刷新时间();
    }

    /// <summary>
    /// Counts from the start that this run found, for a profile that replaced the loaded one before the player changed anything:
    /// the catch-ups since were made for the profile that it replaced, and their points are still due.
    /// </summary>
    public void CountFromTheStartFound() => Stage.Platform.Preferences.Set(StartKey, _startFound);

    /// <summary>Counts one second towards the next point.</summary>
    public void 刷新时间()
    {
        if (!体力恢复中 || Profile.体力数 >= StaminaCap)
            体力数恢复时间.Text = "";
        else if (--剩余恢复秒数 > 0)
            体力数恢复时间.Text = TimeSpan.FromSeconds((int)剩余恢复秒数).AsCountdown();
        else if (RegainPoints(1) < StaminaCap)
            StartNextPoint(secondsAgo: 0);
        else
            体力恢复中 = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _startFound = Stage.Platform.Preferences.GetString(StartKey, NoStart);
        TimeManager.Instance.刷新时间回调 += 刷新体力;
    }

    protected override void OnShown() => 刷新体力();

    protected override void Tick()
    {
        ShowBalances();
        if (间隔1秒执行一次 > 0)
        {
            间隔1秒执行一次 -= (float)Stage.Clock.WallDelta;
            return;
        }
        刷新时间();
        间隔1秒执行一次 = 1;
    }

    private void CatchUp(double seconds)
    {
        var (points, rest) = Math.DivRem((long)seconds, StaticType.体力恢复时间);
        if (RegainPoints(points) >= StaminaCap)
            return;
        // The stored time moves on with every point granted, or the next catch-up would grant that point again.
        if (points > 0)
            StartNextPoint(rest);
        else
            剩余恢复秒数 = StaticType.体力恢复时间 - rest;
    }

    /// <summary>Time's points are the game's own change, not the player's. Returns the stamina that they leave.</summary>
    private static int RegainPoints(long points)
    {
        DataManager.Instance.ByItself(() => Profile.体力数 = (int)Math.Min(StaminaCap, Profile.体力数 + Math.Max(0, points)));
        return Profile.体力数;
    }

    /// <summary>The points granted reach the save before their start time moves on, so that no kill can take them.</summary>
    private void StartNextPoint(long secondsAgo)
    {
        _ = DataManager.Instance.SaveData();
        StartPoint(secondsAgo);
    }

    /// <summary>
    /// A start further ahead than a point takes was counted by a clock that ran ahead, a device's that stood in for the
    /// network's; it would hold the next point back for as long, so it does not count.
    /// </summary>
    private static DateTime? StoredStart()
    {
        string stored = Stage.Platform.Preferences.GetString(StartKey, NoStart);
        if (!Formats.TryReadStoredTime(stored, out var start))
        {
            if (stored != NoStart)
                Log.Warning($"The stored stamina time '{stored}' cannot be read.");
            return null;
        }
        return start > Now.AddSeconds(StaticType.体力恢复时间) ? null : start;
    }

    private void StartPoint(long secondsAgo)
    {
        剩余恢复秒数 = StaticType.体力恢复时间 - secondsAgo;
        Stage.Platform.Preferences.Set(StartKey, Now.AddSeconds(-secondsAgo).AsStoredText());
    }

    private void ShowBalances()
    {
        var profile = Profile;
        等级经验条.Fill = profile.当前经验 / profile.获取升级所需总经验();
        var balances = (profile.钻石数, profile.金币数, profile.体力数, profile.玩家等级);
        if (balances == _shown)
            return;
        _shown = balances;
        钻石数.Text = $"{profile.钻石数}";
        金币数.Text = $"{profile.金币数}";
        体力数.Text = $"{profile.体力数}/{StaminaCap}";
        玩家等级.Text = $"等级:{profile.玩家等级}";
    }
}
