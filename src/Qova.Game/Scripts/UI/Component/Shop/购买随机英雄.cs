namespace Qova.Game;

/// <summary>One of the day's hero offers. The offer itself is kept in the profile, under <see cref="Key"/>.</summary>
public sealed class 购买随机英雄 : Component
{
    public HeroPortrait Portrait = null!;
    public Label 名称 = null!;
    public Label 数量 = null!;
    public Label 价格文本 = null!;
    public string Key = "";
    public Node 碎片 = null!;
    public int 花费;
    public Node 已售罄 = null!;

    private static Dictionary<string, 购买英雄结构体> Offers => DataManager.Profile.购买英雄字典;

    private 英雄数据 Hero => ConfigManager.Instance.HeroData.通过名称获取英雄数据(Offers[Key].英雄名称);

    /// <summary>Shows the stored offer. Only when there is none does the named hero become it.</summary>
    public void Init(string 英雄名称)
    {
        Offers.TryAdd(Key, new 购买英雄结构体 { 英雄名称 = 英雄名称 });
        var hero = Hero;
        bool owned = DataManager.Profile.Owns(hero);
        Portrait.Show(hero);
        名称.Text = hero.英雄文本数据.角色名称;
        数量.Text = $"{(owned ? 玩家数据.FragmentsPerDuplicate : 1)}";
        碎片.Active = owned;
        价格文本.Text = $"{花费}";
        已售罄.Active = Offers[Key].已经买了;
    }

    public void 购买()
    {
        var offer = Offers[Key];
        if (offer.已经买了)
        {
            TipsUI.Instance.ShowTips("已售罄，等待每日自动刷新或者手动刷新商店。");
            return;
        }
        if (!Diamonds.TryPay(花费))
            return;
        var reward = DataManager.Profile.GrantHero(Hero);
        Offers[Key] = offer with { 已经买了 = true };
        Init(offer.英雄名称);
        TipsUI.Instance.展示奖励([reward]);
    }
}
