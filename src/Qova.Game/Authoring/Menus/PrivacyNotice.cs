/*
 * Builds a hidden dialog with three statements about accounts, saved data and network use, a
 * contact line and two links. Point lays out a statement and Link a button; the contact line and
 * both links go into fields of the dialog's script.
 */
namespace Qova.Game.Authoring;

public static class PrivacyNotice
{
    /// <summary>A hidden dialog, which opens when it is activated.</summary>
    public static Node Build() => Dialog("隐私说明", (PrivacyTipsUI notice) => Column(Space.Medium,
        Point("privacy", "无需账号", "游戏不会索取你的姓名、电话或位置。"),
        Point("book", "存档由你保管", "进度和设置保存在本机，并备份到云存档位置。"),
        Point("clock", "很少联网", "只在校准时间和获取公告时联网，离线也能玩。"),
        Text("如有疑问，请通过发行方的网站联系我们。", TextSize.Small).Tinted(Palette.Muted).As(out notice.contactText),
        Spacer(0),
        Row(Space.Large, Link("隐私政策").As(out notice.secretPrivacyButton), Link("用户协议").As(out notice.userPrivacyButton)))).Hidden();

    private static Node Point(string icon, string heading, string text) => Well(
            Icon(icon, 96).Dock(Anchors.Left, Space.Medium),
            Column(4, Title(heading), Text(text, 30)).Aligned(Anchors.Left).Dock(Anchors.Left, 144))
        .Sized(DialogWidth, 150);

    /// <summary>
    /// No handler is given, so whatever a press does must come from the script that receives the
    /// button.
    /// </summary>
    private static Node Link(string text) => PushButton(Palette.Blue, null, Amount("link", text)).Sized(380, 116);
}
