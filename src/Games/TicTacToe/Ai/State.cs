namespace GameAdd_TicTacToe;

/// <summary>A candidate cell and its heuristic value when it was picked; owns a copy of the cell.</summary>
public sealed class State
{
    public readonly Position p;
    public readonly int val;

    public State(Position p, int val)
    {
        this.p = new Position(p.x, p.y);
        this.val = val;
    }
}
