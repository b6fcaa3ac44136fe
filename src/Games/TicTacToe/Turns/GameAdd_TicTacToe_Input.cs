namespace GameAdd_TicTacToe;

/// <summary>Base of the two input modes: every slot does nothing until a mode fills it.</summary>
public abstract class GameAdd_TicTacToe_Input
{
    public TurnPlay turnPlay;
    protected readonly GameAdd_TicTacToeUI _TicTacToeUI;

    protected GameAdd_TicTacToe_Input(GameAdd_TicTacToeUI screen) => _TicTacToeUI = screen;

    public virtual void OnStart(TypeBoard typeBoard) { }
    public virtual void OnUpdate() { }
    public virtual void OnEnter() { }
    public virtual void OnExit() { }
    public virtual void OnHint(Action<Point> callback) { }
    public virtual void OnUndo(Action<Point, Point> callbackDone) { }
    public virtual bool IsCanUndo() => false;
    public virtual bool IsCanHint() => false;

    /// <summary>A tap released on a cell of the board, as the pointer handling passes it on.</summary>
    public virtual void OnTapCell(BoardCell cell) { }

    protected static TurnPlay Other(TurnPlay mark) => mark == TurnPlay.X ? TurnPlay.O : TurnPlay.X;

    /// <summary>A uniform draw from {0, 1}: 1 gives X, 0 gives O.</summary>
    protected static TurnPlay DrawMark() => Platform.Rand.Range(0, 2) == 1 ? TurnPlay.X : TurnPlay.O;

    /// <summary>The cell of a position text "x y", or null when the text is not two numbers.</summary>
    protected static BoardCell? ParseCell(string text)
    {
        var parts = text.Split(' ');
        return parts.Length == 2 && int.TryParse(parts[0], out var x) && int.TryParse(parts[1], out var y) ? new BoardCell(x, y) : null;
    }

    /// <summary>A release of the pointer: a tap on the cell under it, when it is on a board that takes input.</summary>
    protected void OnRelease()
    {
        var text = _TicTacToeUI.OnGetPosition(Platform.Input.MousePosition);
        if (text.Length > 0 && ParseCell(text) is { } cell) OnTapCell(cell);
    }

    /// <summary>The held-pointer marker: shown on a free cell under the pointer, hidden elsewhere.</summary>
    protected void TrackTarget(GameAdd_TicTacToe_Core core)
    {
        var text = _TicTacToeUI.OnGetPosition(Platform.Input.MousePosition);
        if (text.Length > 0 && ParseCell(text) is { } cell && core.IsCanTick(cell)) _TicTacToeUI.OnShowTarget(cell);
        else _TicTacToeUI.OnHideTarget();
    }

}
