/*
 * Runs a game in which both sides share one pointer. OnUpdate follows the held pointer, and on
 * release the base class turns the pointer position into a cell and calls OnTapCell. A tap on a
 * free cell goes to the move list, the rules board and the screen, and the board's verdict then
 * passes the turn or ends the game. The move list, the board and turnPlay must change together,
 * which is why OnUndo takes back all three.
 */
using Platform;

namespace GameAdd_TicTacToe;

/// <summary>Two players on one device; side 1 ("Player 1") is whoever moves first.</summary>
public sealed class GameAdd_TicTacToePlayer : GameAdd_TicTacToe_Input
{
    public const string TextPlayer1Win = "Player 1 Win";
    public const string TextPlayer2Win = "Player 2 Win";

    private GameAdd_TicTacToe_Core _core = new(TypeBoard.Line_3);
    private TurnPlay _turnStart;
    private readonly List<BoardCell> _ArrBoard = new();

    public GameAdd_TicTacToePlayer(GameAdd_TicTacToeUI screen) : base(screen)
    {
    }

    public GameAdd_TicTacToe_Core Core => _core;
    public TurnPlay TurnStart => _turnStart;

    public override void OnStart(TypeBoard typeBoard)
    {
        _core = new GameAdd_TicTacToe_Core(typeBoard);
        turnPlay = _turnStart = DrawMark();
        // The icon call takes the second side's mark: if X starts, O is passed.
        _TicTacToeUI.OnInitTurnPlayIcon(Other(_turnStart));
        _TicTacToeUI.OnShowTitlePlayerTurn(-1);
    }

    public override void OnUpdate()
    {
        if (Input.GetMouseButtonUp(0))
        {
            OnRelease();
            return;
        }
        if (Input.GetMouseButton(0)) TrackTarget(_core);
    }

    public override bool IsCanHint() => true;

    public override bool IsCanUndo() => _ArrBoard.Count > 0;

    public override void OnUndo(Action<Point, Point> callbackDone)
    {
        if (_ArrBoard.Count == 0) return;
        var cell = _ArrBoard[^1];
        _ArrBoard.RemoveAt(_ArrBoard.Count - 1);
        // The turn returns to the side whose mark is removed. One undo takes back one move, so the
        // callback's second point is Point.None.
        turnPlay = Other(turnPlay);
        callbackDone(new Point(cell.x, cell.y), Point.None);
        _core.OnTick(cell, GridEntry.Empty);
        ShowTitle();
    }

    public override void OnTapCell(BoardCell cell)
    {
        if (!_core.IsCanTick(cell)) return;
        _ArrBoard.Add(cell);
        _core.OnTick(cell, (int)turnPlay);
        _TicTacToeUI.OnTick(cell, turnPlay);
        // turnPlay still names the mover here; the winner's text and line below depend on that, so
        // it changes only when play goes on.
        var result = _core.OnCheckWhenComplete(cell);
        switch (result)
        {
            case CompleteDirection.None:
                turnPlay = Other(turnPlay);
                ShowTitle();
                break;
            case CompleteDirection.Draw:
                GameAdd_TicTacToe.Instance.OnEnd(true);
                _TicTacToeUI.OnEndLevel("", true);
                Log.Info("Complete game");
                break;
            default:
                var winner = turnPlay == _turnStart ? TextPlayer1Win : TextPlayer2Win;
                _TicTacToeUI.OnDrawLineComplete(winner, _core.OnGetLineComplete(cell, result), turnPlay);
                GameAdd_TicTacToe.Instance.OnEnd(false);
                Log.Info("Complete game");
                break;
        }
    }

    /// <summary>
    /// -1 stands for the side that moved first, 1 for the other, whichever marks they hold.
    /// </summary>
    private void ShowTitle() => _TicTacToeUI.OnShowTitlePlayerTurn(turnPlay == _turnStart ? -1 : 1);
}
