using System.Runtime.CompilerServices;

namespace Qova.Engine;

/// <summary>
/// Sums up what a frame would show, so that a frame that would show the same as the last need not be drawn. A graphic that
/// cannot tell marks the frame as moving, and it is drawn.
/// </summary>
internal struct Fingerprint : IEquatable<Fingerprint>
{
    private const ulong Prime = 0x100000001b3;

    private ulong _sum;

    /// <summary>Something in it changes from frame to frame by itself.</summary>
    public bool Moving { get; private set; }

    public void Move() => Moving = true;

    public void Add(ulong value) => _sum = (_sum ^ value) * Prime + (value >> 29);

    public void Add(int value) => Add((ulong)(uint)value);

    public void Add(bool value) => Add(value ? 1UL : 2UL);

    public void Add(float value) => Add((ulong)BitConverter.SingleToUInt32Bits(value));

    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(Color value)
    {
        Add(value.R);
        Add(value.G);
        Add(value.B);
        Add(value.A);
    }

    public void Add(in Matrix3x2 value)
    {
        Add(value.M11);
        Add(value.M12);
        Add(value.M21);
        Add(value.M22);
        Add(value.M31);
        Add(value.M32);
    }

    /// <summary>Which object it is, not what it holds.</summary>
    public void Add(object? value) => Add(value == null ? 0 : RuntimeHelpers.GetHashCode(value));

    public void Add(string value) => Add(string.GetHashCode(value, StringComparison.Ordinal));

    public readonly bool Equals(Fingerprint other) => !Moving && !other.Moving && _sum == other._sum;

    public override readonly bool Equals(object? other) => other is Fingerprint print && Equals(print);

    public override readonly int GetHashCode() => _sum.GetHashCode();
}
