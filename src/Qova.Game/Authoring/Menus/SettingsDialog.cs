namespace Qova.Game.Authoring;

// UNFINISHED
public static class SettingsDialog
{
    public static Node Build() => Dialog<自动刷新布局>("设置", _ => Spacer(0));
}
