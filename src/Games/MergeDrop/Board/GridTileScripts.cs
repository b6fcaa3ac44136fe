using Platform;

/// <summary>
/// One cell of the merge grid: holds at most one resting tile as its child, knows its four neighbours and
/// turns a tap on its hit area into a drop or a skill through the controller.
/// </summary>
internal class GridTileScripts : Component, IPointerClickHandler
{
    /// <summary>Neighbour references are resolved this long after the grid is built, once every cell exists.</summary>
    public const float NeighbourDelay = 0.1f;
    /// <summary>A settling tile walks at most this many cells.</summary>
    public const int SettleRun = 6;

    public int left = MergeGridNeighbours.None, right = MergeGridNeighbours.None, up = MergeGridNeighbours.None, bottom = MergeGridNeighbours.None;
    public GridTileScripts? leftNeighbour, rightNeighbour, topNeighbour, bottomNeighbour;
    public PointerArea? hitArea;

    public void FindNeihbourForMe(int countNumberOfBlock, int numOfRows, int numOfCols)
    {
        var found = MergeGridNeighbours.Of(countNumberOfBlock, numOfRows, numOfCols);
        (left, right, bottom, up) = (found.Left, found.Right, found.Bottom, found.Up);
        Invoke(ResolveNeighbours, NeighbourDelay);
    }

    private void ResolveNeighbours()
    {
        leftNeighbour = Sibling(left);
        rightNeighbour = Sibling(right);
        bottomNeighbour = Sibling(bottom);
        topNeighbour = Sibling(up);
    }

    private GridTileScripts? Sibling(int index) =>
        index < 0 || Transform.Parent is not { } grid || index >= grid.ChildCount ? null : grid.GetChild(index).GetComponent<GridTileScripts>();

    /// <summary>The tile resting here (the first child), or none.</summary>
    public TileScripts? Tile => Transform.ChildCount == 0 ? null : Transform.GetChild(0).GetComponent<TileScripts>();

    public static bool IsChildFound(GridTileScripts cell) => cell.Transform.ChildCount > 0;

    public bool IsTileNumberSame(GridTileScripts cell) =>
        Tile is { } mine && cell.Tile is { } theirs && mine.TileNumber == theirs.TileNumber;

    public bool IsFound_Bottom => Same(bottomNeighbour);
    public bool IsFound_Top => Same(topNeighbour);
    public bool IsFound_Left => Same(leftNeighbour);
    public bool IsFound_Right => Same(rightNeighbour);

    private bool Same(GridTileScripts? neighbour) => neighbour is not null && IsChildFound(neighbour) && IsTileNumberSame(neighbour);

    /// <summary>Where a tile coming to rest from here ends: the far end of the empty run above, at most six cells on.</summary>
    public GridTileScripts? GetMyLastBottomEptyTile()
    {
        if (topNeighbour is null || IsChildFound(topNeighbour)) return IsChildFound(this) ? null : this;
        var result = topNeighbour;
        for (var taken = 1; taken < SettleRun && result.topNeighbour is { } next && !IsChildFound(next); taken++) result = next;
        return result;
    }

    /// <summary>The cell a tap here aims at: this one when empty, else the first empty cell further up the column.</summary>
    public virtual GridTileScripts? CheckTopClickCollum()
    {
        if (!IsChildFound(this)) return this;
        if (topNeighbour is null) return null;
        return IsChildFound(topNeighbour) ? topNeighbour.CheckTopClickCollum() : topNeighbour;
    }

    /// <summary>The neighbours that hold a tile, in the order bottom, left, right, top.</summary>
    public List<GridTileScripts> ListGridTileAround()
    {
        var around = new List<GridTileScripts>(4);
        foreach (var cell in new[] { bottomNeighbour, leftNeighbour, rightNeighbour, topNeighbour })
            if (cell is not null && IsChildFound(cell)) around.Add(cell);
        return around;
    }

    /// <summary>
    /// Starts a flight for every equal neighbour: this tile into the bottom one, or the top, left and right ones
    /// into this tile. True when any neighbour was equal.
    /// </summary>
    public bool CheckAroundNeighbout_ToGetFatchedCard()
    {
        bool right = IsFound_Right, left = IsFound_Left, bottom = IsFound_Bottom, top = IsFound_Top;
        if (Tile is not { } mine) return false;
        if (bottom) mine.FlyInto(bottomNeighbour!.Tile!);
        if (top) topNeighbour!.Tile!.FlyInto(mine);
        if (left) leftNeighbour!.Tile!.FlyInto(mine);
        if (right) rightNeighbour!.Tile!.FlyInto(mine);
        return right || left || bottom || top;
    }

    /// <summary>Moves the holder's current tile under this cell's settle target and sends it there.</summary>
    public void ClickCollum()
    {
        if (GamePlayManager.GM_Instance is not { } game || game.GetTopActiveTile() is not { } tile) return;
        if (GetMyLastBottomEptyTile() is not { } target) return;
        tile.Transform.SetParent(target.Transform);
        tile.MoveToNextGridPost();
        game.SpawnNextTileSoon();
    }

    public void OnPointerClick(PointerEventData eventData) => GamePlayManager.GM_Instance?.TapCell(this);
}
