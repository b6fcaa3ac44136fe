namespace Chess;

/// <summary>Most valuable victim, least valuable attacker: the capture ordering table.</summary>
public static class MvvLva
{
    public static readonly int[] VictimScore = [0, 100, 200, 300, 400, 500, 600, 100, 200, 300, 400, 500, 600];

    /// <summary>Rows by victim code (0 to 13, row 13 empty), columns by attacker code: index victim * 13 + attacker.</summary>
    public static readonly int[] Table = BuildTable();

    /// <summary>The table is built once; it never changes.</summary>
    public static void Init() { }

    public static int Score(int victim, int attacker) => Table[victim * Defs.PieceCodes + attacker];

    private static int[] BuildTable()
    {
        var table = new int[14 * Defs.PieceCodes];
        for (int victim = 0; victim < Defs.PieceCodes; victim++)
            for (int attacker = 0; attacker < Defs.PieceCodes; attacker++)
                table[victim * Defs.PieceCodes + attacker] = VictimScore[victim] + 6 - VictimScore[attacker] / 100;
        return table;
    }
}
