namespace Qova.Game;

/// <summary>How the game tells the player things: toasts, the reward popup and the confirm dialog.</summary>
public sealed class TipsUI : UIBase<TipsUI>
{
    private const float ToastRise = 100, ToastSeconds = 1;

    // From one toast's middle to the next one's, when two are out at once.
    private const float ToastSpacing = 112;
    private const float MostBelow = 3 * ToastSpacing;
    private const float SecondsBetweenRewards = 0.1f;

    // A second tap of the button that paid would otherwise close the popup before the player saw it.
    private const double LeastSecondsShown = 0.25;

    public Template TipsObj = null!;
    public Node 奖励背景 = null!;
    public Template 奖励预设对象 = null!;
    public Node 奖励根 = null!;
    public Node 购买钻石提示 = null!;
    public Node 选择框 = null!;
    public Label 文本标题 = null!;
    public Label 文本描述 = null!;

    /// <summary>Hidden for a notice, which asks nothing.</summary>
    public Node 取消按钮 = null!;

    private readonly List<Node> tipsList = [];
    private string lastTips = "";
    private Action? 确认回调;
    private int _rewardListsShown;
    private double _rewardsShownAt;
    private double _lastToastAt = double.NegativeInfinity;
    private float _lastToastBelow;

    /// <summary>Raised for every toast that appears.</summary>
    public event Action<string>? Toasted;

    public void ShowTips(string tipsString)
    {
        if (tipsString == lastTips)
            return;
        lastTips = tipsString;
        var toast = tipsList is [var parked, ..] ? parked : TipsObj.Create(Node);
        tipsList.Remove(toast);
        // A reused toast goes to the front, so that the newest one is never drawn under one still floating.
        toast.Index = Node.Children.Count;
        toast.Need<Label>().Text = tipsString;
        toast.Scale = Vector2.One;
        var rest = toast.Position;
        // Toasts that follow each other closely float up in a column, each one below the last, rather than over it; at an even
        // speed, so that the column keeps its spacing.
        float since = (float)(Stage.Clock.RealTime - _lastToastAt);
        float below = since >= ToastSeconds ? 0 : Math.Clamp(ToastSpacing - (since * ToastRise - _lastToastBelow), 0, MostBelow);
        (_lastToastAt, _lastToastBelow) = (Stage.Clock.RealTime, below);
        toast.Position = rest - new Vector2(0, below);
        toast.MoveTo(toast.Position + new Vector2(0, ToastRise), ToastSeconds).Eased(Ease.Linear).OnRealTime()
            .Then(() => toast.ScaleTo(0, 0.1f).OnRealTime().Then(() =>
            {
                toast.Position = rest;
                lastTips = "";
                tipsList.Add(toast);
            }));
        Toasted?.Invoke(tipsString);
    }

    public void 提示钻石不足() => ShowTips("钻石不足");

    /// <summary>Shows what was gained, one entry after another, and then saves.</summary>
    public async void 展示奖励(IReadOnlyList<Reward> 奖励列表)
    {
        if (奖励列表.Sum(reward => reward.数量) == 0)
            return;
        foreach (var entry in 奖励根.Children)
            entry.Active = false;
        奖励背景.Active = true;
        _rewardsShownAt = Stage.Clock.RealTime;

        // A newer list takes the popup over, or the two would mix their entries.
        int turn = ++_rewardListsShown;
        for (int i = 0; i < 奖励列表.Count && turn == _rewardListsShown; i++)
        {
            var (icon, amount, isFragments) = 奖励列表[i];
            if (amount <= 0)
                continue;
            var entry = 奖励预设对象.ChildAt(奖励根, i);
            entry.Active = true;
            entry.Need<奖励预设>().Init(icon, amount, isFragments);
            SoundManager.Instance.PlaySoundEffect(SoundType.获得奖励);
            await Wait.Seconds(SecondsBetweenRewards);
        }
        DataManager.Instance.保存云存档();
    }

    public void 关闭奖励()
    {
        if (Stage.Clock.RealTime - _rewardsShownAt >= LeastSecondsShown)
            奖励背景.Active = false;
    }

    public void 展示确认框(string bt, string wb, Action? callBack)
    {
        选择框.Active = true;
        文本标题.Text = bt;
        文本描述.Text = wb;
        确认回调 = callBack;
        取消按钮.Active = callBack != null;
    }

    public void 关闭确认框() => 选择框.Active = false;

    public void 确认确认框()
    {
        确认回调?.Invoke();
        关闭确认框();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        奖励背景.Active = 购买钻石提示.Active = 选择框.Active = false;
    }
}
