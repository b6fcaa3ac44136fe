/*
 * Hides scene changes behind a full-screen image. GotoScene covers the screen, waits DURATION and
 * loads the scene; a fader that starts in the covered state then uncovers it. The animator does
 * the fading while separate timers run the callbacks, so the clips must last DURATION as well.
 */
using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>Covers the screen before a scene change and uncovers it after the next scene is up.</summary>
public sealed class ScreenFader : Component
{
    public const float DURATION = 0.37f;
    public const string FadeIn = "fade_in";
    public const string FadeOut = "fade_out";
    public const string OutState = "ScreenFader_Out";
    public const string InState = "ScreenFader_In";

    public static ScreenFader? instance;

    public Animator animator = null!;
    public Image image = null!;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;
    /// <summary>
    /// Scenes.Loaded is static and would otherwise keep calling a fader that is disabled or gone.
    /// </summary>
    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    /// <summary>A fader of a new scene starts covered and uncovers itself.</summary>
    protected override void Start()
    {
        if (animator.IsInState(OutState)) Uncover(null);
    }

    private void OnSceneLoaded(string name, int index)
    {
        // Serves a fader that is still listening when a scene loads; one that is not covered is
        // left alone.
        if (animator.IsAlive && animator.IsInState(OutState)) Uncover(null);
    }

    public void Cover(Action? onComplete)
    {
        animator.SetTrigger(FadeOut);
        // An earlier Uncover switched the image off, so it must be on again for the fade to show.
        image.SceneObject.SetActive(true);
        Timer.Schedule(this, DURATION, () => onComplete?.Invoke());
    }

    public void Uncover(Action? onComplete)
    {
        animator.SetTrigger(FadeIn);
        Timer.Schedule(this, DURATION, () =>
        {
            // Switched off only after the fade, because even a clear image would still catch taps.
            image.SceneObject.SetActive(false);
            onComplete?.Invoke();
        });
    }

    public void GotoScene(string name) => Cover(() => Scenes.Load(name));
}
