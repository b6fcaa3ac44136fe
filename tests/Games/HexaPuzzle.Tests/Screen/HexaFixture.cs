using System.Numerics;
using GameAdd_HexaPuzzle;
using Platform;

namespace Games.Tests.HexaPuzzle;

/// <summary>The hexa scenes on the shared fixture, with helpers that open a level and drag pieces by the mouse.</summary>
public abstract class HexaFixture : GameFixture
{
    protected HexaFixture() : base(new HexaPuzzleGame())
    {
        GameState.chosenWorld = 1;
        GameState.canPlay = true;
        Host.Host.AddAudio(Audio);
    }

    protected RecordingAudioDevice Audio { get; } = new();

    protected int Played(AudioClip clip) => Audio.Started.Count(s => s.Clip == clip && s.Volume > 0);

    protected static TileRegion Region => TileRegion.instance!;
    protected static MainController Controller => MainController.instance!;
    protected static Camera MainCamera => Camera.Main!;

    /// <summary>Opens the game scene alone on <paramref name="level"/> of <paramref name="world"/>, with a placement record if given.</summary>
    protected void OpenLevel(int world, int level, LevelPrefs? record = null)
    {
        Prefs.SetInt(HexaKeys.UnlockedLevel(world), level);
        if (record is not null) Progress.WriteRecord(world, level, record);
        GameState.chosenWorld = world;
        OpenAlone(HexaSceneNames.Main);
        // The fader uncovers the scene and the ad adapter wires its rewarded events.
        Host.Advance(2.5);
    }

    protected Vector2 PointerAt(Vector3 world)
    {
        var screen = MainCamera.WorldToScreenPoint(world);
        return Host.ToPointer(new Vector2(screen.X, screen.Y));
    }

    protected Vector3 SlotWorld(Vector2 cell) => Region.WorldPosition(Region.model.slots[cell]);

    /// <summary>Presses the piece's anchor cell, carries it so that the anchor comes <paramref name="offset"/> from <paramref name="cell"/>'s slot, and lets go.</summary>
    protected void DragTo(Piece piece, Vector2 cell, Vector3 offset = default, bool release = true) =>
        DragToWorld(piece, SlotWorld(cell) + offset, release);

    protected void DragToWorld(Piece piece, Vector3 anchorWorld, bool release = true)
    {
        var from = PointerAt(piece.tileCenter.Transform.Position);
        Host.PointerDown(from);
        Host.Step();
        Host.Advance(0.1);
        var target = anchorWorld - piece.beginPosition - piece.upDelta + piece.beginTouchPosition;
        var to = PointerAt(target);
        Glide(from, to, release);
    }

    /// <summary>Steps until no piece is gliding.</summary>
    protected void Settle() => StepUntil(() => Region.pieces.All(p => p.status != PieceStatus.OnTween), 3);

    /// <summary>Places every needed piece on its own place by dragging, the last one left for <paramref name="keepLast"/>.</summary>
    protected void PlaceNeeded(bool keepLast = false)
    {
        var needed = Region.pieces.Where(p => !p.model.isExtra && p.status != PieceStatus.OnBoard).ToList();
        foreach (var piece in keepLast ? needed.SkipLast(1) : needed)
        {
            DragTo(piece, piece.model.center);
            Settle();
            Assert.Equal(PieceStatus.OnBoard, piece.status);
        }
    }

    /// <summary>The first shipped level of the world with exactly <paramref name="slots"/> slots, and its number.</summary>
    protected static int LevelWithSlots(int world, int slots)
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        for (var level = 1; level <= Const.MAX_LEVEL; level++)
        {
            var path = Progress.AssetPath(world, level);
            if (HexBoard.Load(LevelAssets.Load(path)!, path, new LevelPrefs()).slots.Count == slots) return level;
        }
        throw new InvalidOperationException($"no level of world {world} has {slots} slots");
    }

    /// <summary>A record that places every needed piece of the level but the last on its own place.</summary>
    protected static LevelPrefs AllButLast(int world, int level)
    {
        var path = Progress.AssetPath(world, level);
        var board = HexBoard.Load(LevelAssets.Load(path)!, path, new LevelPrefs());
        var needed = board.pieces.Where(p => !p.isExtra).SkipLast(1);
        return new LevelPrefs { piecesPrefs = [.. needed.Select(p => new PiecePrefs { id = p.id, boardPosition = Utils.ConvertToString(p.center) })] };
    }
}
