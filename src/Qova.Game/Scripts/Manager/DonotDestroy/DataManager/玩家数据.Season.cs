namespace Qova.Game;

public sealed partial class 玩家数据
{
    /// <summary>Adds season-pass experience. Every level gained in one call costs what the first did.</summary>
    public void AddExp(int exp)
    {
        当前经验 += exp;
        int threshold = (int)获取升级所需总经验();
        while (当前经验 >= threshold)
        {
            当前经验 -= threshold;
            玩家等级++;
            新手引导UI.Instance.展示新手引导(引导枚举.升级奖励引导);
        }
    }

    /// <summary>Midnight after the season's month. A profile that has no season yet is in this month's.</summary>
    public DateTime SeasonEnd()
    {
        var now = TimeManager.Instance.netDateTime;
        return (年 == 0 ? new DateTime(now.Year, now.Month, 1) : new DateTime(年, 月, 1)).AddMonths(1);
    }

    /// <summary>
    /// The season has ended by a clock that stands in for the network's, and its reset waits for the network: what is bought for
    /// it now, the reset would take away.
    /// </summary>
    public bool SeasonEndAwaited => !TimeManager.Instance.FromNetwork && SeasonEnd() <= TimeManager.Instance.netDateTime;

    /// <summary>
    /// The season check and the daily reset, which run once per start. Both take things away for good, so they run only on a
    /// time from the network in this run, and in the menus: a reply that comes late, or mid-battle, makes them wait.
    /// </summary>
    public void 初始化通行证相关()
    {
        转职字典 ??= [];
        角色技能等级 ??= [];
        if (CalendarRulesMayRun)
            RunCalendarRules();
        else
            RunCalendarRulesLater();
        DataManager.Instance.刷新主界面();
    }

    private static bool CalendarRulesMayRun =>
        TimeManager.Instance.FromNetwork && MainManager.Instance is { IsInBattle: false, 加载中: false };

    /// <summary>On the profile loaded by then. The rules change nothing when run again with the same time.</summary>
    private static async void RunCalendarRulesLater()
    {
        await Wait.Until(() => CalendarRulesMayRun).While(DataManager.Instance.Node);
        DataManager.Instance.ByItself(DataManager.Profile.RunCalendarRules);
        DataManager.Instance.刷新主界面();
    }

    private void RunCalendarRules()
    {
        var now = TimeManager.Instance.netDateTime;
        if (年 == 0)
            (年, 月) = (now.Year, now.Month);
        if (SeasonEnd() <= now)
            BeginSeason(now);
        if ((now - 当前免广告时间).Days >= 1)
        {
            当前免广告时间 = now;
            今日已看广告次数 = 0;
        }
    }

    private void BeginSeason(DateTime now)
    {
        (年, 月) = (now.Year, now.Month);
        玩家等级 = 当前经验 = 0;
        当前关卡ID = 当前关卡ID / 2 + 1;
        是否已经购买通行证 = false;
        已经获得的普通奖励.Clear();
        已经获得的黄金奖励.Clear();

        string choice = "新的一个月已经开始，当前的关卡将要重置。关卡重置分为两种方式。"
            + $"第一种保留部分已通关的关卡，将当前关卡重置到第：{当前关卡ID}关【利于冲榜】。"
            + "第二种则是将关卡重置到第1关【利于获取资源】。默认选择第一种，如果想选择第二种则请点击【确认按钮】";
        TipsUI.Instance.展示确认框("关卡重置", choice, () =>
        {
            当前关卡ID = 1;
            DataManager.Instance.刷新主界面();
        });
    }
}
