/*
 * Packs a choice of layers into one int, bit n standing for layer n, so that union, intersection
 * and complement are single bit operations; names become numbers through the current world's
 * LayerTable.
 */
namespace Tiptoe.Engine.Scenes;

/// <summary>A set of the 32 layers. In an asset it is a list of layer names or numbers, or "all".</summary>
public readonly record struct LayerMask(int Bits)
{
    internal const int LayerCount = 32;

    public static LayerMask All => new(~0);
    public static LayerMask None => default;

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator &(LayerMask left, LayerMask right) => new(left.Bits & right.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Layers 0 and 3 give 1 | 8 = 9; a repeated layer changes nothing, and no layers give None.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        foreach (var name in names)
            mask |= Of(LayerTable.Current.NumberOf(name));
        return mask;
    }

    /// <summary>
    /// The shift binds tighter than the &amp;. The test is != 0 rather than &gt; 0 because layer 31
    /// is the sign bit.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
