using Platform;

namespace GameAdd_TicTacToe;

/// <summary>A game against the computer, free or a campaign level; the campaign's timed levels add a countdown to each player turn after an answer.</summary>
public sealed class GameAdd_TicTacToeAI : GameAdd_TicTacToe_Input
{
    public const float AnswerDelayMin = 0.25f;
    public const float AnswerDelayMax = 0.75f;
    public const string TextWin = "You Win";
    public const string TextLose = "You Lose";

    private GameAdd_TicTacToe_Core _core = new(TypeBoard.Line_3);
    private TurnPlay _turnPlayAI;
    private GameAdd_ChessAI? ticToeAI;
    private float _timeTic;
    public bool isFirst;
    public readonly ConfigTicTacToeCampaign? configGame;

    public GameAdd_TicTacToeAI(GameAdd_TicTacToeUI screen, ConfigTicTacToeCampaign? config) : base(screen)
    {
        configGame = config;
        _turnPlayAI = config is not null ? TurnPlay.X : DrawMark();
        _TicTacToeUI.OnInitTurnPlayIcon(_turnPlayAI);
    }

    public TurnPlay TurnPlayAI => _turnPlayAI;
    public GameAdd_TicTacToe_Core Core => _core;

    private bool IsTimed => configGame?.IsTimed() == true;
    private bool IsComputerTurn => turnPlay == _turnPlayAI;

    public override void OnStart(TypeBoard typeBoard)
    {
        _core = new GameAdd_TicTacToe_Core(typeBoard);
        turnPlay = DrawMark();
        // A source of its own: the computer thinks on a worker, away from the shared one.
        ticToeAI = new GameAdd_ChessAI(0, _core.BoardSize, _core.NumberCellComplete, new RandomSource(Rand.Range(0, int.MaxValue)));
        if (configGame is not null)
        {
            turnPlay = TurnPlay.O;
            _turnPlayAI = TurnPlay.X;
            PlaceFixed(configGame.xpoint, 'x', TurnPlay.X);
            PlaceFixed(configGame.ypoint, 'o', TurnPlay.O);
        }
        isFirst = turnPlay == _turnPlayAI;
        _TicTacToeUI.OnShowTitlePlayerTurn(isFirst ? 1 : -1);
    }

    public override void OnUpdate()
    {
        if (IsComputerTurn)
        {
            // Thought out during the answer delay, so the frame that plays the answer does not search.
            ticToeAI?.BeginNextMove();
            if (Time.TimeSinceStart >= _timeTic) ticToeAI?.NextMove(OnComputerAnswer);
            return;
        }
        if (Input.GetMouseButtonUp(0))
        {
            OnRelease();
            return;
        }
        if (Input.GetMouseButton(0)) TrackTarget(_core);
    }

    public override bool IsCanHint() => !IsComputerTurn;

    public override void OnHint(Action<Point> callback) => ticToeAI?.NextMovePlayer(callback);

    public override bool IsCanUndo() => ticToeAI is not null && ticToeAI.IsCanUndo() && !IsComputerTurn;

    public override void OnUndo(Action<Point, Point> callbackDone) => ticToeAI?.OnUndo((current, previous) =>
    {
        callbackDone(current, previous);
        if (previous.X != -1 && previous.Y != -1) _core.OnTick(new BoardCell(previous.X, previous.Y), GridEntry.Empty);
        _core.OnTick(new BoardCell(current.X, current.Y), GridEntry.Empty);
    });

    /// <summary>The countdown ran out: a random free cell is played for the player, or the game is drawn when none is left.</summary>
    public void OnTickRandom()
    {
        var cell = _core.GetRandomTick();
        if (cell is null || !_core.IsCanTick(cell))
        {
            EndAsDraw();
            return;
        }
        if (IsTimed) _TicTacToeUI.OnStopCountTime();
        PlayPlayerMark(cell);
    }

    private void PlaceFixed(List<PointInBoardTicTacToe>? points, char mark, TurnPlay drawnAs)
    {
        foreach (var point in points ?? [])
        {
            ticToeAI!.SetMove(point.x, point.y, mark);
            var cell = point.ToCell();
            _core.OnTick(cell, GridEntry.Lock);
            _TicTacToeUI.OnTickNoAnim(cell, drawnAs);
        }
    }

    /// <summary>On the player's turn: the mark when the cell is free. Any tap on the board ends a timed turn's countdown, even on a taken cell.</summary>
    public override void OnTapCell(BoardCell cell)
    {
        if (IsComputerTurn) return;
        if (IsTimed) _TicTacToeUI.OnStopCountTime();
        if (_core.IsCanTick(cell)) PlayPlayerMark(cell);
    }

    private void PlayPlayerMark(BoardCell cell)
    {
        _core.OnTick(cell, (int)turnPlay);
        _TicTacToeUI.OnTick(cell, turnPlay);
        ticToeAI!.OnPlayerTick(new Point(cell.x, cell.y));
        AfterMark(cell, TextWin, () =>
        {
            _timeTic = Time.TimeSinceStart + Rand.Range(AnswerDelayMin, AnswerDelayMax);
            OnSwitchTurn();
        });
    }

    private void OnComputerAnswer(Point p)
    {
        if (p.X == -1 && p.Y == -1)
        {
            EndAsDraw();
            return;
        }
        var cell = new BoardCell(p.X, p.Y);
        _core.OnTick(cell, (int)turnPlay);
        _TicTacToeUI.OnTick(cell, turnPlay);
        AfterMark(cell, TextLose, OnSwitchTurn);
    }

    /// <summary>After a mark: play on, end as a draw, or draw the winning line with the mover's end text.</summary>
    private void AfterMark(BoardCell cell, string lineText, Action playOn)
    {
        var result = _core.OnCheckWhenComplete(cell);
        switch (result)
        {
            case CompleteDirection.None:
                playOn();
                break;
            case CompleteDirection.Draw:
                EndAsDraw();
                break;
            default:
                _TicTacToeUI.OnDrawLineComplete(lineText, _core.OnGetLineComplete(cell, result), turnPlay);
                GameAdd_TicTacToe.Instance.OnEnd(false);
                break;
        }
    }

    private void OnSwitchTurn()
    {
        if (turnPlay == TurnPlay.X)
        {
            turnPlay = TurnPlay.O;
            if (IsTimed) _TicTacToeUI.OnCountTime(OnTickRandom);
        }
        else
        {
            turnPlay = TurnPlay.X;
        }
        _TicTacToeUI.OnShowTitlePlayerTurn(IsComputerTurn ? 1 : -1);
    }

    private void EndAsDraw()
    {
        GameAdd_TicTacToe.Instance.OnEnd(true);
        _TicTacToeUI.OnEndLevel("", true);
    }
}
