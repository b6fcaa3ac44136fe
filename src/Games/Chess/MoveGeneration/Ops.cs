/*
 * Treats a 64-bit value as a set of squares, square n being bit n, which callers can walk by
 * calling PopFirstBit until it is zero.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Chess;

/// <summary>Bit operations on bitboards.</summary>
public static class Ops
{
    public static readonly ulong[] Pow2 = BuildPow2();

    /// <summary>Index of the lowest set bit; 63 for an empty bitboard.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int FirstBit(ulong bitboard) => BitOperations.TrailingZeroCount(bitboard | 0x8000000000000000UL);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int PopFirstBit(ref ulong bitboard)
    {
        // The forced top bit makes an empty board give 63 instead of 64, so a loop has to test for
        // zero first.
        int index = BitOperations.TrailingZeroCount(bitboard | 0x8000000000000000UL);
        // Clears just the lowest set bit: binary 10100 becomes 10000, and zero stays zero.
        bitboard &= bitboard - 1;
        return index;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int NumberOfSetBits(ulong bitboard) => BitOperations.PopCount(bitboard);

    private static ulong[] BuildPow2()
    {
        var pow2 = new ulong[64];
        for (int i = 0; i < 64; i++)
            pow2[i] = 1UL << i;
        return pow2;
    }
}
