/*
 * Builds the settings dialog: four switches, two links to other dialogs and the version line. The
 * switches go into fields of the dialog's script. The linked dialogs are built by the caller and
 * passed in.
 */
namespace Qova.Game.Authoring;

public static class SettingsDialog
{
    /// <summary>The two dialogs that it leads to open in its place, and give it back when they close.</summary>
    public static Node Build(Node privacy, Node redeem) => Dialog("设置", (设置组件 panel) => Column(16,
        Setting("music", "音乐", "菜单和战斗的背景音乐", out panel.音乐开关),
        Setting("sound", "音效", "按钮和战斗的声音", out panel.音效开关),
        Setting("numbers", "伤害飘字", "战斗中弹出的数字", out panel.瓢字开关),
        Setting("effects", "特效", "关闭后画面更简洁、更流畅", out panel.特效开关),
        Spacer(0),
        Row(Space.Large, Link("privacy", "隐私说明", Palette.Blue, privacy, panel), Link("gift", "兑换码", Palette.Purple, redeem, panel)),
        Text($"QOVA  版本 {MainManager.Version}", TextSize.Small).Tinted(Palette.Muted)));

    /// <summary>
    /// The name is both the visible title and the name of the switch's node, so a new caption
    /// renames the node too.
    /// </summary>
    private static Node Setting(string icon, string name, string about, out 自定义开关 toggle) => Well(
            Icon(icon, 92).Dock(Anchors.Left, Space.Medium),
            Column(0, Title(name), Text(about, TextSize.Small).Tinted(Palette.Muted)).Aligned(Anchors.Left).Dock(Anchors.Left, 140),
            Switch(out toggle).Named(name).Dock(Anchors.Right, Space.Medium))
        .Sized(DialogWidth, 136);

    /// <summary>
    /// Each link has its own OpensInPlace, attached to the dialog it opens and not to the settings,
    /// because it is that dialog's closing that brings the settings back. The settings node is
    /// looked up at the press.
    /// </summary>
    private static Node Link(string icon, string text, Tone tone, Node dialog, 设置组件 settings)
    {
        var inPlace = new OpensInPlace();
        dialog.With(inPlace);
        return PushButton(tone, () => inPlace.Open(settings.Node), Amount(icon, text)).Sized(410, 116);
    }
}
