using Platform;

namespace Shell;

/// <summary>While enabled, pulses its image's alpha down to 0.5 and back, a second each way.</summary>
public sealed class PinpongColorImage : Component
{
    public const float LowAlpha = 0.5f;
    public const float HalfCycleSeconds = 1f;

    private Tween? pulse;

    protected override void OnEnable()
    {
        var image = GetComponent<Image>();
        if (image is null)
        {
            Log.Warning($"{nameof(PinpongColorImage)} on '{SceneObject.Name}' has no image to pulse");
            return;
        }
        pulse = image.TweenFade(LowAlpha, HalfCycleSeconds).SetEase(Ease.OutFlash).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Stops where it is; the alpha is not put back.</summary>
    protected override void OnDisable()
    {
        pulse?.Kill();
        pulse = null;
    }
}
