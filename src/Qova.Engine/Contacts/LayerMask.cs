namespace Qova.Engine;

/// <summary>A set of collider layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Of(int layer) => new(1 << layer);

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
