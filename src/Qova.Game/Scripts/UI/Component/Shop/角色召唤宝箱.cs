namespace Qova.Game;

/// <summary>The button of a chest of random heroes.</summary>
public sealed class 角色召唤宝箱 : Component
{
    public 宝箱类型 _宝箱类型;
    public int 钻石花费;
    public Label 花费 = null!;

    public void 开启()
    {
        if (Diamonds.TryPay(钻石花费))
            广告开启();
    }

    /// <summary>Opens the chest without charging for it.</summary>
    public void 广告开启()
    {
        var profile = DataManager.Profile;
        TipsUI.Instance.展示奖励(_宝箱类型 == 宝箱类型.精英宝箱
            ? [.. profile.Grant(资源类型.一级角色, 5), .. profile.Grant(资源类型.任意角色, 4), .. profile.Grant(资源类型.二级角色, 1)]
            : profile.Grant(资源类型.一级角色, 1));
        // A hero on offer may just have become an owned one.
        商店UI.Instance.刷新英雄商店();
    }

    protected override void OnCreated() => Node.Need<Button>().Clicked += 开启;

    protected override void OnShown() => 花费.Text = $"{钻石花费}";
}
