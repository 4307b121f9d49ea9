namespace Qova.Engine;

/// <summary>Replaces a file so that a kill or a power cut at any moment leaves the old or the new one whole.</summary>
public static class AtomicFile
{
    /// <summary>The machine's own disk, written through <see cref="Write"/>.</summary>
    public static readonly IDisk Disk = new LocalDisk();

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            using (var file = Draft(path))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            Replace(path);
        }
        catch
        {
            Discard(path);
            throw;
        }
    }

    /// <summary>Copies a file piece by piece, so that a huge one costs no memory.</summary>
    public static void Copy(string source, string path)
    {
        try
        {
            using (var from = File.OpenRead(source))
            using (var file = Draft(path))
            {
                from.CopyTo(file);
                file.Flush(flushToDisk: true);
            }
            Replace(path);
        }
        catch
        {
            Discard(path);
            throw;
        }
    }

    private static FileStream Draft(string path) => new(path + ".tmp", FileMode.Create, FileAccess.Write, FileShare.None);

    private static void Replace(string path) => File.Move(path + ".tmp", path, overwrite: true);

    /// <summary>A draft that a full disk cut short would otherwise lie beside the file until the next write.</summary>
    private static void Discard(string path)
    {
        try
        {
            File.Delete(path + ".tmp");
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    private sealed class LocalDisk : IDisk
    {
        public void Replace(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes);
    }
}
