using Platform;

namespace Shell;

/// <summary>Placed in game scenes: turns the in-game banner on when the screen is taller than <see cref="minRatioShow"/>.</summary>
public sealed class ScreenRatioShowBanner : Component
{
    public const float DefaultMinRatio = 1.7f;

    public float minRatioShow = DefaultMinRatio;

    public static bool ShowsBanner(int width, int height, float minRatio) => (float)height / width > minRatio;

    protected override void Start()
    {
        if (ShowsBanner(Screen.Width, Screen.Height, minRatioShow)) AdMgr.Instance.OnBannerView = true;
    }
}
