/*
 * Plays the real game scene with scripted throws, so a given state can be reached without a hand
 * on the screen. Each entry in Scenes names a level and a script; Build stores that level under
 * the key the manager reads in Start and fixes the random seed. The scripts ask ClearShot when to
 * throw and then call ThrowCurrentArrow, which skips the tap checks.
 */
using System.Collections;
using Platform;
using Shell;

namespace GameAdd_CrazyArrow;

/// <summary>Developer scenes: level 1 part-way, level 29 with its pre-stuck arrows, a win, and the revive offer after a hit.</summary>
internal static class CrazyArrowShowcase
{
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevCrazyArrowLevel1", s => Build(s, 1, () => CarefulThrows(4))),
        new("DevCrazyArrowLevel29", s => Build(s, 29, () => CarefulThrows(3))),
        new("DevCrazyArrowWin", s => Build(s, 1, () => CarefulThrows(int.MaxValue))),
        new("DevCrazyArrowRevive", s => Build(s, 3, HitAnArrow)),
    ];

    private static void Build(SceneBuilder scene, int level, Func<IEnumerator> script) =>
        DevScene.Build(scene, "crazyarrow", CrazyArrowScene.Build, script, () =>
        {
            Prefs.SetInt(GameAdd_CrazyArrowMgr.PrefLevel, level);
            Rand.Seed(11);
        });

    private static IEnumerator CarefulThrows(int count)
    {
        var mgr = GameAdd_CrazyArrowMgr.Instance;
        for (var thrown = 0; thrown < count && !mgr.IsEndLevel && mgr.NumberCurrentArrow < mgr._numberArrowInLevel;)
        {
            // The second condition is the way out after the last arrow: IsClear needs a waiting
            // arrow, so with none left to hand out it would stay false. In the short gap between
            // two hand-outs neither holds, and the script just waits.
            yield return new WaitUntil(() => ClearShot.IsClear(mgr) || mgr._currentArrow is null && mgr._numberArrowSpaw == mgr._numberArrowInLevel);
            if (mgr._currentArrow is null) yield break;
            mgr.ThrowCurrentArrow();
            thrown++;
        }
    }

    /// <summary>Two careful throws, then one timed to meet an arrow in the disc.</summary>
    private static IEnumerator HitAnArrow()
    {
        var mgr = GameAdd_CrazyArrowMgr.Instance;
        yield return CarefulThrows(2);
        // HitsAnArrow is also false until the next arrow is handed out, so this covers that gap
        // too.
        yield return new WaitUntil(() => ClearShot.HitsAnArrow(mgr));
        mgr.ThrowCurrentArrow();
    }
}
