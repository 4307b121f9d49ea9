/*
 * Builds the notices that lie over the field: a newcomer's strip and the two verdicts. NewEnemy
 * writes its portrait and text nodes into the GameUI, while Victory and Defeat differ only in
 * picture, ribbon and backdrop and leave the timing to Verdict. There the whole fades in over 0.15
 * seconds, the picture grows until 0.4, the ribbon widens from 0.2 to 0.5, and the fade-out runs
 * from 1.9 to 2.1.
 */
namespace Qova.Game.Authoring;

public static class HudBanners
{
    /// <summary>It lies along the wall, where it hides neither the grid nor the newcomer.</summary>
    public static Node NewEnemy(GameUI hud) => Box(Shapes.Plate(Palette.Panel),
            Box(Shapes.Plate(Palette.Raised with { Base = Palette.Raised.Light }, 60), Picture(null, 150).As(out hud.敌人头像))
                .Sized(136, 124).Dock(Anchors.Left, 10),
            Row(6, Icon("warning", 36), Title("新的敌人", 28)).Padded(18, 4).On(Shapes.Chip(Palette.Red.Base, 20)).Dock(Anchors.TopLeft, 160, -24),
            Text("", 28).Within(860, 96).Aligned(Anchors.Left).Dock(Anchors.Right, Space.Medium, -8).As(out hud.敌人描述))
        .Sized(1052, 132).Dock(Anchors.Bottom, 0, 450).With(new 生成时动效(动效类型.开机动效));

    /// <summary>
    /// Rays and sparkles go in as the parts behind, which Verdict adds before the picture and the
    /// ribbon.
    /// </summary>
    public static Node Victory() => Verdict("Battle/victory", Ribbon("战斗胜利", Palette.Yellow, 96),
        Rays(1500, Palette.Yellow.Base.Faded(0.45f)).At(0, 200),
        Sparkles(1000, 1100, 24).At(0, 200));

    public static Node Defeat() => Verdict("Battle/defeat", Ribbon("防线失守", Palette.Raised, 96),
        Picture(Sprite.Get("Effects/glow"), 1500).Tinted(Palette.Red.Shade.Faded(0.5f)).At(0, 200));

    /// <summary>Covers the screen, and makes way before the reward panel comes up two seconds later.</summary>
    private static Node Verdict(string art, Node ribbon, params Node[] behind) => Blocker(Color.Clear).Fill().Add(
        Blocker(Palette.Dim).Fill().Add(behind).Add(
                Picture(art).At(0, 270).Moving((node, t) => node.Scaled(1.2f * Ease.Back(MathF.Min(1, t / 0.4f)))),
                ribbon.At(0, -110).Moving((node, t) => node.Scale = new Vector2(Ease.Back(Math.Clamp((t - 0.2f) / 0.3f, 0, 1)), 1)))
            .Moving((node, t) => node.Faded(Math.Clamp(MathF.Min(t / 0.15f, (2.1f - t) / 0.2f), 0, 1))));
}
