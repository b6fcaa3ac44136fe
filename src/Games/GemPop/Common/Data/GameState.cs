namespace Brisvane.Game.Common;

/// <summary>What a level's goals are measured on: the score and the tiles removed so far, by kind.</summary>
public sealed class GameState
{
    public int score;
    public readonly Dictionary<BlockType, int> collectedBlocks = [];
    public readonly Dictionary<BlockerType, int> collectedBlockers = [];

    public GameState() => Reset();

    public void Reset()
    {
        score = 0;
        collectedBlocks.Clear();
        foreach (var type in Enum.GetValues<BlockType>()) collectedBlocks[type] = 0;
        collectedBlockers.Clear();
        foreach (var type in Enum.GetValues<BlockerType>()) collectedBlockers[type] = 0;
    }
}
