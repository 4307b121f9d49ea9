namespace Qova.Desktop;

/// <summary>
/// The cloud slot as a folder, which may be a synced or a network one. Such a folder can be slow, so operations run off the
/// main loop, one at a time, in the order asked.
/// </summary>
public sealed class FolderCloudSlot(string folder) : ICloudSlot
{
    private Task _last = Task.CompletedTask;

    // Listing throws when the folder cannot be read, where File.Exists would call the slot empty.
    public Task<bool> Exists(string key) => Enqueue(() => Open().EnumerateFiles().Any(file => file.Name == key));

    public Task Download(string key, string path) => Enqueue(() => AtomicFile.Copy(PathOf(key), path));

    public async Task Upload(string key, string path)
    {
        // Read now: the game may write the file again before this upload's turn comes.
        byte[] bytes = File.ReadAllBytes(path);
        await Enqueue(() => AtomicFile.Write(PathOf(key), bytes)).ConfigureAwait(false);
    }

    /// <summary>Waits for everything asked so far. Null if the last went well, or else what went wrong.</summary>
    public string? Finish(TimeSpan patience) =>
        Task.WaitAny([_last], patience) != 0 ? "it took too long" : _last.Exception?.GetBaseException().Message;

    private DirectoryInfo Open() => Directory.CreateDirectory(folder);

    private string PathOf(string key) => Path.Combine(Open().FullName, key);

    private Task Enqueue(Action operation) => _last = _last.ContinueWith(_ => operation(), TaskScheduler.Default);

    private Task<T> Enqueue<T>(Func<T> operation)
    {
        var task = _last.ContinueWith(_ => operation(), TaskScheduler.Default);
        _last = task;
        return task;
    }
}
