/*
 * Builds the bar of five tabs at the foot of the menus. A tap asks MenuNavigation to open the
 * tab's page, and a callback in each tab compares navigation.Current with that page to raise or
 * lower it. The look therefore follows the navigation, not the tap. The dots for talents and the
 * pass are handed to home.
 */
namespace Qova.Game.Authoring;

public static class TabBar
{
    /// <summary>
    /// The divisor must equal the number of tabs in Build, which stand in a row without gaps.
    /// </summary>
    private const float TabWidth = Screen.Width / 5f;

    public static Node Build(MenuNavigation navigation, MenuPages pages, 开始UI home) => Layer(Depth.Bars,
        Blocker(Palette.Panel.Shade).Sized(Screen.Width, Space.TabBar).Dock(Anchors.Bottom).Add(
            Blocker(Palette.Ink).Sized(Screen.Width, 6).Dock(Anchors.Top),
            Row(0,
                Tab("商店", "shop", navigation, pages.Shop),
                Tab("备战", "loadout", navigation, pages.Loadout),
                Tab("战斗", "battle", navigation, null),
                Tab("天赋", "talent", navigation, pages.Talents, Dot().As(out home.天赋小红点)),
                Tab("通行证", "pass", navigation, pages.Pass, Dot().As(out home.通行证小红点)))));

    /// <summary>
    /// A null page is the battle tab's: it opens null, and is raised while navigation.Current is
    /// null.
    /// </summary>
    private static Node Tab(string caption, string icon, MenuNavigation navigation, Node? page, params Node[] dot)
    {
        float raised = 0;
        return Group(
                Box(Shapes.Plate(Palette.Raised)).Sized(TabWidth, Space.TabBar + 60).As(out Node plate),
                Icon(icon, 96).As(out Node picture),
                Title(caption, 34).At(0, -52).As(out Label label),
                Group(dot).At(62, 52).As(out Node corner))
            .Sized(TabWidth, Space.TabBar).Named(icon + "-tab")
            .Tappable(() => navigation.Open(page), pop: 1.04f)
            .Moving((_, _) =>
            {
                // Covers a share of the remaining way in each frame: at 1/60 s that is 18 / 60 =
                // 0.3. The cap at 1 keeps a frame longer than 1/18 s from overshooting.
                raised = float.Lerp(raised, navigation.Current == page ? 1 : 0, MathF.Min(1, 18 * Stage.Clock.RealDelta));
                // The plate rises from -36 to -14 as it fades in.
                plate.Faded(raised).At(0, -36 + 22 * raised);
                picture.Scaled(1 + 0.25f * raised).At(0, 22 + 12 * raised);
                label.Color = Color.Lerp(Palette.Body, Palette.Yellow.Light, raised);
                // The open page shows for itself what there is to collect.
                corner.Opacity = 1 - raised;
            });
    }
}
