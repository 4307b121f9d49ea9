using static Qova.Game.Authoring.Props;

namespace Qova.Game.Authoring;

/// <summary>The scenery, the tile and the preview of every skin, under the names that the skin table uses.</summary>
public static class SkinTemplates
{
    // A little more than the zoomed-out camera sees.
    private static readonly Vector2 View = new(11, 19.33f);

    public static IEnumerable<Template> All => Skin.All.SelectMany(skin => new Template[]
    {
        new($"{skin.Name}/战场", () => Scenery(skin)),
        new($"{skin.Name}/瓦片", () => TileTemplate.Build(skin)),
        new($"{skin.Name}/动态缩略图", () => SkinPreview.Build(skin)),
    });

    // The scenery is built while the battlefield sets up, to fit its grid.
    private static int Columns => 战场.Instance?.修正后列数值 ?? StaticType.战场基础列数;

    private static Node Scenery(Skin skin) => Group(
        Prop(skin.Art("ground"), WorldOrder.Ground),
        Stretched(skin.Road, Columns + 1 / 3f, View.Y, WorldOrder.Road),
        Prop(skin.Art("mist"), WorldOrder.Mist).Scaled(1.04f).Moving((mist, t) => mist.OnScreen(540 + 30 * MathF.Sin(t * 0.4f), 80)),
        Band(skin),
        // Behind the wall, where only the zoomed-out camera sees.
        Stretched(Shapes.Patch(Palette.Panel.Shade), View.X + 1, 5.4f, WorldOrder.Wall).OnScreen(540, 1824),
        Prop(skin.Art("wall"), WorldOrder.Wall).OnScreen(540, 1462),
        Lamps(skin),
        Optional(new Node().With(skin.Air(View))));

    /// <summary>
    /// The status row stands on the haze's own dark, which lies over the whole battlefield and stays put as the view zooms:
    /// imps walk in under it, and out of it onto the approach.
    /// </summary>
    private static Node Band(Skin skin) => Layer(Depth.Haze,
        Box(Shapes.Patch(skin.Haze, 0)).Sized(Screen.Width, 96).Dock(Anchors.Top),
        Box(Sprite.Get("Effects/fade")).Tinted(skin.Haze).Sized(Screen.Width, 44).Dock(Anchors.Top, 0, 96));

    private static Node Lamps(Skin skin)
    {
        // Nine columns have a guard where the lamps stand, and push them out to where only the zoomed-out camera sees them.
        float inset = Columns == 9 ? -56 : 50;
        float[] sides = [inset, Screen.Width - inset];
        return Group([
            .. sides.Select(x => Prop(skin.Art("lamp"), WorldOrder.Wall + 1).OnScreen(x, 1380)),
            .. sides.Select(x => new Node().OnScreen(x, 1345)
                .With(new Light { Color = skin.Lamplight, Radius = 1.3f, Order = WorldOrder.Wall + 3 }, new 晃动灯光())),
        ]);
    }
}
