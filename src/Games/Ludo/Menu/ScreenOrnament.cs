using Platform;

namespace MiniGame_Ludo;

/// <summary>An ornament that plays a jump or a spin every six to twelve seconds.</summary>
public sealed class ScreenOrnament : Component
{
    public float minSeconds = 6;
    public float maxSeconds = 12;
    public Animator? animator;
    private float timer;
    private float delayTime;

    protected override void Start()
    {
        animator ??= GetComponentInChildren<Animator>();
        minSeconds = MathF.Max(minSeconds, 6);
        maxSeconds = MathF.Max(maxSeconds, 12);
        delayTime = maxSeconds;
    }

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer < delayTime) return;
        delayTime = Rand.Range(minSeconds, maxSeconds);
        animator?.SetTrigger(TriggerFor(delayTime));
        timer = 0;
    }

    /// <summary>An odd whole part of the next wait jumps, an even one spins.</summary>
    public static string TriggerFor(float delay) => (int)delay % 2 == 1 ? LudoAnimations.JumpTrigger : LudoAnimations.RotateTrigger;
}
