namespace Qova.Desktop;

/// <summary>One running game's hold on its data folder, and the log that it keeps there.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;
    private readonly LogFile _log;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        // The system lifts this lock however the process ends, so a crash never leaves the folder blocked.
        _lock = new FileStream(System.IO.Path.Combine(Path, "qova.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        _log = new LogFile(LogPath);
    }

    public string Path { get; }
    public string LogPath => System.IO.Path.Combine(Path, "qova.log");

    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new StartupException(
                $"Another QOVA is running with the data folder \"{path}\"; close it, or choose another with --data-dir.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"QOVA cannot write to the data folder \"{path}\"; choose another with --data-dir.", error);
        }
    }

    public void Dispose()
    {
        _log.Dispose();
        _lock.Dispose();
    }

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.
    private static bool IsSharingViolation(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
