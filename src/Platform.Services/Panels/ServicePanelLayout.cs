using System.Numerics;

namespace Platform.Services.Panels;

/// <summary>Where each panel part sits on the logical screen (pixels, origin top-left).</summary>
public static class ServicePanelLayout
{
    /// <summary>The logical screen is a phone's at three pixels per density-independent pixel.</summary>
    public const float PixelsPerDp = 3;

    public static Vector2 ScreenSize => World.Current.Backend?.ScreenSize ?? new Vector2(1080, 1920);

    public static RectF CloseButton(Vector2 screen) => RectF.FromCenter(new Vector2(screen.X - 100, 100), new Vector2(120, 120));

    /// <summary>A full-width adaptive banner at the bottom: about 15% of the width high, 50 to 90 dp.</summary>
    public static RectF Banner(Vector2 screen)
    {
        var height = Math.Clamp(screen.X * 0.15f, 50 * PixelsPerDp, 90 * PixelsPerDp);
        return new RectF(0, screen.Y - height, screen.X, height);
    }

    /// <summary>The 300x250 dp rectangle, centred at the bottom.</summary>
    public static RectF MediumRectangle(Vector2 screen)
    {
        var size = new Vector2(300, 250) * PixelsPerDp;
        return new RectF((screen.X - size.X) / 2, screen.Y - size.Y - 40, size.X, size.Y);
    }

    public static RectF Placeholder(PlaceholderKind kind, Vector2 screen) =>
        kind == PlaceholderKind.Banner ? Banner(screen) : MediumRectangle(screen);

    public static RectF ConsentForm(Vector2 screen) => RectF.FromCenter(screen / 2, new Vector2(Math.Min(900, screen.X - 60), 760));

    public static RectF ConsentButton(Vector2 screen)
    {
        var form = ConsentForm(screen);
        return new RectF(form.X + 60, form.YMax - 200, form.Width / 2 - 90, 140);
    }

    public static RectF ConsentCloseButton(Vector2 screen)
    {
        var form = ConsentForm(screen);
        return new RectF(form.Center.X + 30, form.YMax - 200, form.Width / 2 - 90, 140);
    }
}
