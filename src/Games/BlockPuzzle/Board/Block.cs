using System.Numerics;
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>
/// A piece: its cells are children named "Block tile" (child 0 at the lower-left of its box, an anchor when the
/// shape has no cell there). It slides and scales between the tray's size and the board's by small per-frame steps.
/// </summary>
public sealed class Block : Component, IPieceLayout
{
    public CellPoint[] structure = [];
    public Vector2 size;
    public Color defaultColor = Color.White;
    public Sprite? defaultSprite;
    public bool movable = true;
    public int posIndex;
    public Vector3 basePosition;
    public float baseScale = 1;
    public float scaledScale = 1;
    public BoxCollider3D? boxCollider;

    // Structs, so that a copy of a piece never shares its steps with the original.
    private Step move;
    private Step scaling;
    private Vector3 moveFrom, moveTo;
    private float scaleFrom, scaleTo, tilesFrom, tilesTo;

    IReadOnlyList<CellPoint> IPieceLayout.Structure => structure;
    Vector2 IPieceLayout.Size => size;

    public bool IsTile(int child) => child < Transform.ChildCount && Transform.GetChild(child).SceneObject.Name == BlockTile.ObjectName;

    /// <summary>The cells of the piece, in child order, with their child index.</summary>
    public IEnumerable<(int Child, BlockTile Tile)> Tiles()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
            if (IsTile(i) && Transform.GetChild(i).GetComponent<BlockTile>() is { } tile) yield return (i, tile);
    }

    /// <summary>Puts the piece's tray place at slot <paramref name="slot"/>; with <paramref name="now"/> it goes there at once.</summary>
    public void SetBasePosition(int slot, bool now)
    {
        var width = Transform.LocalScale.X * (boxCollider?.Size.X ?? 0);
        basePosition = new Vector3(TrayRules.SlotX(width, slot, BoardManager.BOARD_SIZE), GameScaler.GetBlockY(), 0);
        posIndex = slot;
        if (now) Transform.Position = basePosition;
    }

    public void Move(float seconds, Vector3 destination)
    {
        moveFrom = Transform.Position;
        moveTo = destination;
        move.Start(seconds);
    }

    public bool IsMoving() => move.Running;

    /// <summary>Up grows the piece to the board's size; down shrinks it to the tray's.</summary>
    public void Scale(bool up, float seconds)
    {
        scaleFrom = Transform.LocalScale.X;
        scaleTo = up ? 1 : GameScaler.SCALED_BLOCK_SCALE;
        tilesFrom = up ? scaledScale : baseScale;
        tilesTo = up ? baseScale : scaledScale;
        scaling.Start(seconds);
    }

    public void ScaleTiles(float scale)
    {
        foreach (var child in Transform.Children) child.LocalScale = new Vector3(scale, scale, 1);
    }

    public CellPoint GetFirstCoords()
    {
        var p = Transform.GetChild(0).Position;
        return new CellPoint(CellPoint.Round(p.X), CellPoint.Round(p.Y));
    }

    /// <summary>World position of child 0, the lower-left of the box.</summary>
    public Vector2 FirstPosition()
    {
        var p = Transform.GetChild(0).Position;
        return new Vector2(p.X, p.Y);
    }

    public Color GetColor()
    {
        var first = IsTile(0) ? 0 : 1;
        return Transform.GetChild(first).GetComponent<BlockTile>()?.renderer?.Color ?? defaultColor;
    }

    public void ChangeColor(Color color)
    {
        foreach (var (_, tile) in Tiles())
            if (tile.renderer is not null) tile.renderer.Color = color;
    }

    public void ChangeSprite(Sprite? sprite, bool isStart)
    {
        foreach (var (_, tile) in Tiles())
        {
            if (tile.renderer is not null) tile.renderer.Sprite = sprite;
            if (isStart) tile.defaultSprite = sprite;
        }
        if (isStart) defaultSprite = sprite;
    }

    public bool placed;

    /// <summary>No more picking up: the piece is on the board (its last slide still plays).</summary>
    public void Settle()
    {
        if (boxCollider is not null) boxCollider.Enabled = false;
        placed = true;
        movable = false;
    }

    protected override void Update()
    {
        // A placed piece that has landed has nothing left to do each frame.
        if (placed && !move.Running && !scaling.Running)
        {
            Enabled = false;
            return;
        }
        if (move.Running && move.Advance(out var m)) Transform.Position = Vector3.Lerp(moveFrom, moveTo, m);
        if (scaling.Running && scaling.Advance(out var s))
        {
            var scale = scaleFrom + (scaleTo - scaleFrom) * s;
            Transform.LocalScale = new Vector3(scale, scale, 1);
            ScaleTiles(tilesFrom + (tilesTo - tilesFrom) * s);
        }
    }

    /// <summary>A fraction that grows by the frame's time over a duration; at 1 the step lands exactly and stops.</summary>
    private struct Step
    {
        private float seconds;
        private float fraction;
        public bool Running { get; private set; }

        public void Start(float duration)
        {
            seconds = duration;
            fraction = 0;
            Running = true;
        }

        /// <summary>The fraction to show this frame; true while there is a frame to draw.</summary>
        public bool Advance(out float shown)
        {
            if (fraction >= 1)
            {
                Running = false;
                shown = 1;
                return true;
            }
            fraction += seconds > 0 ? Time.DeltaTime / seconds : 1;
            shown = Math.Clamp(fraction, 0, 1);
            return true;
        }
    }
}
