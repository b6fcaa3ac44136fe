using Platform;

namespace MiniGame_Ludo;

/// <summary>Fits the camera to the screen's shape: a little more board room on tall phones and on tablets.</summary>
public sealed class LudoScreenScale : Component
{
    public const float _OthorSizeDefault = 8;
    public const float _OthorSizeTall = 9;
    public const float _OthorSizeTablet = 9;

    public Camera? _mainCamera;

    protected override void Awake()
    {
        if (_mainCamera is not null) _mainCamera.OrthographicSize = SizeFor(Screen.HeightWidthRatio);
    }

    public static float SizeFor(float ratio) => ratio > 1.8f ? _OthorSizeTall : ratio < 1.65f ? _OthorSizeTablet : _OthorSizeDefault;
}
