namespace Platform;

/// <summary>
/// A cut-out applied to a sprite's pixels before drawing (a circle fade, a radial fill). Masks are values:
/// equal masks share one cached texture, so keep their parameters coarse (see <see cref="Quantize"/>).
/// </summary>
public abstract record PixelMask
{
    /// <summary>How much of the pixel at (x, y) stays, 0..1; x right and y down from the top-left of a width × height picture.</summary>
    public abstract float Coverage(float x, float y, int width, int height);

    /// <summary>Rounds a 0..1 parameter to one of <paramref name="steps"/> steps so a tween makes few textures.</summary>
    public static float Quantize(float value, int steps = 64) => MathF.Round(Math.Clamp(value, 0f, 1f) * steps) / steps;

    internal byte[] Apply(byte[] rgba, int width, int height)
    {
        var result = (byte[])rgba.Clone();
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var alpha = 3 + (y * width + x) * 4;
                result[alpha] = (byte)MathF.Round(result[alpha] * Math.Clamp(Coverage(x + 0.5f, y + 0.5f, width, height), 0f, 1f));
            }
        return result;
    }
}

/// <summary>Keeps a circle about the picture's centre; radius 1 reaches the corners, 0 hides everything.</summary>
public sealed record CircleMask(float Radius) : PixelMask
{
    public override float Coverage(float x, float y, int width, int height)
    {
        var halfDiagonal = MathF.Sqrt(width * width + height * height) / 2;
        var dx = x - width / 2f;
        var dy = y - height / 2f;
        var edge = Radius * halfDiagonal - MathF.Sqrt(dx * dx + dy * dy);
        return Math.Clamp(edge + 0.5f, 0f, 1f);
    }
}
