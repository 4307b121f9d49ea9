namespace Qova.Game;

/// <summary>The loading screen. It stays until the root is loaded, the time is known and the save is ready.</summary>
public sealed class LoadUI : UIBase<LoadUI>
{
    private const float CheckInterval = 0.1f;

    public Image load = null!;

    private Loading handle = null!;

    public void LoadMain() => handle = Stage.Assets.Load(MainManager.RootAddress, root => root.Create());

    public void CustomUpdate()
    {
        load.Fill = handle.Progress;
        if (handle.Progress >= 1 && TimeManager.Instance.时间初始化完成 && DataManager.Instance.初始化完毕)
            关闭UI();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Stage.Scene.Add(new Node("TimeManager").With(new TimeManager()));
        LoadMain();
    }

    protected override async void OnFirstFrame()
    {
        for (CustomUpdate(); Node.Active; CustomUpdate())
            await Wait.RealSeconds(CheckInterval).While(Node);
    }
}
