/*
 * Paints the panels held by the panel screen, keeping no state of its own between draws. Draw
 * walks the list and hands each panel to the painter for its type, which reads the panel's current
 * texts and flags. Rectangles come from ServicePanelLayout, which ServicePanelInput also uses to
 * test presses, so a button moved there moves on screen and under the finger together.
 */
using System.Numerics;

namespace Platform.Services.Panels;

/// <summary>Draws the panels after everything else, so they lie over the game and its interface.</summary>
internal sealed class ServicePanelDrawing(ServicePanelScreen screen) : IEngineSystem
{
    private const float TitleSize = 72, TextSize = 48, SmallSize = 34;

    private static readonly Color AdBackground = new(0.09f, 0.1f, 0.13f);
    private static readonly Color PlaceholderFill = new(0.86f, 0.87f, 0.9f);
    private static readonly Color PlaceholderBorder = new(0.6f, 0.62f, 0.68f);
    private static readonly Color Ink = new(0.15f, 0.16f, 0.2f);
    private static readonly Color Accent = new(0.2f, 0.45f, 0.9f);
    private static readonly Color Muted = new(0.55f, 0.57f, 0.62f);

    /// <summary>Well after the world and every canvas pass.</summary>
    public int Order => SystemOrder.Drawing + 1000;

    public void Draw(IRenderer renderer)
    {
        var size = ServicePanelLayout.ScreenSize;
        // The list runs bottom first, so a later panel paints over an earlier one. A panel type
        // without a case below is not drawn at all.
        foreach (var panel in screen.Panels)
        {
            switch (panel)
            {
                case PlaceholderAdPanel placeholder: DrawPlaceholder(renderer, placeholder, size); break;
                case FullScreenAdPanel ad: DrawFullScreen(renderer, ad, size); break;
                case ConsentFormPanel form: DrawConsentForm(renderer, form, size); break;
            }
        }
    }

    private static void DrawPlaceholder(IRenderer renderer, PlaceholderAdPanel panel, Vector2 size)
    {
        var rect = ServicePanelLayout.Placeholder(panel.Kind, size);
        renderer.FillRect(rect, PlaceholderFill);
        renderer.StrokeRoundedRect(rect, 0, 4, PlaceholderBorder);
        DrawCentred(renderer, panel.Label, rect.Center, TextSize, Ink);
        renderer.DrawText("Ad", new Vector2(rect.X + 12, rect.Y + 8), SmallSize * 0.8f, Muted);
    }

    private static void DrawFullScreen(IRenderer renderer, FullScreenAdPanel ad, Vector2 size)
    {
        renderer.FillRect(new RectF(0, 0, size.X, size.Y), AdBackground);
        renderer.DrawText("Advertisement", new Vector2(48, 70), SmallSize, Muted);
        // On a 1080x1920 screen the title centres at y 806.4, the line below it at 916.4 and the
        // countdown at 1152.
        DrawCentred(renderer, ad.Title, new Vector2(size.X / 2, size.Y * 0.42f), TitleSize, Color.White);
        DrawCentred(renderer, "This is where an ad would play.", new Vector2(size.X / 2, size.Y * 0.42f + 110), SmallSize, Muted);
        // The text is empty for an ad without a reward once its countdown has ended; with 2.3
        // seconds left it reads "Close in 3".
        if (ad.CountdownText.Length > 0)
            DrawCentred(renderer, ad.CountdownText, new Vector2(size.X / 2, size.Y * 0.6f), TextSize, Color.White);
        // Close() checks the same flag, so the button shows only while a press on it would work:
        // from the start for rewarded ads, at zero for others.
        if (!ad.CanClose) return;
        var button = ServicePanelLayout.CloseButton(size);
        var centre = button.Center;
        renderer.FillCircle(centre, button.Width / 2, Color.White);
        // The 120-pixel button gives arms of 24, so the cross spans 48 pixels inside a circle of
        // radius 60.
        var arm = button.Width * 0.2f;
        renderer.DrawLine(centre + new Vector2(-arm, -arm), centre + new Vector2(arm, arm), 8, AdBackground);
        renderer.DrawLine(centre + new Vector2(-arm, arm), centre + new Vector2(arm, -arm), 8, AdBackground);
    }

    private static void DrawConsentForm(IRenderer renderer, ConsentFormPanel form, Vector2 size)
    {
        // Translucent, unlike the ad's solid background, so the game stays visible but dimmed
        // behind the form.
        renderer.FillRect(new RectF(0, 0, size.X, size.Y), Color.Black.WithAlpha(0.6f));
        var box = ServicePanelLayout.ConsentForm(size);
        renderer.FillRoundedRect(box, 32, Color.White);
        renderer.DrawText("Your privacy", new Vector2(box.X + 60, box.Y + 60), TitleSize * 0.8f, Ink);
        // On a 1080x1920 screen the box spans y 580 to 1340, so text starts at 760 and the buttons
        // at 1140. Lines step by 62.4, which leaves room for six.
        var y = box.Y + 180;
        foreach (var line in Wrap(renderer, form.Message, box.Width - 120, TextSize))
        {
            renderer.DrawText(line, new Vector2(box.X + 60, y), TextSize, Ink);
            y += TextSize * 1.3f;
        }
        DrawButton(renderer, ServicePanelLayout.ConsentButton(size), "Consent", Accent, Color.White);
        DrawButton(renderer, ServicePanelLayout.ConsentCloseButton(size), "Close", PlaceholderFill, Ink);
    }

    private static void DrawButton(IRenderer renderer, RectF rect, string label, Color fill, Color ink)
    {
        renderer.FillRoundedRect(rect, rect.Height / 2, fill);
        DrawCentred(renderer, label, rect.Center, TextSize, ink);
    }

    private static void DrawCentred(IRenderer renderer, string text, Vector2 centre, float fontSize, Color color)
    {
        // DrawText takes the top-left corner, so half the measured size is subtracted: a 200x50
        // text centred on (540, 800) starts at (440, 775).
        var measured = renderer.MeasureText(text, fontSize);
        renderer.DrawText(text, centre - measured / 2, fontSize, color);
    }

    /// <summary>Greedy word wrap to <paramref name="width"/> pixels.</summary>
    internal static List<string> Wrap(IRenderer renderer, string text, float width, float fontSize)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            // The length check keeps an empty line from being added when the first word alone is
            // too wide; such a word stays whole and overflows. With 10-pixel letters and a width
            // of 70, "we use ads" becomes "we use" and "ads".
            if (line.Length > 0 && renderer.MeasureText(candidate, fontSize).X > width)
            {
                lines.Add(line);
                line = word;
            }
            else line = candidate;
        }
        // The loop adds a line only when the next word overflows it, so the last one is added
        // here. Text that is empty or all spaces gives no lines.
        if (line.Length > 0) lines.Add(line);
        return lines;
    }
}
