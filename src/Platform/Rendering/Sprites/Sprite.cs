using System.Numerics;

namespace Platform;

/// <summary>Sliced-drawing borders in sprite pixels: these edges keep their size when the sprite is stretched.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public static SpriteBorder All(float pixels) => new(pixels, pixels, pixels, pixels);
    public bool IsEmpty => Left <= 0 && Bottom <= 0 && Right <= 0 && Top <= 0;
}

/// <summary>
/// A named picture made in code: RGBA pixels (top row first) painted once, shown <see cref="PixelsPerUnit"/>
/// pixels to a world unit around its <see cref="Pivot"/>. A world that paints ahead (<see cref="Host.PaintOn"/>)
/// paints it on a worker and draws it once it is ready; otherwise it is painted when it is first drawn.
/// </summary>
public sealed class Sprite
{
    private readonly Func<byte[]> makePixels;
    private readonly Lazy<byte[]> pixels;
    private readonly Lazy<SpriteOutline> outline;
    private int queued;
    private int outlineQueued;

    /// <param name="makePixels">Makes width × height × 4 bytes, once; it may run on a worker thread.</param>
    public Sprite(string name, int width, int height, Func<byte[]> makePixels)
    {
        ArgumentNullException.ThrowIfNull(makePixels);
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"sprite '{name}' must have a positive size, not {width}x{height}");
        Name = name;
        Width = width;
        Height = height;
        this.makePixels = makePixels;
        pixels = new Lazy<byte[]>(MakePixels, LazyThreadSafetyMode.ExecutionAndPublication);
        outline = new Lazy<SpriteOutline>(() => SpriteOutline.Of(this), LazyThreadSafetyMode.ExecutionAndPublication);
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
    /// <summary>The opaque edge, traced now if no worker did (waiting for one that is at it).</summary>
    internal SpriteOutline Outline => outline.Value;
    internal bool HasOutline => outline.IsValueCreated;

    /// <summary>A sprite of fixed pixels, e.g. a texture generated at start-up.</summary>
    public static Sprite FromPixels(string name, int width, int height, byte[] rgba) => new(name, width, height, () => rgba);

    /// <summary>A sprite whose pixels come from a function of (x, y), x right and y down from the top-left.</summary>
    public static Sprite Generate(string name, int width, int height, Func<int, int, Color> pixel) =>
        new(name, width, height, () => PixelBuffer.Fill(width, height, pixel));

    /// <summary>Whether the pixels are painted, so drawing it costs no painting.</summary>
    public bool IsPainted => pixels.IsValueCreated;

    /// <summary>
    /// Starts painting it on the current world's paint worker, so it is ready when it is first drawn; nothing when
    /// the world paints on first draw or it is already painted or painting.
    /// </summary>
    public void PaintAhead() => World.Current.Paintings.Queue(this);

    /// <summary>
    /// Paints it now on the calling thread, whatever the world does (a game's own start-up workers use this); a frame
    /// that draws it meanwhile waits for this painting instead of painting it again.
    /// </summary>
    public void Paint() => _ = pixels.Value;

    /// <summary>The pixels, painted now if no worker did (waiting for one that is at it); a broken maker gives a plain placeholder and an error in the log.</summary>
    internal byte[] Pixels => pixels.Value;

    /// <summary>Hands the painting to <paramref name="worker"/> unless it was handed on before; true the first time.</summary>
    internal bool StartPainting(IPaintWorker worker)
    {
        if (IsPainted || Interlocked.Exchange(ref queued, 1) != 0) return false;
        worker.Paint(() => _ = pixels.Value);
        return true;
    }

    /// <summary>Hands the tracing of the outline (and the painting it needs) to <paramref name="worker"/> unless it was handed on before.</summary>
    internal void StartOutlining(IPaintWorker worker)
    {
        if (HasOutline || Interlocked.Exchange(ref outlineQueued, 1) != 0) return;
        worker.Paint(() => _ = outline.Value);
    }

    public override string ToString() => Name;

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
