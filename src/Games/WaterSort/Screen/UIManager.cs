/*
 * Answers a completed level with a timed routine that shows the win effect and then opens the end
 * dialog. The subscription to the static LevelCompleted event lasts only while the component is
 * enabled, because the event would otherwise keep calling a disabled or destroyed object.
 */
using System.Collections;
using Platform;
using Shell;

namespace GameAdd_WaterSort;

/// <summary>The win flow: a short pause, the win effect at the screen's centre, then the shell's end dialog.</summary>
public sealed class UIManager : Component
{
    public const string TextWin = "Awesome!";
    private const float BeforeEffect = 0.2f;
    private const float BeforeDialog = 0.5f;

    public static UIManager? Instance { get; private set; }

    public SceneObject? _winEffect;

    protected override void Awake() => Instance = this;

    protected override void OnEnable() => LevelManager.LevelCompleted += OnLevelCompleted;

    protected override void OnDisable() => LevelManager.LevelCompleted -= OnLevelCompleted;

    private void OnLevelCompleted() => StartRoutine(WinFlow());

    private IEnumerator WinFlow()
    {
        yield return new WaitForSeconds(BeforeEffect);
        // Without an effect or a main camera only the effect is skipped; the dialog still opens,
        // about 0.7 seconds after the win.
        if (_winEffect is not null && Camera.Main is { } camera)
        {
            var centre = camera.ScreenToWorldPoint(new System.Numerics.Vector3(Screen.Width / 2f, Screen.Height / 2f, 0)).WithZ(0);
            // The copy is activated explicitly, so it shows even when its template is inactive.
            SceneObject.Instantiate(_winEffect, centre, null).SetActive(true);
        }
        yield return new WaitForSeconds(BeforeDialog);
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
        {
            typeShow = DialogEndTypeShow.None,
            endState = DialogEndState.WinNext,
            imgShow = null,
            txtShow = [TextWin],
        }, null);
    }
}
