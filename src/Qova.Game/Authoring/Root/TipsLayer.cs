/*
 * Builds the messages that TipsUI puts over everything else on its layer. Toasts and reward icons
 * are templates, to be made as needed, while the confirm dialog, the diamond prompt and the reward
 * popup are built once. Each of these three takes the script to bind its own labels and actions.
 */
namespace Qova.Game.Authoring;

/// <summary>Toasts, the reward popup and the confirm dialog.</summary>
public static class TipsLayer
{
    public static Node Build() => Scripted((TipsUI tips) =>
    {
        tips.TipsObj = new Template("Toast", Toast);
        // The icon is made hidden, so whoever uses the template has to show it.
        tips.奖励预设对象 = new Template("Reward", () => RewardIcon().Hidden());
        return Layer(Depth.Tips,
            Confirm(tips).As(out tips.选择框),
            DiamondPrompt(tips).As(out tips.购买钻石提示),
            Rewards(tips).As(out tips.奖励背景));
    });

    private static Node Toast() => Row(0, Title("")).Padded(Space.Large, 14).On(Shapes.Patch(Palette.Ink.Faded(0.88f), 36)).At(0, 420);

    /// <summary>
    /// The button is on the full-screen blocker itself, which is what lets a tap anywhere close the
    /// popup as the hint says.
    /// </summary>
    private static Node Rewards(TipsUI tips) => Blocker(Palette.Dim).Fill()
        .With(new Button { Clicked = tips.关闭奖励 }, new UnbiddenPanel())
        .Add(
            Rays(1300, Palette.Yellow.Base.Faded(0.3f)),
            Sparkles(1000, 1000, 18),
            Column(Space.Large,
                Ribbon("获得奖励", Palette.Yellow, TextSize.Huge).With(new 生成时动效(动效类型.缩小动效)),
                Cells(5, 150, 150, 28).As(out tips.奖励根),
                // A long list puts the hint over the page's own titles, which would show through the dimming.
                Row(0, Title("点击任意位置继续", TextSize.Body)).Padded(Space.Large, 14).On(Shapes.Patch(Palette.Ink.Faded(0.88f), 36))
                    .Pulsing(0.03f)));

    /// <summary>
    /// Cancelling and closing the dialog both end in 关闭确认框, so only the confirm button leads to
    /// 确认确认框.
    /// </summary>
    private static Node Confirm(TipsUI tips)
    {
        // Both questions that it asks warn of something done to the profile.
        var dialog = Modal("", tips.关闭确认框,
            Group(Rays(280, Palette.Yellow.Base.Faded(0.35f)), Icon("warning", 124)).Sized(280, 136),
            Column(0, Paragraph("", DialogWidth - 2 * Space.Large, 36).As(out tips.文本描述))
                .Padded(Space.Large, Space.Medium).On(Shapes.Patch(Palette.Ink.Faded(0.6f))),
            Row(Space.Large, TextButton("取消", Palette.Raised, tips.关闭确认框).As(out tips.取消按钮), TextButton("确认", Palette.Green, tips.确认确认框)));
        // Modal makes the title itself, so it is looked up by name. It starts empty because the
        // dialog serves more than one question.
        tips.文本标题 = dialog.Find("ribbon").Need<Label>();
        return dialog;
    }

    /// <summary>
    /// The action must read the field when it is tapped: As sets it in Build only after this method
    /// has returned.
    /// </summary>
    private static Node DiamondPrompt(TipsUI tips) => Modal("钻石不足", () => tips.购买钻石提示.Active = false,
        Picture("Shop/diamonds-3"),
        Text("通关、通行证和商店的每日补给都能获得钻石。"));
}
