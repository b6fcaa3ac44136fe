using System.Numerics;
using Platform;

namespace Shell.Style;

/// <summary>
/// Builds the app's widgets in its one style: canvases on the 1080x1920 reference, rounded panels over a soft
/// drop shadow, pill and round buttons that shrink a little while pressed, and labels in the four sizes.
/// </summary>
public static class Ui
{
    private static readonly Color PressedTint = new(0.86f, 0.86f, 0.86f);

    /// <summary>A screen canvas drawn by <paramref name="sortingOrder"/>, also when placed inside another canvas.</summary>
    public static Canvas Canvas(string name, Transform? parent, int sortingOrder)
    {
        var host = new SceneObject(name, parent);
        var canvas = host.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.OverrideSorting = true;
        host.AddComponent<CanvasScaler>().MatchWidthOrHeight = 0.5f;
        return canvas;
    }

    /// <summary>An empty node covering its parent.</summary>
    public static RectTransform Node(string name, Transform parent) => Stretch(new SceneObject(name, parent).AddComponent<RectTransform>());

    public static RectTransform Stretch(RectTransform rect)
    {
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        return rect;
    }

    /// <summary>Places a rectangle of <paramref name="size"/> at <paramref name="position"/> from the parent's point <paramref name="anchor"/> (0..1 each way, y up).</summary>
    public static RectTransform Place(RectTransform rect, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        rect.SetAnchors(anchor, anchor);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    public static Image Fill(Transform parent, string name, Color color)
    {
        var image = new SceneObject(name, parent).AddComponent<Image>();
        image.Color = color;
        Stretch(image.RectTransform);
        return image;
    }

    /// <summary>A rounded panel over a soft drop shadow: <see cref="StyledPanel.Rect"/> places it, <see cref="StyledPanel.Face"/> colours it.</summary>
    public static StyledPanel Panel(Transform parent, string name, Color color, float radius = Metrics.PanelRadius)
    {
        var rect = new SceneObject(name, parent).AddComponent<RectTransform>();
        var face = Fill(rect.Transform, "Face", color);
        face.Sprite = PanelSprites.Get(radius);
        face.Type = ImageType.Sliced;
        // The picture's edge holds the shadow, so it reaches past the rectangle the caller places.
        var margin = PanelSprites.ShadowMargin(radius);
        face.RectTransform.OffsetMin = new Vector2(-margin);
        face.RectTransform.OffsetMax = new Vector2(margin);
        return new StyledPanel(rect, face);
    }

    public static Text Label(Transform parent, string name, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = new SceneObject(name, parent).AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        Stretch(label.RectTransform);
        return label;
    }

    /// <summary>A wide rounded button with a centred caption.</summary>
    public static Button PillButton(Transform parent, string name, string caption, Color color, Vector2 size)
    {
        var panel = Panel(parent, name, color, MathF.Min(Metrics.ButtonRadius, size.Y / 2));
        Place(panel.Rect, new Vector2(0.5f, 0.5f), size);
        Label(panel.Face.Transform, "Caption", caption, FontSizes.Body, Palette.OnAccent);
        return MakeButton(panel);
    }

    /// <summary>A round button with a short symbol in its middle.</summary>
    public static Button RoundButton(Transform parent, string name, string symbol, Color color, float diameter = Metrics.RoundButtonSize)
    {
        var panel = Panel(parent, name, color, diameter / 2);
        Place(panel.Rect, new Vector2(0.5f, 0.5f), new Vector2(diameter));
        Label(panel.Face.Transform, "Symbol", symbol, FontSizes.Heading, Palette.OnAccent);
        return MakeButton(panel);
    }

    /// <summary>The whole panel, shadow included, is the button and shrinks while pressed; the face darkens a little.</summary>
    private static Button MakeButton(StyledPanel panel)
    {
        var button = panel.Rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = panel.Face;
        button.PressedScale = Metrics.PressedScale;
        button.Colors = ColorBlock.Default with { Pressed = PressedTint };
        return button;
    }
}
