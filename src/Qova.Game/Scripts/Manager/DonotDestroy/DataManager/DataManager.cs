namespace Qova.Game;

// UNFINISHED
public sealed class DataManager : InstanceBase<DataManager>
{
    public bool 初始化完毕;
    public bool 玩过;

    private readonly GameData _gameData = new();

    /// <summary>The loaded profile, to read and change in place.</summary>
    public static 玩家数据 Profile => Instance._gameData.玩家数据;

    public static ref 游戏设置 Settings => ref Instance._gameData.游戏设置;

    public GameData GetData() => _gameData;

    public Task SaveData() => Task.CompletedTask;

    public Task 上传云存档() => SaveData();

    public void 保存云存档() { }

    public void st() => Stage.Quit();

    public void 刷新主界面() => 初始化完毕 = MainManager.Instance.主界面相关UI.Active = true;

    protected override void Initialize() => FunctionLibrary.WaitFrameToDo(刷新主界面, 1);
}
