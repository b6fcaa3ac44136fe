using Chess;

namespace ChessMagics;

/// <summary>Searches sparse random multipliers that map every blocker subset of a mask to a slot without a harmful collision.</summary>
public sealed class MagicFinder(ulong seed)
{
    private ulong state = seed;

    /// <summary>Uses the preferred multiplier when it works, else draws candidates until one does.</summary>
    public ulong Find(int square, ulong mask, Func<int, ulong, ulong> walker, ulong preferred)
    {
        int bits = Ops.NumberOfSetBits(mask);
        int count = 1 << bits;
        var blockers = new ulong[count];
        var attacks = new ulong[count];
        for (int i = 0; i < count; i++)
        {
            blockers[i] = Magics.IndexToBitboard(i, bits, mask);
            attacks[i] = walker(square, blockers[i]);
        }
        var slots = new ulong[count];
        var used = new int[count];
        int attempt = 0;
        if (preferred != 0 && Works(preferred, bits, blockers, attacks, slots, used, ++attempt))
            return preferred;
        while (true)
        {
            ulong candidate = Next() & Next() & Next();
            if (Ops.NumberOfSetBits((mask * candidate) & 0xFF00000000000000UL) < 6)
                continue;
            if (Works(candidate, bits, blockers, attacks, slots, used, ++attempt))
                return candidate;
        }
    }

    private static bool Works(ulong magic, int bits, ulong[] blockers, ulong[] attacks, ulong[] slots, int[] used, int attempt)
    {
        for (int i = 0; i < blockers.Length; i++)
        {
            int slot = (int)((blockers[i] * magic) >> (64 - bits));
            if (used[slot] != attempt)
            {
                used[slot] = attempt;
                slots[slot] = attacks[i];
            }
            else if (slots[slot] != attacks[i])
                return false;
        }
        return true;
    }

    private ulong Next()
    {
        // splitmix64: a fixed seed gives the same multipliers on every run.
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
