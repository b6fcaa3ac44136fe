/*
 * Answers which squares a piece attacks from a given square. Knights, kings and single pawns read
 * tables filled when the class initialises; rooks and bishops go through Lookup into the tables
 * that the static constructor of Magics builds. Row 0 is the eighth rank, so white pawns attack
 * towards lower square numbers. Results can include the mover's own pieces, which the generator
 * masks out.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Chess;

/// <summary>Fixed attack sets of knights, kings and single pawns, and the slider lookups.</summary>
public static partial class MoveGen
{
    public const ulong FileA = 0x0101010101010101UL;
    public const ulong FileH = 0x8080808080808080UL;

    public static readonly ulong[] KnightAttacksDatabase = BuildSteps([(-2, -1), (-2, 1), (-1, -2), (-1, 2), (1, -2), (1, 2), (2, -1), (2, 1)]);
    public static readonly ulong[] KingAttacksDatabase = BuildSteps([(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)]);

    /// <summary>Squares a single pawn attacks, index side * 64 + square (white 1, black 0).</summary>
    public static readonly ulong[] PawnAttacksDatabase = BuildPawn();

    /// <summary>
    /// The masks drop shifts that wrap round the board's side: a pawn on 55 (h2) shifted by 7 would
    /// hit 48 (a2), while one on 52 (e2) rightly gives 45 and 43.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong WhitePawnAttacks(ulong pawns) => ((pawns >> 7) & ~FileA) | ((pawns >> 9) & ~FileH);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong BlackPawnAttacks(ulong pawns) => ((pawns << 7) & ~FileH) | ((pawns << 9) & ~FileA);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong RookAttack(int square, ulong occupancy) =>
        Lookup(Magics.RookEntries, Magics.MagicMoveRook, square, occupancy);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong BishopAttack(int square, ulong occupancy) =>
        Lookup(Magics.BishopEntries, Magics.MagicMoveBishop, square, occupancy);

    /// <summary>One multiply and one shift; the tables were built with the same entries, so no index can leave them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Lookup(MagicEntry[] entries, ulong[] attacks, int square, ulong occupancy)
    {
        ref readonly MagicEntry entry = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(entries), square & 63);
        // A corner rook has 12 mask squares, so its shift is 52 and its slot lies 0 to 4095 past
        // its offset.
        int slot = entry.Offset + (int)(((occupancy & entry.Mask) * entry.Magic) >> entry.Shift);
        return Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(attacks), slot);
    }

    private static ulong[] BuildSteps((int Row, int File)[] steps)
    {
        var table = new ulong[64];
        for (int sq = 0; sq < 64; sq++)
        {
            foreach (var (dr, df) in steps)
            {
                // Row and file are tested apart so that no step wraps: a knight on 0 keeps just 10
                // and 17.
                int row = (sq >> 3) + dr, file = (sq & 7) + df;
                if (row is >= 0 and < 8 && file is >= 0 and < 8)
                    table[sq] |= 1UL << (row * 8 + file);
            }
        }
        return table;
    }

    private static ulong[] BuildPawn()
    {
        var table = new ulong[128];
        for (int sq = 0; sq < 64; sq++)
        {
            table[Defs.White * 64 + sq] = WhitePawnAttacks(1UL << sq);
            table[Defs.Black * 64 + sq] = BlackPawnAttacks(1UL << sq);
        }
        return table;
    }
}
