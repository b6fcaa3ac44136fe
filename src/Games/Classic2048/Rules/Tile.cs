namespace Mini_2048;

/// <summary>
/// A numbered tile. It owns its cell both ways; while it merges away it has none. <see cref="locked"/> marks a
/// tile made by a merge in the current move, so it takes no second merge before the move's pause ends.
/// </summary>
public sealed class Tile(ITileView? view = null)
{
    public TileState state { get; private set; } = null!;
    public TileCell? cell { get; private set; }
    public bool locked { get; set; }
    public ITileView? View { get; } = view;

    public void SetState(TileState newState)
    {
        state = newState;
        View?.Show(newState);
    }

    public void Spawn(TileCell target)
    {
        TakeCell(target);
        View?.PlaceAt(target);
    }

    public void MoveTo(TileCell target)
    {
        TakeCell(target);
        View?.GlideTo(target, vanish: false);
    }

    public void Merge(TileCell target)
    {
        if (cell is not null) cell.tile = null;
        cell = null;
        if (target.tile is { } into) into.locked = true;
        View?.GlideTo(target, vanish: true);
    }

    public void Destroy() => View?.Remove();

    private void TakeCell(TileCell target)
    {
        if (cell is not null) cell.tile = null;
        cell = target;
        target.tile = this;
    }
}
