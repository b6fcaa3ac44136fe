using System.Numerics;
using GameAdd_BlockPuzzle;
using Platform;

namespace Games.Tests.BlockPuzzle;

/// <summary>The block puzzle's scene on the shared fixture, with helpers that drag pieces by the mouse and fill the board.</summary>
public abstract class BlockPuzzleSceneFixture : GameFixture
{
    protected BlockPuzzleSceneFixture() : base(new BlockPuzzleGame()) { }

    protected static BoardManager Board => BoardManager.ins!;
    protected static GameManager Manager => GameManager.ins!;
    protected static ScenesManager Flow => ScenesManager.ins!;
    protected static InputManager Drag => InputManager.ins!;
    protected static Camera MainCamera => Camera.Main!;

    /// <summary>Opens the scene alone with the policy accepted and starts a board of <paramref name="size"/>.</summary>
    protected void StartBoard(int size, int seed = 3)
    {
        Prefs.SetInt("privacy_policy_accepted", 1);
        Rand.Seed(seed);
        OpenAlone();
        // The ad adapter wires its rewarded events a little after the library reports ready.
        Host.Advance(2.5);
        if (size == 8) Flow.LoadGame8x8();
        else Flow.LoadGame10x10();
        Host.Advance(0.5);
    }

    /// <summary>The pointer position over a world point.</summary>
    protected Vector2 PointerAt(Vector3 world)
    {
        var screen = MainCamera.WorldToScreenPoint(world);
        return Host.ToPointer(new Vector2(screen.X, screen.Y));
    }

    /// <summary>
    /// Drags the piece of <paramref name="slot"/> so its first cell lands on <paramref name="cell"/>, by the mouse,
    /// and lets go unless <paramref name="release"/> is false.
    /// </summary>
    protected void DragPiece(int slot, CellPoint cell, bool release = true)
    {
        var block = Board.blocks[slot]!;
        var grab = block.Transform.Position;
        Host.PointerDown(PointerAt(grab));
        Host.Step();
        Assert.Same(block, Drag.draggedBlock);
        Host.Advance(0.25);
        // Where the finger must be for child 0 to sit on the cell, given the grab offset and the lift.
        var first = block.FirstPosition();
        var offset = new Vector3(first.X, first.Y, 0) - block.Transform.Position;
        var target = new Vector3(cell.X, cell.Y, 0) - offset + Drag.startPos - Drag._rangeDragBlockWithTouch;
        var from = PointerAt(block.Transform.Position + Drag.startPos - Drag._rangeDragBlockWithTouch);
        var to = PointerAt(target with { Z = 0 });
        Glide(from, to, release);
    }

    protected static void Fill(IEnumerable<(int X, int Y)> cells) => BoardFixtures.Place(Board, cells);

    /// <summary>A single-cell piece of <paramref name="slot"/> dropped on <paramref name="cell"/> in three frames.</summary>
    protected void QuickDrop(int slot, CellPoint cell)
    {
        var block = Board.blocks[slot]!;
        Assert.Single(block.Tiles());
        Host.PointerDown(PointerAt(block.Transform.Position));
        Host.Step();
        var to = PointerAt(new Vector3(cell.X, cell.Y, 0) + Drag.startPos - Drag._rangeDragBlockWithTouch);
        Host.PointerMove(to);
        Host.Step();
        Host.PointerUp(to);
        Host.Step();
    }

    /// <summary>Replaces the piece of <paramref name="slot"/> by one of <paramref name="shape"/>.</summary>
    protected static Block SetPiece(int slot, PieceShape shape)
    {
        var templates = Board.CurrentTemplates;
        var template = templates.First(t => t.structure.SequenceEqual(shape.Structure) && t.size == shape.Size);
        if (Board.blocks[slot] is { } old) SceneObject.Destroy(old.SceneObject);
        return Board.blocks[slot] = Board.SpawnBlock(slot, -1, template);
    }
}
