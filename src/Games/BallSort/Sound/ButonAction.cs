/*
 * Awake finds the Button and Start hooks a single listener to it, which walks CallFunTion; other
 * code adds its actions to that list.
 */
using Platform;

namespace BallSort;

/// <summary>A game button: its click runs the actions others added, then its click sound and an 80 ms buzz.</summary>
public sealed class ButonAction : Component
{
    public const int VibrationMilliseconds = 80;

    public Button? buton;
    public EnumMusic Enummusic = EnumMusic.Tap;

    public List<Action> CallFunTion { get; } = new();

    protected override void Awake() => buton = GetComponent<Button>();

    protected override void Start()
    {
        if (buton is null)
        {
            Log.Error("Button component not found!");
            Log.Error(SceneObject.Name + "***********");
            return;
        }
        // Actions added before this point run ahead of the sound, later ones after it.
        CallFunTion.Add(OnSound);
        buton.OnClick.AddListener(() =>
        {
            // Looping over a copy lets an action change the list mid-click.
            foreach (var action in CallFunTion.ToArray()) action();
        });
    }

    public void OnSound()
    {
        MusicManager.Instance?.Play_SFX(Enummusic, 1);
        VibrationManager.Instance?.Vibrate(VibrationMilliseconds);
    }
}
