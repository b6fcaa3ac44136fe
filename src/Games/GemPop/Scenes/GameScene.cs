using System.Numerics;
using Brisvane.Core;
using Brisvane.Game.Common;
using Brisvane.Game.UI;
using Platform;
using DesignPattern;
using Shell;

namespace Brisvane.Game.Scenes;

/// <summary>
/// The play scene: loads a random level file, lays its tiles from the pools, and shows what the rules decide as
/// the player taps: groups breaking, boosters firing, falls and refills, the limit running down, and the end
/// dialogs. The rules themselves live in <see cref="LevelPlay"/>.
/// </summary>
public sealed partial class GameScene : Component
{
    public const string Name = "GameAdd_GemPop";
    public const string LevelKey = "GameAdd_GemPop_Level";
    public const float HintSeconds = 5f;

    public static GameScene? Instance { get; private set; }

    public Level? level;
    public GameConfiguration? gameConfig;
    public LevelPlay? play;
    public GamePools? gamePools;
    public GameUi? gameUi;
    public ObjectPool? scoreTextPool;
    public Canvas? canvas;
    public Camera? mainCamera;
    public SceneObject? _templateBG;
    public Color backgroundColor = Color.White;
    public float horizontalSpacing = 0.08f;
    public float verticalSpacing = 0.08f;
    public float blockWidth = 1f;
    public float blockHeight = 1f;
    public Vector2 levelLocation = new(0, 0);
    public float blockFallSpeed = 0.3f;

    public SceneObject?[] tileEntities = [];
    public Vector2[] tilePositions = [];
    public bool gameStarted;
    public bool isLoser;
    public bool applyingPenalty;
    public float accTime;
    public bool suggestedMatch;
    public List<int> suggestedMatchBlocks = [];
    private Routine? countdownRoutine;
    private SceneObject? _backgroundTiles;
    private int _numberLevel = 1;

    /// <summary>The file number (1 to 20) the current level was read from.</summary>
    public int LevelFile { get; private set; }

    public bool GameFinished => play?.Finished ?? true;
    public bool Awarding => play?.Awarding ?? false;

    /// <summary>The level number the player sees; stored as it is set.</summary>
    public int NumberLevel
    {
        get => _numberLevel;
        set
        {
            _numberLevel = value;
            gameUi?.SetLevel(value);
            Prefs.SetInt(LevelKey, value);
        }
    }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (Observer.Instance is { } bus)
        {
            bus.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
            bus.AddObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnPlayNextLevelMiniGame);
        }
        AdMgr.Instance.OnBannerView = true;
        mainCamera = Camera.Main;
        if (!OnPlayLevel()) return;
        CreateBackgroundTiles();
        NumberLevel = StoredLevel();
    }

    /// <summary>The stored level number; one below 1 (a damaged store) is logged and shown as 1.</summary>
    private static int StoredLevel()
    {
        int stored = Prefs.GetInt(LevelKey, 1);
        if (stored >= 1) return stored;
        Log.Error($"{LevelKey} holds {stored}, which is no level; gem pop starts at level 1.");
        return 1;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (Observer.Instance is not { } bus) return;
        bus.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        bus.RemoveObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnPlayNextLevelMiniGame);
    }

    public void OnPlayNextLevelMiniGame(ObserverParam? data)
    {
        NumberLevel++;
        if (OnPlayLevel()) CreateBackgroundTiles();
    }

    public void OnReplayMiniGame(ObserverParam? data)
    {
        if (!isLoser)
        {
            ResetLevelData();
            return;
        }
        NumberLevel = 1;
        if (OnPlayLevel()) CreateBackgroundTiles();
    }

    /// <summary>
    /// Loads the configuration and a level file drawn from 1 to 20, then builds the board. A file that does not
    /// load is logged and another is drawn, each at most once; with none left, or no configuration, the player goes home.
    /// </summary>
    public bool OnPlayLevel()
    {
        try
        {
            gameConfig = FileUtils.LoadConfiguration();
        }
        catch (InvalidDataException e)
        {
            return GiveUp($"Gem pop cannot start: {e.Message}");
        }
        var untried = Enumerable.Range(1, FileUtils.LevelCount).ToList();
        while (untried.Count > 0)
        {
            int n = untried[Rand.Range(0, untried.Count)];
            untried.Remove(n);
            try
            {
                level = FileUtils.LoadLevel(FileUtils.LevelPath(n));
                LevelFile = n;
                ResetLevelData();
                return true;
            }
            catch (InvalidDataException e)
            {
                Log.Error($"Gem pop skips a level file: {e.Message}");
            }
        }
        return GiveUp("Gem pop has no level file it can read.");
    }

    private bool GiveUp(string message)
    {
        Log.Error(message);
        gameStarted = false;
        Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu, null);
        return false;
    }

    protected override void Update()
    {
        if (!gameStarted || play is null || play.Finished || play.Awarding || UIChecking.IsPointerOverUIElement()) return;
        if (boosterMode)
        {
            HandleBoosterModeTap();
            return;
        }
        accTime += Time.DeltaTime;
        if (accTime >= HintSeconds)
        {
            accTime = 0;
            HighlightRandomMatch();
        }
        if (!Input.GetMouseButtonDown(0)) return;
        ClearHint();
        if (CellUnderPointer() is not { } cell) return;
        if (play.Grid[cell] is { IsBooster: true }) DestroyBooster(cell);
        else DestroyBlock(cell);
    }

    /// <summary>The cell of the "Block"-tagged tile under the pointer, if any.</summary>
    private int? CellUnderPointer()
    {
        if (mainCamera is null) return null;
        var world = mainCamera.ScreenToWorldPoint(Input.MousePosition);
        var collider = Physics2D.OverlapPoint(new Vector2(world.X, world.Y));
        if (collider is null || collider.SceneObject.Tag != TileEntity.BlockTag) return null;
        int cell = Array.IndexOf(tileEntities, collider.SceneObject);
        return cell < 0 ? null : cell;
    }

    private void ClearHint()
    {
        suggestedMatch = false;
        accTime = 0;
        foreach (int cell in suggestedMatchBlocks)
            TileAt(cell)?.Trigger(TileTemplates.Reset);
        suggestedMatchBlocks.Clear();
    }

    private TileEntity? TileAt(int cell) => tileEntities[cell] is { ActiveSelf: true } tile ? tile.GetComponent<TileEntity>() : null;
}
