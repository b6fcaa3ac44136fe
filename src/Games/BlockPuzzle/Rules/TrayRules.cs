using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>The tray of three: slot positions, the random template, and the refill after a placement.</summary>
public static class TrayRules
{
    public const int Slots = 3;

    /// <summary>The slot a newly made piece starts in, right of the three, before it slides into slot 2.</summary>
    public const int ArrivalSlot = 4;

    /// <summary>The x of slot i for pieces <paramref name="width"/> wide in the tray; one less on the 8 x 8 board.</summary>
    public static float SlotX(float width, int slot, int boardSize) =>
        width * slot + width * 0.5f - 0.5f - (boardSize == 8 ? 1 : 0);

    /// <summary>A template index below <paramref name="count"/>, uniformly.</summary>
    public static int DrawTemplate(RandomSource random, int count) => (int)random.Range(0f, count - 0.000001f);

    /// <summary>
    /// After the piece of <paramref name="placed"/> left, the later pieces move one slot left in order and
    /// the last slot is emptied for the newcomer. Returns the slots that took another piece, in order.
    /// </summary>
    public static List<int> ShiftLeft<T>(T?[] slots, int placed) where T : class
    {
        var moved = new List<int>();
        for (var k = placed; k < slots.Length - 1; k++)
        {
            slots[k] = slots[k + 1];
            slots[k + 1] = null;
            moved.Add(k);
        }
        return moved;
    }
}
