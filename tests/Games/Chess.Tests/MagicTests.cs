/*
 * Proves the table lookups in MoveGen against the ray walks in Magics, which work out the attacked
 * squares without the tables. AssertAllSubsets takes one square and its mask, builds each set of
 * blockers inside the mask and compares both answers.
 */
using Chess;

namespace Games.Tests.Chess;

public class MagicTests
{
    [Fact]
    public void LookupsEqualTheSlowRayWalkForEverySquareAndEveryMaskSubset()
    {
        for (int sq = 0; sq < 64; sq++)
        {
            AssertAllSubsets(sq, Magics.OccupancyMaskRook[sq], MoveGen.RookAttack, Magics.RookAttack);
            AssertAllSubsets(sq, Magics.OccupancyMaskBishop[sq], MoveGen.BishopAttack, Magics.Bishopattack);
        }
    }

    [Fact]
    public void MasksLeaveOutTheEdgeAndTheShiftsFollowThem()
    {
        // Each shift is 64 minus the mask's bit count: a rook on A8 has 6 + 6 = 12 relevant
        // squares, giving 52, and a bishop on H1 has 6, giving 58.
        Assert.Equal(52, Magics.MagicNumberShiftsRook[(int)Squares.A8]);
        Assert.Equal(58, Magics.MagicNumberShiftsBishop[(int)Squares.H1]);
        Assert.Equal(0x1080001040008021UL, Magics.MagicNumberRook[0]);
        Assert.Equal(0x1040210544028380UL, Magics.MagicNumberBishop[0]);
        ulong edges = 0xFF000000000000FFUL | 0x8181818181818181UL;
        Assert.Equal(0UL, Magics.OccupancyMaskRook[(int)Squares.D4] & edges);
        // From D4 that is D2, D3, D5, D6, D7 on the file and B4, C4, E4, F4, G4 on the rank.
        Assert.Equal(10, Ops.NumberOfSetBits(Magics.OccupancyMaskRook[(int)Squares.D4]));
    }

    private static void AssertAllSubsets(int sq, ulong mask, Func<int, ulong, ulong> lookup, Func<int, ulong, ulong> walk)
    {
        int bits = Ops.NumberOfSetBits(mask);
        ulong outside = ~mask & ~(1UL << sq);
        // A mask of n bits has 2^n subsets, so a corner rook runs 4096 rounds.
        for (int index = 0; index < 1 << bits; index++)
        {
            ulong blockers = Magics.IndexToBitboard(index, bits, mask);
            ulong expected = walk(sq, blockers);
            Assert.Equal(expected, lookup(sq, blockers));
            // Pieces outside the mask never change the answer.
            Assert.Equal(expected, lookup(sq, blockers | (outside & 0x5A5A5A5A5A5A5A5AUL)));
        }
    }
}
