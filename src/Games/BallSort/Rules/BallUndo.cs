namespace BallSort;

/// <summary>One move of the history: the balls that moved, in the order they moved, and the tube they left.</summary>
public sealed record BallUndo(IReadOnlyList<SortBall> Balls, SortTube From, SortTube To);
