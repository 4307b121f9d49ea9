/*
 * Builds the cards of the shop: heroes, two kinds of chest, resources for diamonds or adverts, and
 * products that cannot be bought. Each public method returns a finished card. Prices, amounts and
 * cooldowns go into the card's script, which also receives the labels it must fill. Card, Window,
 * Foot, PriceButton and Tag give the cards their common look, while Resource and Chest hold what
 * two kinds of card share.
 */
namespace Qova.Game.Authoring;

/// <summary>The things on the shop's shelves.</summary>
public static class ShopCards
{
    public const float Width = 320, Height = 430;

    /// <summary>
    /// A normal card's button is 320 - 28 = 292 wide; chests are wider and size their buttons
    /// themselves.
    /// </summary>
    private const float ChestWidth = 488, Margin = 14, ButtonWidth = Width - 2 * Margin, ButtonHeight = 100;

    public static Node Hero(string key, int price) => Scripted((购买随机英雄 slot) =>
    {
        (slot.Key, slot.花费) = (key, price);
        // The sold-out cover comes last, to lie over everything else. The "新" tag shows just while
        // the fragment icon is inactive. The offer tag is settled once, at building: with prices
        // of 100, 100 and 80 only the last would carry it, and with equal prices none would.
        return Card(
            HeroCards.Frame(216, lift: -16).Fill(0, 0, 0, 126).As(out slot.Portrait),
            Title("", 36).Dock(Anchors.TopLeft, 20, 12).As(out slot.名称),
            Tag("新", Palette.Yellow).Dock(Anchors.TopRight, Margin, Margin).Moving((tag, _) => tag.Faded(slot.碎片.Active ? 0 : 1)),
            Row(4, Icon("fragment", 56).As(out slot.碎片), Title("×", TextSize.Body), Title("", 46).As(out slot.数量))
                .Dock(Anchors.BottomRight, 18, 134),
            Foot(PriceButton(slot.购买, out slot.价格文本)),
            Tag("特惠", Palette.Red).Turned(10).Dock(Anchors.BottomLeft, 6, 80).Faded(price < ShopStock.HeroPrices.Max() ? 1 : 0),
            Box(Shapes.Patch(Palette.Ink.Faded(0.66f), 28), Tag("已售罄", Palette.Red, TextSize.Title).Turned(12).At(0, 50))
                .Fill().As(out slot.已售罄));
    });

    public static Node NormalChest()
    {
        // Two halves and three margins fill the chest: (488 - 42) / 2 = 223, and 223 + 14 + 223 =
        // 460, the width of the elite chest's single button.
        const float half = (ChestWidth - 3 * Margin) / 2;
        // Built ahead of the row although it stands second there, because the free button needs
        // this chest's script. The later Sized replaces the width that PriceButton gave.
        var open = ChestButton(宝箱类型.普通宝箱, ShopStock.NormalChestPrice).Sized(half, ButtonHeight).As(out 角色召唤宝箱 chest);
        return Chest(宝箱类型.普通宝箱, "Shop/chest-normal", Palette.Blue, "召唤 <color=yellow>1</color> 名英雄\n红、蓝、绿三色随机",
            Row(Margin, FreeChest(chest, half), open));
    }

    public static Node EliteChest() =>
        Chest(宝箱类型.精英宝箱, "Shop/chest-elite", Palette.Purple, "召唤 <color=yellow>10</color> 名英雄\n必得黄、紫或青色英雄",
                ChestButton(宝箱类型.精英宝箱, ShopStock.EliteChestPrice).Sized(ChestWidth - 2 * Margin, ButtonHeight))
            .Add(Sparkles(380, 220, 7).At(0, 90), Tag("十连", Palette.Red).Dock(Anchors.TopRight, Margin, Margin));

    /// <summary>
    /// The button gets no handler here; the script holds the price and the label.
    /// </summary>
    public static Node ForDiamonds(资源类型 kind, int amount, int price) => Scripted((商店按钮 row) =>
    {
        row.钻石花费 = price;
        return Resource(row, kind, amount).Add(Foot(PriceButton(null, out row.花费)));
    });

    /// <summary>
    /// The name is made from the kind, as in 广告金币, so two advert cards of one kind would share it.
    /// </summary>
    public static Node ForAdvert(资源类型 kind, int amount, float cooldown) => Scripted((广告商店按钮 row) =>
    {
        (row.商店按钮名称, row.冷却时间) = ($"广告{kind}", cooldown);
        var button = PushButton(Palette.Green, null,
            Row(8, Icon("advert", 48).As(out Node advert), Icon("clock", 48).As(out Node clock), Title("", 36).As(out row.倒计时)));
        // Only the face turns grey: the button still answers a tap while it cools down.
        return Resource(row, kind, amount).Add(Foot(button.Sized(ButtonWidth, ButtonHeight))).Moving((_, _) =>
        {
            (advert.Active, clock.Active) = (!row.冷却中, row.冷却中);
            // By index: a foreach over the list would leave garbage in every frame.
            for (int i = 0; i < button.Children.Count; i++)
                button.Children[i].Greyed = row.冷却中;
        });
    });

    /// <summary>Its price lies in a hollow, under a lock: there is nothing to press.</summary>
    public static Node Product() => Scripted((内购按钮 product) => Card(
            Window(Palette.Blue, Picture(null, 200).At(0, -14).As(out product.图标)).Fill(0, 0, 0, 156),
            Title("", 36).Dock(Anchors.Top, 0, 12).As(out product.名称),
            Amount("diamond", "").Dock(Anchors.Bottom, 0, 94).As(out product.数量),
            Foot(Well(Row(Space.Small,
                    Icon("lock", 38), Text("非卖品", 28), Text("", 28).Tinted(Palette.Muted).As(out product.价格)))
                .Sized(ButtonWidth, 70)))
        .Solid().With(new Button { Clicked = product.购买商品 }));

