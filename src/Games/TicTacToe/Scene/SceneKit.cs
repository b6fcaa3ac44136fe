/*
 * Wraps the style kit's makers so that a node is created, placed and returned in one call. Rect,
 * Picture and Label make plain nodes, IconButton and Pill make buttons, and Panel makes a group
 * that can be shown or hidden. The returned component lets the caller set more on it. No state is
 * kept apart from the three fixed anchors.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_TicTacToe;

/// <summary>Small building steps the tic-tac-toe scene repeats, on top of the shell's style kit.</summary>
internal static class SceneKit
{
    /// <summary>
    /// Anchors are shares of the parent's size, and positions count from them: under Top a negative
    /// y moves down.
    /// </summary>
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 position = default) =>
        Ui.Place(new SceneObject(name, parent).AddComponent<RectTransform>(), anchor, size, position);

    /// <summary>
    /// The anchor is nullable because a static readonly vector cannot be a default argument; null
    /// stands for Middle.
    /// </summary>
    public static Image Picture(string name, Transform parent, Sprite sprite, Color color, Vector2 size, Vector2 position = default, Vector2? anchor = null)
    {
        var image = new SceneObject(name, parent).AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        // Pictures ignore touches, so an icon does not block the button it lies on.
        image.RaycastTarget = false;
        Ui.Place(image.RectTransform, anchor ?? Middle, size, position);
        return image;
    }

    public static Text Label(string name, Transform parent, string text, float size, Color color, Vector2 box, Vector2 position = default, Vector2? anchor = null)
    {
        var label = Ui.Label(parent, name, text, size, color);
        Ui.Place(label.RectTransform, anchor ?? Middle, box, position);
        return label;
    }

    /// <summary>A round button carrying a white icon instead of a letter.</summary>
    public static Button IconButton(Transform parent, string name, Sprite icon, Color color, Vector2 position, Vector2? anchor = null, float diameter = 130)
    {
        var button = Ui.RoundButton(parent, name, "", color, diameter);
        Ui.Place(button.RectTransform, anchor ?? Middle, new Vector2(diameter), position);
        var face = button.TargetGraphic!.Transform;
        // The icon hangs on the button's face at half the diameter, 65 for the default 130.
        Picture("Icon", face, icon, Palette.OnAccent, new Vector2(diameter * 0.5f));
        return button;
    }

    public static Button Pill(Transform parent, string name, string caption, Color color, Vector2 size, Vector2 position, Vector2? anchor = null)
    {
        var button = Ui.PillButton(parent, name, caption, color, size);
        Ui.Place(button.RectTransform, anchor ?? Middle, size, position);
        return button;
    }

    /// <summary>
    /// Hides through the group and not by switching the node off, so its components stay active.
    /// The three settings change together: with alpha 0 alone, an unseen panel would still catch
    /// touches.
    /// </summary>
    public static CanvasGroup Panel(string name, Transform parent, bool shown)
    {
        var node = Ui.Node(name, parent);
        var group = node.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = shown ? 1 : 0;
        group.Interactable = shown;
        group.BlocksRaycasts = shown;
        return group;
    }
}
