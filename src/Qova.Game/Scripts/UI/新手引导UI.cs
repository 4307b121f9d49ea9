namespace Qova.Game;

/// <summary>Shows each tutorial step once to a player. A battle stands still until the step is closed.</summary>
public sealed class 新手引导UI : UIBase<新手引导UI>
{
    public Label 引导描述 = null!;
    public 引导枚举 当前显示的引导枚举;
    public Node 引导预设根 = null!;

    /// <summary>All that the player sees of the panel.</summary>
    public Node Content = null!;

    // Steps that came due while another waited to open, in the order they came; each follows when the one before is closed.
    private readonly Queue<引导枚举> _due = new();

    private static List<引导枚举> Seen => DataManager.Profile.已经展示过的引导;

    /// <summary>Requested, but held back until the pointer comes up or the menus are in view.</summary>
    private bool IsWaiting => Node.Active && !Content.Active;

    public void 展示新手引导(引导枚举 _引导枚举)
    {
        if (Seen.Contains(_引导枚举))
            return;
        if (IsWaiting && _引导枚举 != 当前显示的引导枚举)
        {
            if (!_due.Contains(_引导枚举))
                _due.Enqueue(_引导枚举);
            return;
        }
        Content.Active &= Node.Active;
        Node.Active = true;
        if (ConfigManager.Instance.新手引导Data.新手引导字典.TryGetValue(_引导枚举, out var step))
        {
            引导预设根.DestroyChildren();
            step.引导预设.Create(引导预设根);
        }
        引导描述.Text = step.引导文本 ?? "没有配置这个引导";
        当前显示的引导枚举 = _引导枚举;
        Tick();
    }

    /// <summary>Shows a step after some game time, unless the scene that asked has gone by then.</summary>
    public void 展示新手引导(引导枚举 _引导枚举, float delayTime)
    {
        if (!Seen.Contains(_引导枚举))
            FunctionLibrary.WaitSecondToDo(() => 展示新手引导(_引导枚举), delayTime, Stage.Scene);
    }

    public void 关闭引导()
    {
        关闭UI();
        Stage.Clock.Release(this);
        Seen.Add(当前显示的引导枚举);
        while (_due.TryDequeue(out var next))
        {
            if (!Seen.Contains(next))
            {
                展示新手引导(next);
                return;
            }
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        关闭UI();
    }

    // A claim raises steps about the menus. They wait until those are in view, behind neither the curtain nor the rewards. A
    // step also waits for the pointer to come up before it first shows, or it would drop the piece being dragged or eat the
    // tap under way; the battle goes on until then.
    protected override void Tick()
    {
        bool inView = !MainManager.Instance.加载中 && !TipsUI.Instance.奖励背景.Active;
        Content.Active = inView && (Content.Active || !Stage.Pointer.IsDown);
        if (Content.Active && 战场.Instance.Exists())
            Stage.Clock.Hold(this);
    }
}
