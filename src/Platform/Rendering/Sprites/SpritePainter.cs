using System.Numerics;

namespace Platform;

public enum SpriteDrawMode
{
    /// <summary>The whole picture stretched over the drawn rectangle.</summary>
    Simple,
    /// <summary>Nine pieces: the borders keep their size, the middle stretches.</summary>
    Sliced,
    /// <summary>The picture repeated at its own size; the last row and column are cut.</summary>
    Tiled,
}

/// <summary>How to lay a sprite into a rectangle of renderer pixels.</summary>
public readonly record struct SpritePaint
{
    public SpriteDrawMode Mode { get; init; }
    public bool FlipX { get; init; }
    public bool FlipY { get; init; }
    /// <summary>Degrees, clockwise on screen, about <see cref="Origin"/>.</summary>
    public float Rotation { get; init; }
    /// <summary>The rotation's centre relative to the rectangle's top-left corner.</summary>
    public Vector2 Origin { get; init; }
    /// <summary>Renderer pixels per sprite pixel for sliced borders and tiles.</summary>
    public Vector2 PixelScale { get; init; }
    public PixelMask? Mask { get; init; }
}

/// <summary>Draws sprites into renderer rectangles; the world's sprite renderer and the UI's images both use it.</summary>
public static class SpritePainter
{
    public static void Draw(IRenderer renderer, Sprite sprite, RectF destination, Color tint, in SpritePaint paint)
    {
        if (destination.Width <= 0 || destination.Height <= 0 || tint.A <= 0) return;
        var texture = sprite.Textures.Get(sprite, renderer, paint.Mask);
        if (!texture.IsValid) return;
        var scale = paint.PixelScale == Vector2.Zero ? Vector2.One : Vector2.Abs(paint.PixelScale);
        var pieces = new PieceWriter(renderer, texture, destination, tint, paint);
        switch (paint.Mode)
        {
            case SpriteDrawMode.Sliced when !sprite.Border.IsEmpty:
                Sliced(ref pieces, sprite, destination.Size, scale);
                break;
            case SpriteDrawMode.Tiled:
                Tiled(ref pieces, sprite, destination.Size, scale);
                break;
            default:
                pieces.Piece(new RectF(0, 0, sprite.Width, sprite.Height), new RectF(0, 0, destination.Width, destination.Height));
                break;
        }
    }

    private static void Sliced(ref PieceWriter pieces, Sprite sprite, Vector2 size, Vector2 scale)
    {
        var b = sprite.Border;
        // Borders shrink together when the rectangle is smaller than both of them.
        var left = b.Left * scale.X;
        var right = b.Right * scale.X;
        var top = b.Top * scale.Y;
        var bottom = b.Bottom * scale.Y;
        var fitX = left + right > size.X ? size.X / (left + right) : 1;
        var fitY = top + bottom > size.Y ? size.Y / (top + bottom) : 1;
        left *= fitX; right *= fitX; top *= fitY; bottom *= fitY;

        ReadOnlySpan<float> srcX = [0, b.Left, sprite.Width - b.Right, sprite.Width];
        ReadOnlySpan<float> srcY = [0, b.Top, sprite.Height - b.Bottom, sprite.Height];
        ReadOnlySpan<float> dstX = [0, left, size.X - right, size.X];
        ReadOnlySpan<float> dstY = [0, top, size.Y - bottom, size.Y];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                pieces.Piece(
                    new RectF(srcX[col], srcY[row], srcX[col + 1] - srcX[col], srcY[row + 1] - srcY[row]),
                    new RectF(dstX[col], dstY[row], dstX[col + 1] - dstX[col], dstY[row + 1] - dstY[row]));
    }

    private static void Tiled(ref PieceWriter pieces, Sprite sprite, Vector2 size, Vector2 scale)
    {
        var tileW = sprite.Width * scale.X;
        var tileH = sprite.Height * scale.Y;
        if (tileW <= 0 || tileH <= 0) return;
        for (var y = 0f; y < size.Y; y += tileH)
        {
            var h = MathF.Min(tileH, size.Y - y);
            for (var x = 0f; x < size.X; x += tileW)
            {
                var w = MathF.Min(tileW, size.X - x);
                pieces.Piece(new RectF(0, 0, sprite.Width * w / tileW, sprite.Height * h / tileH), new RectF(x, y, w, h));
            }
        }
    }

    /// <summary>Places one piece of the laid-out (unflipped) picture, applying flips and the shared rotation.</summary>
    private readonly ref struct PieceWriter(IRenderer renderer, TextureHandle texture, RectF destination, Color tint, in SpritePaint paint)
    {
        private readonly SpritePaint paint = paint;

        public void Piece(RectF source, RectF local)
        {
            if (source.Width <= 0 || source.Height <= 0 || local.Width <= 0 || local.Height <= 0) return;
            var x = paint.FlipX ? destination.Width - local.XMax : local.X;
            var y = paint.FlipY ? destination.Height - local.YMax : local.Y;
            // A negative source extent tells the renderer to mirror the piece.
            var src = new RectF(source.X, source.Y, paint.FlipX ? -source.Width : source.Width, paint.FlipY ? -source.Height : source.Height);
            var dst = new RectF(destination.X + x, destination.Y + y, local.Width, local.Height);
            renderer.DrawTexture(texture, src, dst, paint.Origin - new Vector2(x, y), paint.Rotation, tint);
        }
    }
}
