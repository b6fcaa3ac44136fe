/*
 * Drives pieces with the pointer on a 10x10 board and checks picking, preview, placing, return to
 * the tray and refusal. Tests swap a known shape into a slot where the shape matters, then drag it
 * with DragPiece or QuickDrop. Drag.draggedBlock tells whether a piece is held, Drag.lastPos which
 * cell the preview is on, and Board.boardBlocks what has been placed. Movements that ease into
 * place need host time before positions are compared.
 */
using System.Numerics;
using GameAdd_BlockPuzzle;
using Platform;
using Shell;

namespace Games.Tests.BlockPuzzle;

public sealed class DragAndDropTests : BlockPuzzleSceneFixture
{
    public DragAndDropTests() => StartBoard(10);

    [Fact]
    public void A_piece_dropped_on_the_board_takes_its_cells_and_the_tray_refills_from_the_right()
    {
        var square = SetPiece(0, PieceShapes.TenByTen.Single(s => s.Name == "square 2"));
        var second = Board.blocks[1];
        var third = Board.blocks[2];
        DragPiece(0, new CellPoint(3, 4));
        Host.Advance(0.3);

        // The first cell is at (3, 4) and the 2x2 piece reaches (4, 5), so its centre rests at
        // (3.5, 4.5).
        Assert.Equal(new Vector3(3.5f, 4.5f, -1), square.Transform.Position);
        Assert.True(square.placed);
        Assert.False(square.GetComponent<BoxCollider3D>()!.Enabled);
        foreach (var (x, y) in new[] { (3, 4), (4, 4), (3, 5), (4, 5) }) Assert.NotNull(Board.boardBlocks[x, y]);
        Assert.Equal(96, Board.GetEmptyFieldsAmount());
        // Using slot 0 moves the pieces of slots 1 and 2 down by one, and the new piece enters at
        // slot 2. Code that holds a slot number across a drop would therefore point at another
        // piece.
        Assert.Same(second, Board.blocks[0]);
        Assert.Same(third, Board.blocks[1]);
        Assert.NotSame(square, Board.blocks[2]);
        // Three slots of 10/3 each start at the board's left edge, -0.5, so the last centre is
        // -0.5 + 2.5 * 10/3 = 7.8333.
        Assert.Equal(7.8333f, Board.blocks[2]!.Transform.Position.X, 3);
        Assert.Null(Drag.draggedBlock);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_piece_let_go_off_the_board_slides_back_to_its_slot_at_tray_size()
    {
        var block = Board.blocks[1]!;
        var home = block.basePosition;
        // Column 12 lies beyond the last column, 9, so the drop has no target and the piece goes
        // home.
        DragPiece(1, new CellPoint(12, 3));
        Assert.Null(Drag.draggedBlock);
        Host.Advance(0.35);
        Assert.Equal(home, block.Transform.Position);
        Assert.Equal(GameScaler.SCALED_BLOCK_SCALE, block.Transform.LocalScale.X, 4);
        Assert.Equal(100, Board.GetEmptyFieldsAmount());
    }

    [Fact]
    public void The_preview_lights_the_board_cells_and_the_lines_the_piece_would_complete()
    {
        Fill(BoardFixtures.Rows(10, [2], 5));
        var single = SetPiece(0, PieceShapes.Single);
        DragPiece(0, new CellPoint(5, 2), release: false);

        // The button is still down here, so everything up to the move away concerns the preview
        // and not a placed piece.
        Assert.Equal(new CellPoint(5, 2), Drag.lastPos);
        Assert.Equal(Board.highlightColor, Board.boardTiles[5, 2].Color);
        // The nine placed cells of the row take the held piece's sprite. Column 5 is left out
        // because the held piece is not in boardBlocks.
        Assert.All(Enumerable.Range(0, 10).Where(x => x != 5), x => Assert.Same(single.defaultSprite, Board.boardBlocks[x, 2]!.renderer!.Sprite));

        // Off the board the highlight and the preview go.
        var away = PointerAt(new Vector3(-4, 2, 0));
        Host.PointerMove(away);
        Host.Step();
        Assert.Equal(CellPoint.None, Drag.lastPos);
        Assert.Equal(Board.boardColor, Board.boardTiles[5, 2].Color);
        // Each cell must get back its own default sprite, not one shared by the row.
        Assert.All(Enumerable.Range(0, 10).Where(x => x != 5), x => Assert.Same(Board.boardBlocks[x, 2]!.defaultSprite, Board.boardBlocks[x, 2]!.renderer!.Sprite));
        Host.PointerUp(away);
        Host.Step();
    }

    [Fact]
    public void Pieces_that_fit_nowhere_turn_half_transparent_and_cannot_be_picked_until_a_clear_makes_room()
    {
        // Room for nothing but single cells; the big square fits nowhere.
        Fill(BoardFixtures.AllBut(10, (0, 9), (2, 9), (4, 9), (6, 9), (8, 9), (9, 0)).Where(c => c != (1, 9)));
        var square = SetPiece(2, PieceShapes.TenByTen.Single(s => s.Name == "square 3"));
        SetPiece(0, PieceShapes.Single);
        // SetPiece swaps tray pieces without testing whether they fit, so CheckSpace has to run
        // before movable and the colour can be trusted to match the board.
        Board.CheckSpace(false);
        Assert.False(square.movable);
        Assert.Equal(0.5f, square.GetColor().A);

        // A press right on the piece must still leave nothing held, which shows that movable is
        // respected when picking.
        Host.PointerDown(PointerAt(square.Transform.Position));
        Host.Step();
        Assert.Null(Drag.draggedBlock);
        Host.PointerUp(PointerAt(square.Transform.Position));
        Host.Step();

        // The single cell completes column 9 and row 0 only needs (9, 0): drop it there.
        QuickDrop(0, new CellPoint(9, 0));
        Host.Advance(0.6);
        Assert.True(square.movable);
        Assert.Equal(1f, square.GetColor().A);
    }

    [Fact]
    public void A_pause_gives_the_held_piece_back_and_a_paused_game_picks_nothing_up()
    {
        var block = Board.blocks[0]!;
        DragPiece(0, new CellPoint(4, 4), release: false);
        // Pausing drops the hold itself, before the pointer is released. The later PointerUp over
        // the board must then place nothing, as the free count of 100 confirms at the end.
        Flow.ShowPauseScreen();
        Assert.Null(Drag.draggedBlock);
        Assert.Equal(0, Time.TimeScale);
        WaitForDialog(DialogIndex.DialogPause);
        Host.PointerUp(PointerAt(new Vector3(4, 4, 0)));
        Host.Step();

        Host.PointerDown(PointerAt(Board.blocks[1]!.Transform.Position));
        Host.Step();
        Assert.Null(Drag.draggedBlock);
        Host.PointerUp(PointerAt(Board.blocks[1]!.Transform.Position));
        Host.Step();

        // The resume arrives as an observer topic and restores the time scale; the piece's
        // position is compared only after that, once 0.4 seconds have run.
        DesignPattern.Observer.Instance!.Notify(GameEventsConfig.OnContinueMiniGame);
        Assert.Equal(1, Time.TimeScale);
        Host.Advance(0.4);
        Assert.Equal(block.basePosition, block.Transform.Position);
        Assert.Equal(100, Board.GetEmptyFieldsAmount());
    }

    [Fact]
    public void A_second_finger_moves_nothing()
    {
        var block = Board.blocks[0]!;
        DragPiece(0, new CellPoint(4, 4), release: false);
        var held = block.Transform.Position;
        // Finger 0 is still holding the piece. Finger 1 presses and moves elsewhere, and neither
        // the piece's position nor the hold may change.
        Host.PointerDown(PointerAt(new Vector3(8, 8, 0)), finger: 1);
        Host.Step();
        Host.PointerMove(PointerAt(new Vector3(1, 1, 0)), finger: 1);
        Host.Step();
        Assert.Equal(held, block.Transform.Position);
        Assert.Same(block, Drag.draggedBlock);
    }
}
