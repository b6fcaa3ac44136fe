namespace Mini_2048;

/// <summary>
/// The rules of the board: tiles slide as far as they can, equal tiles merge once per move, every move that
/// changed the board is followed (after its pause) by a new tile of the lowest value, and the game ends when the
/// grid is full with no equal neighbours. The scene's board drives it from swipes and runs the pause.
/// </summary>
public sealed class TileBoard(TileGrid grid, IReadOnlyList<TileState> tileStates, ITileBoardOwner gameManager, Func<Tile>? tileTemplate = null)
{
    public ITileBoardOwner gameManager { get; } = gameManager;
    public IReadOnlyList<TileState> tileStates { get; } = tileStates;
    public TileGrid grid { get; } = grid;
    public List<Tile> tiles { get; } = new(16);

    private readonly Func<Tile> tileTemplate = tileTemplate ?? (() => new Tile());

    public void ClearBoard()
    {
        foreach (var cell in grid.cells) cell.tile = null;
        foreach (var tile in tiles) tile.Destroy();
        tiles.Clear();
    }

    /// <summary>A tile of the lowest value in a random empty cell; nothing on a full grid.</summary>
    public void CreateTile()
    {
        if (grid.GetRandomEmptyCell() is { } cell) PlaceTile(cell, tileStates[0]);
    }

    /// <summary>A new tile of <paramref name="state"/> standing in <paramref name="cell"/>.</summary>
    public Tile PlaceTile(TileCell cell, TileState state)
    {
        var tile = tileTemplate();
        tile.SetState(state);
        tile.Spawn(cell);
        tiles.Add(tile);
        return tile;
    }

    /// <summary>The move a swipe in <paramref name="direction"/> makes, with the start values that visit the lines nearest the edge first.</summary>
    public bool Move(Direction direction)
    {
        if (direction == Direction.Left) return Move(direction, 1, 1, 0, 1);
        if (direction == Direction.Right) return Move(direction, grid.width - 2, -1, 0, 1);
        if (direction == Direction.Down) return Move(direction, 0, 1, grid.height - 2, -1);
        return Move(direction, 0, 1, 1, 1);
    }

    /// <summary>Every tile, columns outside and rows inside, slides or merges; true when any did.</summary>
    public bool Move(Direction direction, int startX, int incrementX, int startY, int incrementY)
    {
        var changed = false;
        for (var x = startX; x >= 0 && x < grid.width; x += incrementX)
            for (var y = startY; y >= 0 && y < grid.height; y += incrementY)
                if (grid.GetCell(x, y) is { tile: { } tile })
                    changed |= MoveTile(tile, direction);
        return changed;
    }

    public bool MoveTile(Tile tile, Direction direction)
    {
        TileCell? target = null;
        var next = grid.GetAdjacentCell(tile.cell!, direction);
        while (next is not null)
        {
            if (next.tile is { } other)
            {
                if (CanMerge(tile, other))
                {
                    MergeTiles(tile, other);
                    return true;
                }
                break;
            }
            target = next;
            next = grid.GetAdjacentCell(next, direction);
        }
        if (target is null) return false;
        tile.MoveTo(target);
        return true;
    }

    public static bool CanMerge(Tile a, Tile b) => ReferenceEquals(a.state, b.state) && !b.locked;

    /// <summary>a goes into b; b takes the next state at once (the highest stays the highest) and its number scores.</summary>
    public void MergeTiles(Tile a, Tile b)
    {
        tiles.Remove(a);
        a.Merge(b.cell!);
        var next = tileStates[Math.Clamp(IndexOf(b.state) + 1, 0, tileStates.Count - 1)];
        b.SetState(next);
        gameManager.IncreaseScore(next.number);
    }

    public int IndexOf(TileState state)
    {
        for (var i = 0; i < tileStates.Count; i++)
            if (ReferenceEquals(tileStates[i], state)) return i;
        return -1;
    }

    /// <summary>The end of a move's pause: tiles unlock, a new tile comes, and a stuck board ends the game.</summary>
    public void EndMove()
    {
        foreach (var tile in tiles) tile.locked = false;
        if (tiles.Count != grid.size) CreateTile();
        if (CheckForGameOver()) gameManager.GameOver();
    }

    public bool CheckForGameOver()
    {
        if (tiles.Count != grid.size) return false;
        foreach (var tile in tiles)
            foreach (var direction in Neighbours)
                if (grid.GetAdjacentCell(tile.cell!, direction) is { tile: { } neighbour } && CanMerge(tile, neighbour))
                    return false;
        return true;
    }

    private static readonly Direction[] Neighbours = [Direction.Up, Direction.Down, Direction.Left, Direction.Right];
}
