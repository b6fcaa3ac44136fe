using Platform;

namespace MiniGame_Snooker;

/// <summary>Shows more of the world on tall screens so the whole table fits.</summary>
public sealed class ScaleCamera : Component
{
    public const float _numberOthorDefault = 14, _numberOthorTall = 16, _numberOthorTablet = 14;

    public static float SizeFor(int width, int height) => (float)height / width > 1.8f ? _numberOthorTall : _numberOthorDefault;

    protected override void Start()
    {
        if (GetComponent<Camera>() is { } camera) camera.OrthographicSize = SizeFor(Screen.Width, Screen.Height);
    }
}
