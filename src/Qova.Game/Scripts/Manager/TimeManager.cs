namespace Qova.Game;

// UNFINISHED
public sealed class TimeManager : Component
{
    public DateTime netDateTime = new(2026, 6, 15, 12, 0, 0);
    public bool 时间初始化完成 = true;
    public Action? 刷新时间回调;

    public static TimeManager Instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        Instance = this;
        Node.KeepAcrossScenes();
    }
}
