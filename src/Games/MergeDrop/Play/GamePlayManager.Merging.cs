/*
 * Carries the board from a finished flight back to rest. The end of a tile's flight starts
 * SetNewTile_NumberAfterMerged, which doubles the destination, lets it drop, starts Settle for the
 * cell the flown tile left, and looks for the next merge. Settle moves the tiles around an emptied
 * cell and starts again from the cells it vacates, so several routines can be at work on the board
 * at once. A tile's parent is its logical cell and changes before the slide is drawn. Tiles can
 * disappear during a wait, hence the Gone tests after the waits.
 */
using System.Collections;
using Platform;

/// <summary>The merge routine and the two settling routines, run side by side through their waits.</summary>
internal sealed partial class GamePlayManager
{
    public const float MergeMoveWait = 0.03f, MergeSettleWait = 0.05f, MergeChainWait = 0.04f;
    public const float SettleFirstWait = 0.01f, SettleMoveWait = 0.03f, SettleNextWait = 0.07f;
    public const float RemovalFirstWait = 0.02f, RemovalNextWait = 0.05f;

    /// <summary><paramref name="MergedTile"/> has flown into <paramref name="DestinationCardObj"/>: the destination doubles and the board settles.</summary>
    public IEnumerator SetNewTile_NumberAfterMerged(TileScripts DestinationCardObj, TileScripts MergedTile)
    {
        var d = DestinationCardObj;
        var m = MergedTile;
        if (!d.IsAlive || !m.IsAlive || !d.SceneObject.IsAlive || !m.SceneObject.IsAlive) yield break;
        // Must be read before the reparenting: afterwards m.Cell would give the destination's
        // cell, and settling would start from the wrong place.
        var emptied = m.Cell;
        if (emptied is not null && d.Cell is { } destinationCell) m.Transform.SetParent(destinationCell.Transform);
        var number = 2 * d.TileNumber;
        SceneObject.Destroy(m.SceneObject);
        d.Show(number, initializerScripts?.GetTileColorAtNumberWise(number));
        BestBlock(number);

        if (d.Cell?.GetMyLastBottomEptyTile() is { } target)
        {
            d.Transform.SetParent(target.Transform);
            yield return new WaitForSeconds(MergeMoveWait);
            if (Gone(d)) yield break;
            // Uses the slide without a merge check at its end, because this routine makes that
            // check itself below.
            d.MoveToNextGridPos();
        }
        // The landed cell goes along so that settling leaves d alone; this routine is still moving
        // and checking it.
        if (emptied is not null && d.Cell is { } landed) StartRoutine(RecusiveGird(emptied, landed));
        yield return new WaitForSeconds(MergeSettleWait);
        if (Gone(d) || d.Cell is not { } cell) yield break;
        if (cell.CheckAroundNeighbout_ToGetFatchedCard())
        {
            yield return new WaitForSeconds(MergeChainWait);
            if (Gone(d)) yield break;
        }
        else GameOverChecked();
        d.MoveToNextGridPos();
    }

    /// <summary>After a merge emptied <paramref name="Obj"/>: the tiles around it settle, each landing with a merge check.</summary>
    public IEnumerator RecusiveGird(GridTileScripts Obj, GridTileScripts? Bbj) =>
        Settle(Obj, Bbj, SettleFirstWait, SettleNextWait, RecusiveGird);

    /// <summary>After a bomb or hammer emptied <paramref name="Obj"/>: the same settling with its own waits and no skipped cell.</summary>
    public IEnumerator RecusiveGirdAround(GridTileScripts Obj) =>
        Settle(Obj, null, RemovalFirstWait, RemovalNextWait, (next, _) => RecusiveGirdAround(next));

    private IEnumerator Settle(GridTileScripts emptied, GridTileScripts? destination, float firstWait, float nextWait,
        Func<GridTileScripts, GridTileScripts?, IEnumerator> again)
    {
        yield return new WaitForSeconds(firstWait);
        if (!emptied.IsAlive) yield break;
        var around = emptied.ListGridTileAround();
        if (around.Count == 0) yield break;
        var skipped = destination is not null && around.Contains(destination) ? destination : null;
        foreach (var cell in around)
        {
            // Tile and target are looked up on each pass, not before the loop, because other
            // routines may change the board during the waits. A cell passed over here costs no
            // time; a moved tile takes 0.03 + 0.07 = 0.1 s after a merge.
            if (cell == skipped || cell.Tile is not { } tile || cell.GetMyLastBottomEptyTile() is not { } target) continue;
            tile.Transform.SetParent(target.Transform);
            yield return new WaitForSeconds(SettleMoveWait);
            if (Gone(tile)) continue;
            tile.MoveToNextGridPost();
            yield return new WaitForSeconds(nextWait);
            if (cell.ListGridTileAround().Count > 0) StartRoutine(again(cell, skipped));
        }
    }

    private static bool Gone(TileScripts tile) => !tile.IsAlive || !tile.SceneObject.IsAlive;
}
