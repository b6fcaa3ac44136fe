using System.Numerics;

namespace Platform;

/// <summary>
/// A picture drawn from shapes in layers, bottom first, rasterised with antialiased edges into a sprite's pixels.
/// Coordinates are pixels from the top-left corner, y down.
/// </summary>
public sealed class Picture
{
    private readonly record struct Layer(Shape Shape, Color Color, Func<float, float> Coverage, float Reach);

    private readonly List<Layer> layers = new();

    public Picture(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"a picture must have a positive size, not {width}x{height}");
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Size / 2;

    public Picture Fill(Shape shape, Color color)
    {
        layers.Add(new Layer(shape, color, EdgeCoverage, 1));
        return this;
    }

    /// <summary>An outline of <paramref name="thickness"/> pixels just inside the shape's edge.</summary>
    public Picture Stroke(Shape shape, float thickness, Color color)
    {
        layers.Add(new Layer(shape, color, d => EdgeCoverage(MathF.Max(d, -d - thickness)), 1));
        return this;
    }

    /// <summary>A soft shadow: the shape moved by <paramref name="offset"/> and blurred over <paramref name="blur"/> pixels.</summary>
    public Picture Shadow(Shape shape, Color color, float blur, Vector2 offset)
    {
        var b = MathF.Max(1, blur);
        layers.Add(new Layer(shape.Offset(offset), color, d => 1 - SmoothStep(-b, b, d), b + 1));
        return this;
    }

    public Sprite ToSprite(string name, float pixelsPerUnit = 100, Vector2? pivot = null, SpriteBorder border = default) =>
        new(name, Width, Height, Rasterize) { PixelsPerUnit = pixelsPerUnit, Pivot = pivot ?? new Vector2(0.5f, 0.5f), Border = border };

    /// <summary>RGBA bytes, top row first. Transparent pixels keep the colour beside them so filtered edges do not darken.</summary>
    public byte[] Rasterize()
    {
        var rgba = new float[Width * Height * 4];
        if (layers.Count > 0)
        {
            var first = layers[0].Color;
            for (var i = 0; i < rgba.Length; i += 4) (rgba[i], rgba[i + 1], rgba[i + 2]) = (first.R, first.G, first.B);
        }
        foreach (var layer in layers) Paint(rgba, layer);
        var bytes = new byte[rgba.Length];
        for (var i = 0; i < rgba.Length; i++) bytes[i] = PixelBuffer.ToByte(rgba[i]);
        return bytes;
    }

    private void Paint(float[] rgba, Layer layer)
    {
        var extent = layer.Shape.Extent;
        var x0 = Math.Max(0, (int)MathF.Floor(extent.X - layer.Reach));
        var y0 = Math.Max(0, (int)MathF.Floor(extent.Y - layer.Reach));
        var x1 = Math.Min(Width, (int)MathF.Ceiling(extent.XMax + layer.Reach));
        var y1 = Math.Min(Height, (int)MathF.Ceiling(extent.YMax + layer.Reach));
        var c = layer.Color;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var a = c.A * layer.Coverage(layer.Shape.Distance(new Vector2(x + 0.5f, y + 0.5f)));
                if (a <= 0) continue;
                var i = (y * Width + x) * 4;
                var below = rgba[i + 3] * (1 - a);
                var outA = a + below;
                rgba[i] = (c.R * a + rgba[i] * below) / outA;
                rgba[i + 1] = (c.G * a + rgba[i + 1] * below) / outA;
                rgba[i + 2] = (c.B * a + rgba[i + 2] * below) / outA;
                rgba[i + 3] = outA;
            }
    }

    private static float EdgeCoverage(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    private static float SmoothStep(float from, float to, float x)
    {
        var t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return t * t * (3 - 2 * t);
    }
}
