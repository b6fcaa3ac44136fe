using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_TicTacToe;

public sealed partial class GameAdd_TicTacToeUI
{
    public const float EndLevelDelay = 0.5f;
    private const float WinningPopScale = 1.2f;
    private const float LineWidthTotal = 180f;

    private readonly List<BoardCell> _lineCells = new();
    private float _lineStartTime, _linePerCell;
    private int _lineIndex = -1;
    private bool _lineRunning;
    /// <summary>Counts game starts and unloads, so a delayed end of an older game finds itself stale.</summary>
    private int _gameGeneration;

    /// <summary>The winning line: the image fills from the first cell to the last while the sparkle runs along it and the cells pop one by one; then the clip and, after a short pause, the end dialog.</summary>
    public void OnDrawLineComplete(string text, List<BoardCell> cells, TurnPlay turn)
    {
        if (cells.Count == 0 || !_boardGame.Alive() || !_rectLineDraw.Alive() || !_imgLineDraw.Alive())
        {
            OnEndLevel(text, false);
            return;
        }
        var s = _boardGame.SizeCell;
        var first = _boardGame.OnGetAnchorPosCell(cells[0].x, cells[0].y);
        var last = _boardGame.OnGetAnchorPosCell(cells[^1].x, cells[^1].y);
        var (start, end, angle) = LineEnds(first, last, s);
        _imgLineDraw.Color = turn == TurnPlay.O ? color_O : color_X;
        _rectLineDraw.AnchoredPosition = start;
        _rectLineDraw.Transform.LocalAngle = angle;
        var length = Vector2.Distance(start, end);
        var lineRect = _rectLineDraw;
        lineRect.SizeDelta = new Vector2(LineWidthTotal / cells.Count, 0);
        lineRect.SceneObject.SetActive(true);
        var duration = _timeAnimation * ((int)(_scrollTypeBoard?._boardGameType ?? TypeBoard.Line_3) + 2);
        _lineCells.Clear();
        _lineCells.AddRange(cells);
        _linePerCell = duration / cells.Count;
        _lineStartTime = Time.TimeSinceStart;
        _lineIndex = -1;
        _lineRunning = true;
        if (_parLineEnd.Alive())
        {
            var sparkle = _parLineEnd.RectTransform;
            sparkle.AnchoredPosition = start;
            sparkle.Transform.LocalAngle = angle;
            _parLineEnd.StartColor = turn == TurnPlay.O ? color_O : color_X;
            _parLineEnd.Play();
            sparkle.TweenAnchorPosition(end, duration);
        }
        var generation = _gameGeneration;
        // The band grows from its start, pivot at its foot: a fill from 0 to 1 that still reads when turned.
        Tweens.Value(0, 1, duration, fill => lineRect.SizeDelta = lineRect.SizeDelta with { Y = fill * length })
            .SetTarget(lineRect).OnComplete(() =>
        {
            _lineRunning = false;
            if (text == GameAdd_TicTacToeAI.TextLose) GameAdd_TicTacToe.Instance.OnPlaySoundLose();
            else GameAdd_TicTacToe.Instance.OnPlaySoundWin();
            AdMgr.Instance.CallDeLayAction(EndLevelDelay, () =>
            {
                // The delay runs on a manager that outlives this scene: a restart or an unload makes it stale.
                if (this.Alive() && generation == _gameGeneration) OnEndLevel(text, false);
            });
        });
    }

    /// <summary>Start, end and angle of the line through the first and last cell centres, reaching half a cell past each.</summary>
    public static (Vector2 Start, Vector2 End, float Angle) LineEnds(Vector2 first, Vector2 last, float s)
    {
        var h = s / 2;
        if (first.Y == last.Y) return (first with { X = first.X - h }, last with { X = last.X + h }, -90);
        if (first.X == last.X) return (first with { Y = first.Y - h }, last with { Y = last.Y + h }, 0);
        if (last.Y < first.Y) return (new Vector2(first.X - h, first.Y + h), new Vector2(last.X + h, last.Y - h), 225);
        return (new Vector2(first.X - h, first.Y - h), new Vector2(last.X + h, last.Y + h), -45);
    }

    protected override void Update()
    {
        if (!_lineRunning || _lineIndex + 1 >= _lineCells.Count) return;
        if (Time.TimeSinceStart < _lineStartTime + _linePerCell * (_lineIndex + 1)) return;
        _lineIndex++;
        if (OnGetCellOnBoard(_lineCells[_lineIndex]) is { } mark && mark.Alive())
            mark.Transform.TweenScale(WinningPopScale, _timeAnimation).SetEase(_animationTickComplete);
    }

    /// <summary>Hides the line image and stops its sparkle.</summary>
    private void ClearLine()
    {
        _lineRunning = false;
        _lineCells.Clear();
        if (_rectLineDraw.Alive())
        {
            _rectLineDraw.KillTweens();
            _rectLineDraw.SizeDelta = _rectLineDraw.SizeDelta with { Y = 0 };
            _rectLineDraw.SceneObject.SetActive(false);
        }
        if (_parLineEnd.Alive())
        {
            _parLineEnd.RectTransform.KillTweens();
            _parLineEnd.Stop();
        }
    }

    /// <summary>Whatever the last game left running stops: its countdown, its line and its pending end.</summary>
    private void StopGameRoutines()
    {
        _gameGeneration++;
        OnStopCountTime();
        ClearLine();
    }
}
