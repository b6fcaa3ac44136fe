using Platform;

namespace Shell.Style;

/// <summary>
/// White rounded panels over a soft shadow, drawn sliced so one picture serves every size; tinted by the image
/// colour, which leaves the shadow dark. One picture per corner radius, made on first use.
/// </summary>
public static class PanelSprites
{
    private static readonly Dictionary<int, Sprite> ByRadius = new();

    public static Sprite Get(float radius)
    {
        var key = Math.Max(1, (int)MathF.Round(radius));
        lock (ByRadius)
        {
            if (!ByRadius.TryGetValue(key, out var sprite))
                ByRadius[key] = sprite = ShapeSprites.RoundedPanel($"panel{key}", 2 * key + 4, 2 * key + 4, key);
            return sprite;
        }
    }

    /// <summary>How far the shadow reaches beyond the panel's face, in canvas units.</summary>
    public static float ShadowMargin(float radius) => (Get(radius).Width - (2 * MathF.Max(1, MathF.Round(radius)) + 4)) / 2f;
}
