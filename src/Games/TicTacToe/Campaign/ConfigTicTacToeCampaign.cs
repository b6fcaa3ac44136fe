namespace GameAdd_TicTacToe;

/// <summary>One campaign level as read from its file; the keys are the field names (methods, not properties, so only fields are keys).</summary>
public sealed class ConfigTicTacToeCampaign
{
    /// <summary>typePlay of a level whose turns are timed.</summary>
    public const int TimedPlay = 2;

    public int numberLevel;

    /// <summary>"Line_3" to "Line_6"; any other text plays on the 3x3 board.</summary>
    public string? typeBoard;

    /// <summary>2: timed turns; 3 and 5 only choose the list icon; anything else: normal.</summary>
    public int typePlay;

    /// <summary>The computer's difficulty (0 easy, 1 medium, 2 or more hard).</summary>
    public int typeAi;

    /// <summary>Read and kept, not used by play.</summary>
    public List<PointInBoardTicTacToe>? lockPoint = [];

    /// <summary>Cells filled before the first move, drawn as X (the computer's mark).</summary>
    public List<PointInBoardTicTacToe>? xpoint = [];

    /// <summary>Cells filled before the first move, drawn as O (the player's mark).</summary>
    public List<PointInBoardTicTacToe>? ypoint = [];

    public TypeBoard GetTypeBoard() => TypeBoardTable.Parse(typeBoard);

    public bool IsTimed() => typePlay == TimedPlay;

    /// <summary>The X cells, then the O cells, in file order; missing lists are empty.</summary>
    public IEnumerable<PointInBoardTicTacToe> FixedPoints() => (xpoint ?? []).Concat(ypoint ?? []);
}
