/*
 * Builds the node for one battlefield tile and the effect templates it uses. Build makes the 瓦片
 * script first, then lays BattleLine, a base mark and a selection frame on the tile picture, and
 * each As call writes its part into a field of that script. Dust and Bursts are static, so the
 * tiles built here share the same templates.
 */
using static Qova.Game.Authoring.Props;

namespace Qova.Game.Authoring;

/// <summary>A tile, with the marks and effects that go on it.</summary>
public static class TileTemplate
{
    /// <summary>
    /// SweepPerColumn delays the columns one after another: at 列数 3, the line starts after 0.1 + 3
    /// * 0.06 = 0.28 seconds.
    /// </summary>
    private const float SweepPerColumn = 0.06f, FlashSeconds = 0.4f, GlintEvery = 4;

    private static readonly Template Dust = new("落地尘土", BuildDust);
    /// <summary>
    /// One template per 英雄种族 value, in the order Enum.GetValues gives. An index here is a position
    /// in that order, so it equals the enum's number only while the values run from 0 without gaps.
    /// </summary>
    private static readonly Template[] Bursts =
        [.. Enum.GetValues<英雄种族>().Select(colour => new Template($"融合特效/{colour}", () => Burst(Palette.Of(colour))))];

    public static Node Build(Skin skin)
    {
        var tile = new 瓦片 { Chequer = Sprite.Get(skin.Art("tile-alt")), Dust = Dust, Bursts = Bursts };
        return Prop(skin.Art("tile"), WorldOrder.Tiles)
            .Add(
                BattleLine(skin, tile).As(out tile.战线激活特效),
                Stretched(Shapes.Patch(Color.White, 16), 0.92f, 0.92f, WorldOrder.TileMarks).As(out tile.底座激活图),
                Stretched(Shapes.Target, 1, 1, WorldOrder.UnderUnits).As(out tile.选中框))
            .With(new BoxCollider { Layer = Layers.瓦片 }, tile);
    }

    /// <summary>A golden tile. Light sweeps along the row when it turns, and a glint follows now and then.</summary>
    private static Node BattleLine(Skin skin, 瓦片 tile)
    {
        var sweep = Optional(
            Fx.Flash(Palette.Yellow.Base.Faded(0.7f), 2.8f, FlashSeconds),
            Fx.Rising("spark", Color.White, 5, 0.36f)).Hidden();
        return Prop(skin.Art("tile-line"), WorldOrder.Tiles).Add(sweep).As(out SpriteRenderer gold).With(new Motion((_, time) =>
        {
            // It starts after the cards have been offered, since they cover the grid.
            float t = time - 0.1f - tile.列数 * SweepPerColumn;
            sweep.Active = t is > 0 and < 1;
            // The glint is 0.6 at t = 0, 0.3 at t = 0.2 and gone at 0.4, then returns at t = 4,
            // because the remainder restarts every GlintEvery seconds. The test for t < 0 is
            // needed, since a negative remainder would push the flash above 0.6.
            gold.Flash = t < 0 || DataManager.Settings.关闭特效 ? 0 : 0.6f * MathF.Max(0, 1 - t % GlintEvery / FlashSeconds);
        }));
    }

    private static Node BuildDust() => Group(
        Prop("Effects/ring", WorldOrder.UnderUnits).Swelling(0.4f, 1.4f, 0.35f),
        Puffs(90),
        Puffs(-90));

    private static Node Puffs(float direction) => new Node().At(0, -0.36f).With(new Particles(Sprite.Get("Effects/puff"))
    {
        Count = 5,
        Life = 0.5f,
        Direction = direction,
        Spread = 50,
        Distance = 0.85f,
        Fall = -0.15f,
        StartSize = 0.3f,
        EndSize = 0.55f,
        Spin = 90,
        Color = Color.White.Faded(0.85f),
        Order = WorldOrder.Shots,
    });

    private static Node Burst(Tone tone) => Group(
        Prop("Effects/impact", WorldOrder.UnderUnits).Tinted(tone.Base).Swelling(0.8f, 2.3f, 0.45f),
        Fx.Ripple(tone.Base, 2.1f, 0.45f),
        Fx.Flash(tone.Base.Faded(0.6f), 2.6f, 0.35f),
        Fx.Scatter("shard", tone.Base, 10, 1.3f, 0.45f),
        Fx.Scatter("spark", tone.Light, 6, 1, 0.4f, life: 0.8f, fall: -0.8f));
}
