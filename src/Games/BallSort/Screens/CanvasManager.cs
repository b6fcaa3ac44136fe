/*
 * Connects the buttons and screens to the event hub. Awake subscribes, then Start either raises
 * the level build or opens the tutorial. A win reaches ShowEndGame through the hub after
 * TubeManager has locked the buttons with OffButon. Next and Skip both advance the saved level and
 * raise a new build, to which GameSpawn answers with a fresh board and this class with a new
 * caption.
 */
using Platform;
using DesignPattern;
using Shell;

namespace BallSort;

/// <summary>
/// The screens: the tutorial on a first visit, the level number and banner at each build, the win panel two
/// seconds after a win, and the Next, Skip, Restart and Home buttons.
/// </summary>
public sealed class CanvasManager : SimpleSingleton_1Scene<CanvasManager>
{
    /// <summary>
    /// The screen references may be null; each use checks and skips what is absent.
    /// </summary>
    public Tourial? Tutorial;
    public SceneObject? PanelEndGame;
    public ButonAction? ButtonNext;
    public SceneObject? EffENdGame;
    public ButonAction? ButonAddTube;
    public SceneObject? PanelPlayGame;
    public ButonAction? ButonBackHome;
    public ButonAction? ButonPassLevel;
    public Text? TextLevel;
    public EffLevel? EffCreatLevel;
    public ButonAction? ButtonReset;
    public SceneObject? PanelSettings;

    protected override void Awake()
    {
        base.Awake();
        // A second copy has just destroyed its own object in base.Awake. Going on would subscribe
        // it too, and each event would run its handlers twice.
        if (!IsAlive) return;
        var events = EventManager.Instance;
        events.EventEndGame.Add(ShowEndGame);
        events.EventCreatLevel.Add(SetTextlEVELPlayGame);
        ButtonNext?.CallFunTion.Add(ButonNextLevel);
        ButonPassLevel?.CallFunTion.Add(ButonEventPassLevel);
        ButtonReset?.CallFunTion.Add(ButonResetGame);
        ButonBackHome?.CallFunTion.Add(OnClick_ButonPlayGameBackHome);
    }

    protected override void Start() => PlayGame();

    public void PlayGame()
    {
        TubeManager.Instance.Mode = EnumModelPlay.Classic;
        PanelPlayGame?.SetActive(true);
        // The key comes out as "ClassicTourial", so renaming the enum member would bring the
        // tutorial back for players who have seen it.
        var key = EnumModelPlay.Classic + "Tourial";
        if (Prefs.HasKey(key))
        {
            EventManager.Instance.CreatLevel();
            return;
        }
        TurnOnPopUp(EnumModelPlay.Classic);
        // Saved as the tutorial opens, not when it ends, so leaving halfway still counts as seen.
        // No build is raised on this path.
        Prefs.SetString(key, Data.TutorialDoneValue);
        Prefs.Save();
    }

    public void TurnOnPopUp(EnumModelPlay mode) => Tutorial?.SceneObject.SetActive(true);

    public void SetTextlEVELPlayGame()
    {
        // Progress is stored from zero: a saved 0 shows "LEVEL 1".
        var shown = Data.SavedLevel + 1;
        if (TextLevel is not null) TextLevel.Value = "LEVEL " + shown;
        if (EffCreatLevel is null) return;
        // Switching off first makes OnEnable run again even if the banner is still showing, which
        // restarts its slide.
        EffCreatLevel.SceneObject.SetActive(false);
        EffCreatLevel.SceneObject.SetActive(true);
    }

    public void ShowEndGame()
    {
        PanelEndGame?.SetActive(true);
        MusicManager.Instance?.Play_SFX(EnumMusic.Win, 1);
        EffENdGame?.SetActive(true);
    }

    public void ButonNextLevel()
    {
        OnButon();
        // Must come before CreatLevel, whose listeners read the saved level.
        TubeManager.PlusLevel();
        HideEnd();
        EventManager.Instance.CreatLevel();
    }

    public void ButonEventPassLevel() => AdMgr.Instance.OnRewardView(() =>
    {
        TubeManager.PlusLevel();
        OnButon();
        HideEnd();
        EventManager.Instance.CreatLevel();
    }, TubeManager.ShowRewardNotReady);

    public void ButonResetGame() => EventManager.Instance.CreatLevel();

    public void OnClick_ButonPlayGameBackHome()
    {
        // Stops moves in flight before the balls they carry are destroyed.
        TubeManager.Instance.StopPlay();
        GameSpawn.Instance.RemoveAllTube();
        Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu);
    }

    public void OffButon() => SetUsable(false);

    public void OnButon() => SetUsable(true);

    private void SetUsable(bool usable)
    {
        // Next and Home are left out, so they keep working while a win locks the rest.
        foreach (var button in new[] { ButonPassLevel, ButtonReset, ButonAddTube })
            if (button?.buton is { } widget) widget.Interactable = usable;
    }

    private void HideEnd()
    {
        PanelEndGame?.SetActive(false);
        EffENdGame?.SetActive(false);
    }

    public void ShowSettings(bool shown) => PanelSettings?.SetActive(shown);
}
