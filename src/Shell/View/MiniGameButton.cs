using DesignPattern;
using Platform;

namespace Shell;

/// <summary>
/// One game's button in the main menu. A tap launches the game: it becomes the current game at level 1, the view
/// turns blank and its scene loads behind the loading screen; once loaded, the start of play is reported.
/// </summary>
public sealed class MiniGameButton : Component
{
    public const string NumberPlayFromMenuKey = "NumberPlayFromMenu";

    public Text? _txtTitle;
    public Button? _btnMiniGame;
    public Image? _imgIcon;
    public SceneObject? _imgCrow;

    private string sceneName = "";
    private bool _crow;

    /// <summary>The record's interstitial flag, kept on the button.</summary>
    public bool Inter { get; set; }

    public string Title
    {
        get => _txtTitle?.Value ?? "";
        set
        {
            if (_txtTitle.Alive()) _txtTitle.Value = value;
        }
    }

    public Sprite? Icon
    {
        get => _imgIcon?.Sprite;
        set
        {
            if (_imgIcon.Alive()) _imgIcon.Sprite = value;
        }
    }

    /// <summary>Setting the scene also gives the button its launch handler.</summary>
    public string SceneName
    {
        get => sceneName;
        set
        {
            sceneName = value;
            _btnMiniGame?.OnClick.AddListener(OnClickMiniGame);
        }
    }

    public bool Crow
    {
        get => _crow;
        set
        {
            _crow = value;
            _imgCrow?.SetActive(value);
        }
    }

    /// <summary>A tap while a scene is still loading is a second tap on a launch under way, and is ignored.</summary>
    public void OnClickMiniGame()
    {
        if (LoadingSceneMgr.Instance.IsLoading) return;
        GameSettingMgr.NameMiniGame = Title;
        SoundMgr.Instance.OnPlayClickSound();
        GameSettingMgr.LevelNumber = 1;
        OnPlay();
    }

    public void OnPlay()
    {
        GameMgr.Instance?.SceneObject.AddComponent<TrackingMiniGame>();
        ViewMgr.Instance.SwitchView(ViewIndex.EmptyView, null, null);
        LoadingSceneMgr.Instance.LoadSceneByName(sceneName, OnGameLoaded);
    }

    /// <summary>The bus gets the title with underscores for blanks; the analytics event is named by the title as it is.</summary>
    private static void OnGameLoaded()
    {
        var name = GameSettingMgr.NameMiniGame;
        GameSettingMgr.TimePlayMiniGame = Time.TimeSinceStart;
        Observer.Instance?.Notify(GameEventsConfig.OnPlayMiniGame, new ConfigParamPlayMiniGame { nameGame = name.Replace(' ', '_') });
        Prefs.SetInt(NumberPlayFromMenuKey, Prefs.GetInt(NumberPlayFromMenuKey, 0) + 1);
        if (EventAnalyticsMgr.IsInitServiceComplete) AnalyticsMgr.Instance.OnTrackingEvent(AnalyticType.Events, name, []);
    }
}
