/*
 * Copies the settings into the switches at each OnShown and writes later changes back, inverted
 * both ways because the settings store what is off.
 */
namespace Qova.Game;

/// <summary>Binds the four switches to the settings, which are written with the next save.</summary>
public sealed class 设置组件 : Component
{
    public 自定义开关? 音乐开关;
    public 自定义开关? 音效开关;
    public 自定义开关? 瓢字开关;
    public 自定义开关? 特效开关;

    protected override void OnShown()
    {
        Bind(音乐开关, DataManager.Settings.关闭音乐, on => DataManager.Settings.关闭音乐 = !on);
        Bind(音效开关, DataManager.Settings.关闭音效, on => DataManager.Settings.关闭音效 = !on);
        Bind(瓢字开关, DataManager.Settings.关闭瓢字, on => DataManager.Settings.关闭瓢字 = !on);
        Bind(特效开关, DataManager.Settings.关闭特效, on => DataManager.Settings.关闭特效 = !on);
    }

    private static void Bind(自定义开关? toggle, bool off, Action<bool> changed)
    {
        // On a later showing the previous handler is still attached, and this call just writes the
        // same value back.
        toggle?.设置开关(!off);
        toggle?.开关事件 = changed;
    }
}
