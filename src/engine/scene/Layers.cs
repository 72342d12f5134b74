namespace Lexivo.Engine;

/// <summary>The two of the 32 layers that mean something to the engine; the game names the rest.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Interface = 5;
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
