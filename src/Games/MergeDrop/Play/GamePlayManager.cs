using System.Collections;
using DesignPattern;
using Platform;
using Shell;

/// <summary>
/// The merge game's controller: turns a tap on a cell into a drop (or a skill), merges equal neighbours with
/// chains, lets tiles settle into the cells merges and skills empty, keeps the score and best block, and ends
/// the game when a tile rests in the entry row.
/// </summary>
internal sealed partial class GamePlayManager : Component
{
    /// <summary>Taps count from this long after the scene starts.</summary>
    public const float StartDelay = 0.5f;
    /// <summary>Cells 0 to 4, the entry row: a tile resting there ends the game.</summary>
    public const int EntryCells = 5;

    public static GamePlayManager? GM_Instance { get; private set; }

    public Transform? newTileSpawnHolder;
    public Transform? gridTilesParent;
    public InitializerScripts? initializerScripts;
    public UiGamePlayCtrl? uiGamePlayCtrl;
    public SkillBoom? skillBoom;
    public SkillHumer? skillHumer;
    public bool isBombSkillded, isHumerSkillded;
    public bool isReady;
    public bool _isPlaying;
    public int bestNumberBlock;

    protected override void Awake()
    {
        GM_Instance = this;
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, onReplayMiniGame);
    }

    protected override void OnDestroy()
    {
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, onReplayMiniGame);
        if (GM_Instance == this) GM_Instance = null;
    }

    protected override void Start() => StartRoutine(StartPlaying());

    private IEnumerator StartPlaying()
    {
        if (haikhongbontam.GameManager.instance is { } settings) settings.ReloadBestBlock();
        yield return new WaitForSeconds(StartDelay);
        _isPlaying = true;
    }

    /// <summary>
    /// Replay after a game over: the full board and its switched-off cells would leave nothing to play, so the
    /// scene is built afresh.
    /// </summary>
    public void onReplayMiniGame(ObserverParam? data)
    {
        isReady = true;
        if (uiGamePlayCtrl?._txtScore is { } score) score.Value = "0";
        Canvas2048.ReloadGame();
    }

    public TileScripts? GetTopActiveTile() =>
        newTileSpawnHolder is { ChildCount: > 0 } holder ? holder.GetChild(0).GetComponent<TileScripts>() : null;

    /// <summary>A tap on <paramref name="cell"/>: an armed skill on its tile, else a drop into its column.</summary>
    public void TapCell(GridTileScripts cell)
    {
        if (!_isPlaying) return;
        if (isBombSkillded || isHumerSkillded)
        {
            if (cell.Tile is not { } tile) return;
            if (isBombSkillded) skillBoom?.Bombing(tile.TileNumber);
            else skillHumer?.Humerming(tile);
            return;
        }
        if (!isReady || cell.CheckTopClickCollum() is not { } target) return;
        isReady = false;
        haikhongbontam.MusicManager.instance?.PlaySoundDrop();
        target.ClickCollum();
    }

    public void SpawnNextTileSoon() => StartRoutine(RefillHolder());

    private IEnumerator RefillHolder()
    {
        yield return new WaitForSeconds(InitializerScripts.RefillDelay);
        initializerScripts?.SpawnPlayerTile();
    }

    /// <summary>Shows a merge result as the score and keeps the best block, saved the moment it grows.</summary>
    public void BestBlock(int tileNumberBlock)
    {
        uiGamePlayCtrl?.ShowScore(tileNumberBlock);
        if (haikhongbontam.GameManager.instance is not { } settings || settings.NumberBlockBest >= tileNumberBlock) return;
        bestNumberBlock = tileNumberBlock;
        settings.SetNumberBlockBest(tileNumberBlock);
        uiGamePlayCtrl?.ShowBestBlock(tileNumberBlock);
    }

    /// <summary>The game ends once any cell of the entry row holds a tile; each later test that finds one shows the end again.</summary>
    public bool GameOverChecked()
    {
        if (gridTilesParent is null || gridTilesParent.ChildCount == 0) return false;
        var entry = Math.Min(EntryCells, gridTilesParent.ChildCount);
        var full = false;
        for (var i = 0; i < entry; i++) full |= gridTilesParent.GetChild(i).ChildCount > 0;
        if (!full) return false;
        haikhongbontam.MusicManager.instance?.PlayGameOver();
        isReady = false;
        DisableAllColliders(gridTilesParent);
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
        {
            endState = DialogEndState.WinReplay,
            typeShow = DialogEndTypeShow.None,
            txtShow = [""],
            imgShow = null,
        }, null);
        return true;
    }

    public static void DisableAllColliders(Transform grid) => SwitchColliders(grid, false);

    public static void OnableAllColliders(Transform grid) => SwitchColliders(grid, true);

    private static void SwitchColliders(Transform grid, bool on)
    {
        foreach (var child in grid.Children)
            if (child.GetComponent<GridTileScripts>()?.hitArea is { } area) area.Enabled = on;
    }
}
