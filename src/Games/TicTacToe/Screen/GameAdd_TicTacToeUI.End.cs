using System.Globalization;
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_TicTacToe;

public sealed partial class GameAdd_TicTacToeUI
{
    public const string EventFree = "Mini_TicTacToe";
    public const string EventCampaign = "Mini_TicTacToe_Campaign";
    public const string TextDraw = "DRAW";

    public bool IsCampaignGame => _numberCampaignPlay >= 1;

    /// <summary>The end of a game: the board stops taking input and the end dialog shows how it went.</summary>
    public void OnEndLevel(string text, bool isDraw)
    {
        if (_canvasPlay.Alive()) _canvasPlay.Interactable = false;
        // The dialog covers the board, and the line's ends would show past its edges.
        ClearLine();
        var state = EndStateFor(text, isDraw);
        if (isDraw) GameAdd_TicTacToe.Instance.OnPlaySoundDraw();
        if (state == DialogEndState.WinNext) AdvanceCampaign();
        ShowEndDialog(text.Length == 0 ? TextDraw : text, state);
    }

    /// <summary>Draw, a loss to the computer, a campaign win (Next), or any other win (Replay).</summary>
    public DialogEndState EndStateFor(string text, bool isDraw)
    {
        if (isDraw || text.Length == 0) return DialogEndState.Draw;
        if (text == GameAdd_TicTacToeAI.TextLose) return DialogEndState.Lose;
        return text == GameAdd_TicTacToeAI.TextWin && IsCampaignGame ? DialogEndState.WinNext : DialogEndState.WinReplay;
    }

    private void AdvanceCampaign()
    {
        var (progress, next) = CampaignProgress.OnLevelWon(_numberCampaignPlay);
        _numberCampaignPlay = next;
        OnCompleteLevelCampaign?.Invoke(progress);
    }

    public void OnReplayMiniGame(ObserverParam? param) => OnRestartFromDialog();

    public void OnNextMiniGame(ObserverParam? param) => OnRestartFromDialog();

    /// <summary>Replay and Next: the same kind of game again, or the campaign level now held, once the end dialog is gone.</summary>
    private void OnRestartFromDialog()
    {
        StopGameRoutines();
        HideEndDialogThen(() =>
        {
            if (!this.Alive()) return;
            OnCanvasSetup(_canvasPlay, true);
            OnHideAllTick();
            if (!IsCampaignGame) OnPlayGame(_curentTypePlay, null);
            else if (LoadCampaignLevel(_numberCampaignPlay) is { } level) OnPlayGame(TypePlay.AI, level);
            OnShowTitlePlayerTurn(-1);
        });
    }

    /// <summary>Reads a campaign level and sets the difficulty from it; null (logged by the loader) when its file cannot be played.</summary>
    public static ConfigTicTacToeCampaign? LoadCampaignLevel(int number)
    {
        var level = CampaignLevels.Load(number);
        if (level is not null) ApplyLevelDifficulty(level);
        return level;
    }

    public static void ApplyLevelDifficulty(ConfigTicTacToeCampaign level)
    {
        GameSettingMgr._Difficulty = (Difficulty)CampaignDifficulty.DialogDifficulty(level.typeAi);
        GameAdd_TicTacToe.Instance.OnSetLevelAI(level.typeAi);
    }

    /// <summary>Sent straight to the events tracker on every start, replays included.</summary>
    private void OnTrackGameStart(TypePlay playType, TypeBoard type)
    {
        var analytics = AnalyticsMgr.Instance;
        if (IsCampaignGame)
            analytics.OnTrackingEvent(AnalyticType.Events, EventCampaign, ["Level", CampaignProgress.Saved().ToString(CultureInfo.InvariantCulture)]);
        else
            analytics.OnTrackingEvent(AnalyticType.Events, EventFree, ["BoardType", type.ToString(), "PlayType", playType.ToString()]);
    }
}
