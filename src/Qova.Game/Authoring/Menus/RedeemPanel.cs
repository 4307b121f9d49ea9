/*
 * Builds a hidden dialog with a code field, a button that leads to the page for getting codes, and
 * a redeem button that stays disabled. Typed text goes to the script through SetKeyCode.
 */
namespace Qova.Game.Authoring;

public static class RedeemPanel
{
    /// <summary>A hidden dialog, which opens when it is activated.</summary>
    public static Node Build() => Dialog("兑换码", (兑换码组件 panel) =>
    {
        panel.兑换码网页地址 = Stage.Platform.Addresses.RedeemPage;
        // The info line and the disabled button tell the player the same thing, so they must
        // change together.
        return Column(Space.Medium,
            Group(Rays(340, Palette.Yellow.Base.Faded(0.4f)), Sparkles(360, 200, 6), Icon("gift", 200).Pulsing(0.03f))
                .Sized(340, 270),
            Input("请输入兑换码", 800, panel.SetKeyCode).Named("code"),
            Row(Space.Small, Icon("info", 48), Text("当前版本暂不支持兑换，输入的兑换码不会被提交。")),
            Spacer(0),
            Row(Space.Large,
                PushButton(Palette.Blue, panel.前往获取兑换码, Amount("link", "获取兑换码")).Sized(380, 116).As(out panel.PageButton),
                TextButton("兑换", Palette.Green, panel.兑换).Sized(380, 116).Set<Button>(button => button.Enabled = false)));
    }).Hidden();
}
