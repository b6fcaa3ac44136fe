/*
 * Checks the geometry of the piece templates and of the three pieces in the tray, on a 10x10 board
 * opened in the scene. Dragging and placing rely on this geometry: child 0 marks the lower-left
 * corner, and the piece's origin is the centre of its box. The picking box is measured in world
 * units, so the tray scale is multiplied in.
 */
using System.Numerics;
using GameAdd_BlockPuzzle;
using Platform;

namespace Games.Tests.BlockPuzzle;

public sealed class PieceTemplateTests : BlockPuzzleSceneFixture
{
    public PieceTemplateTests() => StartBoard(10);

    [Fact]
    public void Every_template_is_centred_at_tray_size_with_a_picking_box_a_slot_wide()
    {
        // Both sets and the single revive piece are checked together, so the rules below hold for
        // the templates of either board size.
        var templates = Board.blockTemplates.Concat(Board.blockTemplates8x8).Append(Board.blockTemplatesRevive!).ToList();
        Assert.Equal(PieceShapes.TemplatesInPlay10x10 + PieceShapes.TemplatesInPlay8x8 + 1, templates.Count);
        foreach (var template in templates)
        {
            Assert.Equal(PieceTemplates.BlockTag, template.SceneObject.Tag);
            Assert.Equal(GameScaler.SCALED_BLOCK_SCALE, template.Transform.LocalScale.X, 4);
            var box = template.GetComponent<BoxCollider3D>()!;
            // A third of the ten-cell board width is one tray slot. The box must be that wide
            // after scaling, so a change of tray scale needs a matching change of box size.
            Assert.Equal(10f / 3f, box.Size.X * template.Transform.LocalScale.X, 4);
            Assert.Equal(template.structure.Length, template.Transform.ChildCount);
            Assert.InRange(template.Transform.ChildCount, 1, 9);
            // Child 0 sits at the lower-left of a box whose centre is the piece's origin.
            var corner = template.Transform.GetChild(0).LocalPosition;
            // For a piece of size (3, 1) the corner is at (-1, 0): half of size less one, to the
            // left of and below the centre.
            Assert.Equal(-(template.size - Vector2.One) / 2, new Vector2(corner.X, corner.Y));
            for (var i = 0; i < template.structure.Length; i++)
            {
                // Taking the corner away turns child positions into structure coordinates, so
                // child i must match entry i; a different order would break lookups by index.
                var local = template.Transform.GetChild(i).LocalPosition - corner;
                Assert.Equal(new Vector2(template.structure[i].X, template.structure[i].Y), new Vector2(local.X, local.Y));
            }
        }
    }

    [Fact]
    public void The_tray_holds_three_pieces_at_tray_size_under_the_board()
    {
        Assert.All(Board.blocks, b => Assert.NotNull(b));
        // The centres are -0.5 plus 10/3 times 0.5, 1.5 and 2.5.
        Assert.Equal([1.1667f, 4.5f, 7.8333f], Board.blocks.Select(b => MathF.Round(b!.Transform.Position.X, 4)));
        Assert.All(Board.blocks, b => Assert.Equal(BlockPuzzleScene.CameraPosition.Y - 4.5f, b!.Transform.Position.Y, 3));
        Assert.All(Board.blocks, b => Assert.True(b!.movable));
        Assert.Equal(100, Board.GetEmptyFieldsAmount());
    }
}
