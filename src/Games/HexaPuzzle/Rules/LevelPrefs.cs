namespace GameAdd_HexaPuzzle;

/// <summary>The pieces a player has on the board of one level, kept between visits.</summary>
public sealed class LevelPrefs
{
    public List<PiecePrefs> piecesPrefs = [];
}

/// <summary>One placed piece: its id and the slot under its anchor cell, as "x,y".</summary>
public sealed class PiecePrefs
{
    public int id;
    public string boardPosition = "";
}
