/*
 * Runs one visit to a level, from choosing it to the end dialog. Start picks the level from
 * GameState and Progress, loads its asset and saved placement, and hands both to the TileRegion,
 * which calls OnComplete when the board is solved. Going to the next level reloads the scene,
 * while a replay only sends the pieces back. GameState.canPlay is the shared gate on picking up
 * pieces, so code that closes it needs a path that opens it again.
 */
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_HexaPuzzle;

/// <summary>
/// The game scene's controller: plays the world's newest level, puts back what was placed, saves and unlocks on
/// completion and shows the end dialog after the fade, and answers the settings, back, hint, replay and next controls.
/// </summary>
public sealed class MainController : BaseController
{
    public const string Awesome = "Awesome!";
    public const string RewardNotReady = "Reward Video Not Ready! Please try again later.";
    public const float TabletRatio = 1.6f;

    public static MainController? instance;

    public TileRegion tileRegion = null!;
    public int level;
    public int world;
    public LevelPrefs levelPrefs = new();
    public Text levelText = null!;
    public Text worldText = null!;
    public SceneObject _hint_Tablet = null!, _hint_Default = null!;
    public GameLevel? gameLevel;
    public RandomSource random = new();

    protected override void Awake()
    {
        instance = this;
        // Shows just one of the two hint buttons. A 1536 x 2048 screen has ratio 1.33 and gets the
        // wide one; 1080 x 1920 has 1.78 and gets the icon.
        var tablet = Screen.HeightWidthRatio < TabletRatio;
        _hint_Tablet.SetActive(tablet);
        _hint_Default.SetActive(!tablet);
        AdMgr.Instance.OnBannerView = true;
    }

    protected override void OnDestroy()
    {
        // The check keeps a late destroy from clearing a newer controller that has already taken
        // the field.
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        base.Start();
        // Worlds count from 1. The clamp keeps a stray choice in range for Progress and for the
        // WORLD_NAME lookup below, which subtracts 1.
        world = Math.Clamp(GameState.chosenWorld, 1, Const.WORLD_COUNT);
        level = Progress.UnlockedLevel(world);
        var path = Progress.AssetPath(world, Progress.AssetNumber(level, random));
        gameLevel = LevelAssets.Load(path);
        // The record is keyed by world and level number, not by the asset path, which may come
        // from a different asset number.
        levelPrefs = Progress.ReadRecord(world, level);
        // Leaving here skips the labels and the observers, so replay and next-level events do not
        // reach a controller without a loaded board.
        if (gameLevel is null || !TryLoad(gameLevel, path)) return;
        GameState.canPlay = true;
        levelText.Value = "Level " + level;
        worldText.Value = Const.WORLD_NAME[world - 1];
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplay);
        Observer.Instance?.AddObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnNextLevel);
    }

    /// <summary>A broken level is logged and the player goes back to the worlds; their progress stays as it was.</summary>
    private bool TryLoad(GameLevel asset, string path)
    {
        try
        {
            // Set before Load, so the region already has its callback while it puts saved pieces
            // back.
            tileRegion.onComplete = OnComplete;
            tileRegion.Load(asset, path, levelPrefs);
            return true;
        }
        catch (LevelFormatException e)
        {
            Log.Error($"Hexa puzzle: {e.Message}");
            HexaSceneNames.LoadScene(HexaSceneNames.SelectWorld);
            return false;
        }
    }

    protected override void OnDisable()
    {
        // Pairs with the AddObserver calls in Start; without it the observer would go on calling a
        // controller whose scene is gone.
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplay);
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnNextLevel);
    }

    public void OnComplete(int numTile)
    {
        // Closed first, so no piece can be picked up while the dialog is pending. OnReplay or the
        // next Start opens it again.
        GameState.canPlay = false;
        Progress.Complete(world, level, tileRegion.levelPrefs);
        // The wait grows with the tile count: 20 tiles give 0.03 * 20 + 0.7 = 1.3 s before the
        // dialog.
        Timer.Schedule(this, 0.03f * numTile + 0.7f, () =>
            DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
            {
                typeShow = DialogEndTypeShow.None,
                endState = DialogEndState.WinNext,
                txtShow = [Awesome],
            }, null));
        Sound.instance?.Play(Sound.Others.Complete, 1);
    }

    /// <summary>
    /// No level number is passed on: the reloaded scene's Start asks Progress for the unlocked
    /// level again.
    /// </summary>
    public void OnNextLevel(ObserverParam? data) => HexaSceneNames.LoadScene(HexaSceneNames.Main);

    public void OnReplay(ObserverParam? data)
    {
        GameState.canPlay = true;
        tileRegion.SendPiecesBack();
    }

    public void OnSettingClick()
    {
        Sound.instance?.PlayButton(Sound.Button.Default);
        // Pieces stay locked while the dialog is open; its callback unlocks them.
        GameState.canPlay = false;
        DialogManager.Instance.ShowDialog(DialogIndex.DialogSetting, new DialogSettingParam
        {
            isMenu = false,
            callback = () => GameState.canPlay = true,
        }, null);
    }

    public void OnBackClick()
    {
        Sound.instance?.PlayButton(Sound.Button.Default);
        HexaSceneNames.LoadScene(HexaSceneNames.SelectWorld);
    }

    public void ShowHint()
    {
        // Without a ready reward the tap ends here, with no sound and no count.
        if (!AdMgr.Instance.IsRewardReady) return;
        Sound.instance?.PlayButton(Sound.Button.Default);
        // Counted when the hint is asked for, before the outcome of the reward view is known. A
        // scene without a tracker skips the count.
        if (SceneObject.FindFirstActive<TrackingMiniGame>() is { } tracker) tracker._param._numberHintOnPlay++;
        AdMgr.Instance.OnRewardView(
            () => tileRegion.ShowHint(),
            () => DialogManager.Instance._txtFloating?.OnSetup(RewardNotReady, -1, true));
    }

    /// <summary>Writes the level's current placement.</summary>
    public void SavePrefs()
    {
        // The model goes first, since WriteRecord stores the region's levelPrefs as they stand at
        // that moment.
        tileRegion.model.SavePrefs();
        Progress.WriteRecord(world, level, tileRegion.levelPrefs);
    }
}
