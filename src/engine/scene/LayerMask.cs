namespace Ninefold.Engine.Scene;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>Every layer.</summary>
    public static LayerMask All => new(~0);

    /// <summary>Just these layers.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    /// <summary>Whether the layer is in the set.</summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    /// <summary>The set less these layers.</summary>
    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
