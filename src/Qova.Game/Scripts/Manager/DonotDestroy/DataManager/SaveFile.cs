namespace Qova.Game;

/// <summary>A save on the disk.</summary>
internal static class SaveFile
{
    /// <summary>Null, after a warning, for a file that cannot be read or holds nothing that can be played.</summary>
    public static GameData? TryRead(string path)
    {
        string? reason = "It is too long";
        try
        {
            if (new FileInfo(path).Length <= SaveFormat.MaxBytes)
            {
                var save = SaveFormat.Read<GameData>(File.ReadAllBytes(path));
                if (SaveCheck.CanBePlayed(save, out reason))
                    return save;
            }
        }
        catch (Exception error) when (error is SaveFormatException || IsDiskError(error))
        {
            reason = error.Message;
        }
        Log.Warning($"'{path}' is no usable save: {reason}");
        return null;
    }

    public static byte[] Encode(GameData save)
    {
        byte[] bytes = SaveFormat.Write(save);
        // The next start would refuse it, so the older file is worth more.
        return bytes.Length <= SaveFormat.MaxBytes
            ? bytes
            : throw new IOException($"The save is longer than {SaveFormat.MaxBytes} bytes.");
    }

    /// <summary>Renames an unreadable file to a name that is still free, where somebody may yet rescue it.</summary>
    public static void SetAside(string path) => Log.Warning($"An unreadable save was set aside as '{Keep(path, path + ".unreadable")}'.");

    /// <summary>Renames a file to the stem and the first number that makes a name still free, and returns that name.</summary>
    public static string Keep(string path, string stem)
    {
        string free = Enumerable.Range(1, int.MaxValue).Select(n => $"{stem}-{n}").First(name => !Path.Exists(name));
        File.Move(path, free);
        return free;
    }

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}
