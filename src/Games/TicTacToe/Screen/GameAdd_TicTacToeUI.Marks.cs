/*
 * Places, reuses and removes the marks on the board, along with the target frame and the hint
 * marker. OnTick and OnTickNoAnim take a mark from OnGetTick, position it and record it in
 * _dicBoardCells, which the winning line and undo use to find a cell's mark. Marks are pooled
 * under one parent per kind: used ones move to the front and those taken back go to the end.
 * OnPlayGame must have set the cell and mark sizes first.
 */
using System.Numerics;
using Platform;

namespace GameAdd_TicTacToe;

public sealed partial class GameAdd_TicTacToeUI
{
    private const float TickPopSeconds = 0.15f;

    /// <summary>Reuses the parent's last child when it is inactive (moved to the front), else copies the template.</summary>
    public RectTransform? OnGetTick(RectTransform? parent, SceneObject? template)
    {
        if (!parent.Alive()) return null;
        var children = parent.Transform;
        // Checking the last child is enough because free marks gather at the end. With A shown and
        // B and C hidden, C is taken and the order becomes C, A, B, so the next call finds B.
        if (children.ChildCount > 0 && !children.GetChild(children.ChildCount - 1).SceneObject.ActiveSelf)
        {
            var reused = children.GetChild(children.ChildCount - 1);
            reused.SetAsFirstSibling();
            return reused.GetComponent<RectTransform>();
        }
        // The copy may be inactive, as the template is; the callers place it and then activate it.
        return template.Alive() ? SceneObject.Instantiate(template, children).GetComponent<RectTransform>() : null;
    }

    public void OnTick(BoardCell cell, TurnPlay turn)
    {
        // The suggestion was for the position before this move.
        HideHint();
        GameAdd_TicTacToe.Instance.OnPlaySoundTick();
        OnHideTarget();
        var mark = turn == TurnPlay.O ? OnGetTick(_parent_Tick_O, _template_O) : OnGetTick(_parent_Tick_X, _template_X);
        // Without a parent or template the move gets no mark and no map entry; later lookups for
        // the cell return null.
        if (mark is null) return;
        PlaceMark(mark, MarkPosition(cell));
        // Starts at nothing so the tween below can pop it to full size; a reused mark could still
        // have its old scale.
        mark.Transform.LocalScale = Vector3.Zero;
        mark.SceneObject.SetActive(true);
        mark.Transform.TweenScale(1, TickPopSeconds).SetEase(_animationTick);
        _dicBoardCells[cell] = mark;
    }

    public void OnTickNoAnim(BoardCell cell, TurnPlay turn)
    {
        var mark = turn switch
        {
            TurnPlay.X => OnGetTick(_parent_Tick_X, _template_X),
            TurnPlay.O => OnGetTick(_parent_Tick_O, _template_O),
            _ => OnGetTick(_parent_Tick_Lock, _template_Lock),
        };
        if (mark is null || !_boardGame.Alive()) return;
        PlaceMark(mark, _boardGame.OnGetAnchorPosCell(cell.x, cell.y));
        mark.Transform.KillTweens();
        // A reused mark may still be at 1.2 from the winning pop, or at some scale where a tween
        // was cut short.
        mark.Transform.LocalScale = Vector3.One;
        mark.SceneObject.SetActive(true);
        _dicBoardCells[cell] = mark;
    }

    private void PlaceMark(RectTransform mark, Vector2 position)
    {
        mark.Transform.KillTweens();
        // Centre anchors make the position count from the parent's centre, which is what
        // MarkPosition returns.
        mark.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        mark.AnchoredPosition = position;
        mark.SizeDelta = new Vector2(_numberSize_Tick);
    }

    /// <summary>The centre of a cell relative to the board centre.</summary>
    private Vector2 MarkPosition(BoardCell cell)
    {
        // With a 900 wide board of 3 cells, each 300, column 0 lands at 0.5 * 300 - 450 = -300,
        // column 1 at 0 and column 2 at 300.
        var size = _rectBoard?.Size ?? Vector2.Zero;
        return new Vector2(
            (cell.x + 0.5f) * _numberSize_RectangleTick - size.X / 2,
            (cell.y + 0.5f) * _numberSize_RectangleTick - size.Y / 2);
    }

    public RectTransform? OnGetCellOnBoard(BoardCell cell) => _dicBoardCells.GetValueOrDefault(cell);

    public void OnRemoveCellOnBoard(BoardCell cell) => _dicBoardCells.Remove(cell);

    /// <summary>The undo callback: the previous cell's mark (when there is one), then the current cell's, go back to their parents' ends.</summary>
    public void OnTakeBackMarks(Point current, Point previous)
    {
        // The hint was for the position before the undo.
        HideHint();
        // A negative coordinate means there is no previous move to take back.
        if (previous.X >= 0 && previous.Y >= 0) TakeBack(new BoardCell(previous.X, previous.Y));
        TakeBack(new BoardCell(current.X, current.Y));
    }

    private void TakeBack(BoardCell cell)
    {
        if (OnGetCellOnBoard(cell) is { } mark && mark.Alive())
        {
            mark.Transform.KillTweens();
            // Back to the end, where OnGetTick looks for a free mark.
            mark.Transform.SetAsLastSibling();
            mark.SceneObject.SetActive(false);
        }
        // Runs even if the mark is missing or destroyed, so the map keeps no entry for an empty
        // cell.
        OnRemoveCellOnBoard(cell);
    }

    /// <summary>Hides the hint marker and every O and X mark; the marks keep their places for reuse.</summary>
    public void OnHideAllTick()
    {
        // The map from cells to marks is left as it is here; OnPlayGame clears it when the next
        // game starts.
        HideHint();
        HideChildren(_parent_Tick_O);
        HideChildren(_parent_Tick_X);
    }

    private static void HideChildren(RectTransform? parent)
    {
        if (!parent.Alive()) return;
        foreach (var child in parent.Transform.Children.ToArray())
        {
            // A tween still running would go on scaling a mark after it was hidden.
            child.KillTweens();
            child.SceneObject.SetActive(false);
        }
    }

    public void OnShowTarget(BoardCell cell)
    {
        if (!_targetRect.Alive()) return;
        _targetRect.AnchoredPosition = MarkPosition(cell);
        _targetRect.SizeDelta = new Vector2(_numberSize_Tick);
        _targetRect.SceneObject.SetActive(true);
    }

    public void OnHideTarget() => _targetRect?.SceneObject.SetActive(false);

    /// <summary>The hint callback: the marker on the suggested cell, with its sparkle.</summary>
    public void OnShowHint(Point point)
    {
        // A negative point carries no suggestion, so the marker stays as it was.
        if (!_rct_Hint.Alive() || point.X < 0 || point.Y < 0) return;
        _rct_Hint.AnchoredPosition = MarkPosition(new BoardCell(point.X, point.Y));
        _rct_Hint.SceneObject.SetActive(true);
        _rct_Hint.GetComponentInChildren<LineSparkle>()?.Play();
    }

    private void HideHint() => _rct_Hint?.SceneObject.SetActive(false);

    public bool IsHintShown => _rct_Hint.Alive() && _rct_Hint.SceneObject.ActiveSelf;
}
