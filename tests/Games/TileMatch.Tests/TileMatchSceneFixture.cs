using System.Numerics;
using Pelmora;
using GameMgr = Pelmora.GameMgr;
using Platform;
using Shell;

namespace Games.Tests.TileMatch;

/// <summary>
/// The tile match scene over the shell on scripted service clients, on a stepped clock with a fresh preferences
/// file. Helpers tap tiles where they are drawn and set up trays of chosen faces.
/// </summary>
public abstract class TileMatchSceneFixture : GameFixture
{
    protected TileMatchSceneFixture() : base(new TileMatchGame()) => Rand.Seed(5);

    protected static GameMgr Mgr => GameMgr.Instance!;
    protected static List<string> TrayFaces => [.. Mgr.tileMatchingList.Select(t => t.NameTil)];

    /// <summary>Opens the scene alone at <paramref name="level"/> and waits until the heap has settled.</summary>
    protected void OpenAt(int level)
    {
        Prefs.SetInt(GameMgr.LevelKey, level);
        OpenAlone();
        // The ad library wires its rewarded events a little after it reports ready.
        Host.Advance(2.5);
    }

    protected void TapTile(TileView tile) => TapWorld(tile.Transform.Position);

    protected void TapWorld(Vector3 point)
    {
        var screen = Camera.Main!.WorldToScreenPoint(point);
        TapScreen(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Taps a tile and waits for its move into the tray.</summary>
    protected void Pick(TileView tile)
    {
        TapTile(tile);
        Host.Advance(GameMgr.MoveSeconds + 0.05);
    }

    /// <summary>Uncovered board tiles of <paramref name="count"/> different faces, one each.</summary>
    protected static List<TileView> WhiteOfDistinctFaces(int count) =>
        [.. Mgr.tileList.Where(t => !t.IsGrey).GroupBy(t => t.NameTil).Select(g => g.First()).Take(count)];

    /// <summary>Gives the first tiles of the board the faces asked for, so a test can lay out the tray it needs.</summary>
    protected static void Paint(IEnumerable<TileView> tiles, params string[] faces)
    {
        var byName = TileMatchArt.Faces.ToDictionary(f => f.Name);
        foreach (var (tile, face) in tiles.Zip(faces)) tile.SetSp(byName[face]);
    }

    protected static bool InTraySlot(TileView tile, int slot) => Vector3.Distance(tile.Transform.Position, Mgr.slotPositions[slot]) < 0.01f;
}
