namespace Platform;

/// <summary>
/// Named float parameters on a renderer's look. A material made with <see cref="CircleFade"/> turns one of them
/// into a circle cut-out: -1 shows the whole sprite, 1 hides it, values between shrink the visible circle.
/// <see cref="CircleFadeReversed"/> runs the other way: 1 shows the whole sprite, -1 hides it.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> floats = new();
    private readonly string? circleFadeProperty;
    private readonly bool reversed;

    public Material(string name = "Default") => Name = name;

    private Material(string name, string circleFadeProperty, bool reversed) : this(name)
    {
        this.circleFadeProperty = circleFadeProperty;
        this.reversed = reversed;
        floats[circleFadeProperty] = reversed ? 1 : -1;
    }

    public string Name { get; }

    public static Material CircleFade(string property, string name = "Circle Fade") => new(name, property, reversed: false);

    /// <summary>A circle fade that is whole at 1 and gone at -1, starting whole.</summary>
    public static Material CircleFadeReversed(string property, string name = "Circle Fade") => new(name, property, reversed: true);

    public bool HasProperty(string property) => floats.ContainsKey(property);

    /// <summary>The value, or 0 for a parameter never set.</summary>
    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => floats[property] = value;

    /// <summary>A copy with the same parameters, so one renderer can change its own without touching the others.</summary>
    public Material Clone()
    {
        var copy = circleFadeProperty is null ? new Material(Name) : new Material(Name, circleFadeProperty, reversed);
        foreach (var (key, value) in floats) copy.floats[key] = value;
        return copy;
    }

    /// <summary>The cut-out the parameters ask for; null when the sprite shows whole.</summary>
    internal PixelMask? Mask()
    {
        if (circleFadeProperty is null) return null;
        var value = GetFloat(circleFadeProperty);
        var shown = PixelMask.Quantize((1 + (reversed ? value : -value)) / 2);
        return shown >= 1 ? null : new CircleMask(shown);
    }
}
