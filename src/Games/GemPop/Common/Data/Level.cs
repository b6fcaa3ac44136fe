namespace Brisvane.Game.Common;

/// <summary>One level file: the board row by row from the top, the limit, the goals and the colours drawn.</summary>
public sealed class Level
{
    public int id;
    public int width;
    public int height;
    /// <summary>Entry of column c, row r (row 0 at the top) at c + r × width.</summary>
    public List<LevelTile> tiles = [];
    public LimitType limitType;
    public int limit;
    /// <summary>Moves or seconds taken by a tap on a tile without a same-kind neighbour; 0 or less: none.</summary>
    public int penalty;
    public List<Goal> goals = [];
    public List<ColorBlockType> availableColors = [];
    public int score1;
    public int score2;
    public int score3;
    public bool awardBoostersWithRemainingMoves;
    public BoosterType awardedBoosterType;
    /// <summary>Percent chance that a refill is a Collectable while Collectables are still owed.</summary>
    public int collectableChance;
    public Dictionary<BoosterType, bool> availableBoosters = [];
}
