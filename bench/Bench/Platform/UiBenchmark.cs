/*
 * Measures a full screen of widgets while a finger stays down and moves, so that input handling
 * and hit testing are paid for in the frames along with layout and drawing. Build creates a canvas
 * with one grid of 50 panels, each holding 40 icons and 10 labels. Run presses the pointer once
 * after the scene has loaded, moves it before each frame and at the end reads from the canvas
 * system how many graphics were drawn.
 */
using System.Numerics;
using Platform;

namespace Bench;

/// <summary>
/// Frame cost (update, layout, hit test and draw submission to the null backend) of a canvas holding 2,000 images
/// and 500 texts in panels with a layout group, a mask and a fading group, with a finger held on it.
/// This is the UI share of the 4 ms frame goal shared with 1,000 running tweens.
/// </summary>
public sealed class UiBenchmark : IBenchmark
{
    private const int Panels = 50;
    private const int ImagesPerPanel = 40;
    private const int TextsPerPanel = 10;
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1_000;
    private const double GoalMilliseconds = 4.0;

    public string Name => "ui";

    public void Run(TextWriter output)
    {
        // Kept in a variable because the pointer input is fed in through it.
        var backend = new NullBackend();
        using var host = new Host(backend, new SceneTable().Add("Widgets", 0, _ => Build()));
        host.AddUi();
        host.LoadNow("Widgets");
        // Never released, so the later moves count as a drag with the finger held.
        backend.PointerDown(new Vector2(540, 960));
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1.0 / 60,
            beforeFrame: i => backend.PointerMove(new Vector2(540 + i % 200, 960)));
        var drawn = host.World.Systems.Get<CanvasSystem>()!.LastDrawCount;
        output.WriteLine($"{Panels * ImagesPerPanel} images + {Panels * TextsPerPanel} texts ({drawn} graphics drawn): {times.Figures("frame")} " +
                         $"(UI share of the {GoalMilliseconds} ms goal) {times.Verdict(GoalMilliseconds)}");
    }

    private static void Build()
    {
        var canvasObject = new SceneObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();
        var grid = Rect(new SceneObject("Grid", canvasObject.Transform), Vector2.Zero, new Vector2(1080, 1920));
        grid.SetAnchors(Vector2.Zero, Vector2.One);
        // Anchored to both corners of its parent, the grid takes its size from there, and the size
        // delta only adds to it. The 1080 by 1920 set above must therefore be cleared.
        grid.SizeDelta = Vector2.Zero;
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        // In a grid 1080 wide, five columns fit (5 * 200 + 4 * 10 = 1040), and the resulting ten
        // rows need 10 * 180 + 9 * 10 = 1890 of the 1920 height.
        layout.CellSize = new Vector2(200, 180);
        layout.Spacing = new Vector2(10, 10);
        for (var p = 0; p < Panels; p++)
        {
            var panel = new SceneObject("Panel " + p, grid.Transform);
            Rect(panel, Vector2.Zero, new Vector2(200, 180));
            panel.AddComponent<Image>().CornerRadius = 12;
            panel.AddComponent<Mask>();
            if (p % 5 == 0) panel.AddComponent<CanvasGroup>().Alpha = 0.8f;
            for (var i = 0; i < ImagesPerPanel; i++)
            {
                var icon = new SceneObject("Icon", panel.Transform);
                // Eight icons to a row, five rows: the first lies at (-80, -60), the last, i = 39,
                // at (74, 28). A step of 22 leaves gaps of 4 between icons 18 wide, and all stay
                // inside the 200 by 180 panel.
                Rect(icon, new Vector2(-80 + i % 8 * 22, -60 + i / 8 * 22), new Vector2(18, 18));
                var image = icon.AddComponent<Image>();
                // The largest product is 39 * 6 = 234, so the cast to byte does not wrap.
                image.Color = Color.FromBytes((byte)(i * 6), 120, 200);
                if (i % 4 == 0)
                {
                    image.Type = ImageType.Filled;
                    image.FillMethod = FillMethod.Horizontal;
                    image.FillAmount = 0.5f;
                }
            }
            for (var i = 0; i < TextsPerPanel; i++)
            {
                var label = new SceneObject("Label", panel.Transform);
                Rect(label, new Vector2(0, 70 - i * 14), new Vector2(190, 14));
                var text = label.AddComponent<Text>();
                // Half of the labels hold a line break, so both single-line and two-line texts are
                // laid out. Panel 3, label 4 reads "Score 34".
                text.Value = i % 2 == 0 ? $"Score {p * 10 + i}" : "Two words\nand a line";
                text.FontSize = 12;
                text.Alignment = TextAnchor.MiddleCenter;
            }
            panel.AddComponent<Button>();
        }
    }

    private static RectTransform Rect(SceneObject o, Vector2 position, Vector2 size)
    {
        var rect = o.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }
}
