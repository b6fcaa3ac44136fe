using System.Numerics;

namespace Platform;

/// <summary>
/// Draws a sprite at its object's position, rotation and scale, tinted by <see cref="Color"/>. In sliced and
/// tiled mode the sprite covers <see cref="Size"/> world units (its own size while that is zero).
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    /// <summary>Mirrors about the pivot, like a negative scale.</summary>
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteDrawMode DrawMode { get; set; }
    public Vector2 Size { get; set; }
    /// <summary>This renderer's own parameters; a copied object gets a copy of them.</summary>
    public Material? Material { get; set; }

    /// <summary>The tint's alpha alone, for fades.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Size in world units before the object's scale.</summary>
    public Vector2 DrawnSize => Sprite is null ? Vector2.Zero : DrawMode == SpriteDrawMode.Simple || Size == Vector2.Zero ? Sprite.WorldSize : Vector2.Abs(Size);

    public override Bounds Bounds
    {
        get
        {
            if (Sprite is null) return new Bounds(Transform.Position, Vector3.Zero);
            var size = DrawnSize;
            var pivot = Sprite.Pivot;
            var min = -new Vector2(FlipX ? 1 - pivot.X : pivot.X, FlipY ? 1 - pivot.Y : pivot.Y) * size;
            var max = min + size;
            ReadOnlySpan<Vector3> corners =
            [
                Transform.TransformPoint(new Vector3(min.X, min.Y, 0)), Transform.TransformPoint(new Vector3(max.X, min.Y, 0)),
                Transform.TransformPoint(new Vector3(min.X, max.Y, 0)), Transform.TransformPoint(new Vector3(max.X, max.Y, 0)),
            ];
            return Bounds.Around(corners);
        }
    }

    internal override void ResetCopiedState()
    {
        base.ResetCopiedState();
        Material = Material?.Clone();
    }

    protected internal override void Draw(in WorldView view)
    {
        if (Sprite is not { } sprite) return;
        var scale = Transform.LossyScale;
        var flipX = FlipX ^ (scale.X < 0);
        var flipY = FlipY ^ (scale.Y < 0);
        var size = DrawnSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * view.PixelsPerUnit;
        var pivot = sprite.Pivot;
        var origin = new Vector2((flipX ? 1 - pivot.X : pivot.X) * size.X, (flipY ? pivot.Y : 1 - pivot.Y) * size.Y);
        var at = view.ToPixels(Transform.Position);
        var pixelScale = new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * (view.PixelsPerUnit / sprite.PixelsPerUnit);
        SpritePainter.Draw(view.Renderer, sprite, new RectF(at.X - origin.X, at.Y - origin.Y, size.X, size.Y), Color, new SpritePaint
        {
            Mode = DrawMode,
            FlipX = flipX,
            FlipY = flipY,
            Rotation = -Transform.Angle,
            Origin = origin,
            PixelScale = pixelScale,
            Mask = Material?.Mask(),
        });
    }
}
