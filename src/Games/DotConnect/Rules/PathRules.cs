/*
 * Turns presses, hovers and releases on cells into changes of the shared GameData, and reports
 * each visible change to the IDotView. A press picks a colour and sets isHolding, hovers then act
 * relative to the last cell taken, and a release ends the drag. Cells are addressed as x + y *
 * side, so (2, 1) on a side of 5 is 7. ColorData and paths must agree: a cell carries a colour
 * exactly while it is in that colour's list, and the loops that free cells back to a given one
 * rely on this.
 */
namespace GameAdd_DotConnect;

/// <summary>
/// The drawing rules over <see cref="GameData"/>: a press on a dot or a path cell starts drawing, moving over
/// cells extends, pulls back or cuts paths, and the level is won once every pair is joined.
/// </summary>
public sealed class PathRules(GameData data, IDotView view)
{
    private int n => GameData.bsize;

    public void OnPress(int tx, int ty)
    {
        if (data.isWin || data.isHolding) return;
        var id = tx + ty * n;
        var dot = data.DotColorData[id];
        var path = data.ColorData[id];
        if (dot != 0)
        {
            // Pressing either dot of a pair discards the whole path and starts a new one from that
            // dot.
            clearOldPath(dot);
            data.pickColor = dot;
            data.ColorData[id] = dot;
            data.paths[dot] = [];
            addPath(dot, id);
        }
        else if (path != 0)
        {
            data.pickColor = path;
            // A pressed path cell becomes the new end: with cells 3, 4, 5, 6 and a press on 4,
            // first 6 and then 5 are freed.
            data.linkedLines[path] = 0;
            var freed = false;
            while (data.paths[path][^1] != id)
            {
                FreeLast(path);
                freed = true;
            }
            if (freed) view.TryStepSound(id);
        }
        else return;
        data.isHolding = true;
        (data.lasttx, data.lastty) = (tx, ty);
        checkWin();
    }

    public void OnRelease()
    {
        if (!data.isWin) data.isHolding = false;
    }

    public void OnHover(int tx, int ty)
    {
        if (data.isWin || !data.isHolding) return;
        // Colour 0 means the pair was just joined; the rest of this drag draws nothing until a new
        // press picks a colour.
        if (data.pickColor == 0)
        {
            checkWin();
            return;
        }
        var id = tx + ty * n;
        var dot = data.DotColorData[id];
        var path = data.ColorData[id];
        var pick = data.pickColor;
        var adjacent = Adjacent(tx, ty);
        // Extends onto an empty cell or the pair's other dot. The dot the path started from is
        // excluded, so returning to it pulls the path back below. Dots of other colours match no
        // branch that changes anything, so they block the path.
        if ((dot == 0 && path == 0) || (dot == pick && data.paths[pick].FirstOrDefault(-1) != id))
        {
            if (adjacent) addColor(tx, ty);
        }
        else if (path != 0 && adjacent)
        {
            if (path == pick)
            {
                while (data.paths[pick][^1] != id) FreeLast(pick);
                (data.lasttx, data.lastty) = (tx, ty);
            }
            else if (dot == 0)
            {
                // Cut the other path before this cell; the drawn path takes the cell on the next frame.
                while (data.paths[path].Contains(id)) FreeLast(path);
            }
        }
        checkWin();
    }

    /// <summary>
    /// True only for the four direct neighbours of the last cell; diagonals, jumps and the cell
    /// itself give false.
    /// </summary>
    private bool Adjacent(int x, int y) =>
        (Math.Abs(x - data.lasttx) == 1 && y == data.lastty) || (Math.Abs(y - data.lastty) == 1 && x == data.lasttx);

    public void addPath(int colorId, int placeId)
    {
        view.TryStepSound(placeId);
        var path = data.paths[colorId];
        path.Add(placeId);
        view.PaintSquare(placeId, colorId);
        // The link is painted on the earlier cell, pointing at the new one, so the first cell of a
        // path has none to paint.
        if (path.Count >= 2) view.PaintSegment(path[^2], placeId, colorId);
    }

    public void removePath(int colorId, int index)
    {
        var path = data.paths[colorId];
        view.ClearSegments(path[index]);
        path.RemoveAt(index);
        // The link to the removed cell was painted on its predecessor, so that cell is cleared
        // too. The link leading into the predecessor belongs to the cell before it and stays.
        if (index > 0) view.ClearSegments(path[index - 1]);
        data.linkedLines[colorId] = 0;
    }

    private void FreeLast(int colorId)
    {
        var path = data.paths[colorId];
        var cell = path[^1];
        view.PaintSquare(cell, 0);
        data.ColorData[cell] = 0;
        removePath(colorId, path.Count - 1);
    }

    public void clearOldPath(int colorId)
    {
        while (data.paths[colorId].Count > 0) FreeLast(colorId);
        data.linkedLines[colorId] = 0;
    }

    public void addColor(int tx, int ty)
    {
        var id = tx + ty * n;
        var pick = data.pickColor;
        addPath(pick, id);
        data.ColorData[id] = pick;
        // Reaching a dot of the same colour with more than one cell in the path joins the pair,
        // and colour 0 then stops the drawing.
        if (data.DotColorData[id] == pick && data.paths[pick].Count > 1)
        {
            data.linkedLines[pick] = 1;
            data.pickColor = 0;
        }
        (data.lasttx, data.lastty) = (tx, ty);
    }

    public void checkWin()
    {
        // Entries are indexed by colour id and hold 1 while joined; a level of 5 pairs needs five
        // of them.
        if (data.linkedLines.Count(l => l == 1) < data.winLinkCount) return;
        data.isHolding = false;
        data.isWin = true;
        view.Won();
    }
}
