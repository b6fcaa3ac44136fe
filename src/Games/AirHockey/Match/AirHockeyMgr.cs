/*
 * Runs the outer flow of a match. HUD_AirHockeyMgr.StartMatch calls OnPlay, which prepares the
 * table for the chosen mode, shows it and zooms the camera. Score raises _IsPause on the fifth
 * goal and AiScript reads it in FixedUpdate to switch its mallet off. The replay event reloads the
 * active scene.
 */
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_AirHockey;

/// <summary>The scene's manager: lays out the table, shows it with a zoom when a match starts, and reloads the scene for Replay.</summary>
public sealed class AirHockeyMgr : SingletonComponent<AirHockeyMgr>
{
    public const string TableHostName = "SceneManager";

    public float _timeChangeField = 0.5f;
    /// <summary>
    /// Half the visible height in world units, so going from 10 to 8 shows the table 10/8 = 1.25
    /// times larger; AirHockeyScene.Build overwrites both values.
    /// </summary>
    public float _OthorSizeStart = 10, _OthorSizePlay = 8;
    public Camera _mainCamera = null!;
    public HUD_AirHockeyMgr _hudController = null!;
    public SceneObject _playObject = null!;
    public PlayerController? _playController;
    /// <summary>The match is stopped: someone reached five goals.</summary>
    public bool _IsPause;

    protected override void Start()
    {
        _playController ??= SceneObject.Find(TableHostName)?.GetComponent<PlayerController>();
        if (_playController is null) Log.Error($"air hockey: no {nameof(PlayerController)} on '{TableHostName}'; the table keeps its design layout");
        _playController?.OnInit();
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
    }

    /// <summary>
    /// GameSettingMgr._IsWithAI must be set before this call, since the table is started with its
    /// value.
    /// </summary>
    public void OnPlay()
    {
        _playController?.StartTable(GameSettingMgr._IsWithAI);
        _mainCamera.OrthographicSize = _OthorSizeStart;
        _playObject.SetActive(true);
        _mainCamera.TweenOrthographicSize(_OthorSizePlay, _timeChangeField).SetEase(Ease.OutQuad);
    }

    public void OnReplayMiniGame(ObserverParam? param)
    {
        _IsPause = false;
        LoadingSceneMgr.Instance.LoadSceneByName(Scenes.ActiveSceneName, null);
    }
}
