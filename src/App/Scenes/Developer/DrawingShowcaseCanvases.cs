using System.Numerics;
using Platform;
using static App.Scenes.Developer.DrawingShowcase;
using static App.Scenes.Developer.ShowcaseColors;

namespace App.Scenes.Developer;

/// <summary>
/// The drawing showcase's bottom row: a camera canvas band behind world discs, and a camera canvas in front of them
/// with star sprites cut by radial fills at several amounts.
/// </summary>
internal static class DrawingShowcaseCanvases
{
    private const float RowY = -4.05f;
    private static readonly float[] Amounts = [0.2f, 0.45f, 0.7f, 0.95f];

    public static void Build(Camera camera)
    {
        Label("Radial fills, canvases behind and in front", new Vector2(-2.5f, -3.35f), 0.2f, Ink, TextAnchor.MiddleLeft);
        var perUnit = camera.PixelsPerUnit;
        var behind = CameraCanvas("Backdrop canvas", camera, SortingLayers.Default, order: -20);
        var band = Image(behind, "Band", new Vector2(0, RowY), new Vector2(5.1f, 0.9f), perUnit);
        band.Color = Sky.WithAlpha(0.35f);
        band.CornerRadius = 0.2f * perUnit;

        var front = CameraCanvas("Dial canvas", camera, SortingLayers.Front, order: 0);
        var star = ShapeSprites.Star("dev dial star");
        var disc = ShapeSprites.Circle("dev row disc");
        for (var i = 0; i < Amounts.Length; i++)
        {
            var x = -1.9f + i * 1.27f;
            Sprite(disc, new Vector2(x - 0.12f, RowY + 0.12f), 0.78f, Coral);
            var dial = Image(front, "Dial " + Amounts[i], new Vector2(x + 0.2f, RowY - 0.12f), new Vector2(0.72f, 0.72f), perUnit);
            dial.Sprite = star;
            dial.Color = Sun;
            dial.Type = ImageType.Filled;
            dial.FillMethod = FillMethod.Radial360;
            dial.FillOrigin = 2;
            dial.FillAmount = Amounts[i];
            Label($"{Amounts[i] * 100:0}%", new Vector2(x, RowY - 0.68f), 0.17f, Ink);
        }
    }

    private static Canvas CameraCanvas(string name, Camera camera, string layer, int order)
    {
        var o = new SceneObject(name);
        var canvas = o.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.SortingLayerName = layer;
        canvas.SortingOrder = order;
        return canvas;
    }

    /// <summary>An image at a world point of the camera, sized in world units (the canvas is unscaled: a unit is a screen point).</summary>
    private static Image Image(Canvas canvas, string name, Vector2 world, Vector2 worldSize, float perUnit)
    {
        var o = new SceneObject(name, canvas.Transform);
        var rect = o.AddComponent<RectTransform>();
        rect.SizeDelta = worldSize * perUnit;
        rect.AnchoredPosition = world * perUnit;
        return o.AddComponent<Image>();
    }
}
