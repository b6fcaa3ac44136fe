using System.Collections;
using System.Numerics;
using DesignPattern;
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>
/// Clears full lines: takes their cells off the board at once, scores them, shakes the camera and shows a popup
/// for several lines, and lets the cells spin away one step at a time. Each clear keeps its own lines and cells,
/// so a clear that starts while an earlier one still runs leaves nothing behind.
/// </summary>
public sealed class DestroyManager : Component
{
    public const float StepSeconds = 0.025f;
    public const float CellSeconds = 0.25f;

    public static DestroyManager? ins;

    public int destroyedLines;
    public List<BoardLine> desLinesPos = [];
    public BlockDestroyAnimation?[,] blocksAnimations = new BlockDestroyAnimation?[0, 0];
    public Camera? mainCamera;
    public SceneObject? _templates_Great;
    public SceneObject? _templates_Good;
    public SceneObject? _templates_Excellent;
    public Vector3 _spawnPos;

    private BoardManager Board => GetComponent<BoardManager>()!;
    private static int N => BoardManager.BOARD_SIZE;

    protected override void Awake()
    {
        // Each scene load registers its own; an instance left from an unloaded world never answers.
        ins = this;
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    /// <summary>Runs when a board is made, before the small board's camera shift.</summary>
    public void OnInit()
    {
        blocksAnimations = new BlockDestroyAnimation?[N, N];
        desLinesPos = new List<BoardLine>(N);
        var camera = (mainCamera ?? Camera.Main)?.Transform.Position ?? Vector3.Zero;
        _spawnPos = N == 8 ? new Vector3(camera.X - 1, camera.Y + 2, 0) : new Vector3(camera.X, camera.Y + 3, 0);
    }

    /// <summary>A new check: a record of its own, so a running clear keeps the lines it started with.</summary>
    public void SetDestroy()
    {
        destroyedLines = 0;
        desLinesPos = new List<BoardLine>(N);
        blocksAnimations = new BlockDestroyAnimation?[N, N];
    }

    /// <summary>Registers the cells of column i (<paramref name="column"/>) or row i and records the line.</summary>
    public void PrepareToDestroy(int i, bool column)
    {
        var line = column ? BoardLine.Column(i) : BoardLine.Row(i);
        for (var step = 0; step < N; step++)
        {
            var at = line.CellAtStep(step, N);
            blocksAnimations[at.X, at.Y] = Board.boardBlocks[at.X, at.Y]?.destroyAnimation;
        }
        destroyedLines++;
        desLinesPos.Add(line);
    }

    public IEnumerator DestroyAllBlocks()
    {
        var lines = desLinesPos;
        var animations = blocksAnimations;
        var count = destroyedLines;
        var n = N;
        var board = Board;

        LineRules.Remove(board.boardBlocks, lines);
        if (count > 1)
        {
            Shake();
            if (PopupFor(count) is { } template)
            {
                var popup = PoolingObject.Instance.GetPooling(template);
                popup.Transform.Position = _spawnPos;
            }
        }
        AudioManager.ins?.PlayDestroySound(count - 1);
        GameManager.ins?.ChangePoints(board.GetEmptyFieldsAmount(), count);
        board.CheckSpace(false);

        for (var step = 0; step < n; step++)
        {
            if (step > 0) yield return new WaitForSeconds(StepSeconds);
            foreach (var line in lines)
            {
                var at = line.CellAtStep(step, n);
                if (animations[at.X, at.Y] is { } animation && animation.IsAlive && !animation.IsRunning) animation.Play(CellSeconds);
                animations[at.X, at.Y] = null;
            }
        }
    }

    /// <summary>A shake that starts from the camera's rest, even when the last one has not ended.</summary>
    private void Shake()
    {
        if ((mainCamera ?? Camera.Main)?.Transform is not { } camera) return;
        Tweens.KillTarget(camera, complete: true);
        camera.TweenShakePosition(0.5f, new Vector3(0.08f, 0.08f, 0), 35, 90, snap: false, fadeOut: false).SetEase(Ease.Linear);
    }

    private SceneObject? PopupFor(int lines) => lines >= 4 ? _templates_Excellent : lines == 3 ? _templates_Good : _templates_Great;
}
