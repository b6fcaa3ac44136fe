/*
 * Runs a visit from the first tap to the end dialog. Boxes report taps through OnTapBox, and the
 * hexagon raises OnLose or OnSuccess, which Start ties to the handlers here. Those handlers store
 * the next level in Prefs and show a dialog. Replay and next level both reload the active scene,
 * where LevelSpawner reads the stored level again, so Prefs is what carries progress across.
 */
using System.Collections;
using System.Numerics;
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_StackSix;

/// <summary>The flow of a visit: the first tap frees the tower, taps remove boxes, and the win or the loss ends it.</summary>
public sealed class GPController : SingletonComponent<GPController>
{
    public const string TextWin = "AWESOME!";
    public const string TextLose = "TRY AGAIN!";
    public const float TimeShowWin = 1.5f;

    public bool unFreezeAllBox;
    public bool gameHasLost;
    public Color[] _colorShape = [];
    public ParticleEmitter? _parComplete;
    public SceneObject? _templateParDestroyShape;
    public Button? _btnPause;
    public AudioClip? _audioDestroyShape;
    public AudioClip? _audioWin;
    public AudioClip? _audioLose;

    public Action? OnUnFreezeAll;
    public Action? OnLose;
    public Action? OnSuccess;

    protected override void Start()
    {
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReload);
        Observer.Instance?.AddObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnReload);
        // This handler sets the flag that OnTapBox tests, so only the first tap raises the event;
        // the boxes add their own handlers to it.
        OnUnFreezeAll += OnUnFreezeAllBox;
        OnLose += OnLoseGame;
        OnSuccess += OnNextLevel;
        _btnPause?.OnClick.AddListener(OnClickPause);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReload);
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnReload);
    }

    /// <summary>
    /// A box that never picked a sprite keeps number -1 and gets white.
    /// </summary>
    public Color OnGetColor(int number) => number >= 0 && number < _colorShape.Length ? _colorShape[number] : Color.White;

    public void OnUnFreezeAllBox() => unFreezeAllBox = true;

    /// <summary>A tap that passed the box's checks: the first frees the tower; each plays the sound and the burst.</summary>
    public void OnTapBox(Box box)
    {
        if (!unFreezeAllBox) OnUnFreezeAll?.Invoke();
        SoundMgr.Instance.OnPlayEffectSound(_audioDestroyShape, 1);
        if (_templateParDestroyShape is null) return;
        var burst = PoolingObject.Instance.OnGetPool(_templateParDestroyShape);
        // Takes the box's X and Y but keeps the burst's own Z.
        burst.Transform.Position = box.Transform.Position with { Z = burst.Transform.Position.Z };
        var particles = burst.GetComponent<ParticleEmitter>()!;
        particles.StartColor = OnGetColor(box._spriteNumber);
        particles.Shape = EmitterShape.SpriteOutline;
        particles.ShapeSprite = box._spriteRender?.Sprite;
        particles.Play();
        // Runs on the controller because the box destroys itself right after this call; the burst
        // must still return to the pool.
        StartRoutine(OnAddPool(burst, particles.Duration));
    }

    public IEnumerator OnAddPool(SceneObject objAdd, float time)
    {
        yield return new WaitForSeconds(time);
        PoolingObject.Instance.OnAddPooling(objAdd);
    }

    public void OnLoseGame()
    {
        // Set before any dialog opens, since boxes ignore taps once it is true.
        gameHasLost = true;
        if (AdMgr.Instance.IsRewardReady)
        {
            DialogManager.Instance.ShowDialog(DialogIndex.DialogRevive, new DialogReviveParam
            {
                _callbackDone = Reload,
                _callbackCancel = EndAsLoss,
            }, null);
            return;
        }
        EndAsLoss();
    }

    private void EndAsLoss()
    {
        Prefs.SetInt(LevelSpawner.PrefLevel, 1);
        Prefs.Save();
        ShowEnd(DialogEndState.Lose, TextLose);
        SoundMgr.Instance.OnPlayEffectSound(_audioLose, 1);
    }

    public void OnNextLevel()
    {
        _parComplete?.Play();
        // Saved before the delay below, so leaving during the celebration keeps the win.
        Prefs.SetInt(LevelSpawner.PrefLevel, LevelSpawner.Instance.level + 1);
        Prefs.Save();
        SoundMgr.Instance.OnPlayEffectSound(_audioWin, 1);
        Invoke(OnNext, TimeShowWin);
    }

    public void OnNext() => ShowEnd(DialogEndState.WinNext, TextWin);

    private static void ShowEnd(DialogEndState state, string text) =>
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam { typeShow = DialogEndTypeShow.None, endState = state, txtShow = [text] }, null);

    public void OnClickPause() =>
        DialogManager.Instance.ShowDialog(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = false }, null);

    private void OnReload(ObserverParam? data) => Reload();

    private static void Reload() => LoadingSceneMgr.Instance.LoadSceneByName(Scenes.ActiveSceneName, null);
}
