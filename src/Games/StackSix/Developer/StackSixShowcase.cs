/*
 * Sets up the real game scene at a chosen level and, for two of the scenes, plays it with scripted
 * taps chosen by TowerTapper.
 */
using System.Collections;
using Platform;
using Shell;

namespace GameAdd_StackSix;

/// <summary>Developer scenes: level 1 at its start, level 32 with its star lines, the hexagon on its way down, and the win.</summary>
internal static class StackSixShowcase
{
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevStackSixLevel1", s => Build(s, 1, null)),
        new("DevStackSixLevel32", s => Build(s, 32, null)),
        new("DevStackSixFalling", s => Build(s, 10, () => Taps(4))),
        new("DevStackSixWin", s => Build(s, 3, () => Taps(int.MaxValue))),
    ];

    private static void Build(SceneBuilder scene, int level, Func<IEnumerator>? script) =>
        DevScene.Build(scene, "stacksix", StackSixScene.Build, script, () =>
        {
            // LevelSpawner.Start reads this value, so it must be stored before the spawner starts.
            Prefs.SetInt(LevelSpawner.PrefLevel, level);
            Rand.Seed(5);
        });

    private static IEnumerator Taps(int count)
    {
        // With int.MaxValue the count never decides; the loop ends on a loss or when no box is
        // left in view.
        for (var i = 0; i < count && !GPController.Instance.gameHasLost; i++)
        {
            yield return new WaitUntil(TowerTapper.IsSettled);
            yield return new WaitForSeconds(0.3f);
            if (TowerTapper.NextBox() is not { } box) yield break;
            box.OnTap();
        }
    }
}
