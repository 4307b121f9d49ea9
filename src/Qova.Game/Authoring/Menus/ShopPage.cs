/*
 * Lays out the shop as a tree of nodes and hands the parts that change at run time to the scripts
 * that drive them. Build puts six sections in one scrolling column. DailyHeroes fills in the
 * page's own 商店UI, while AdvertFree and Products each bring a script of their own through
 * Scripted. Prices, amounts and cooldowns come from ShopStock and the cards from ShopCards, so a
 * change of balance needs no change here.
 */
namespace Qova.Game.Authoring;

/// <summary>The whole shop, as one scrolling column of sections. What things cost is in <see cref="ShopStock"/>.</summary>
public static class ShopPage
{
    /// <summary>
    /// InnerWidth is Width less the padding that Section puts at the sides: (1040 - 992) / 2 = 24
    /// on each.
    /// </summary>
    private const float Width = 1040, InnerWidth = 992;

    public static Node Build() => Page("商店", Palette.Blue, (商店UI shop) =>
    [
        Scroll(Column(Space.Medium, DailyHeroes(shop), Chests(), Supplies(), AdvertFree(), Exchange(), Products()).Padded(0, 20))
            .Fill(),
    ]);

    private static Node DailyHeroes(商店UI shop)
    {
        shop.钻石花费 = ShopStock.RerollPrice;
        // The list has to be made once and kept, since it is read twice: for the scripts below and
        // for the shelf. A lazy Select would build a second set of cards, and the scripts handed
        // to the shop would not be those on the page. Names count from 1, so prices 4, 8, 8 give
        // 英雄1 to 英雄3.
        var offers = ShopStock.HeroPrices.Select((price, i) => ShopCards.Hero($"英雄{i + 1}", price)).ToList();
        shop.购买随机英雄列表 = [.. offers.Select(offer => offer.Need<购买随机英雄>())];
        var section = Section("hero-any", "每日英雄", Caption("").As(out shop.英雄商店刷新时间),
            Shelf(offers),
            Row(Space.Medium,
                PushButton(Palette.Green, shop.广告刷新, Amount("advert", "免费刷新", 36)).Sized(400, 104),
                PushButton(Palette.Yellow, shop.钻石刷新,
                        Row(Space.Medium, Amount("refresh", "立即刷新", 36), Amount("diamond", "", 36).As(out shop.刷新钻石花费)))
                    .Sized(400, 104)));
        // The gap of -56 takes back half of the 112 spacer, which leaves 56 free above the section
        // for the awning to hang in.
        return Column(-56, Spacer(112), section, Picture("Shop/awning").Dock(Anchors.Top, 0, -24));
    }

    private static Node Chests() => Section("gift", "召唤宝箱", Caption($"已拥有的英雄会变成 {玩家数据.FragmentsPerDuplicate} 个碎片"),
        Row(16, ShopCards.NormalChest(), ShopCards.EliteChest()));

    private static Node Supplies() => Section("advert", "免费补给", Caption("看一段广告就能领取，稍后还会补货"),
        Shelf(ShopStock.ForAdverts.Select(row => ShopCards.ForAdvert(row.Kind, row.Amount, row.Cooldown))));

    /// <summary>
    /// The caption promises that larger offers are better value, so the table has to keep to it:
    /// 300 for 10 diamonds is 30 each, and 1800 for 50 is 36 each.
    /// </summary>
    private static Node Exchange() => Section("gold", "资源兑换", Caption("不限次数，大份更划算"),
        Shelf(ShopStock.ForDiamonds.Select(row => ShopCards.ForDiamonds(row.Kind, row.Amount, row.Price))));

    /// <summary>
    /// The shelf is built empty. The script receives it as 按钮根, together with the template for the
    /// cards that go in it.
    /// </summary>
    private static Node Products() => Scripted((内购UI list) =>
    {
        list.内购按钮预设 = new Template("Product", ShopCards.Product);
        return Section("diamond", "钻石礼包", Caption("仅供展示，本游戏不收取任何费用"),
            Shelf().As(out list.按钮根),
            Text("通关、通行证和免费补给都能获得钻石", 30));
    });

    /// <summary>
    /// The countdown and the unlock button share one place and size, and the countdown is faded out
    /// while the button is active, so the two do not show together. The fading callback has to read
    /// the button through panel, because the field is only set further down in the same expression.
    /// </summary>
    private static Node AdvertFree() => Scripted((去除广告组件 panel) => Section("no-advert", "免广告特权", Caption("不看广告，奖励照领"),
        Box(Shapes.Chip(Palette.Purple.Shade, 28),
                Group(Rays(220, Palette.Yellow.Light), Icon("crown", 140).Pulsing(0.03f), Sparkles(160, 110, 4)).Dock(Anchors.Left, 120),
                Column(4, Title("免广告月卡", TextSize.Title).Tinted(Palette.Yellow.Light), Text("一个月内，所有广告奖励直接领取", 28))
                    .Aligned(Anchors.Left).Dock(Anchors.Left, 240),
                Well(Text("特权剩余", TextSize.Small).At(0, 28), Title("", 36).Tinted(Palette.Green.Light).At(0, -18).As(out panel.广告倒计时))
                    .Sized(270, 116).Dock(Anchors.Right, Space.Medium).Moving((well, _) => well.Faded(panel.去广告按钮.Active ? 0 : 1)),
                PushButton(Palette.Yellow, panel.解锁特权, Amount("diamond", $"{去除广告组件.Price}"))
                    .Sized(270, 116).Dock(Anchors.Right, Space.Medium).As(out panel.去广告按钮))
            .Sized(InnerWidth, 200),
        Bar(Palette.Green, InnerWidth, 52, out panel.广告进度条).Add(Title("", 30).As(out panel.广告进度)),
        Text("", 28).As(out panel.广告提示)));

    /// <summary>
    /// The heading and the content are spread into one column, so the content is spaced by the same
    /// 16 as the heading.
    /// </summary>
    private static Node Section(string icon, string title, Node caption, params IEnumerable<Node> content) =>
        Column(16,
            [
                Group(Amount(icon, title, 44).Dock(Anchors.Left, 4), caption.Dock(Anchors.Right, 4)).Sized(InnerWidth, 68),
                .. content,
            ])
            .Padded((Width - InnerWidth) / 2, 28).On(Shapes.Plate(Palette.Panel));

    private static Node Caption(string text) => Text(text, 28).Tinted(Palette.Muted);

    /// <summary>
    /// Called without cards it gives an empty grid, which Products fills at run time.
    /// </summary>
    private static Node Shelf(params IEnumerable<Node> cards) => Cells(3, ShopCards.Width, ShopCards.Height, 16, cards);
}
