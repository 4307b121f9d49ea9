using System.Text;

namespace Qova.Desktop;

/// <summary>Writes the log to a file. That of the run before is kept beside it.</summary>
internal sealed class LogFile : IDisposable
{
    // An error in every frame must not fill the disk.
    private const int LargestSize = 8 << 20;

    private readonly Lock _gate = new();
    private readonly FileStream _file;

    public LogFile(string path)
    {
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
        _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
            _file.Dispose();
    }

    private void Write(LogEntry entry)
    {
        string text = $"{DateTime.Now:s} [{entry.Kind}] {entry.Message}\n{entry.StackTrace}".TrimEnd() + "\n";
        lock (_gate)
        {
            try
            {
                if (_file.CanWrite && _file.Position < LargestSize)
                    _file.Write(Encoding.UTF8.GetBytes(text));
            }
            catch (IOException)
            {
                // A full disk: there is nowhere left to say so, and the game can go on.
            }
        }
    }
}
