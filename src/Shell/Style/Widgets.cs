using System.Numerics;
using Platform;

namespace Shell.Style;

/// <summary>
/// Widgets made from the style kit's parts and placed in one call: at <c>position</c> from the parent's
/// <c>anchor</c>, at <c>size</c>. The shell's dialogs and the games build their screens with them.
/// </summary>
public static class Widgets
{
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0);

    /// <summary>A label of <paramref name="size"/> at <paramref name="position"/> from the parent's <paramref name="anchor"/>.</summary>
    public static Text Label(Transform parent, string name, string text, float fontSize, Color color, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var label = Ui.Label(parent, name, text, fontSize, color);
        Ui.Place(label.RectTransform, anchor, size, position);
        return label;
    }

    /// <summary>
    /// A round button with a white icon; <paramref name="icon"/> is that icon's image, <paramref name="iconSize"/> its side
    /// (about half the button's when not given).
    /// </summary>
    public static Button IconButton(Transform parent, string name, Sprite sprite, Color color, Vector2 anchor, Vector2 position,
        out Image icon, float diameter = Metrics.RoundButtonSize, float? iconSize = null)
    {
        var button = Ui.RoundButton(parent, name, "", color, diameter);
        Ui.Place(button.RectTransform, anchor, new Vector2(diameter), position);
        icon = Picture(button.Transform, "Icon", sprite, Middle, new Vector2(iconSize ?? diameter * 0.52f), Vector2.Zero);
        return button;
    }

    public static Button IconButton(Transform parent, string name, Sprite sprite, Color color, Vector2 anchor, Vector2 position,
        float diameter = Metrics.RoundButtonSize, float? iconSize = null) =>
        IconButton(parent, name, sprite, color, anchor, position, out _, diameter, iconSize);

    /// <summary>An icon button of the standard size with a short caption under it.</summary>
    public static Button CaptionedIconButton(Transform parent, string name, Sprite sprite, string caption, Color color,
        Vector2 anchor, Vector2 position, out Image icon, float? iconSize = null)
    {
        var button = IconButton(parent, name, sprite, color, anchor, position, out icon, iconSize: iconSize);
        Label(button.Transform, "Caption", caption, FontSizes.Caption, Palette.InkSoft, Bottom, new Vector2(220, 50), new Vector2(0, -40));
        return button;
    }

    /// <summary>An icon button for a setting that is on or off, with a small switch on its lower right; <see cref="SwitchLook"/> shows the state.</summary>
    public static Button SwitchButton(Transform parent, string name, Sprite sprite, Color color, Vector2 anchor, Vector2 position,
        out Image icon, float diameter = Metrics.RoundButtonSize)
    {
        var button = IconButton(parent, name, sprite, color, anchor, position, out icon, diameter);
        var look = button.SceneObject.AddComponent<SwitchLook>();
        look.Face = button.TargetGraphic as Image;
        look.OnColor = color;
        var track = new SceneObject("Switch", button.Transform).AddComponent<Image>();
        track.RaycastTarget = false;
        track.CornerRadius = 26;
        Ui.Place(track.RectTransform, Middle, new Vector2(100, 52), new Vector2(diameter * 0.42f, -diameter * 0.42f));
        var knob = new SceneObject("Knob", track.Transform).AddComponent<Image>();
        knob.RaycastTarget = false;
        knob.Color = Color.White;
        knob.CornerRadius = 20;
        Ui.Place(knob.RectTransform, Middle, new Vector2(40), Vector2.Zero);
        look.Track = track;
        look.Knob = knob.RectTransform;
        look.Show(true);
        return button;
    }

    public static Button Pill(Transform parent, string name, string caption, Color color, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var button = Ui.PillButton(parent, name, caption, color, size);
        Ui.Place(button.RectTransform, anchor, size, position);
        return button;
    }

    /// <summary>An image that takes no taps, so the button or panel under it gets them.</summary>
    public static Image Picture(Transform parent, string name, Sprite? sprite, Vector2 anchor, Vector2 size, Vector2 position, Color? color = null)
    {
        var image = new SceneObject(name, parent).AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        Ui.Place(image.RectTransform, anchor, size, position);
        return image;
    }

    /// <summary>An empty rectangle to hold other widgets.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 position = default) =>
        Ui.Place(new SceneObject(name, parent).AddComponent<RectTransform>(), anchor, size, position);

    /// <summary>A full-size group that shows, hides and takes taps as one; <paramref name="shown"/> sets its start.</summary>
    public static CanvasGroup Panel(Transform parent, string name, bool shown)
    {
        var node = Ui.Node(name, parent);
        var group = node.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = shown ? 1 : 0;
        group.Interactable = shown;
        group.BlocksRaycasts = shown;
        return group;
    }
}
