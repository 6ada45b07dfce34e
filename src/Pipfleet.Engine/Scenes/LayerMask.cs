namespace Pipfleet.Engine.Scenes;

/// <summary>A set of object layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(-1);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static implicit operator int(LayerMask mask) => mask.Bits;
}
