using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_AirHockey;

/// <summary>
/// The goals of both sides ("ai" is the top side, "player" the bottom). Five ends the match: the mallets stop, a
/// short message names the winner, then the end dialog, whose Next (or Replay after a loss) starts a new match.
/// </summary>
public sealed class Score : Component
{
    public enum ScoreEnum
    {
        AiScore = 0,
        PlayerScore = 1,
    }

    public const int GoalsToWin = 5;
    public const float PreviewSeconds = 2f;

    public Text AiScoreTxt = null!, PlayerScoreTxt = null!;
    public int aiScore, playerScore;

    protected override void Start() => Observer.Instance?.AddObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnReplayMiniGame);

    protected override void OnDestroy() => Observer.Instance?.RemoveObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnReplayMiniGame);

    public void OnReplayMiniGame(ObserverParam? param) => ResetScores();

    /// <summary>Counts a goal; <paramref name="onReset"/> puts the puck back, at once below five, else once the end dialog is up.</summary>
    public void Increment(ScoreEnum whichScore, Action onReset)
    {
        var count = whichScore == ScoreEnum.AiScore ? ++aiScore : ++playerScore;
        (whichScore == ScoreEnum.AiScore ? AiScoreTxt : PlayerScoreTxt).Value = count.ToString();
        if (count < GoalsToWin)
        {
            onReset();
            return;
        }
        AirHockeyMgr.Instance._IsPause = true;
        var end = MatchEnd.For(GameSettingMgr._IsWithAI, bottomWon: whichScore == ScoreEnum.PlayerScore);
        DialogManager.Instance.ShowDialog(DialogIndex.DialogPreviewEnd, new DialogPreviewEndParam
        {
            _time = PreviewSeconds,
            _Text = end.Text,
            _OnComplete = () => DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
            {
                typeShow = DialogEndTypeShow.None,
                endState = end.State,
                txtShow = [end.Text],
            }, _ => onReset()),
        }, null);
    }

    /// <summary>A new match on the same table: both counts back to nought and every mallet back at its start.</summary>
    public void ResetScores()
    {
        aiScore = playerScore = 0;
        AiScoreTxt.Value = PlayerScoreTxt.Value = "0";
        var manager = AirHockeyMgr.Instance;
        manager._IsPause = false;
        if (manager._playController is not { } table) return;
        foreach (var player in table.Players)
        {
            player.SceneObject.SetActive(true);
            player.ResetPosition();
        }
        if (GameSettingMgr._IsWithAI && table.AiPlayer.Alive())
        {
            table.AiPlayer.SetActive(true);
            table.AiPlayer.GetComponent<AiScript>()?.ResetPosition();
        }
    }
}
