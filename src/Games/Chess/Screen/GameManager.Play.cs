using DesignPattern;
using Shell;

namespace Chess;

public sealed partial class GameManager
{
    private const int HintThinkingSeconds = 1;

    /// <summary>Against the computer only on the human's turn; two players start over at once.</summary>
    public void btnReset()
    {
        if (enumModePlay == EnumModePlay.PVP)
        {
            _resetGame();
            enumTurnPresent = enumTurnDefult;
            return;
        }
        if (!Chess.IsHumanToMove)
            return;
        if (enumColor == EnumColor.ColorWhile)
            _resetGame();
        else
        {
            btnPlayBlack();
            playAi();
        }
    }

    /// <summary>Takes back the computer's reply and the human's move; nothing while the computer is to move.</summary>
    public void btnUndo()
    {
        if (Chess.IsHintRunning)
            return;
        if (Chess.IsHumanToMove)
        {
            Chess.Undo();
            Chess.Undo();
        }
        Chess.UpdateBoard();
    }

    /// <summary>After a rewarded ad the engine plays the human's move; no ad, no hint.</summary>
    public void btnHint()
    {
        if (!Chess.IsHumanToMove || Chess.IsHintRunning || Chess.board.State != BoardState.InProgress)
            return;
        AdMgr.Instance.OnRewardView(() =>
        {
            if (!Chess.IsHumanToMove || Chess.IsHintRunning)
                return;
            if (pieceMover is not null)
            {
                pieceMover.OffListHightLight();
                pieceMover.OffImageHightLight();
            }
            Chess.PlayHint(HintThinkingSeconds);
        }, null);
    }

    public void btnBackPanelHome()
    {
        Board.SetActive(false);
        PanelHome.SetActive(true);
        PanelPlay.SetActive(false);
        PanelChooseColor.SetActive(false);
        StopPending();
    }

    /// <summary>A new game in the same mode and colour (also the end dialog's Replay).</summary>
    public void _resetGame()
    {
        StopPending();
        ListPieceMoceHightLight = new List<PieceMover>();
        ActiveAnimation();
        Chess.ResetGame();
        AlowingRotate = enumModePlay == EnumModePlay.PVP;
        Chess.CreatNewLevel();
        if (enumModePlay == EnumModePlay.AI && enumColor == EnumColor.Colorblack)
        {
            IsBlack = true;
            Chess.GiveFirstMoveToBlack();
        }
    }

    public void OnReplayMiniGame(ObserverParam? payload) => _resetGame();

    public void OnBackMenuHome(ObserverParam? payload) => btnBackPanelHome();

    private void EndGame()
    {
        if (ChessEnd.For(enumModePlay, gameOverState) is not var (state, text))
            return;
        var param = new DialogEndParam
        {
            typeShow = DialogEndTypeShow.None,
            endState = state,
            txtShow = [text],
            imgShow = null,
        };
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, param, null);
    }
}
