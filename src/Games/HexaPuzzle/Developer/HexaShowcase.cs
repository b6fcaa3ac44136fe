/*
 * Sets up ready-made game states by pairing a scene builder with a world, a level and an optional
 * script. Build also hands DevScene a setup step that resets stored progress, and the scripts
 * drive the live board through TileRegion.instance, so they need a loaded level. PlaceNow places
 * pieces with the same fit search that carrying uses.
 */
using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_HexaPuzzle;

/// <summary>Developer scenes: the world select, a beginner and an expert level part-played, a carried piece, a hint and the end dialog.</summary>
internal static class HexaShowcase
{
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevHexaWorlds", s => Build(s, SelectWorldScene.Build, 1, 1, null)),
        new("DevHexaBeginner", s => Build(s, MainScene.Build, 1, 7, () => PlaceSome(0.5f))),
        new("DevHexaExpert", s => Build(s, MainScene.Build, 4, 42, () => PlaceSome(0.4f))),
        new("DevHexaCarry", s => Build(s, MainScene.Build, 3, 12, Carry)),
        new("DevHexaHint", s => Build(s, MainScene.Build, 2, 20, Hint)),
        new("DevHexaEnd", s => Build(s, MainScene.Build, 1, 3, Finish)),
    ];

    private static void Build(SceneBuilder scene, Action<SceneBuilder> build, int world, int level, Func<IEnumerator>? script) =>
        DevScene.Build(scene, "hexapuzzle", build, script, () =>
        {
            // Clearing comes first, as it would also wipe the unlocked level set next.
            Prefs.DeleteAll();
            Prefs.SetInt(HexaKeys.UnlockedLevel(world), level);
            GameState.chosenWorld = world;
            GameState.canPlay = true;
        });

    private static TileRegion Region => TileRegion.instance!;

    /// <summary>Puts the first <paramref name="share"/> of the needed pieces on their places at once.</summary>
    private static IEnumerator PlaceSome(float share)
    {
        yield return new WaitForSeconds(0.5f);
        var needed = Region.pieces.Where(p => !p.model.isExtra).ToList();
        // The cast rounds down: 5 needed pieces at 0.5 place 2.
        foreach (var piece in needed.Take((int)(needed.Count * share))) PlaceNow(piece);
    }

    private static void PlaceNow(Piece piece)
    {
        piece.model.status = PieceStatus.Dragging;
        // Searching from the piece's solution anchor gives distance 0 to that slot, but only while
        // its solution slots are free; an empty fit makes matches[0] below throw.
        piece.matches = Region.model.FindFit(piece.model, Tile.GetLocalPosition(piece.model.center), HexaLayout.FitWorldReach / Region.scale) ?? [];
        piece.Transform.SetParent(Region.refs.dragRegion, worldPositionStays: true);
        piece.Transform.Position = Region.WorldPosition(piece.matches[0]);
        piece.CompleteMoveToBoard();
    }

    /// <summary>A piece held over its place, its fit marked.</summary>
    private static IEnumerator Carry()
    {
        yield return PlaceSome(0.3f);
        var piece = Region.pieces.First(p => p.status == PieceStatus.OnBottom && !p.model.isExtra);
        var camera = Camera.Main!;
        var start = camera.WorldToScreenPoint(piece.tileCenter.Transform.Position);
        piece.OnPress(new Vector2(start.X, start.Y));
        yield return new WaitForSeconds(0.1f);
        // Takes upDelta and the grab offset back out, so the pointer target leaves the anchor
        // about 0.14 world units off its slot, inside the 0.4 reach.
        var target = Region.WorldPosition(Region.model.slots[piece.model.center]) - piece.upDelta + (piece.beginTouchPosition - piece.beginPosition)
            + new Vector3(0.12f, 0.08f, 0);
        var screen = camera.WorldToScreenPoint(target);
        piece.OnCarry(new Vector2(screen.X, screen.Y));
    }

    private static IEnumerator Hint()
    {
        yield return PlaceSome(0.3f);
        Region.ShowHint();
    }

    private static IEnumerator Finish()
    {
        yield return new WaitForSeconds(0.3f);
        // Extras can stay on the shelf, since completion only asks that every slot is covered.
        foreach (var piece in Region.pieces.Where(p => !p.model.isExtra)) PlaceNow(piece);
    }
}
