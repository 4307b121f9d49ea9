namespace Qova.Game;

/// <summary>Gives diamonds, stamina or gold for an advert, and then cools down.</summary>
public sealed class 广告商店按钮 : ResourceRow
{
    public string 商店按钮名称 = "";

    /// <summary>In minutes.</summary>
    public float 冷却时间;
    public Label 倒计时 = null!;

    private readonly AdvertOffer _advert = new();
    private ShownSecond _shown;

    public bool 冷却中 => 剩余冷却秒数 > 0;

    public float 剩余冷却秒数 { get; private set; }

    public void 通过广告获取资源()
    {
        if (冷却中)
            TipsUI.Instance.ShowTips("商店正在努力进货中，请稍等。。。");
        else
            _advert.Request(Grant);
    }

    /// <summary>Reads the calendar anew, so that neither a corrected clock nor a long frame puts the countdown out.</summary>
    public void 刷新冷却()
    {
        var left = Cooldowns.Left(商店按钮名称, 冷却时间);
        剩余冷却秒数 = (float)left.TotalSeconds;
        if (_shown.ChangesTo(left))
            倒计时.Text = 冷却中 ? left.AsCountdown() : "看广告";
    }

    /// <summary>Does nothing: no advert shortens a cooldown.</summary>
    public void 看广告缩短时间() { }

    protected override void OnCreated() => Node.Need<Button>().Clicked += 通过广告获取资源;

    protected override void OnShown()
    {
        base.OnShown();
        刷新冷却();
    }

    protected override void FixedTick() => 刷新冷却();

    private void Grant()
    {
        RequireKind(资源类型.钻石, 资源类型.体力, 资源类型.金币);
        HandOut();
        Cooldowns.Start(商店按钮名称);
        刷新冷却();
        DataManager.Instance.保存云存档();
    }
}
