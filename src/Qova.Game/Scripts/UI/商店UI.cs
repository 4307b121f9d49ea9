namespace Qova.Game;

/// <summary>The shop page: three heroes a day, and the two ways to draw them again.</summary>
public sealed class 商店UI : UIBase<商店UI>
{
    private const string YearKey = "英雄商店刷新年", MonthKey = "英雄商店刷新月", DayKey = "英雄商店刷新日";

    // No popup covers the re-roll buttons, so a double tap would pay for offers that nobody saw.
    private const double SecondsBetweenRerolls = 0.6;

    public List<购买随机英雄> 购买随机英雄列表 = [];
    public Label 英雄商店刷新时间 = null!;
    public Label 刷新钻石花费 = null!;
    public int 钻石花费 = 10;

    private readonly List<string> 英雄购买名称 = [];
    private readonly AdvertOffer _advert = new();
    private DateTime 下次刷新时间;
    private ShownSecond _shown;
    private double _nextReroll;

    private static DateTime Now => TimeManager.Instance.netDateTime;

    private bool JustRerolled => Stage.Clock.RealTime < _nextReroll;

    /// <summary>Redraws the slots. Those without a stored offer get a new one.</summary>
    public void 刷新英雄商店()
    {
        英雄购买名称.Clear();
        foreach (var slot in 购买随机英雄列表)
        {
            string name;
            do
                name = ConfigManager.Instance.HeroData.获得随机英雄().英雄文本数据.角色名称;
            while (英雄购买名称.Contains(name));
            英雄购买名称.Add(name);
            slot.Init(name);
        }
    }

    public void 刷新()
    {
        DataManager.Profile.购买英雄字典.Clear();
        刷新英雄商店();
    }

    public void 广告刷新()
    {
        if (!JustRerolled)
            _advert.Request(Reroll);
    }

    public void 钻石刷新()
    {
        if (!JustRerolled && Diamonds.TryPay(钻石花费))
            Reroll();
    }

    protected override void OnShown()
    {
        刷新钻石花费.Text = $"{钻石花费}";
        刷新英雄商店();
        if (StoredDay() is { } day && Now <= (下次刷新时间 = day.AddDays(1)))
            return;

        // The new offers reach the save before the day is stored, or a kill between would keep yesterday's all day.
        刷新();
        _ = DataManager.Instance.SaveData();
        var preferences = Stage.Platform.Preferences;
        preferences.Set(YearKey, Now.Year);
        preferences.Set(MonthKey, Now.Month);
        preferences.Set(DayKey, Now.Day);
        下次刷新时间 = Now.Date.AddDays(1);
    }

    protected override void LateTick()
    {
        var left = 下次刷新时间 - Now;
        if (_shown.ChangesTo(left))
            英雄商店刷新时间.Text = $"商店自动刷新剩余时间<color=green>【{left.AsCountdown()}】</color>";
    }

    /// <summary>
    /// The day of the last automatic refresh, unless what is stored is no day that has a next one, or a day still to come,
    /// which a clock that was ahead wrote and which would keep the offers until then.
    /// </summary>
    private static DateTime? StoredDay()
    {
        var preferences = Stage.Platform.Preferences;
        var (year, month, day) = (preferences.GetInt(YearKey), preferences.GetInt(MonthKey), preferences.GetInt(DayKey));
        if (!Formats.IsDate(year, month, day))
            return null;
        var stored = new DateTime(year, month, day);
        return stored <= Now.Date ? stored : null;
    }

    private void Reroll()
    {
        _nextReroll = Stage.Clock.RealTime + SecondsBetweenRerolls;
        刷新();
        foreach (var slot in 购买随机英雄列表)
            FunctionLibrary.开机动效(slot.Node);
    }
}
