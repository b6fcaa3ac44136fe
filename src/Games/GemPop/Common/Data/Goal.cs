/*
 * Tests a level's win conditions against the running GameState; nothing is stored in a goal, so it
 * can be asked again after every change.
 */
namespace Brisvane.Game.Common;

/// <summary>One condition of a level's win; all of a level's goals must be complete.</summary>
public abstract class Goal
{
    public abstract bool IsComplete(GameState state);
}

public sealed class ReachScoreGoal : Goal
{
    public int score;

    public override bool IsComplete(GameState state) => state.score >= score;
}

public sealed class CollectBlockGoal : Goal
{
    public BlockType blockType;
    public int amount;

    /// <summary>
    /// The lookup needs a key for this type; GameState.Reset enters every BlockType at 0.
    /// </summary>
    public override bool IsComplete(GameState state) => state.collectedBlocks[blockType] >= amount;
}

public sealed class CollectBlockerGoal : Goal
{
    public BlockerType blockerType;
    public int amount;

    public override bool IsComplete(GameState state) => state.collectedBlockers[blockerType] >= amount;
}
