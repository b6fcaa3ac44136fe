using System.Collections;
using DesignPattern;
using Platform;

namespace Shell;

/// <summary>
/// Changes the whole scene behind a full-screen loading panel, asynchronously, and calls back once the new
/// scene's objects exist and the panel is hidden. One load at a time: a request while one runs is refused.
/// </summary>
public sealed class LoadingSceneMgr : SingletonComponent<LoadingSceneMgr>
{
    public const float StartFillTarget = 0.8f;
    public const float FinishFillSeconds = 0.25f;

    public SceneObject? uiObject;
    public CanvasGroup? loadingTxt;
    public SceneObject? _progressObj;
    public Image? _imgProgress;
    public bool isStart;
    public float timeChange = 0.5f;

    /// <summary>True from an accepted request until its callback.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>The start-up form: progress bar, pulsing text and the app-open ad's chance, then the scene.</summary>
    /// <returns>False when refused or the scene is missing; <paramref name="callBack"/> then never comes.</returns>
    public bool LoadSceneByName(string nameScene, float timeDelay, Action? callBack) =>
        TryBegin(SceneExists(nameScene), nameScene) && Run(LoadSceneWithAdChance(nameScene, timeDelay, callBack));

    /// <summary>The panel without the progress bar, then the named scene.</summary>
    /// <returns>False when refused or the scene is missing; <paramref name="callBack"/> then never comes.</returns>
    public bool LoadSceneByName(string nameScene, Action? callBack) =>
        TryBegin(SceneExists(nameScene), nameScene) && Run(LoadSceneByNameProgress(nameScene, callBack));

    /// <summary>The panel without the progress bar, then the scene of that build index.</summary>
    /// <returns>False when refused or the scene is missing; <paramref name="callBack"/> then never comes.</returns>
    public bool LoadSceneByIndex(int indexScene, Action? callBack) =>
        TryBegin(World.Current.SceneTable.Find(indexScene) is not null, $"build index {indexScene}")
        && Run(LoadSceneByIndexProgress(indexScene, callBack));

    private static bool SceneExists(string? name) => name is { Length: > 0 } && World.Current.SceneTable.Find(name) is not null;

    private bool Run(IEnumerator load)
    {
        StartRoutine(load);
        return true;
    }

    private bool TryBegin(bool sceneExists, string what)
    {
        if (IsLoading)
        {
            Log.Warning($"Loading {what} refused: another scene is loading.");
            return false;
        }
        IsLoading = true;
        if (sceneExists) return true;
        Log.Error($"Scene {what} is not in the build; back to the menu.");
        StartRoutine(BackToMenu());
        return false;
    }

    private IEnumerator LoadSceneWithAdChance(string nameScene, float timeDelay, Action? callBack)
    {
        ShowPanel(withProgress: true);
        SetFill(0);
        var pulse = loadingTxt.Alive() ? loadingTxt.TweenFade(0, 4 * timeChange).SetLoops(-1, LoopType.Yoyo) : null;
        var deadline = Time.TimeSinceStart + timeDelay;
        var fill = FillTo(StartFillTarget, timeDelay);
        yield return new WaitUntil(() => Time.TimeSinceStart > deadline || AdMgr.Instance.IsAppOpenAdsReady());
        AdMgr.Instance.ShowAdIfReady(() => isStart = true);
        yield return new WaitUntil(() => isStart);
        var load = Scenes.LoadAsync(nameScene);
        fill?.Kill();
        FillTo(1, FinishFillSeconds);
        yield return load;
        pulse?.Kill();
        Finish(callBack);
    }

    private IEnumerator LoadSceneByNameProgress(string nameScene, Action? callBack)
    {
        ShowPanel(withProgress: false);
        yield return Scenes.LoadAsync(nameScene);
        Finish(callBack);
    }

    private IEnumerator LoadSceneByIndexProgress(int indexScene, Action? callBack)
    {
        isStart = true;
        ShowPanel(withProgress: false);
        yield return Scenes.LoadAsync(indexScene);
        Finish(callBack);
    }

    /// <summary>After a request for a scene the build lacks: the visit never began, so the menu comes back as it was.</summary>
    private IEnumerator BackToMenu()
    {
        GameMgr.Instance?.EndPlayTracker(report: false);
        if (Scenes.ActiveSceneIndex != GameMgr.MenuBuildIndex && World.Current.SceneTable.Find(GameMgr.MenuBuildIndex) is not null)
        {
            ShowPanel(withProgress: false);
            yield return Scenes.LoadAsync(GameMgr.MenuBuildIndex);
        }
        Finish(() => ViewMgr.Instance.SwitchView(ViewIndex.StartView, null, null));
    }

    private void ShowPanel(bool withProgress)
    {
        _progressObj?.SetActive(withProgress);
        loadingTxt?.SceneObject.SetActive(withProgress);
        if (loadingTxt.Alive()) loadingTxt.Alpha = 1;
        uiObject?.SetActive(true);
    }

    private void Finish(Action? callBack)
    {
        if (loadingTxt.Alive()) loadingTxt.SceneObject.SetActive(false);
        uiObject?.SetActive(false);
        IsLoading = false;
        callBack?.Invoke();
    }

    private void SetFill(float amount)
    {
        if (_imgProgress.Alive()) _imgProgress.FillAmount = amount;
    }

    private Tween? FillTo(float amount, float seconds) => _imgProgress.Alive() ? _imgProgress.TweenFill(amount, seconds) : null;
}
