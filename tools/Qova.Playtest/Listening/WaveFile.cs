/*
 * Streams samples to disk behind a blank header and counts them; disposal seeks back and fills the
 * header in, because its two sizes are known only then.
 */
namespace Qova.Playtest;

/// <summary>Writes 32-bit floating-point samples to a WAV file as they come, and its sizes when it is closed.</summary>
public sealed class WaveFile : IDisposable
{
    private const int HeaderBytes = 44;

    private readonly BinaryWriter _writer;
    private readonly int _channels;
    /// <summary>
    /// Counts single values across the channels, not frames, so the data size needs no channel
    /// factor.
    /// </summary>
    private long _samples;

    public WaveFile(string path, int channels)
    {
        _writer = new BinaryWriter(File.Create(path));
        _channels = channels;
        // Keeps the header's place, so that Dispose overwrites these 44 bytes and no samples.
        _writer.Write(new byte[HeaderBytes]);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        foreach (float sample in samples)
            _writer.Write(sample);
        _samples += samples.Length;
    }

    public void Dispose()
    {
        int data = (int)(_samples * sizeof(float));
        _writer.Seek(0, SeekOrigin.Begin);
        _writer.Write("RIFF"u8);
        // Leaves out the tag and this field: 1,000 samples make 4,000 data bytes and 4,036 here.
        _writer.Write(HeaderBytes - 8 + data);
        _writer.Write("WAVEfmt "u8);
        _writer.Write(16);
        // Format 3 is IEEE float.
        _writer.Write((short)3);
        _writer.Write((short)_channels);
        _writer.Write(AudioClip.SampleRate);
        _writer.Write(AudioClip.SampleRate * _channels * sizeof(float));
        _writer.Write((short)(_channels * sizeof(float)));
        _writer.Write((short)32);
        _writer.Write("data"u8);
        _writer.Write(data);
        _writer.Dispose();
    }
}
