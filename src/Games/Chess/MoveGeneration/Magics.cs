namespace Chess;

/// <summary>Magic-bitboard attack tables of rooks and bishops.</summary>
public static class Magics
{
    public static readonly ulong[] OccupancyMaskRook = new ulong[64];
    public static readonly ulong[] OccupancyMaskBishop = new ulong[64];
    public static readonly int[] MagicNumberShiftsRook = new int[64];
    public static readonly int[] MagicNumberShiftsBishop = new int[64];
    public static readonly ulong[] MagicNumberRook = MagicNumbers.Rook;
    public static readonly ulong[] MagicNumberBishop = MagicNumbers.Bishop;

    /// <summary>Attack sets of every square's slots, one after the other; a square's slots start at its offset.</summary>
    public static readonly ulong[] MagicMoveRook;
    public static readonly ulong[] MagicMoveBishop;
    public static readonly int[] RookOffset = new int[64];
    public static readonly int[] BishopOffset = new int[64];

    /// <summary>Each square's mask, multiplier, shift and offset side by side, for the lookups.</summary>
    internal static readonly MagicEntry[] RookEntries = new MagicEntry[64];
    internal static readonly MagicEntry[] BishopEntries = new MagicEntry[64];

    static Magics()
    {
        int rookSlots = 0, bishopSlots = 0;
        for (int sq = 0; sq < 64; sq++)
        {
            OccupancyMaskRook[sq] = RookMask(sq);
            OccupancyMaskBishop[sq] = BishopMask(sq);
            MagicNumberShiftsRook[sq] = 64 - Ops.NumberOfSetBits(OccupancyMaskRook[sq]);
            MagicNumberShiftsBishop[sq] = 64 - Ops.NumberOfSetBits(OccupancyMaskBishop[sq]);
            RookOffset[sq] = rookSlots;
            BishopOffset[sq] = bishopSlots;
            rookSlots += 1 << (64 - MagicNumberShiftsRook[sq]);
            bishopSlots += 1 << (64 - MagicNumberShiftsBishop[sq]);
        }
        MagicMoveRook = new ulong[rookSlots];
        MagicMoveBishop = new ulong[bishopSlots];
        for (int sq = 0; sq < 64; sq++)
        {
            GenerateAttackDatabase(sq, MagicNumberRook[sq], MagicNumberBishop[sq],
                MagicMoveRook.AsSpan(RookOffset[sq], 1 << (64 - MagicNumberShiftsRook[sq])),
                MagicMoveBishop.AsSpan(BishopOffset[sq], 1 << (64 - MagicNumberShiftsBishop[sq])));
            RookEntries[sq] = new MagicEntry(OccupancyMaskRook[sq], MagicNumberRook[sq], MagicNumberShiftsRook[sq], RookOffset[sq]);
            BishopEntries[sq] = new MagicEntry(OccupancyMaskBishop[sq], MagicNumberBishop[sq], MagicNumberShiftsBishop[sq], BishopOffset[sq]);
        }
    }

    /// <summary>The tables are built once; they always come out the same.</summary>
    public static void Init() { }

    /// <summary>Fills a square's slots: every subset of its mask, multiplied by the magic and shifted, names the slot of its attack set.</summary>
    public static void GenerateAttackDatabase(int sq, ulong magicRook, ulong magicBishop, Span<ulong> rook, Span<ulong> bishop)
    {
        Fill(sq, OccupancyMaskRook[sq], magicRook, rook, RookAttack);
        Fill(sq, OccupancyMaskBishop[sq], magicBishop, bishop, Bishopattack);
    }

    /// <summary>The subset of mask m chosen by the bits of index, lowest mask square first.</summary>
    public static ulong IndexToBitboard(int index, int bits, ulong m)
    {
        ulong result = 0;
        for (int i = 0; i < bits; i++)
        {
            int square = Ops.PopFirstBit(ref m);
            if ((index & (1 << i)) != 0)
                result |= 1UL << square;
        }
        return result;
    }

    /// <summary>Slow rook attacks: each ray up to and including the first blocker.</summary>
    public static ulong RookAttack(int sq, ulong block) =>
        Ray(sq, 1, 0, block) | Ray(sq, -1, 0, block) | Ray(sq, 0, 1, block) | Ray(sq, 0, -1, block);

    /// <summary>Slow bishop attacks: each diagonal up to and including the first blocker.</summary>
    public static ulong Bishopattack(int sq, ulong block) =>
        Ray(sq, 1, 1, block) | Ray(sq, 1, -1, block) | Ray(sq, -1, 1, block) | Ray(sq, -1, -1, block);

    public static ulong RookMask(int sq) =>
        InnerRay(sq, 1, 0) | InnerRay(sq, -1, 0) | InnerRay(sq, 0, 1) | InnerRay(sq, 0, -1);

    public static ulong BishopMask(int sq) =>
        InnerRay(sq, 1, 1) | InnerRay(sq, 1, -1) | InnerRay(sq, -1, 1) | InnerRay(sq, -1, -1);

    private static void Fill(int sq, ulong mask, ulong magic, Span<ulong> slots, Func<int, ulong, ulong> walker)
    {
        int bits = Ops.NumberOfSetBits(mask);
        for (int index = 0; index < 1 << bits; index++)
        {
            ulong blockers = IndexToBitboard(index, bits, mask);
            slots[(int)((blockers * magic) >> (64 - bits))] = walker(sq, blockers);
        }
    }

    private static ulong Ray(int sq, int rowStep, int fileStep, ulong block)
    {
        ulong attacks = 0;
        int row = (sq >> 3) + rowStep, file = (sq & 7) + fileStep;
        while (row is >= 0 and < 8 && file is >= 0 and < 8)
        {
            ulong bit = 1UL << (row * 8 + file);
            attacks |= bit;
            if ((block & bit) != 0)
                break;
            row += rowStep;
            file += fileStep;
        }
        return attacks;
    }

    /// <summary>A ray without its last square at the board's edge: what can block it.</summary>
    private static ulong InnerRay(int sq, int rowStep, int fileStep)
    {
        ulong squares = 0;
        int row = (sq >> 3) + rowStep, file = (sq & 7) + fileStep;
        while (row + rowStep is >= 0 and < 8 && file + fileStep is >= 0 and < 8)
        {
            squares |= 1UL << (row * 8 + file);
            row += rowStep;
            file += fileStep;
        }
        return squares;
    }
}
