/*
 * Builds the strip at the top with the level, the experience bar and three balances. Its labels
 * start empty and are handed to 顶部资源信息UI, which the whole strip is scripted by. Balance is the
 * common form of the three.
 */
namespace Qova.Game.Authoring;

public static class TopBar
{
    public static Node Build() => Scripted((顶部资源信息UI bar) => Layer(Depth.Bars,
        Blocker(Palette.Panel.Base).Sized(Screen.Width, Space.TopBar).Dock(Anchors.Top).Add(
            Blocker(Palette.Ink).Sized(Screen.Width, 6).Dock(Anchors.Bottom),
            Title("", 34).Dock(Anchors.Left, 26, 24).As(out bar.玩家等级),
            Bar(Palette.Yellow, 196, 30, out bar.等级经验条).Dock(Anchors.Left, Space.Medium, -22),
            Row(26,
                    Balance("diamond", out bar.钻石数),
                    Balance("gold", out bar.金币数),
                    Balance("stamina", out bar.体力数)
                        .Add(Title("", TextSize.Small).Tinted(Palette.Green.Light).At(20, -46).As(out bar.体力数恢复时间)))
                .Dock(Anchors.Right, 20, 6))));

    /// <summary>
    /// The icon is meant to stick out: it hangs 10 over the left edge, and at 76 against a height
    /// of 64 it reaches 6 beyond the top and bottom.
    /// </summary>
    private static Node Balance(string icon, out Label amount) => Box(Shapes.Patch(Palette.Ink, 32),
            Icon(icon, 76).Dock(Anchors.Left, -10),
            Title("", 38).Within(176, 56).At(24, 0).As(out amount))
        .Sized(250, 64);
}
