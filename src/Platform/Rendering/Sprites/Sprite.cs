using System.Numerics;

namespace Platform;

/// <summary>Sliced-drawing borders in sprite pixels: these edges keep their size when the sprite is stretched.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public static SpriteBorder All(float pixels) => new(pixels, pixels, pixels, pixels);
    public bool IsEmpty => Left <= 0 && Bottom <= 0 && Right <= 0 && Top <= 0;
}

/// <summary>
/// A named picture made in code: RGBA pixels (top row first) produced on first use, shown
/// <see cref="PixelsPerUnit"/> pixels to a world unit around its <see cref="Pivot"/>.
/// </summary>
public sealed class Sprite
{
    private readonly Func<byte[]> makePixels;
    private readonly Lock painting = new();
    private byte[]? pixels;
    private SpriteOutline? outline;

    /// <param name="makePixels">Makes width × height × 4 bytes; called once, when the sprite is first drawn.</param>
    public Sprite(string name, int width, int height, Func<byte[]> makePixels)
    {
        ArgumentNullException.ThrowIfNull(makePixels);
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"sprite '{name}' must have a positive size, not {width}x{height}");
        Name = name;
        Width = width;
        Height = height;
        this.makePixels = makePixels;
    }

    public string Name { get; }
    /// <summary>Size of the picture in pixels.</summary>
    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; init; } = 100;
    /// <summary>The point the sprite is placed by, as fractions of its size from the bottom-left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
    public SpriteBorder Border { get; init; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new Vector2(Width, Height) / PixelsPerUnit;

    internal SpriteTextures Textures { get; } = new();
    internal SpriteOutline Outline => outline ??= SpriteOutline.Of(this);

    /// <summary>A sprite of fixed pixels, e.g. a texture generated at start-up.</summary>
    public static Sprite FromPixels(string name, int width, int height, byte[] rgba) => new(name, width, height, () => rgba);

    /// <summary>A sprite whose pixels come from a function of (x, y), x right and y down from the top-left.</summary>
    public static Sprite Generate(string name, int width, int height, Func<int, int, Color> pixel) =>
        new(name, width, height, () => PixelBuffer.Fill(width, height, pixel));

    /// <summary>The pixels, made on first use; a broken maker gives a plain placeholder and an error in the log.</summary>
    internal byte[] Pixels => Volatile.Read(ref pixels) ?? PaintOnce();

    /// <summary>Whether the pixels are made, so drawing the sprite costs no painting.</summary>
    public bool IsPainted => Volatile.Read(ref pixels) is not null;

    /// <summary>
    /// Makes the pixels now, on any thread (e.g. a worker at start-up), so the first frame that draws the sprite does
    /// not paint it; a frame that draws it meanwhile waits for this painting instead of painting it a second time.
    /// </summary>
    public void Paint() => _ = Pixels;

    public override string ToString() => Name;

    private byte[] PaintOnce()
    {
        lock (painting)
        {
            if (pixels is null) Volatile.Write(ref pixels, MakePixels());
            return pixels;
        }
    }

    private byte[] MakePixels()
    {
        try
        {
            var made = makePixels();
            if (made.Length == Width * Height * 4) return made;
            Log.Error($"sprite '{Name}': expected {Width * Height * 4} bytes for {Width}x{Height}, got {made.Length}; drawing a placeholder");
        }
        catch (Exception e)
        {
            Log.Error($"sprite '{Name}': making its pixels failed; drawing a placeholder: {e}");
        }
        return PixelBuffer.Placeholder(Width, Height);
    }
}
