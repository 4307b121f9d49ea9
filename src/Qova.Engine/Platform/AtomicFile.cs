namespace Qova.Engine;

/// <summary>Replaces a file so that a kill or a power cut at any moment leaves the old or the new one whole.</summary>
public static class AtomicFile
{
    /// <summary>The machine's own disk, written through <see cref="Write"/>.</summary>
    public static readonly IDisk Disk = new LocalDisk();

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using (var file = Draft(path))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        Replace(path);
    }

    /// <summary>Copies a file piece by piece, so that a huge one costs no memory.</summary>
    public static void Copy(string source, string path)
    {
        using (var from = File.OpenRead(source))
        using (var file = Draft(path))
        {
            from.CopyTo(file);
            file.Flush(flushToDisk: true);
        }
        Replace(path);
    }

    private static FileStream Draft(string path) => new(path + ".tmp", FileMode.Create, FileAccess.Write, FileShare.None);

    private static void Replace(string path) => File.Move(path + ".tmp", path, overwrite: true);

    private sealed class LocalDisk : IDisk
    {
        public void Replace(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes);
    }
}
