namespace Qova.Game;

/// <summary>The save file's format: an object graph in MS-NRBF.</summary>
public static class SaveFormat
{
    /// <summary>Far beyond any real save; a longer stream is refused unread.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>Writes a <see cref="GameData"/>, or any other object of its graph.</summary>
    public static byte[] Write(object root) => GraphWriter.Write(root);

    /// <summary>Reads a graph back. Whether it can be played is a question for <see cref="SaveCheck"/>.</summary>
    /// <exception cref="SaveFormatException">The bytes are anything but a whole stream whose root is a T.</exception>
    public static T Read<T>(byte[] bytes) where T : notnull
    {
        if (bytes.Length > MaxBytes)
            throw new SaveFormatException($"it is longer than {MaxBytes} bytes");
        return (T)GraphBuilder.Build(bytes, typeof(T));
    }
}

public sealed class SaveFormatException(string reason) : Exception($"The save cannot be read: {reason}.");
