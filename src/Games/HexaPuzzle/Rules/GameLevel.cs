namespace GameAdd_HexaPuzzle;

/// <summary>A level as it is packaged: the board text and the pieces text.</summary>
public sealed class GameLevel
{
    public string positions = "";
    public string pieces = "";
}
