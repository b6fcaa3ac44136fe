namespace Pelmora;

/// <summary>The tray's rules on the faces of its tiles, in slot order: where a tile goes and when three clear.</summary>
public static class TrayRules
{
    public const int Slots = 7;

    /// <summary>One past the last tile with that face, or the tray's count when none has it.</summary>
    public static int ValidPosition(IReadOnlyList<string> tray, string face)
    {
        for (var i = tray.Count - 1; i >= 0; i--)
        {
            if (tray[i] == face) return i + 1;
        }
        return tray.Count;
    }

    /// <summary>The slot where the third tile of that face stands, walking from slot 0; -1 when there are fewer than three.</summary>
    public static int TripleEnd(IReadOnlyList<string> tray, string face)
    {
        var count = 0;
        for (var k = 0; k < tray.Count; k++)
        {
            if (tray[k] == face && ++count == 3) return k;
        }
        return -1;
    }

    /// <summary>The face of the first two equal tiles, scanning each slot against the slots after it; null when all differ.</summary>
    public static string? FirstPair(IReadOnlyList<string> tray)
    {
        for (var i = 0; i < tray.Count; i++)
        {
            for (var j = i + 1; j < tray.Count; j++)
            {
                if (tray[i] == tray[j]) return tray[i];
            }
        }
        return null;
    }
}
