/*
 * Packs layer numbers into one int, bit n standing for layer n.
 */
namespace GameEngine;

/// <summary>Some of the 32 layers that objects are on.</summary>
public readonly record struct LayerSet(int Bits)
{
    /// <summary>
    /// Layer 31 is the sign bit, so a filled set may be negative.
    /// </summary>
    public bool IsEmpty => Bits == 0;

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerSet(bits);
    }

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
