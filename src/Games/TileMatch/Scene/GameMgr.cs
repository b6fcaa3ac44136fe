using System.Numerics;
using DesignPattern;
using Platform;
using Shell;

namespace Pelmora;

/// <summary>
/// The tile match controller: loads the saved level, builds the heap, takes taps on uncovered tiles into the
/// seven-slot tray, clears triples, and ends the level at an empty board (victory) or a full tray (defeat).
/// </summary>
public sealed partial class GameMgr : Component
{
    public const string LevelKey = "Pelmora_Level";
    public const string LevelCaption = "Level ";

    public static GameMgr? Instance { get; private set; }

    /// <summary>The tiles still on the board, in build order; tiles an undo returns are appended.</summary>
    public List<TileView> tileList = [];
    /// <summary>The tray in slot order: slot i holds entry i.</summary>
    public List<TileView> tileMatchingList = [];
    public Vector3[] slotPositions = new Vector3[TrayRules.Slots];
    public int numberOfTiles;
    public int lvCurrent;
    public bool isGameOver;
    public float LowestLayer;

    public int FirstLv = 1;
    public TileView? TileObject;
    public Sprite[] SpTileArr = [];
    public Text? LevelTxt;
    public CanvasScaler? canvasSc;
    /// <summary>Where the tiles of the board are made.</summary>
    public Transform? boardRoot;

    private int made;

    protected override void Awake()
    {
        Instance = this;
        AdMgr.Instance.OnBannerView = true;
        if (Observer.Instance is { } bus)
        {
            bus.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
            bus.AddObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnPlayNextMiniGame);
        }
    }

    protected override void OnDestroy()
    {
        if (Observer.Instance is { } bus)
        {
            bus.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
            bus.RemoveObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnPlayNextMiniGame);
        }
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        setScaleUI();
        lvCurrent = SavedLevel(FirstLv);
        InitLv(lvCurrent);
    }

    /// <summary>The level to play: the stored one, or <paramref name="firstLv"/> when none (or a nonsense one below 1) is stored.</summary>
    public static int SavedLevel(int firstLv)
    {
        var stored = Prefs.GetInt(LevelKey, firstLv);
        return stored >= 1 ? stored : firstLv;
    }

    /// <summary>Screens from 4:3 to 1.7 tall fit the canvas to their height; others keep the scene's match.</summary>
    public void setScaleUI()
    {
        if (canvasSc is null || Screen.Width <= 0) return;
        var ratio = (float)Screen.Height / Screen.Width;
        if (ratio >= 1.33f && ratio <= 1.7f) canvasSc.MatchWidthOrHeight = 1;
    }

    protected override void Update()
    {
        if (isGameOver) return;
        if (MatchArrayIsFull())
        {
            Defeat();
            return;
        }
        if (!Input.GetMouseButtonDown(0) || Camera.Main is not { } camera || UIChecking.IsPointerOverUIElement()) return;
        var point = camera.ScreenToWorldPoint(Input.MousePosition);
        if (TileAt(new Vector2(point.X, point.Y)) is { } tile) CaculatorTilePos(ValidPosition(tile.NameTil), tile);
    }

    /// <summary>The first uncovered tile under a world point, in the hit test's front-first order.</summary>
    public static TileView? TileAt(Vector2 point) =>
        Physics2D.OverlapPointAll(point).Select(c => c.GetComponent<TileView>()).FirstOrDefault(t => t is { IsGrey: false });

    public bool MatchArrayIsFull() => tileMatchingList.Count == TrayRules.Slots;

    public int ValidPosition(string NameTile) => TrayRules.ValidPosition(TrayFaces(), NameTile);

    private List<string> TrayFaces() => [.. tileMatchingList.Select(t => t.NameTil)];

    private void Defeat()
    {
        isGameOver = true;
        foreach (var tile in tileList.Concat(tileMatchingList)) tile.Transform.TweenScale(0, DefeatShrinkSeconds);
        ShowEnd(DialogEndState.Lose, "Lose");
    }

    private static void ShowEnd(DialogEndState state, string text) =>
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
        {
            typeShow = DialogEndTypeShow.None,
            endState = state,
            txtShow = [text],
            imgShow = null,
        }, null);

    public void OnReplayMiniGame(ObserverParam? data)
    {
        isGameOver = false;
        ClearBoard();
        InitLv(lvCurrent);
    }

    public void OnPlayNextMiniGame(ObserverParam? data)
    {
        isGameOver = false;
        lvCurrent++;
        ClearBoard();
        InitLv(lvCurrent);
    }

    /// <summary>Skips to the next level without storing it.</summary>
    public void CheckLv()
    {
        ClearBoard();
        lvCurrent++;
        InitLv(lvCurrent);
    }

    private void ClearBoard()
    {
        foreach (var tile in tileList.Concat(tileMatchingList))
        {
            tile.Transform.KillTweens();
            Tweens.KillId(tile);
            SceneObject.Destroy(tile.SceneObject);
        }
        tileList.Clear();
        tileMatchingList.Clear();
        numberOfTiles = 0;
    }
}
