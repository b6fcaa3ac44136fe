/*
 * Builds the loading panel and hands its parts to the LoadingSceneMgr that runs scene loads. The
 * loader sits on the canvas object and the visuals on a child panel, so hiding the panel leaves
 * the loader's own object active. Build wires the panel, bar, fill image and text group into the
 * loader's fields, which it uses to show, animate and hide them.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace Shell;

/// <summary>The loading panel over everything: the app's mark and name, the progress bar and the pulsing text.</summary>
public static class LoadingScreen
{
    public const int SortingOrder = 1000;
    public const string LoadingText = "Loading...";
    private static readonly Vector2 BarSize = new(640, 28);

    public static LoadingSceneMgr Build(Transform parent)
    {
        var canvas = Ui.Canvas(nameof(LoadingSceneMgr), parent, SortingOrder);
        var loader = canvas.SceneObject.AddComponent<LoadingSceneMgr>();
        var panel = Ui.Fill(canvas.Transform, "Panel", Palette.Background);
        Ui.Place(BrandMark.Build(panel.Transform, 420), new Vector2(0.5f, 0.5f), new Vector2(420), new Vector2(0, 260));
        var title = Ui.Label(panel.Transform, "Title", Brand.Name, FontSizes.Title, Palette.Ink);
        Ui.Place(title.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(900, 140), new Vector2(0, -80));

        var progress = Ui.Node("Progress", panel.Transform);
        Ui.Place(progress, new Vector2(0.5f, 0.5f), BarSize, new Vector2(0, -420));
        Ui.Fill(progress.Transform, "Track", Palette.SurfaceSunk).CornerRadius = BarSize.Y / 2;
        var fill = Ui.Fill(progress.Transform, "Fill", Palette.Accent);
        fill.CornerRadius = BarSize.Y / 2;
        // The loader animates FillAmount, to 0.8 while it waits and then to 1, and the filled type
        // turns that share into visible width.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;

        var text = Ui.Node("LoadingText", panel.Transform);
        Ui.Place(text, new Vector2(0.5f, 0.5f), new Vector2(640, 80), new Vector2(0, -500));
        Ui.Label(text.Transform, "Label", LoadingText, FontSizes.Body, Palette.Ink);

        loader.uiObject = panel.SceneObject;
        loader._progressObj = progress.SceneObject;
        loader._imgProgress = fill;
        // The group is on the label's parent, so fading its alpha pulses the text without touching
        // the bar.
        loader.loadingTxt = text.SceneObject.AddComponent<CanvasGroup>();
        panel.SceneObject.SetActive(false);
        return loader;
    }
}
