namespace Qova.Game.Authoring;

public static class RaceChangePanel
{
    public static Node Build() => Scripted((转职UI panel) =>
    {
        panel.转职按钮预设 = new Template("Offer", Offer);
        return Layer(Depth.Dialog,
            Picture("Scenes/page"),
            Modal("英雄转职", panel.关闭UI,
                Spacer(0),
                HeroCards.Showcase().As(out panel.Summary).As(out panel.animator),
                Text("选择要转入的种族"),
                Cells(3, 264, 330, Space.Medium).As(out panel.转职按钮根)));
    });

    private static Node Offer() => PushButton(Palette.Raised, null,
            HeroCards.Frame(170, lift: -14).Sized(236, 224).Dock(Anchors.Top, 0, 14),
            Title("", TextSize.Body).Dock(Anchors.TopLeft, 30, 20).Named("种族名称"),
            Amount("diamond", $"{转职UI.Price}").Dock(Anchors.Bottom, 0, 14))
        .Sized(264, 330);
}
