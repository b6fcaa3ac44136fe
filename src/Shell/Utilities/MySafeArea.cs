using Platform;

namespace Shell;

/// <summary>Insets its rectangle's bottom and top edges by the screen's unsafe margins, once, when it starts.</summary>
public sealed class MySafeArea : Component
{
    public CanvasScaler? canvasScaler;
    /// <summary>Canvas units below the safe area.</summary>
    public float bottomUnits;
    /// <summary>Canvas units above the safe area.</summary>
    public float topUnits;

    protected override void Start()
    {
        canvasScaler = SceneObject.FindFirstActive<CanvasScaler>();
        var rect = GetComponent<RectTransform>();
        if (canvasScaler is null || rect is null)
        {
            Log.Warning($"{nameof(MySafeArea)} on '{SceneObject.Name}' needs a rectangle and a canvas scaler in the scene");
            return;
        }
        (bottomUnits, topUnits) = MarginsInUnits(Screen.Height, Screen.SafeArea, canvasScaler.ReferenceResolution.Y);
        rect.OffsetMin = rect.OffsetMin with { Y = bottomUnits };
        rect.OffsetMax = rect.OffsetMax with { Y = -topUnits };
    }

    /// <summary>The margins below and above <paramref name="safeArea"/> on a screen <paramref name="screenHeight"/> pixels high, in units of the reference height.</summary>
    public static (float Bottom, float Top) MarginsInUnits(float screenHeight, RectF safeArea, float referenceHeight) =>
        (safeArea.Y / screenHeight * referenceHeight, (screenHeight - (safeArea.Y + safeArea.Height)) / screenHeight * referenceHeight);
}
