using System.Runtime.CompilerServices;

namespace Chess;

public sealed partial class Board
{
    public void InitPVTable(float TableSizeInMB)
    {
        PvTable.numEntries = (int)(TableSizeInMB * 1024 * 1024 / Unsafe.SizeOf<PVEntry>());
        PvTable.data = new PVEntry[Math.Max(PvTable.numEntries, 0)];
    }

    public void ClearPVTable() => Array.Clear(PvTable.data);

    public void StorePVMove(int move)
    {
        int index = PVIndex();
        if (index >= 0)
        {
            PvTable.data[index].move = move;
            PvTable.data[index].hash = Position;
        }
    }

    /// <summary>The stored move for this position, or 0.</summary>
    public int ProbePVTable()
    {
        int index = PVIndex();
        if (index < 0)
            return 0;
        ref PVEntry entry = ref PvTable.data[index];
        return entry.hash == Position ? entry.move : 0;
    }

    /// <summary>Follows the stored line from here, writing it to PvArray; returns its length.</summary>
    public int GetPVLine(int depth)
    {
        depth = Math.Min(depth, PvArray.Length);
        int count = 0;
        while (count < depth)
        {
            int move = ProbePVTable();
            if (move == 0 || !MoveExists(move))
                break;
            MakeMove(move);
            PvArray[count++] = move;
        }
        for (int i = 0; i < count; i++)
            UndoMove();
        return count;
    }

    private int PVIndex()
    {
        if (PvTable.numEntries <= 0)
            return -1;
        long index = Position % PvTable.numEntries;
        return index >= 0 && index < PvTable.data.Length ? (int)index : -1;
    }
}
