/*
 * Runs one die from tap to result. Update turns a tap on this object into the RollDice routine,
 * which plays the sound and animation, waits, asks GameMaster for the number and raises
 * onDiceRolled. RollDice does not look at enableUserInteraction, so code can start a roll while
 * taps are off. The rolling flag keeps a second roll from starting during the wait.
 */
using System.Collections;
using System.Numerics;
using Platform;

namespace MiniGame_Ludo;

/// <summary>One colour's die: a tap (or the computer) starts a half-second roll whose number comes from the game master's table.</summary>
public sealed class Dice : Component
{
    public const float RollSeconds = 0.5f;
    public const string RollTrigger = "RollDice";
    public const string NumberParameter = "DiceNum";

    public event Action<int>? onDiceRolled;
    public AudioClip? diceAudioClip;
    public SceneObject? _hand;
    public Animator? animator;
    private bool rolling;
    private bool enableUserInteraction;

    public bool EnableUserInteraction { set => enableUserInteraction = value; }
    public bool AcceptsTaps => enableUserInteraction;
    public bool Rolling => rolling;

    protected override void OnEnable()
    {
        // Clears a flag left set from an earlier showing, which would otherwise block further
        // rolls.
        rolling = false;
        _hand?.SetActive(true);
    }

    protected override void OnDisable() => _hand?.SetActive(false);

    protected override void Update()
    {
        if (!enableUserInteraction || rolling || !Input.GetMouseButtonDown(0) || Camera.Main is not { } camera) return;
        var point = camera.ScreenToWorldPoint(Input.MousePosition);
        // A ray of zero length tests just the tapped point, and the hit must be this die's own
        // object.
        var hit = Physics2D.Raycast(new Vector2(point.X, point.Y), Vector2.Zero, 0);
        if (hit.Collider is not null && hit.SceneObject == SceneObject) StartRoutine(RollDice());
    }

    public IEnumerator RollDice()
    {
        // A call during a roll waits one frame and ends, without a number or an event.
        if (rolling)
        {
            yield return null;
            yield break;
        }
        SoundManager.Instance.PlaySFX(diceAudioClip);
        rolling = true;
        animator?.SetTrigger(RollTrigger);
        animator?.SetInteger(NumberParameter, 0);
        yield return new WaitForSeconds(RollSeconds);
        // Cleared before the event, so a listener sees the die at rest and may start another roll.
        rolling = false;
        var n = GameMaster.Instance.OnGetNumber();
        animator?.SetInteger(NumberParameter, n);
        onDiceRolled?.Invoke(n);
        yield return null;
    }
}
