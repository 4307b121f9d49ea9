namespace Qova.Game;

/// <summary>The leaderboard page. There is no score service, so it shows only when the season ends.</summary>
public sealed class 排行榜UI : UIBase<排行榜UI>
{
    public readonly List<排行榜组件> 排行榜 = [];
    public Label 重置时间 = null!;
    public Label 历史最强名称 = null!;
    public Label 历史最强通关数 = null!;
    public Image 历史最强头像 = null!;
    public Label 当前名次 = null!;
    public Label 当前排名名称 = null!;
    public Label 当前排名通关数 = null!;
    public Image 当前排名头像 = null!;

    private readonly SeasonCountdown _countdown = new();
    private DateTime 排行榜重置时间;

    protected override void OnShown()
    {
        排行榜重置时间 = DataManager.Profile.SeasonEnd();
        刷新史上最强();
        刷新当前排名();
    }

    protected override void LateTick() => _countdown.Show(重置时间, 排行榜重置时间);

    // With nothing to fetch, both cards keep the texts that they were built with.
    private static void 刷新史上最强() { }

    private static void 刷新当前排名() { }
}
