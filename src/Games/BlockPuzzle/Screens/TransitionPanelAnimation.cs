/*
 * Covers a change of screen with a coloured fade. SetAnimation loads the state and raises
 * ScenesManager.transition, which blocks the mode and restart buttons; Update then drives fraction
 * up to 1, calls Switch, drives it back to 0, lowers the flag and deactivates the panel's object.
 */
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>
/// A coloured panel that fades in, switches the screens (and restarts the game when asked) while opaque, then
/// fades out; each half lasts half the duration of game time.
/// </summary>
public sealed class TransitionPanelAnimation : Component
{
    public bool fadeIn;
    public bool restart;
    public float duration = Constants.SCENE_TRANSITION_DUR;
    public float fraction;
    public SceneKind baseScene;
    public SceneKind transitionScene;
    public Color baseColor;
    public Color transitionColor;
    public Image? image;

    protected override void Awake()
    {
        image ??= GetComponent<Image>();
        baseColor = image?.Color ?? Color.Clear;
        transitionColor = baseColor.WithAlpha(1);
    }

    public void SetAnimation(bool restartGame, float seconds, SceneKind from, SceneKind to)
    {
        duration = seconds;
        fraction = 0;
        fadeIn = true;
        restart = restartGame;
        baseScene = from;
        transitionScene = to;
        if (ScenesManager.ins is { } scenes) scenes.transition = true;
        Paint();
    }

    protected override void Update()
    {
        // The factor 2 fits each half into half the duration: with 0.5 s, a frame of 0.05 s adds
        // 0.2, so about five frames fill it. A duration of zero or less passes the end in one
        // step.
        var step = duration > 0 ? Time.DeltaTime / duration * 2 : 2;
        if (fadeIn)
        {
            // Tested before the step, so the fully opaque panel is painted for one frame before
            // the screens change behind it.
            if (fraction >= 1) Switch();
            else fraction += step;
        }
        else
        {
            if (fraction <= 0)
            {
                if (ScenesManager.ins is { } scenes) scenes.transition = false;
                SceneObject.SetActive(false);
                return;
            }
            fraction -= step;
        }
        Paint();
    }

    private void Switch()
    {
        if (restart) GameManager.ins?.RestartGame();
        if (baseScene != transitionScene && ScenesManager.ins is { } scenes)
        {
            scenes.HideScene(baseScene);
            scenes.UnhideScene(transitionScene);
        }
        if (GameManager.ins is { paused: true } game) game.UnpauseGame();
        fadeIn = false;
        // Drops any overshoot past 1, so the fade-out starts exactly at opaque.
        fraction = 1;
    }

    private void Paint()
    {
        if (image is not null) image.Color = Color.Lerp(baseColor, transitionColor, Math.Clamp(fraction, 0, 1));
    }
}
