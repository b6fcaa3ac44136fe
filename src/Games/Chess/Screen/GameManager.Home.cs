using System.Collections;
using Platform;

namespace Chess;

public sealed partial class GameManager
{
    private const float FadeSeconds = 1.5f;
    private const float EasyOpeningSeconds = 5f;

    /// <summary>Set while the opening routine holds a hard game at the easy depth for the computer's first move.</summary>
    private bool depthLowered;

    public void btnPlayAi() => PanelChooseColor.SetActive(true);

    public void btnCloseChooseColor() => PanelChooseColor.SetActive(false);

    public void btnPlayBlack()
    {
        IsBlack = true;
        enumColor = EnumColor.Colorblack;
        enumTurnDefult = EnumTurn.BlackTurn;
    }

    public void btnPlayWhile()
    {
        IsBlack = false;
        enumColor = EnumColor.ColorWhile;
        enumTurnDefult = EnumTurn.WhiteTurn;
    }

    public void btnRandom()
    {
        if (Rand.Range(0, 2) == 1)
            btnPlayBlack();
        else
            enumColor = EnumColor.ColorWhile;
    }

    /// <summary>A game against the computer in the chosen colour; when the human plays black the computer opens.</summary>
    public void playAi()
    {
        // The flag is cleared by the computer's opening move, so a second game as black must raise it again.
        IsBlack = enumColor == EnumColor.Colorblack;
        enumModePlay = EnumModePlay.AI;
        TextPLayer1.Value = "YOU";
        TextPLayer2.Value = "AI";
        IconPlayer2.Sprite = SpriteAi;
        PanelChooseColor.SetActive(false);
        BtnUndo.SceneObject.SetActive(true);
        BtnHint.SceneObject.SetActive(true);
        AlowingRotate = false;
        TurnOnBoard();
        StartRoutine(Opening());
    }

    public void btnPlayToPlay()
    {
        enumTurnDefult = EnumTurn.WhiteTurn;
        AlowingRotate = true;
        enumModePlay = EnumModePlay.PVP;
        TextPLayer1.Value = "Player 1";
        TextPLayer2.Value = "Player 2";
        IconPlayer2.Sprite = SpritePVP;
        TurnOnBoard();
        BtnUndo.SceneObject.SetActive(false);
        BtnHint.SceneObject.SetActive(false);
    }

    public void TurnOnBoard()
    {
        StopPending();
        ListPieceMoceHightLight = new List<PieceMover>();
        PanelHome.SetActive(false);
        PanelPlay.SetActive(true);
        Chess.CreatNewLevel();
        IconPlayer2.SetNativeSize();
        Board.SetActive(true);
        ActiveAnimation();
    }

    /// <summary>The start fade: the shade over the board clears in 1.5 s, then white may move unless the computer opens.</summary>
    public void ActiveAnimation()
    {
        PlayChessDownAudio(ChessClips.GameStart);
        ShaDown.KillTweens();
        ShaDown.SceneObject.SetActive(true);
        ShaDown.Color = ShaDown.Color.WithAlpha(1);
        ShaDown.TweenFade(0, FadeSeconds).SetEase(Ease.InQuad).OnComplete(() =>
        {
            ShaDown.SceneObject.SetActive(false);
            if (enumModePlay == EnumModePlay.PVP || enumColor == EnumColor.ColorWhile)
                enumTurnPresent = EnumTurn.WhiteTurn;
        });
    }

    internal void HideShade()
    {
        if (ShaDown.SceneObject.ActiveSelf)
            ShaDown.SceneObject.SetActive(false);
    }

    private IEnumerator Opening()
    {
        if (enumColor == EnumColor.ColorWhile)
            yield break;
        Chess.GiveFirstMoveToBlack();
        yield return new WaitForSeconds(FadeSeconds);
        HideShade();
        if (Deep != DifficultyLevels.HardDepth)
            yield break;
        Deep = DifficultyLevels.EasyDepth;
        depthLowered = true;
        yield return new WaitForSeconds(EasyOpeningSeconds);
        RestoreDepth();
    }

    private void RestoreDepth()
    {
        if (!depthLowered)
            return;
        depthLowered = false;
        Deep = DifficultyLevels.HardDepth;
    }

    /// <summary>
    /// Ends everything the last game still had pending (the opening, the start fade, the computer's waits and a hint),
    /// so none of it acts on the next game; a hard game held at the easy depth gets its depth back.
    /// </summary>
    private void StopPending()
    {
        StopAllRoutines();
        RestoreDepth();
        ShaDown.KillTweens();
        Chess.StopPendingTurns();
    }
}
