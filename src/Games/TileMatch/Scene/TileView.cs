using System.Numerics;
using Platform;

namespace Pelmora;

/// <summary>
/// One tile of the heap: its frame and face pictures, its box hit area, its face name and its place on the
/// board. Grey tiles are covered and cannot be picked; the cover tests look through the hit areas.
/// </summary>
public sealed class TileView : Component, ICoverTile
{
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    public SpriteRenderer? frame;
    public SpriteRenderer? face;
    public BoxCollider2D? hitBox;

    /// <summary>The face's name; tiles match when these are equal.</summary>
    public string NameTil = "blank";

    /// <summary>The tile's place on the board, where an undo returns it.</summary>
    public Vector3 firstPos;

    public float Depth => Transform.Position.Z;

    public bool IsGrey
    {
        get => frame is { } f && f.Color == Grey;
        set
        {
            var tint = value ? Grey : Color.White;
            if (frame is not null) frame.Color = tint;
            if (face is not null) face.Color = tint;
        }
    }

    public void SetSp(Sprite spriteRan)
    {
        if (face is not null) face.Sprite = spriteRan;
        NameTil = spriteRan.Name;
    }

    /// <summary>The first test of a built board: white unless a tile lies over it.</summary>
    public void CheckColliderAround() => CoverRules.Settle(this, Overlapping());

    /// <summary>Whether a tile other than the one with <paramref name="leftOut"/> lies over this one.</summary>
    public bool CheckColliderAround(Collider2D? leftOut) => CoverRules.IsCovered(this, Overlapping(), leftOut?.GetComponent<TileView>());

    /// <summary>Run as this tile is picked, before its hit area goes off: the tiles only it covered turn white.</summary>
    public void CheckOverLap() => CoverRules.Uncover(this, Overlapping(), t => t.Overlapping());

    /// <summary>Run once an undo has put this tile back: its hit area is on again and it and its neighbours re-tint.</summary>
    public void CheckColliderFront()
    {
        if (hitBox is not null) hitBox.Enabled = true;
        CoverRules.Retint(this, Overlapping());
    }

    /// <summary>Moves the tile back to its place on the board; <paramref name="arrived"/> runs when it is there.</summary>
    public Tweener<Vector3> BackPos(float seconds, Action arrived) => Transform.TweenMove(firstPos, seconds).OnComplete(arrived);

    /// <summary>The board tiles whose enabled hit areas overlap this tile's, this one included while its own is on.</summary>
    public IEnumerable<TileView> Overlapping()
    {
        if (hitBox is null || GameMgr.Instance is not { } game) return [];
        var box = HitRect;
        return game.tileList.Where(t => t.hitBox is { Enabled: true } && t.HitRect.Overlaps(box));
    }

    /// <summary>The hit area in world units; board tiles are never rotated or scaled.</summary>
    private RectF HitRect
    {
        get
        {
            var at = Transform.Position;
            return RectF.FromCenter(new Vector2(at.X, at.Y) + hitBox!.Offset, hitBox.Size);
        }
    }
}
