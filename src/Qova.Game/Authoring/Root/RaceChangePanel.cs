/*
 * Builds the screen for changing a hero's race: a showcase of the hero above a grid that starts
 * empty. Offer is the template for a cell of that grid, and its parts are named so that they can
 * be found in each copy. Price and owned mark share the foot of the card, one for each state.
 */
namespace Qova.Game.Authoring;

public static class RaceChangePanel
{
    /// <summary>
    /// The height left uncovered under an offer's button: 330 - 16 = 314 is the button's own.
    /// </summary>
    private const float Lip = 16;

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

    // White and grey, to be tinted in the colour on offer: the cell shows below the button as its lip.
    private static Node Offer() => Box(Shapes.Chip(Palette.Plain.Shade, 30),
            Box(Shapes.Face(Palette.Plain, 30),
                    HeroCards.Frame(150, lift: -10).Named(转职UI.PortraitFrame).Sized(224, 204).Dock(Anchors.Top, 0, 12),
                    Title("", TextSize.Body).Dock(Anchors.TopLeft, 24, 14).Named("种族名称"),
                    Amount("diamond", $"{转职UI.Price}").Dock(Anchors.Bottom, 0, 12).Named("price"),
                    Row(4, Icon("check", 44), Title("已拥有", TextSize.Body)).Dock(Anchors.Bottom, 0, 14).Named("owned"))
                .Fill(0, 0, 0, Lip).Tappable(null, pop: 1.04f))
        .Sized(264, 330);
}
