/*
 * Drives pieces with simulated pointer input in a running level and checks where they end up.
 * OpenLevel starts the scene, the DragTo helpers press, carry and optionally release a piece, and
 * Settle waits until no piece is gliding. The tests then compare the on-screen pieces with the
 * board model behind them, because a move must leave both in agreement.
 */
using System.Numerics;
using GameAdd_HexaPuzzle;
using Platform;

namespace Games.Tests.HexaPuzzle;

public sealed class DragTests : HexaFixture
{
    /// <summary>
    /// Looked up anew on each access, so tests keep the result in a local before moving it. Decoys
    /// are skipped because they have no place on the board.
    /// </summary>
    private Piece FirstNeeded => Region.pieces.First(p => !p.model.isExtra);

    [Fact]
    public void A_piece_released_on_its_place_covers_it_exactly()
    {
        OpenLevel(1, 5);
        var piece = FirstNeeded;
        // The release is slightly off centre, so covering the exact cells shows that the piece
        // snaps to the slots.
        DragTo(piece, piece.model.center, new Vector3(0.25f, -0.2f, 0));
        Settle();
        Assert.Equal(PieceStatus.OnBoard, piece.status);
        Assert.Equal(piece.model.defaultPositions, piece.model.boardPositions);
        Assert.All(piece.model.defaultPositions, c => Assert.True(Region.model.slots[c].hasCover));
        Assert.Equal(Vector3.One, piece.Transform.LocalScale);
        Assert.Same(Region.refs.piecesLayer, piece.Transform.Parent);
        Assert.Empty(Markers());
    }

    [Fact]
    public void A_release_that_comes_with_the_last_move_lands_where_the_pointer_is()
    {
        OpenLevel(1, 5);
        var piece = FirstNeeded;
        var from = PointerAt(piece.tileCenter.Transform.Position);
        Host.PointerDown(from);
        Host.Step();
        Host.Advance(0.1);
        // Solves for the pointer position that puts the anchor on its slot: the piece's start and
        // its lift are taken away and the touch point is added back. These values belong to the
        // current press, so the press must be stepped first.
        var to = PointerAt(SlotWorld(piece.model.center) - piece.beginPosition - piece.upDelta + piece.beginTouchPosition);
        // Stopping halfway leaves the piece short of its slot in the frame before the release. If
        // the release used that older position, the piece would not land there.
        Host.PointerMove(System.Numerics.Vector2.Lerp(from, to, 0.5f));
        Host.Step();
        // The last move and the release in the same frame.
        Host.PointerMove(to);
        Host.PointerUp(to);
        Host.Step();
        Settle();
        Assert.Equal(PieceStatus.OnBoard, piece.status);
    }

