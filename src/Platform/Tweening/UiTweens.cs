/*
 * Each shortcut wraps one property of a UI element in a getter and a setter and hands them on with
 * a tween kind and, mostly, a channel name. The getter supplies the start value when the tween
 * starts, and the setter then runs on every update. The kind decides which running tweens an
 * exclusive one ends, while the channel only helps to tell whether two are identical.
 */
using System.Numerics;

namespace Platform;

/// <summary>Tween shortcuts for UI elements; the component is the target. Fades and fills stay within 0..1.</summary>
public static class UiTweens
{
    /// <summary>The alpha of an image's or a text's colour.</summary>
    public static Tweener<float> TweenFade(this Graphic graphic, float alpha, float duration) =>
        RenderTweens.Float(graphic, TweenKind.Color, "alpha", () => graphic.Color.A,
            v => graphic.Color = graphic.Color.WithAlpha(Math.Clamp(v, 0, 1)), alpha, duration);

    /// <summary>
    /// Writes the whole colour, alpha included, so a fade running on the same graphic competes with
    /// it for the alpha.
    /// </summary>
    public static Tweener<Color> TweenColor(this Graphic graphic, Color color, float duration) =>
        RenderTweens.Colour(graphic, () => graphic.Color, v => graphic.Color = v, color, duration);

    /// <summary>
    /// The setter needs no clamp, since CanvasGroup.Alpha limits itself: an overshoot to 1.1 is
    /// stored as 1.
    /// </summary>
    public static Tweener<float> TweenFade(this CanvasGroup group, float alpha, float duration) =>
        RenderTweens.Float(group, TweenKind.Color, "alpha", () => group.Alpha, v => group.Alpha = v, alpha, duration);

    public static Tweener<float> TweenFill(this Image image, float amount, float duration) =>
        RenderTweens.Float(image, TweenKind.Fill, "fill", () => image.FillAmount, v => image.FillAmount = v, amount, duration);

    /// <summary>Sets the slider's value as a drag would, so its change listeners hear every step.</summary>
    public static Tweener<float> TweenValue(this Slider slider, float value, float duration) =>
        RenderTweens.Float(slider, TweenKind.SliderValue, "value", () => slider.Value, v => slider.Value = v, value, duration);

    public static Tweener<Vector2> TweenAnchorPosition(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.Make(TweenKind.Move, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v,
            new LerpMotion<Vector2>(end, Vector2Math.Instance), duration, rect, "anchored position");

    /// <summary>
    /// Rereads the position at each write and replaces only X, so a Y tween can run alongside. Both
    /// are of kind Move, though, so starting either as exclusive ends the other.
    /// </summary>
    public static Tweener<float> TweenAnchorPositionX(this RectTransform rect, float x, float duration) =>
        RenderTweens.Float(rect, TweenKind.Move, "anchored x", () => rect.AnchoredPosition.X,
            v => rect.AnchoredPosition = rect.AnchoredPosition with { X = v }, x, duration);

    public static Tweener<float> TweenAnchorPositionY(this RectTransform rect, float y, float duration) =>
        RenderTweens.Float(rect, TweenKind.Move, "anchored y", () => rect.AnchoredPosition.Y,
            v => rect.AnchoredPosition = rect.AnchoredPosition with { Y = v }, y, duration);
}
