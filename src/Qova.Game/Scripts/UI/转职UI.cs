namespace Qova.Game;

/// <summary>Changes a hero's race for diamonds. It stands in place of the menus, so it lies outside their root.</summary>
public sealed class 转职UI : UIBase<转职UI>
{
    public const int Price = 50;

    public HeroSummary Summary = null!;
    public Animator animator = null!;
    public Node 转职按钮根 = null!;

    /// <summary>Holds a button, a portrait and the label "种族名称".</summary>
    public Template 转职按钮预设 = null!;

    public void 展示转职界面(string 英雄名)
    {
        刷新显示(英雄名);
        Node.Active = true;
        MainManager.Instance.主界面相关UI.Active = false;

        var hero = ConfigManager.Instance.HeroData.通过名称获取英雄数据(英雄名);
        foreach (var (place, colour) in Enum.GetValues<英雄种族>().Where(colour => colour != hero.英雄种族).Index())
        {
            var offer = 转职按钮预设.ChildAt(转职按钮根, place);
            offer.Need<HeroPortrait>().Show(hero, colour);
            offer.Find("种族名称").Need<Label>().Text = $"{colour}";
            offer.Need<Button>().Clicked = () => Buy(hero, colour);
        }
    }

    public void 刷新显示(string 英雄名) => Summary.Show(ConfigManager.Instance.HeroData.通过名称获取英雄数据(英雄名));

    protected override void OnCreated()
    {
        base.OnCreated();
        关闭UI();
    }

    // A race change redraws the menus, which would bring them back behind this panel.
    protected override void LateTick() => MainManager.Instance.主界面相关UI.Active = false;

    protected override void OnHidden()
    {
        if (Node.Exists())
            MainManager.Instance.主界面相关UI.Active = true;
    }

    private void Buy(英雄数据 hero, 英雄种族 target)
    {
        var profile = DataManager.Profile;
        string name = hero.英雄文本数据.角色名称;
        if (profile.转职字典.TryGetValue(name, out var change) && change.Item2 == target)
        {
            TipsUI.Instance.ShowTips($"已经转职为{target}");
            return;
        }
        if (!Diamonds.TryPay(Price))
            return;
        animator.Play(升级UI.Celebration);
        profile.转职(hero, hero.英雄种族, target);
        刷新显示(name);
    }
}
