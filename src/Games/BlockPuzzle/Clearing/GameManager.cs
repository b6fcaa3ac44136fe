using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_BlockPuzzle;

/// <summary>The score, the end of a game when nothing fits (with its one revive), the game-over darkening and the restart.</summary>
public sealed class GameManager : Component
{
    public const string FadeInState = "Fade in";

    public static GameManager? ins;

    public bool gameOver;
    public bool paused;
    public ScoreAddAnimation? scoreText;
    public ScoreAddAnimation? bestScoreText;
    /// <summary>The "+n" label; its child 0 holds the text and its animator plays "Fade in".</summary>
    public RectTransform? addedPointsShell;
    public float _width = 1080;
    public float _height = 1920;

    private ScoreBook book = null!;

    public int score => book.Score;
    public int bestScore => book.BestScore;

    protected override void Awake()
    {
        // Each scene load registers its own; an instance left from an unloaded world never answers.
        ins = this;
        Time.TargetFrameRate = 60;
        book = new ScoreBook();
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    /// <summary>A new board: the saved best score, and a score of zero on the screen.</summary>
    public void LoadScores()
    {
        book.Reload();
        scoreText?.Set(book.Score);
        bestScoreText?.Set(book.BestScore);
    }

    /// <summary>Scores <paramref name="lines"/> lines with <paramref name="empty"/> cells left, and shows "+n" where the piece went.</summary>
    public void ChangePoints(int empty, int lines)
    {
        var points = ScoreRules.Points(BoardManager.BOARD_SIZE, empty, lines);
        ShowAddedPoints(points);
        var oldScore = book.Score;
        var oldBest = book.BestScore;
        if (book.Add(points)) bestScoreText?.Play(oldBest, book.BestScore - oldBest, 0.4f);
        scoreText?.Play(oldScore, points, 0.4f);
    }

    private void ShowAddedPoints(int points)
    {
        if (addedPointsShell is null) return;
        if (Camera.Main is { } camera && InputManager.ins is { } input)
        {
            var screen = camera.WorldToScreenPoint(input.lastPosition);
            addedPointsShell.AnchoredPosition = new Vector2(_width * screen.X / Screen.Width, screen.Y / Screen.Height * _height);
        }
        if (addedPointsShell.Transform.ChildCount > 0 && addedPointsShell.Transform.GetChild(0).GetComponent<Text>() is { } label)
            label.Value = "+" + points;
        addedPointsShell.GetComponent<Animator>()?.Play(FadeInState);
    }

    /// <summary>None of the three pieces fits.</summary>
    public void OnNoMove(bool justLoaded)
    {
        var scenes = ScenesManager.ins;
        switch (scenes?.Revive.Decide(justLoaded, AdMgr.Instance.IsRewardReady) ?? NoMoveOutcome.GameOver)
        {
            case NoMoveOutcome.Restart:
                RestartGame();
                break;
            case NoMoveOutcome.OfferRevive:
                scenes!.ShowReviveDialog(() => BoardManager.ins?.OnResetBlocks(), StartGameOver);
                break;
            default:
                StartGameOver();
                break;
        }
    }

    public void StartGameOver()
    {
        if (gameOver) return;
        StartRoutine(WaitForFade());
    }

    /// <summary>The board darkens row by row from the top, then the end dialog comes.</summary>
    public IEnumerator WaitForFade()
    {
        gameOver = true;
        if (ScenesManager.ins is { } scenes) scenes.transition = true;
        var board = BoardManager.ins;
        var n = BoardManager.BOARD_SIZE;
        for (var y = n - 1; y >= 0; y--)
            for (var x = 0; x < n; x++)
            {
                board?.boardBlocks[x, y]?.Fade(0, BlockPuzzleArt.Spent);
                if (x % 2 == 0) yield return new WaitForSeconds(0.01f);
            }
        yield return new WaitForSeconds(0.25f);
        ScenesManager.ins?.LoadGameOverScreen();
    }

    /// <summary>A new game on the same board: empty, a fresh tray, score zero.</summary>
    public void RestartGame()
    {
        book.ResetScore();
        gameOver = false;
        scoreText?.Set(0);
        if (BoardManager.ins is not { } board) return;
        var placed = board.boardBlocks.Occupied().Select(c => c.Cell.Transform.Parent?.SceneObject ?? c.Cell.SceneObject).Distinct().ToList();
        foreach (var piece in placed) SceneObject.Destroy(piece);
        board.boardBlocks.Clear();
        board.RefillTray();
    }

    public void PauseGame()
    {
        paused = true;
        Time.TimeScale = 0;
    }

    public void UnpauseGame()
    {
        paused = false;
        Time.TimeScale = 1;
    }

    public void SetGameOver() => gameOver = true;
}
