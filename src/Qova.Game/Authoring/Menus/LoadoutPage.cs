/*
 * Builds the page on which the team is chosen, with the chosen heroes on top and the hero library
 * below. The library exists twice in the same rectangle: once with a shelf for each colour, once
 * as a two-column grid for a single colour with its banners and a way back. Build gives the page's
 * script both roots and the templates for its cards; no library card is placed here.
 */
namespace Qova.Game.Authoring;

public static class LoadoutPage
{
    private const float CardGap = 12;
    private const int ShelfLength = 4;

    public static Node Build() => Page("备战", Palette.Red, (备战UI page) =>
    {
        page.英雄按钮预设 = new Template("Chosen", HeroCards.Chosen);
        page.库英雄按钮预设 = new Template("Cell", Cell);
        return
        [
            HeroCards.Team().Dock(Anchors.Top).Named("loadout-team").As(out page.出站根节点),
            Panel(
                    Row(Space.Small, Icon("cards", 56), Title("英雄库")).Dock(Anchors.TopLeft, 30, 20),
                    Text("点击出战英雄，只看它的种族", TextSize.Small).Tinted(Palette.Muted).Dock(Anchors.TopRight, 32, 32),
                    Library(Column(CardGap, Enum.GetValues<英雄种族>().Select(Shelf)).As(out page.所有种族库出站根节点)).As(out page.所有),
                    Library(Cells(2, HeroCards.LibraryWidth, HeroCards.Height, Space.Medium).As(out page.单独种族库出站根节点))
                        .As(out page.单独).Add(OneColourTrim(page)))
                .Fill(10, 2 * HeroCards.Height + 46, 10, 26),
        ];
    });

    private static Node Library(Node content) => Scroll(content).Fill(8, 92, 8, 14);

    // The colour's banners on both sides of its heroes, and the way back to all of them.
    private static Node OneColourTrim(备战UI page)
    {
        // The array follows the enum's order and is later indexed by the enum's number, so the
        // colours must be numbered from 0 without gaps.
        var banners = Enum.GetValues<英雄种族>()
            .Select(colour => Group(Banner(colour).At(-388, 90), Banner(colour).At(388, 90))).ToArray();
        return Group(banners).Fill()
            .Add(TextButton("全部英雄", Palette.Blue, page.刷新所有, TextSize.Body).Sized(280, 96).Dock(Anchors.Bottom, 0, Space.Small))
            .Moving((_, _) =>
            {
                // Exactly one pair is active for a valid colour: number 2 shows banners[2] and
                // hides the rest. A number outside the array hides them all.
                for (int i = 0; i < banners.Length; i++)
                    banners[i].Active = i == (int)page.当前修改的英雄种族;
            });
    }

    /// <summary>
    /// The colour's member name is both the title and part of the sprite's name, so renaming a
    /// member needs a renamed picture. The flag swings between -3 and 3.
    /// </summary>
    private static Node Banner(英雄种族 colour) => Column(Space.Small,
        Picture(Sprite.Get($"Cards/旗帜_{colour}"), 220).Moving((flag, t) => flag.Rotation = 3 * MathF.Sin(t * 2)),
        Title($"{colour}", TextSize.Title).Tinted(Palette.Of(colour).Light));

    // A colour's own heroes fill a row of it; those that changed to it start another.
    private static Node Shelf(英雄种族 colour) => Cells(ShelfLength, HeroCards.LibraryWidth, HeroCards.Height, CardGap)
        .Set<Grid>(grid => (grid.Padding, grid.CentresLastRow) = (new(CardGap), false)).On(Shapes.Patch(Palette.Of(colour).Shade.Faded(0.45f), 34));

    /// <summary>
    /// The card lies in a group of its own size, and HasParent tells its script about that extra
    /// level; change the two together.
    /// </summary>
    private static Node Cell() =>
        Group(HeroCards.Library().Set<主界面英雄按钮>(card => card.HasParent = true)).Sized(HeroCards.LibraryWidth, HeroCards.Height);
}
