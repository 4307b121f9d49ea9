namespace Qova.Game;

/// <summary>Changes a hero's race for diamonds. It stands in place of the menus, so it lies outside their root.</summary>
public sealed class 转职UI : UIBase<转职UI>
{
    public const int Price = 50;

    /// <summary>The frame round the portrait on each offer, which takes the offer's colour with the offer itself.</summary>
    public const string PortraitFrame = "角色头像背景框";

    public HeroSummary Summary = null!;
    public Animator animator = null!;
    public Node 转职按钮根 = null!;

    /// <summary>A cell that holds a button, with a portrait in its frame, the label "种族名称", and "price" or "owned".</summary>
    public Template 转职按钮预设 = null!;

    private static HeroData Heroes => ConfigManager.Instance.HeroData;

    public void 展示转职界面(string 英雄名)
    {
        Node.Active = true;
        MainManager.Instance.主界面相关UI.Active = false;
        var hero = Heroes.通过名称获取英雄数据(英雄名);
        foreach (var (offer, colour) in Offers(hero))
        {
            var button = offer.Need<Button>();
            var tint = Heroes.种族颜色字典[colour];
            foreach (var image in new[] { button.Node, offer, button.Node.Find(PortraitFrame) })
                image.Graphic!.Color = tint;
            button.Node.Need<HeroPortrait>().Show(hero, colour);
            button.Node.Find("种族名称").Need<Label>().Text = $"{colour}";
            button.Clicked = () => Buy(hero, colour);
        }
        刷新显示(英雄名);
    }

    /// <summary>Shows the hero, and which colours it already has.</summary>
    public void 刷新显示(string 英雄名)
    {
        var hero = Heroes.通过名称获取英雄数据(英雄名);
        Summary.Show(hero);
        foreach (var (offer, colour) in Offers(hero))
        {
            bool has = DataManager.Profile.已经获得的英雄[colour].Contains(英雄名);
            offer.Find("owned").Active = has;
            offer.Find("price").Active = !has;
        }
    }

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
        if (profile.已经获得的英雄[target].Contains(name))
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

    /// <summary>One offer for each colour but the hero's own, in their order.</summary>
    private IEnumerable<(Node Offer, 英雄种族 Colour)> Offers(英雄数据 hero) => Enum.GetValues<英雄种族>()
        .Where(colour => colour != hero.英雄种族).Select((colour, place) => (转职按钮预设.ChildAt(转职按钮根, place), colour));
}
