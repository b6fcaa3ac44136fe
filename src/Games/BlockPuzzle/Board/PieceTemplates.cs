using System.Numerics;
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>
/// Builds the piece templates from the shape table: the origin at the box's centre, tray size, a box collider
/// tagged "Block" that sets the tray's slot width, and one child per structure entry.
/// </summary>
public static class PieceTemplates
{
    public const string BlockTag = "Block";
    public const string AnchorName = "Anchor";
    /// <summary>A slot of the tray, in world units: three side by side fill the board's width of ten.</summary>
    public const float TrayWidth = 10f / 3f;
    public const int PieceSortingOrder = 2;

    public static Block Build(PieceShape shape, Transform parent)
    {
        var root = new SceneObject("Block " + shape.Name, parent) { Tag = BlockTag };
        root.Transform.LocalScale = new Vector3(GameScaler.SCALED_BLOCK_SCALE, GameScaler.SCALED_BLOCK_SCALE, 1);
        var block = root.AddComponent<Block>();
        block.structure = [.. shape.Structure];
        block.size = shape.Size;
        block.defaultColor = shape.DefaultColor;
        var collider = root.AddComponent<BoxCollider3D>();
        var side = TrayWidth / GameScaler.SCALED_BLOCK_SCALE;
        collider.Size = new Vector3(side, side, 1);
        block.boxCollider = collider;

        var centre = (shape.Size - Vector2.One) / 2;
        for (var i = 0; i < shape.Structure.Count; i++)
        {
            var offset = shape.Structure[i];
            var child = new SceneObject(shape.IsTile(i) ? BlockTile.ObjectName : AnchorName, root.Transform);
            child.Transform.LocalPosition = new Vector3(offset.X - centre.X, offset.Y - centre.Y, 0);
            if (!shape.IsTile(i)) continue;
            var tile = child.AddComponent<BlockTile>();
            tile.renderer = child.AddComponent<SpriteRenderer>();
            tile.renderer.Color = shape.DefaultColor;
            tile.renderer.SortingOrder = PieceSortingOrder;
            tile.destroyAnimation = child.AddComponent<BlockDestroyAnimation>();
        }
        return block;
    }
}
