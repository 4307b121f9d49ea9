namespace Qova.Game;

/// <summary>Owns the loaded save for the whole run, and keeps it in the save file and the cloud slot.</summary>
public sealed partial class DataManager : InstanceBase<DataManager>
{
    /// <summary>The start-up check has finished.</summary>
    public bool 初始化完毕;

    /// <summary>The cloud slot held a save at this start.</summary>
    public bool 玩过;

    private GameData _gameData = null!;
    private bool 不需要保存数据;

    // What became of the local save at this start.
    private bool _localWasRead, _localWasUnreadable, _unreadableStillInPlace;
    private byte[]? _localBytes;

    /// <summary>Why the last write of the save file failed; null once a write succeeds.</summary>
    private Exception? _unsaved;

    /// <summary>The player has been told, or will be once the toasts can be seen.</summary>
    private bool _tellingUnsaved;

    /// <summary>The loaded profile, to read and change in place.</summary>
    public static 玩家数据 Profile => Instance._gameData.玩家数据;

    public static ref 游戏设置 Settings => ref Instance._gameData.游戏设置;

    private static string SavePath => Path.Combine(Stage.Platform.DataFolder, StaticType.SaveDateName);

    /// <summary>Where the demo kept its save: in a sibling of the data folder.</summary>
    private static string LegacyPath =>
        Path.Combine(Path.TrimEndingDirectorySeparator(Stage.Platform.DataFolder) + "Demo", StaticType.SaveDateName);

    public static T Deserialize<T>(byte[] bytes) where T : notnull => SaveFormat.Read<T>(bytes);

    public GameData GetData() => _gameData;

    /// <summary>Loads the local save, or starts a new one. Returns whether there was one to read.</summary>
    public bool RefreshData()
    {
        string source = File.Exists(SavePath) ? SavePath : LegacyPath;
        bool found = new FileInfo(source) is { Exists: true, Length: > 0 };
        var save = found ? SaveFile.TryRead(source) : null;
        _localWasRead = save != null;
        _localBytes = _localWasRead ? File.ReadAllBytes(source) : null;
        _localWasUnreadable = found && !_localWasRead;
        _unreadableStillInPlace = _localWasUnreadable && source == SavePath;
        Adopt(save ?? new GameData());
        if (!_localWasRead || source != SavePath)
            TryWriteFile(out _);
        return _localWasRead;
    }

    /// <summary>
    /// Writes the save file at once and then uploads it. The task fails if either does; a save that the disk refused is
    /// still uploaded, so that the cloud copy keeps what the file cannot.
    /// </summary>
    public async Task SaveData()
    {
        if (TryWriteFile(out byte[]? bytes) is not { } error)
        {
            await Upload(SavePath);
            return;
        }
        if (bytes is null)
            throw error;

        // The data folder is full or read-only, so the copy to upload waits elsewhere.
        string standIn = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(standIn, bytes);
            await Upload(standIn);
        }
        finally
        {
            File.Delete(standIn);
        }
        throw error;
    }

    /// <summary>Makes another save the loaded one and writes it, without an upload.</summary>
    public void SaveData(GameData mGameData)
    {
        Adopt(mGameData);
        if (TryWriteFile(out _) is { } error)
            throw error;
    }

    public Task 上传云存档() => SaveData();

    /// <summary>Saves without waiting. A failure has been logged, and the next request tries again.</summary>
    public void 保存云存档() => _ = 上传云存档();

    /// <summary>Ends the start-up, and has the menus redraw from the profile by showing them anew.</summary>
    public async void 刷新主界面()
    {
        初始化完毕 = true;
        var main = MainManager.Instance;
        main.主界面相关UI.Active = false;
        await Wait.Frames(2).While(Node);
        main.主界面相关UI.Active = !main.IsInBattle;
        Log.Info("刷新主界面");
    }

    public void st()
    {
        不需要保存数据 = true;
        Stage.Quit();
    }

    public void 重置数据() => Adopt(new GameData());

    public void CleanLevelData() => _gameData.关卡存档数据 = new();

    public void SaveLevelData()
    {
        CleanLevelData();
        保存云存档();
    }

    protected override void Initialize()
    {
        RefreshData();
        下载云存档();
        Stage.Quitting += SaveOnQuit;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Stage.Quitting -= SaveOnQuit;
        保存云存档();
        if (_unsaved is { } error)
            Log.Error(new IOException($"The game closed with progress that could not be saved: {error.Message}", error));
    }

    private void SaveOnQuit()
    {
        if (战场.Instance.Exists())
            战场.Instance.退出前领取胜利奖励();
        if (!不需要保存数据)
            保存云存档();
    }

    /// <summary>The one way in for a save, so that nobody meets a profile without heroes.</summary>
    private void Adopt(GameData save)
    {
        _gameData = save;
        save.玩家数据.EnsureStartingHeroes();
    }

    /// <summary>Returns what went wrong, if anything did, and the bytes of the save unless they were what went wrong.</summary>
    private Exception? TryWriteFile(out byte[]? bytes)
    {
        bytes = null;
        try
        {
            bytes = SaveFile.Encode(_gameData);
            if (_unreadableStillInPlace)
                SaveFile.SetAside(SavePath);
            _unreadableStillInPlace = false;
            Stage.Platform.Disk.Replace(SavePath, bytes);
            _unsaved = null;
            return null;
        }
        catch (Exception error) when (SaveFile.IsDiskError(error))
        {
            Log.Warning($"The save could not be written: {error.Message}");
            _unsaved = error;
            TellUnsaved();
            return error;
        }
    }

    /// <summary>
    /// Once a run, where the player sees it: a save refused at the start or under a scene switch or a tutorial step waits until
    /// nothing covers the toasts, or it would be spent unseen.
    /// </summary>
    private async void TellUnsaved()
    {
        if (_unsaved is null || _tellingUnsaved)
            return;
        _tellingUnsaved = true;
        await Wait.Until(() => ToastsInView).While(Node);
        // A disk that took a save in the meantime leaves nothing to tell, until it refuses one again.
        if (_unsaved is null)
            _tellingUnsaved = false;
        else
            TipsUI.Instance.ShowTips("存档文件夹已满或只读，进度暂时无法保存。");
    }

    private bool ToastsInView =>
        初始化完毕 && TipsUI.Instance.Exists() && LoadUI.Instance is { Node.Active: false } && MainManager.Instance is { 加载中: false }
        && 新手引导UI.Instance is not { Node.Active: true };
}