    /// <summary>
    /// Serves the diamond and the advert cards through their common ResourceRow. The caller adds
    /// its own button at the foot, which this leaves empty.
    /// </summary>
    private static Node Resource(ResourceRow row, 资源类型 kind, int amount)
    {
        (row._资源类型, row.资源数量) = (kind, amount);
        var tone = kind switch
        {
            资源类型.金币 => Palette.Yellow,
            资源类型.体力 => Palette.Green,
            资源类型.血矿 => Palette.Red,
            _ => Palette.Blue,
        };
        // Unlike the labels below, the picture and its title go into no field of the script. They
        // can be reached only through the tree, where the picture is named "icon", so keep that
        // name and the nesting.
        var icon = Picture(null, 140).Named("icon").At(0, -4).Add(Title("", TextSize.Title).Dock(Anchors.Bottom, 0, -48));
        return Card(
            Window(tone, icon).Fill(0, 0, 0, 166),
            Title("", 36).Dock(Anchors.Top, 0, 12).As(out row.名称),
            Text("", TextSize.Small).Sized(Width, 40).Dock(Anchors.Bottom, 0, 122).As(out row.资源描述文本));
    }

    /// <summary>
    /// The picture bobs between -32 and -20. The kind's number shifts the phase, so chests of
    /// different kinds do not move in step. The member's name serves as the title.
    /// </summary>
    private static Node Chest(宝箱类型 kind, string art, Tone tone, string contents, Node buttons) => Card(
            Window(tone,
                    Rays(360, tone.Light.Faded(0.6f)).At(0, -10),
                    Picture(Sprite.Get(art), 270).Moving((chest, t) => chest.At(0, -26 + 6 * MathF.Sin(2 * t + (int)kind))))
                .Fill(0, 0, 0, 216),
            Title($"{kind}", 44).Dock(Anchors.Top, 0, 14),
            Paragraph(contents, ChestWidth, 30).Aligned(Anchors.Top).Dock(Anchors.Bottom, 0, 124),
            Foot(buttons))
        .Sized(ChestWidth, 548);

    private static Node ChestButton(宝箱类型 kind, int price) => Scripted((角色召唤宝箱 chest) =>
    {
        (chest._宝箱类型, chest.钻石花费) = (kind, price);
        return PriceButton(null, out chest.花费).Named($"{kind}");
    });

    /// <summary>The advert button leaves for its cooldown, and uncovers the time until it is back.</summary>
    private static Node FreeChest(角色召唤宝箱 chest, float width)
    {
        // Attached to the advert button below, so cooldown.Node is that button, and its being
        // active means that a free chest can be had.
        var cooldown = new 按时长隐藏 { 对象key = "广告宝箱", 冷却时间 = ShopStock.FreeChestCooldown };
        // The cooldown starts with the reward, so that an advert closed early costs nothing.
        var advert = new 看广告回调组件 { 看广告回调 = (Action)cooldown.延迟显示 + chest.广告开启 };
        // Lets the label be rewritten only when the shown second changes, not in every frame.
        var shown = new ShownSecond();
        return Group(
                Well(Text("下次免费", TextSize.Small).At(0, 22), Title("", TextSize.Body).At(0, -18).As(out Label left)).Fill()
                    .Moving((well, _) =>
                    {
                        // The countdown lies under the button in the same place and is faded out
                        // while the button is there, so that it cannot show around its edges.
                        well.Faded(cooldown.Node.Active ? 0 : 1);
                        if (shown.ChangesTo(cooldown.Left))
                            left.Text = cooldown.Left.AsCountdown();
                    }),
                PushButton(Palette.Green, advert.看广告, Amount("advert", "免费", 36)).Fill().With(advert, cooldown))
            .Sized(width, ButtonHeight);
    }

    /// <summary>
    /// The size is a default: Chest calls Sized again for its larger card.
    /// </summary>
    private static Node Card(params IEnumerable<Node> content) => Box(Shapes.Chip(Palette.Raised.Base, 28), content).Sized(Width, Height);

    /// <summary>A lit, coloured ground for the goods.</summary>
    private static Node Window(Tone tone, params IEnumerable<Node> goods) => Box(Shapes.Chip(tone.Shade, 28),
        Box(Shapes.Frame(tone.Base, 22, 4)).Fill(6),
        Picture(Sprite.Get("Effects/glow"), 280).Tinted(tone.Light)).Add(goods);

    private static Node Foot(Node node) => node.Dock(Anchors.Bottom, 0, Margin);

    /// <summary>
    /// The amount starts empty and is left to the script that receives the label. A null action
    /// leaves the press to that script as well.
    /// </summary>
    private static Node PriceButton(Action? clicked, out Label price) =>
        PushButton(Palette.Yellow, clicked, Amount("diamond", "").As(out price)).Sized(ButtonWidth, ButtonHeight);

    /// <summary>
    /// The padding grows with the text: size 28 gets 14 at the sides and 7 above and below.
    /// </summary>
    private static Node Tag(string text, Tone tone, float size = 28) =>
        Row(0, Title(text, size)).Padded(size / 2, size / 4).On(Shapes.Chip(tone.Base, 16));
}
