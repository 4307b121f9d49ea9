namespace Qova.Game;

/// <summary>Hides its node for a cooldown that the profile keeps.</summary>
public sealed class 按时长隐藏 : Component
{
    public string 对象key = "";

    /// <summary>In minutes.</summary>
    public float 冷却时间;

    public TimeSpan Left => Cooldowns.Left(对象key, 冷却时间);

    public void 延迟显示()
    {
        Cooldowns.Start(对象key);
        HideWhileCooling();
    }

    public async void 根据时间延迟显示(int 毫秒)
    {
        double end = Stage.Clock.Time + 毫秒 / 1000.0;
        // Game time falls behind the calendar in every pause, which must not lengthen the cooldown.
        await Wait.Until(() => Stage.Clock.Time >= end || Left == TimeSpan.Zero).While(Node);
        Node.Active = true;
    }

    protected override void OnShown() => HideWhileCooling();

    private void HideWhileCooling()
    {
        if (Left == TimeSpan.Zero)
            return;
        Node.Active = false;
        根据时间延迟显示((int)Math.Min(Left.TotalMilliseconds, int.MaxValue));
    }
}
