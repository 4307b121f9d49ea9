namespace Qova.Engine;

/// <summary>A sound effect or a piece of music, synthesised from its recipe in <c>Assets/Sound</c>.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for 1, the loudest that a clip may be.</summary>
    public const float FullScale = short.MaxValue;

    private static readonly Lazy<SoundBank> Shipped = new(() => SoundBank.Load(AssetFiles.PathOf("Sound")));

    private readonly Lazy<short[]> _samples;

    internal AudioClip(string name, Arrangement arrangement)
    {
        Name = name;
        Length = (float)arrangement.SampleCount / SampleRate;
        LoopStart = arrangement.Spill;
        _samples = new(arrangement.Render);
    }

    public static IEnumerable<AudioClip> All => Shipped.Value.Clips.Values;

    /// <summary>Reads the recipes now, on any thread, so that the first clip asked for need not wait for them.</summary>
    public static void ReadRecipes() => _ = Shipped.Value;

    public string Name { get; }

    /// <summary>In seconds, of one pass of a loop; known without synthesising.</summary>
    public float Length { get; }

    /// <summary>
    /// Where a loop goes back to from its last sample. The first pass starts clean; the samples after it repeat from here, with
    /// what rings on from the end.
    /// </summary>
    public int LoopStart { get; }

    /// <summary>
    /// Mono, in 16 bits, as on a compact disc: half the memory of floating point, and music makes up most of it. Synthesised
    /// on first use by whichever thread asks first.
    /// </summary>
    public short[] Samples => _samples.Value;

    public bool IsSynthesised => _samples.IsValueCreated;

    public static AudioClip Get(string name) =>
        Shipped.Value.Clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sound named '{name}'.");

    public static bool Exists(string name) => Shipped.Value.Clips.ContainsKey(name);

    internal static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);
}
