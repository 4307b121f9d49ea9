namespace Qova.Game;

public sealed partial class DataManager
{
    private const string cloudSaveKey = "QOVAData";
    private const int DownloadAttempts = 3;
    private const double SecondsBetweenAttempts = 0.4;

    /// <summary>How long the cloud may keep the loading screen up, in seconds.</summary>
    private const double CloudPatience = 2.5;

    private Task<CloudCopy>? _fetching;
    private int _revisionAtStart;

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
        for (int attempt = 0; attempt < DownloadAttempts && copy.State == CloudState.DownloadFailed; attempt++)
        {
            if (attempt > 0)
                await Wait.RealSeconds(Math.Min(SecondsBetweenAttempts, deadline - Stage.Clock.RealTime)).While(Node);
            var fetch = FetchCloudCopy();
            await Wait.Until(() => fetch.IsCompleted || Stage.Clock.RealTime >= deadline).While(Node);
            copy = fetch.IsCompleted ? await fetch : new CloudCopy(CloudState.NoAnswer);
        }

        await Wait.Until(() => TimeManager.Instance.时间初始化完成).While(Node);
        FinishStartUp(copy);
    }

    private void FinishStartUp(CloudCopy copy)
    {
        if (copy.Save?.存档ID > _revisionAtStart)
        {
            Log.Info("[Archive]: use ZARVO cloud saved file");
            Adopt(copy.Save);
        }
        else if (!_localWasRead && (_localWasUnreadable || copy.State == CloudState.Unreadable))
        {
            TipsUI.Instance.展示确认框("存档无法读取", "之前的存档已经损坏，游戏将从新的存档开始。损坏的文件没有被删除，仍然保留在本机上。", null);
        }

        _mayUpload = copy.IsKnown;
        _gameData.存档ID++;
        _gameData.玩家数据.初始化通行证相关();
        // A copy that was read and compared stays as it is until the next save, unless the local file is only a stand-in.
        if (copy.State != CloudState.Read || _localWasUnreadable)
            保存云存档();
        TellUnsaved();
    }

    private async Task Upload(string path)
    {
        if (!_mayUpload && 初始化完毕)
        {
            var copy = await FetchCloudCopy();
            _mayUpload |= copy.IsKnown && !(copy.Save?.存档ID > _revisionAtStart);
        }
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
        string path = SavePath + ".cloud";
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

    private static CloudCopy ReadDownload(string path)
    {
        if (SaveFile.TryRead(path) is not { } save)
        {
            SaveFile.SetAside(path);
            return new(CloudState.Unreadable);
        }
        File.Delete(path);
        return new(CloudState.Read, save);
    }

    private sealed record CloudCopy(CloudState State, GameData? Save = null)
    {
        public bool IsKnown => State is not (CloudState.NoAnswer or CloudState.DownloadFailed);
    }
}
