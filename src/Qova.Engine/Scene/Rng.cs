namespace Qova.Engine;

/// <summary>A seeded stream of random numbers (SplitMix64), the same on every machine and runtime.</summary>
public sealed class Rng(int seed)
{
    private const ulong Increment = 0x9E3779B97F4A7C15;
    private ulong _state = Mix((ulong)seed);

    /// <summary>
    /// From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives the minimum.
    /// </summary>
    public int Int(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Float(float min, float max) => min + (max - min) * ToUnit(Next());

    /// <summary>A vector of length 1, in any direction.</summary>
    public Vector2 Direction() => Vector2.UnitY.Rotated(Float(0, 360));

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    /// <summary>A number from 0 to 1 that depends on the key alone.</summary>
    internal static float Hash(ulong key) => ToUnit(Mix(key * Increment));

    private ulong Next() => Mix(_state += Increment);

    private static float ToUnit(ulong bits) => (bits >> 40) / (float)0xFFFFFF;

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
