using System.Diagnostics;

namespace Qova.Game;

/// <summary>The loading screen. It stays until the root is loaded, the time is known and the save is ready.</summary>
public sealed class LoadUI : UIBase<LoadUI>
{
    private const double IdleBeforeBakingAhead = 1;

    public Image load = null!;

    /// <summary>The line under the bar, which says so while the cloud slot is slow to answer.</summary>
    public Label 提示 = null!;

    /// <summary>Runs a moment after the main screen has been drawn, while the player looks at it.</summary>
    public Action? 稍后预备;

    private Loading handle = null!;
    private Action? _closed;

    public void LoadMain() => handle = Stage.Assets.Load(MainManager.RootAddress, root =>
    {
        root.Create();
        Stage.Assets.Load(MainManager.PreparationSceneAddress, Stage.SwitchScene);
    });

    /// <summary>Acts in the very frame in which the screen goes, so that nothing shows in between; at once if it has gone.</summary>
    public void WhenClosed(Action action)
    {
        if (Node.Active)
            _closed += action;
        else
            action();
    }

    public void CustomUpdate()
    {
        load.Fill = handle.Progress;
        bool ready = handle.Progress >= 1 && TimeManager.Instance.时间初始化完成 && DataManager.Instance.初始化完毕;
        if (handle.Progress >= 1 && DataManager.Instance.正在同步云存档)
            提示.Text = "正在同步云存档……";
        // The menus take two more frames to appear, which would be black.
        if (!ready || !MainManager.Instance.主界面相关UI.Active)
            return;
        关闭UI();
        _closed?.Invoke();
        NoteStartTime();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
        Stage.Scene.Add(new Node("TimeManager").With(new TimeManager()));
        LoadMain();
    }

    /// <summary>
    /// Once the main screen has been drawn, the log says how long the start took. A moment later comes the work that the start
    /// itself has no memory to spare for.
    /// </summary>
    private async void NoteStartTime()
    {
        await Wait.Frames(1);
        var uptime = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info($"The main screen is up, {uptime.TotalSeconds:0.00} s after the start.");
        await Wait.RealSeconds(IdleBeforeBakingAhead);
        稍后预备?.Invoke();
    }

    // Every frame, so that the main screen comes the moment that it is ready. Frames count on whether or not the game's clock
    // runs, and a menu that opens behind this screen may stop it.
    protected override async void OnFirstFrame()
    {
        for (CustomUpdate(); Node.Active; CustomUpdate())
            await Wait.Frames(1).While(Node);
    }
}
