namespace Qova.Game;

public sealed partial class DataManager
{
    private const string cloudSaveKey = "QOVAData";
    private const int DownloadAttempts = 3;
    private const double SecondsBetweenAttempts = 0.4;

    /// <summary>How long the cloud may keep the loading screen up, in seconds.</summary>
    private const double CloudPatience = 2.5;

    /// <summary>How much longer a slot that is still busy answering is waited for, in seconds.</summary>
    private const double SlowCloudPatience = 7.5;

    /// <summary>The loading screen waits for a slot that is slow to answer, and says so.</summary>
    public bool 正在同步云存档 { get; private set; }

    private Task<CloudCopy>? _fetching;
    private int _revisionAtStart;

    /// <summary>
    /// The kept save as the start-up left it and the game itself changed it since, to tell whether the player has changed
    /// anything.
    /// </summary>
    private byte[] _asStarted = [];

    private bool _toldOfTwoCopies;

    private static string DownloadPath => SavePath + ".cloud";

    /// <summary>The slot is known to hold nothing newer. Until then an upload could destroy progress made elsewhere.</summary>
    private bool _mayUpload;

    private enum CloudState
    {
        NoAnswer,
        DownloadFailed,
        Empty,
        Unreadable,
        Read,
    }

    /// <summary>The start-up check: keeps the newer of the two copies, then runs the season and daily resets.</summary>
    public async void 下载云存档()
    {
        // Any sound cloud copy beats the stand-in for an unreadable save.
        _revisionAtStart = _localWasUnreadable ? -1 : _gameData.存档ID;
        // The panels that the ending speaks to are created in this frame too.
        await Wait.Frames(1).While(Node);

        double deadline = Stage.Clock.RealTime + CloudPatience;
        var copy = new CloudCopy(CloudState.DownloadFailed);
        var fetch = Task.FromResult(copy);
        for (int attempt = 0; attempt < DownloadAttempts && copy.State == CloudState.DownloadFailed; attempt++)
        {
            if (attempt > 0)
                await Wait.RealSeconds(Math.Min(SecondsBetweenAttempts, deadline - Stage.Clock.RealTime)).While(Node);
            fetch = FetchCloudCopy();
            await Wait.Until(() => fetch.IsCompleted || Stage.Clock.RealTime >= deadline).While(Node);
            copy = fetch.IsCompleted ? await fetch : new CloudCopy(CloudState.NoAnswer);
        }
        if (!fetch.IsCompleted)
        {
            正在同步云存档 = true;
            await Wait.Until(() => fetch.IsCompleted || Stage.Clock.RealTime >= deadline + SlowCloudPatience).While(Node);
            正在同步云存档 = false;
        }

        await Wait.Until(() => TimeManager.Instance.时间初始化完成).While(Node);
        // A slot that answered while the time was awaited is as good as one that answered in time.
        if (!copy.IsKnown && fetch.IsCompleted)
            copy = await fetch;
        FinishStartUp(copy);
        if (!fetch.IsCompleted)
            TakeLateCopy(fetch);
    }

    private void FinishStartUp(CloudCopy copy)
    {
        bool kept = true;
        if (copy.Save?.存档ID > _revisionAtStart)
        {
            Log.Info("[Archive]: use ZARVO cloud saved file");
            Adopt(copy.Save);
        }
        else if (!_localWasRead && (_localWasUnreadable || copy.State == CloudState.Unreadable))
        {
            TipsUI.Instance.展示确认框("存档无法读取", "之前的存档已经损坏，游戏将从新的存档开始。损坏的文件没有被删除，仍然保留在本机上。", null);
        }
        else if (IsRival(copy))
        {
            kept = KeepBeside(copy);
        }
        copy.Discard();

        // A rival that could not be kept must not be overwritten either.
        _mayUpload = copy.IsKnown && kept;
        _gameData.存档ID++;
        _gameData.玩家数据.初始化通行证相关();
        _asStarted = SaveFormat.Write(_gameData);
        // A copy that was read and compared stays as it is until the next save, unless the local file is only a stand-in.
        if (copy.State != CloudState.Read || _localWasUnreadable)
            保存云存档();
    }

    /// <summary>A slot that answers only after the start still has its say.</summary>
    private async void TakeLateCopy(Task<CloudCopy> fetch)
    {
        await Wait.Until(() => fetch.IsCompleted).While(Node);
        SettleWithSlot(await fetch);
    }

