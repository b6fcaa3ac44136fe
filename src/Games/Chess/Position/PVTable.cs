namespace Chess;

/// <summary>Best moves found by the search, by position key.</summary>
public sealed class PVTable
{
    public PVEntry[] data = [];
    public int numEntries;
}
