namespace BallSort;

/// <summary>One ball of the board: its colour (1..11) and whether its cover still hides it. A cover never comes back.</summary>
public sealed class SortBall(int color, bool covered)
{
    public int Color { get; } = color;
    public bool Covered { get; private set; } = covered;
    /// <summary>Only an uncovered ball can be part of a move or count towards a full tube.</summary>
    public bool CanMove => !Covered;

    public void Uncover() => Covered = false;
}
