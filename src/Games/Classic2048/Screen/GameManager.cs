using System.Globalization;
using DesignPattern;
using Platform;
using Shell;

namespace Mini_2048;

/// <summary>
/// Starts and restarts games, keeps the score and the best score ("hiscore", written the moment the score passes
/// it), opens the pause dialog from its button and the end dialog when the board is stuck.
/// </summary>
public sealed class GameManager : Component, ITileBoardOwner
{
    public const string HiscoreKey = "hiscore";

    public TileBoardInput board = null!;
    public Button _btnPause = null!;
    public Text scoreText = null!, hiscoreText = null!;
    public int score;

    private bool hiscoreUnsaved;

    protected override void Start()
    {
        _btnPause.OnClick.AddListener(OnClickPause);
        NewGame();
        AdMgr.Instance.OnBannerView = true;
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplay);
    }

    protected override void OnDisable()
    {
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplay);
        SaveToDisk();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveToDisk();
    }

    public void NewGame()
    {
        SetScore(0);
        hiscoreText.Value = Decimal(LoadHiscore());
        board.board.ClearBoard();
        board.board.CreateTile();
        board.board.CreateTile();
        board.Enabled = true;
    }

    public void SetScore(int value)
    {
        score = value;
        scoreText.Value = Decimal(value);
        SaveHiscore();
    }

    public void IncreaseScore(int points) => SetScore(score + points);

    public static int LoadHiscore() => Prefs.GetInt(HiscoreKey, 0);

    public void SaveHiscore()
    {
        if (score <= LoadHiscore()) return;
        hiscoreText.Value = Decimal(score);
        Prefs.SetInt(HiscoreKey, score);
        hiscoreUnsaved = true;
    }

    public void GameOver()
    {
        SaveToDisk();
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
        {
            endState = DialogEndState.WinReplay,
            typeShow = DialogEndTypeShow.Text,
            txtShow = [Decimal(score)],
            imgShow = null,
        }, null);
    }

    public void OnReplay(ObserverParam? param) => NewGame();

    private void OnClickPause()
    {
        SoundMgr.Instance.OnPlayClickSound();
        DialogManager.Instance.ShowDialog(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = false }, null);
    }

    /// <summary>The store is written at a game's end and when the scene goes, not on every merge.</summary>
    private void SaveToDisk()
    {
        if (!hiscoreUnsaved) return;
        hiscoreUnsaved = false;
        Prefs.Save();
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