    [Fact]
    public void While_carried_over_a_fit_the_slots_are_marked()
    {
        OpenLevel(1, 5);
        var piece = FirstNeeded;
        DragTo(piece, piece.model.center, release: false);
        Assert.Equal(PieceStatus.Dragging, piece.status);
        // One marker per tile, so the whole footprint is shown and not just the anchor.
        Assert.Equal(piece.tiles.Count, Markers().Count);
        Assert.False(piece.shadows.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_piece_released_too_far_from_every_free_slot_goes_back_to_the_shelf_with_its_sound()
    {
        OpenLevel(1, 5);
        var piece = FirstNeeded;
        // Read before the drag, so the final position is compared with the shelf place the piece
        // started from.
        var shelf = piece.bottomBackground!.Transform.Position;
        // Far to the left of the board, where no slot is within reach.
        DragToWorld(piece, new Vector3(-4.8f, HexaLayout.BoardCentre.Y, 0));
        Settle();
        Assert.Equal(PieceStatus.OnBottom, piece.status);
        Assert.True(Vector3.Distance(shelf, piece.Transform.Position) < 1e-3f);
        Assert.Equal(Piece.ShelfScale, piece.Transform.LocalScale);
        Assert.True(piece.shadows.SceneObject.ActiveSelf);
        Assert.Equal(1, Played(HexaSounds.Others[(int)Sound.Others.OnBottom]));
        Assert.DoesNotContain(Region.model.slots.Values, s => s.hasCover);
    }

    [Fact]
    public void A_piece_whose_cells_would_hang_off_the_board_goes_back_and_leaves_no_marker()
    {
        OpenLevel(1, 5);
        // A single-cell piece fits on any free slot, so a piece with more cells is needed to find
        // an anchor that fails.
        var piece = Region.pieces.First(p => !p.model.isExtra && p.model.defaultPositions.Count > 1);
        // The anchor on a slot where some other cell falls off the slots or onto a covered one.
        var wrong = Region.model.slots.Keys.First(s => Region.model.FindFit(piece.model, Tile.GetLocalPosition(s), HexaLayout.FitReach) is null);
        // The button stays down so that the markers can be checked during the carry as well as
        // after the release.
        DragTo(piece, wrong, release: false);
        Assert.Empty(Markers());
        Host.PointerUp(PointerAt(SlotWorld(wrong)));
        Host.Step();
        Settle();
        Assert.Equal(PieceStatus.OnBottom, piece.status);
        Assert.Empty(Markers());
    }

    [Fact]
    public void A_tap_on_a_placed_piece_sends_it_back_and_frees_its_slots()
    {
        var level = 5;
        // The saved record puts pieces on the board at load, so the tap meets a placed piece
        // without a drag first.
        OpenLevel(1, level, AllButLast(1, level));
        var placed = Region.pieces.First(p => p.status == PieceStatus.OnBoard);
        Host.Tap(PointerAt(placed.tileCenter.Transform.Position));
        Settle();
        Assert.Equal(PieceStatus.OnBottom, placed.status);
        Assert.All(placed.model.defaultPositions, c => Assert.False(Region.model.slots[c].hasCover));
    }

    [Fact]
    public void Presses_are_ignored_while_play_is_off_and_while_a_piece_glides()
    {
        OpenLevel(1, 5);
        var piece = FirstNeeded;
        GameState.canPlay = false;
        Host.Tap(PointerAt(piece.tileCenter.Transform.Position));
        Assert.Equal(PieceStatus.OnBottom, piece.status);

        GameState.canPlay = true;
        // DragToWorld returns without waiting for the glide, which leaves the piece in OnTween for
        // the second press. That press must neither grab the piece nor stop it from reaching the
        // shelf.
        DragToWorld(piece, new Vector3(-4.8f, HexaLayout.BoardCentre.Y, 0));
        Assert.Equal(PieceStatus.OnTween, piece.status);
        Host.PointerDown(PointerAt(piece.tileCenter.Transform.Position));
        Host.Step();
        Assert.Equal(PieceStatus.OnTween, piece.status);
        Host.PointerUp(PointerAt(piece.tileCenter.Transform.Position));
        Settle();
        Assert.Equal(PieceStatus.OnBottom, piece.status);
    }

    [Fact]
    public void Hint_copies_take_no_input()
    {
        OpenLevel(1, 5);
        Assert.True(Region.ShowHint());
        Host.Advance(0.5);
        var copy = Region.hintPieces.Single();
        // Input reaches a tile through its PointerArea, so a copy without one cannot be pressed.
        // The real pieces are checked too, so the test cannot pass just because tiles lack the
        // component altogether.
        Assert.All(copy.tiles, t => Assert.Null(t.GetComponent<PointerArea>()));
        Assert.All(Region.pieces.SelectMany(p => p.tiles), t => Assert.NotNull(t.GetComponent<PointerArea>()));
    }

    /// <summary>
    /// Counts only active children of the highlights layer; a hidden marker object does not count
    /// as a marker.
    /// </summary>
    private static List<SceneObject> Markers() =>
        [.. Region.refs.highlightsLayer.Children.Select(c => c.SceneObject).Where(o => o.ActiveSelf)];
}
