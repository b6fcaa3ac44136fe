namespace Platform;

/// <summary>
/// A sprite's textures on the renderer that draws it: the plain one and a few masked variants, made on first
/// use. A new renderer (a new window or test host) gets fresh textures. In a world that paints ahead, a sprite
/// still painting has no texture yet (it is not drawn) and is queued if nobody queued it.
/// </summary>
internal sealed class SpriteTextures
{
    private const int MaxVariants = 32;

    private IRenderer? owner;
    private TextureHandle plain;
    private readonly Dictionary<PixelMask, TextureHandle> variants = new();
    private readonly Queue<PixelMask> variantAge = new();
    private bool failed;

    public TextureHandle Get(Sprite sprite, IRenderer renderer, PixelMask? mask)
    {
        if (!ReferenceEquals(owner, renderer)) Reset(renderer);
        if (failed) return default;
        if (mask is null)
        {
            if (!plain.IsValid && Ready(sprite)) plain = Create(sprite, renderer, sprite.Pixels);
            return plain;
        }
        if (variants.TryGetValue(mask, out var found)) return found;
        if (!Ready(sprite)) return default;
        var made = Create(sprite, renderer, mask.Apply(sprite.Pixels, sprite.Width, sprite.Height));
        if (!made.IsValid) return made;
        if (variantAge.Count == MaxVariants) renderer.DestroyTexture(variants.Remove(variantAge.Dequeue(), out var old) ? old : default);
        variants[mask] = made;
        variantAge.Enqueue(mask);
        return made;
    }

    private static bool Ready(Sprite sprite) => sprite.IsPainted || World.Current.Paintings.IsReady(sprite);

    private void Reset(IRenderer renderer)
    {
        owner = renderer;
        plain = default;
        variants.Clear();
        variantAge.Clear();
        failed = false;
    }

    private TextureHandle Create(Sprite sprite, IRenderer renderer, byte[] rgba)
    {
        try
        {
            return renderer.CreateTexture(sprite.Width, sprite.Height, rgba);
        }
        catch (Exception e)
        {
            failed = true;
            Log.Error($"sprite '{sprite.Name}': the renderer refused its texture; it will not be drawn: {e.Message}");
            return default;
        }
    }
}
