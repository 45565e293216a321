/*
 * Stores the set as one int in which bit n stands for layer n, so union, intersection and
 * complement are single bitwise operations and foreach yields the layers in rising order.
 */
namespace Gantrow.Engine.Physics;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public Enumerator GetEnumerator() => new(Bits);

    public struct Enumerator(int remaining)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            Current = BitOperations.TrailingZeroCount(remaining);
            // Clears the lowest set bit, the one just reported. From 0b1010 the loop gives 1, then
            // 3; the empty remainder then counts 32 zeros, which ends it.
            remaining &= remaining - 1;
            return Current < 32;
        }
    }
}
