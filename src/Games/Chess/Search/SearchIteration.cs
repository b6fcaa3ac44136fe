namespace Chess;

/// <summary>What one completed depth of the iterative deepening found, and what it cost.</summary>
public readonly record struct SearchIteration(int Depth, int Score, int BestMove, long Nodes, TimeSpan Elapsed);
