using System.Collections;
using Platform;
using Shell;

namespace Pelmora;

/// <summary>
/// Developer scenes that put tile match in a state worth a look: level 1 at its start, a pair waiting in the
/// tray on a layered level, level 1 won and a later level lost to a full tray.
/// </summary>
internal static class TileMatchShowcase
{
    private const float PickGap = 0.45f;

    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevTileMatchStart", s => Build(s, 1, null)),
        new("DevTileMatchTray", s => Build(s, 14, TrayPair)),
        new("DevTileMatchVictory", s => Build(s, 1, Victory)),
        new("DevTileMatchDefeat", s => Build(s, 14, Defeat)),
    ];

    private static void Build(SceneBuilder scene, int level, Func<IEnumerator>? script) =>
        DevScene.Build(scene, "tilematch", TileMatchScene.Build, script, () =>
        {
            Prefs.SetInt(GameMgr.LevelKey, level);
            Rand.Seed(11);
        });

    private static GameMgr Game => GameMgr.Instance!;

    private static IEnumerable<TileView> White() => Game.tileList.Where(t => !t.IsGrey);

    private static IEnumerator Pick(TileView tile)
    {
        Game.CaculatorTilePos(Game.ValidPosition(tile.NameTil), tile);
        yield return new WaitForSeconds(PickGap);
    }

    /// <summary>Two uncovered tiles of one face and one other go to the tray.</summary>
    private static IEnumerator TrayPair()
    {
        var pair = White().GroupBy(t => t.NameTil).First(g => g.Count() >= 2).Take(2).ToList();
        foreach (var tile in pair) yield return Pick(tile);
        if (White().FirstOrDefault(t => t.NameTil != pair[0].NameTil) is { } other) yield return Pick(other);
    }

    /// <summary>Every tile of the single-layer first level, face by face.</summary>
    private static IEnumerator Victory()
    {
        foreach (var tile in Game.tileList.OrderBy(t => t.NameTil).ToList()) yield return Pick(tile);
    }

    /// <summary>Uncovered tiles of seven different faces fill the tray.</summary>
    private static IEnumerator Defeat()
    {
        foreach (var tile in White().GroupBy(t => t.NameTil).Select(g => g.First()).Take(TrayRules.Slots).ToList()) yield return Pick(tile);
    }
}
