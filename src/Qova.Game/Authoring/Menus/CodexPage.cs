/*
 * Builds the codex page and hands its script what it needs to fill the list: an entry template, a
 * colour for each tier and the grid that holds the entries. The page itself adds only the heading
 * and the colour key.
 */
namespace Qova.Game.Authoring;

public static class CodexPage
{
    private const int Tiers = 5;
    private const float EntryWidth = 506, EntryHeight = 180;

    public static Node Build() => Page("战线图鉴", Palette.Green, (战线图鉴UI page) =>
    {
        (page.图鉴Item, page.TierColour) = (new Template("Entry", Entry), Palette.Tier);
        // The scroll area starts 152 down to clear the heading and key docked above it.
        return
        [
            Panel(
                    Column(Space.Small,
                            Text("站满一整行即可激活战线、挑选技能；波次越靠后，越可能出现高级技能。", 28),
                            Row(Space.Large, Enumerable.Range(1, Tiers).Select(Key)))
                        .Dock(Anchors.Top, 0, Space.Medium),
                    Scroll(Cells(2, EntryWidth, EntryHeight, Space.Small).As(out page.图鉴根)).Fill(8, 152, 8, 14))
                .Fill(10, 0, 10, 26),
        ];
    });

    // A key to the entries' colours, not tabs: a swatch beside each tier's name.
    private static Node Key(int tier) =>
        Row(10, Box(Shapes.Chip(Palette.Tier(tier), 10)).Sized(36, 36), Title($"{tier}级", 28));

    /// <summary>
    /// Picture, name and description start empty and are reached by node name, so renaming one here
    /// breaks its lookup.
    /// </summary>
    private static Node Entry() => Box(Shapes.Chip(Color.White, 28),
            Box(Shapes.Frame(Color.White.Faded(0.25f), 22, 4)).Fill(6),
            Well(Picture(null, 120).Named("图标")).Sized(136, 140).Dock(Anchors.Left, 20),
            Title("", 34).Tinted(Palette.Yellow.Light).Within(320, 50).Aligned(Anchors.Left).Dock(Anchors.TopLeft, 170, 18)
                .Named("名称"),
            Text("", 28).Tinted(Color.White).Within(320, 100).Aligned(Anchors.TopLeft).Dock(Anchors.TopLeft, 170, 70)
                .Named("描述"))
        .Sized(EntryWidth, EntryHeight);
}
