/*
 * Builds tweens for sprite, label and camera properties by pairing a getter and a setter closure
 * with a motion towards the end value. The public shortcuts supply the closures; the two helpers
 * at the bottom wrap the end value in a LerpMotion and pass it to Tweens.Make with the component
 * as target. Fades and colour changes share TweenKind.Color and differ by channel, which is part
 * of a tween's signature.
 */
namespace Platform;

/// <summary>Tween shortcuts for the world's renderers and cameras; the component is the target. Fades stay within 0..1.</summary>
public static class RenderTweens
{
    /// <summary>
    /// The clamp sits in the setter because an ease may overshoot: an eased alpha of 1.2 is written
    /// as 1.
    /// </summary>
    public static Tweener<float> TweenFade(this SpriteRenderer renderer, float alpha, float duration) =>
        Float(renderer, TweenKind.Color, "alpha", () => renderer.Alpha, v => renderer.Alpha = Math.Clamp(v, 0, 1), alpha, duration);

    public static Tweener<Color> TweenColor(this SpriteRenderer renderer, Color color, float duration) =>
        Colour(renderer, () => renderer.Color, v => renderer.Color = v, color, duration);

    public static Tweener<float> TweenFade(this TextLabel label, float alpha, float duration) =>
        Float(label, TweenKind.Color, "alpha", () => label.Alpha, v => label.Alpha = Math.Clamp(v, 0, 1), alpha, duration);

    public static Tweener<Color> TweenColor(this TextLabel label, Color color, float duration) =>
        Colour(label, () => label.Color, v => label.Color = v, color, duration);

    /// <summary>A float of the renderer's own material (a circle fade, say); without a material there is nothing to tween.</summary>
    public static Tweener<float> TweenMaterialFloat(this SpriteRenderer renderer, string property, float end, float duration)
    {
        // Only warns; the tween is still made, so the caller's chained settings keep working.
        if (renderer.Material is null) Log.Warning($"{renderer}: no material to tween '{property}' on");
        // Without a material the getter yields the end value and the setter does nothing, so the
        // tween runs out its time with no visible change.
        return Float(renderer, TweenKind.Value, "material " + property, () => renderer.Material?.GetFloat(property) ?? end,
            v => renderer.Material?.SetFloat(property, v), end, duration);
    }

    public static Tweener<float> TweenOrthographicSize(this Camera camera, float size, float duration) =>
        Float(camera, TweenKind.OrthographicSize, "orthographic size", () => camera.OrthographicSize, v => camera.OrthographicSize = v, size, duration);

    internal static Tweener<float> Float(Component target, TweenKind kind, string channel, Func<float> get, Action<float> set, float end, float duration) =>
        Tweens.Make(kind, get, set, new LerpMotion<float>(end, FloatMath.Instance), duration, target, channel);

    internal static Tweener<Color> Colour(Component target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        Tweens.Make(TweenKind.Color, get, set, new LerpMotion<Color>(end, ColorMath.Instance), duration, target, "color");
}
