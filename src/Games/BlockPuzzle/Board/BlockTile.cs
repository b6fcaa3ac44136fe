using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>One cell of a piece; once placed, the board refers to it until its line is cleared.</summary>
public sealed class BlockTile : Component
{
    public const string ObjectName = "Block tile";

    public Sprite? defaultSprite;
    public SpriteRenderer? renderer;
    public BlockDestroyAnimation? destroyAnimation;

    /// <summary>Only an instant fade changes the colour; a timed one leaves the cell as it is.</summary>
    public void Fade(float seconds, Color color)
    {
        if (seconds == 0 && renderer is not null) renderer.Color = color;
    }

    /// <summary>Shows <paramref name="sprite"/> in opaque white at once.</summary>
    public void Fade(float seconds, Sprite? sprite)
    {
        if (renderer is null) return;
        renderer.Sprite = sprite;
        renderer.Color = Color.White;
    }

    public void Destroy(float seconds) => destroyAnimation?.Play(seconds);
}
