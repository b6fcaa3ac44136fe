using System.Runtime.CompilerServices;

namespace Chess;

public sealed partial class Board
{
    /// <summary>
    /// Sizes the table; its entries (2 MB) are made when it is first cleared or written, which the search does on its
    /// own thread, so a new game or a search's copy of the position costs the main thread no such allocation.
    /// </summary>
    public void InitPVTable(float TableSizeInMB)
    {
        PvTable.numEntries = (int)(TableSizeInMB * 1024 * 1024 / Unsafe.SizeOf<PVEntry>());
        PvTable.data = [];
    }

    public void ClearPVTable()
    {
        if (!MakePVEntries())
            Array.Clear(PvTable.data);
    }

    public void StorePVMove(int move)
    {
        MakePVEntries();
        int index = PVIndex();
        if (index >= 0)
        {
            PvTable.data[index].move = move;
            PvTable.data[index].hash = Position;
        }
    }

    /// <summary>Makes the table's entries, empty, unless they are made; true when it made them.</summary>
    private bool MakePVEntries()
    {
        int size = Math.Max(PvTable.numEntries, 0);
        if (PvTable.data.Length == size)
            return false;
        PvTable.data = new PVEntry[size];
        return true;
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
