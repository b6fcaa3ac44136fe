/*
 * Pairs a move with a 64-bit hash; move 0 means none.
 */
namespace Chess;

public struct PVEntry
{
    public int move;
    public long hash;
}
