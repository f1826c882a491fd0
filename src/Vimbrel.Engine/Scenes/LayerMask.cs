namespace Vimbrel.Engine.Scenes;

/// <summary>A set of layers: bit n stands for layer n.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static implicit operator LayerMask(int bits) => new(bits);

    public static implicit operator int(LayerMask mask) => mask.Bits;

    /// <summary>Only the low five bits of the number count.</summary>
    public bool Has(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask With(int layer, bool included) => included ? Bits | (1 << layer) : Bits & ~(1 << layer);
}
