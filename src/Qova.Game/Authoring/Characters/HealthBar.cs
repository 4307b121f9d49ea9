/*
 * Builds the bar's template from strips laid over a dark backing. The As(out ...) calls store the
 * hit point strip, the cooldown strip and the pips' root in the 血条 component's fields, which also
 * receive the pip template and its two pictures.
 */
using static Qova.Game.Authoring.Props;

namespace Qova.Game.Authoring;

/// <summary>The bar at a hero's feet: hit points over the cooldown, with the tier's pips on top.</summary>
public static class HealthBar
{
    /// <summary>
    /// Inner is 0.74 - 0.06 = 0.68, which leaves 0.03 of backing at each end of a strip.
    /// </summary>
    private const float Width = 0.74f, Inner = Width - 0.06f;

    private static readonly Template Pip = new("Pip", () => Prop("Battle/pip-off", WorldOrder.Bars));

    public static readonly Template Template = new("血条", () => Scripted((血条 bar) =>
    {
        (bar.ExpItem, bar.激活图, bar.未激活图) = (Pip, Sprite.Get("Battle/pip-on"), Sprite.Get("Battle/pip-off"));
        return Group(Group(
            Stretched(Shapes.Patch(Palette.Ink, 8), Width, 0.17f, WorldOrder.Bars),
            Strip(Palette.Panel.Base, 0.07f).At(0, 0.025f),
            Strip(Color.Parse("#74e36b"), 0.07f).At(0, 0.025f).As(out bar.血条SpriteRenderer),
            Strip(Palette.Body, 0.03f).At(0, -0.043f).As(out bar.CD条SpriteRenderer),
            Group().At(0, 0.14f).As(out bar.ExpRoot)).At(0, -0.42f));
    }));

    /// <summary>
    /// The patch's second argument is a third of the strip's height in pixels, so it keeps its
    /// proportion when the height changes.
    /// </summary>
    private static Node Strip(Color color, float height) =>
        Stretched(Shapes.Patch(color, height * Screen.PixelsPerUnit / 3), Inner, height, WorldOrder.Bars);
}
