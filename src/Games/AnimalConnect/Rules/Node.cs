namespace Mini_AnimalConnect;

/// <summary>One partial path of the joining search: its end cell, turns so far, step letters and cells from the start.</summary>
internal sealed class Node(int row, int column, int change, string moves, List<Position> positions, bool isStartNode)
{
    public int row = row;
    public int column = column;
    public int change = change;
    public string moves = moves;
    public List<Position> positions = positions;
    public bool isStartNode = isStartNode;
}
