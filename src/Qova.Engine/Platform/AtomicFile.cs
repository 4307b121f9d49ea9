namespace Qova.Engine;

public static class AtomicFile
{
    /// <summary>The machine's own disk, written through <see cref="Write"/>.</summary>
    public static readonly IDisk Disk = new LocalDisk();

    /// <summary>Replaces a file so that a kill or a power cut at any moment leaves the old or the new one whole.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + ".tmp";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    private sealed class LocalDisk : IDisk
    {
        public void Replace(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes);
    }
}