    /// <summary>
    /// Settles with a slot that had not answered at the start. A newer copy is taken while the player has changed nothing;
    /// otherwise this session's progress goes on, ahead of that copy, which is kept beside the save, as a rival of the same
    /// revision is at the start. Returns whether the save was saved anew.
    /// </summary>
    private bool SettleWithSlot(CloudCopy copy)
    {
        if (_mayUpload || !copy.IsKnown)
            return false;
        bool late = copy.Save?.存档ID > _revisionAtStart || IsRival(copy);
        if (!late)
        {
            copy.Discard();
            _mayUpload = true;
            return false;
        }

        if (copy.Save!.存档ID > _revisionAtStart && IsAsStarted)
        {
            Log.Info("[Archive]: use ZARVO cloud saved file");
            Adopt(copy.Save);
            // The menus show anew for it, and catch up on its stamina as a start that found it would have.
            顶部资源信息UI.Instance.CountFromTheStartFound();
            _gameData.存档ID++;
            _gameData.玩家数据.初始化通行证相关();
            _asStarted = SaveFormat.Write(_gameData);
            _mayUpload = true;
        }
        else if (KeepBeside(copy))
        {
            _gameData.存档ID = Math.Max(_gameData.存档ID, copy.Save.存档ID + 1);
            _mayUpload = true;
        }
        copy.Discard();
        // Uploads stay held while a rival could not be kept.
        if (!_mayUpload)
            return false;
        保存云存档();
        return true;
    }

    /// <summary>
    /// Makes a change that the game makes by itself, such as a catch-up or a calendar rule. It is not the player's: a profile that
    /// the player has not changed stays one that a newer copy sent late by the slot may replace.
    /// </summary>
    public void ByItself(Action change)
    {
        bool untouched = IsAsStarted;
        change();
        if (untouched)
            _asStarted = SaveFormat.Write(_gameData);
    }

    private bool IsAsStarted => !_mayUpload && SaveFormat.Write(_gameData).AsSpan().SequenceEqual(_asStarted);

    /// <summary>The slot holds a copy of the same revision as the local save at this start, but with other contents.</summary>
    private bool IsRival(CloudCopy copy) =>
        copy is { State: CloudState.Read, Save: { } save } && save.存档ID == _revisionAtStart && _localWasRead
        && !copy.Bytes.AsSpan().SequenceEqual(_localBytes);

    /// <summary>Returns false if the disk would not take it.</summary>
    private bool KeepBeside(CloudCopy copy)
    {
        string name;
        try
        {
            name = SaveFile.Keep(DownloadPath, SavePath + ".cloud");
        }
        catch (Exception error) when (SaveFile.IsDiskError(error))
        {
            Log.Warning($"The cloud copy differs from this game's progress and could not be kept beside the save: {error.Message}");
            return false;
        }
        Log.Warning($"The cloud copy differs from this game's progress and was kept as '{name}'.");
        if (!_toldOfTwoCopies)
        {
            _toldOfTwoCopies = true;
            TipsUI.Instance.展示确认框(
                "存档有两份", $"云存档与本机的进度不同，两份都已保留：游戏继续使用本机的进度，云存档另存为存档旁的“{Path.GetFileName(name)}”。", null);
        }
        return true;
    }

    private async Task Upload(string path)
    {
        // A settled save has been saved and uploaded in place of this one.
        if (!_mayUpload && 初始化完毕 && SettleWithSlot(await FetchCloudCopy()))
            return;
        if (!_mayUpload)
            throw new IOException("The upload is held back, because the cloud slot may hold a newer save.");

        try
        {
            await Stage.Platform.Cloud.Upload(cloudSaveKey, path);
        }
        catch (Exception error)
        {
            Log.Warning($"The save could not be uploaded: {error.Message}");
            throw;
        }
        Log.Info("[Archive]: ZARVO cloud saved file uploaded");
    }

    /// <summary>One look at the slot at a time, since they all download to the same file.</summary>
    private Task<CloudCopy> FetchCloudCopy() => _fetching is { IsCompleted: false } ? _fetching : _fetching = LookAtSlot();

    private async Task<CloudCopy> LookAtSlot()
    {
        var cloud = Stage.Platform.Cloud;
        string path = DownloadPath;
        bool exists = false;
        try
        {
            exists = await cloud.Exists(cloudSaveKey);
            if (!exists)
            {
                Log.Info("[Archive]: ZARVO cloud saved file not exist");
                return new(CloudState.Empty);
            }
            玩过 |= !初始化完毕;
            await cloud.Download(cloudSaveKey, path);
            Log.Info("[Archive]: ZARVO cloud saved file downloaded");
            return ReadDownload(path);
        }
        catch (Exception)
        {
            // The service is not ours, and may fail in any way that it likes.
            Log.Warning($"[Archive]: ZARVO cloud saved file {(exists ? "download" : "check exist")} failed");
            return new(exists ? CloudState.DownloadFailed : CloudState.NoAnswer);
        }
    }

    /// <summary>A copy that was read stays in the download's place until it is discarded or kept.</summary>
    private static CloudCopy ReadDownload(string path)
    {
        if (SaveFile.TryRead(path) is not { } save)
        {
            SaveFile.SetAside(path);
            return new(CloudState.Unreadable);
        }
        return new(CloudState.Read, save, File.ReadAllBytes(path));
    }

    private sealed record CloudCopy(CloudState State, GameData? Save = null, byte[]? Bytes = null)
    {
        public bool IsKnown => State is not (CloudState.NoAnswer or CloudState.DownloadFailed);

        /// <summary>Removes the download, unless it has been kept beside the save.</summary>
        public void Discard()
        {
            if (State == CloudState.Read)
                File.Delete(DownloadPath);
        }
    }
}
