using System.Collections;
using Platform;
using Shell;

namespace GameAdd_WaterSort;

/// <summary>Developer scenes: level 1's tutorial, a two-row level in the middle of a pour, and the end dialog after a win.</summary>
internal static class WaterSortShowcase
{
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevWaterSortTutorial", s => Build(s, 1, null)),
        new("DevWaterSortTwoRows", s => Build(s, 350, PourOnce)),
        new("DevWaterSortEnd", s => Build(s, 1, WinTutorial)),
    ];

    private static void Build(SceneBuilder scene, int level, Func<IEnumerator>? script) =>
        DevScene.Build(scene, "watersort", WaterSortScene.Build, script, () => Prefs.SetInt(LevelSelection.LevelKey, level));

    /// <summary>Lifts the first tube that can pour somewhere and starts that pour; a screenshot about 40 frames in shows it mid-pour.</summary>
    private static IEnumerator PourOnce()
    {
        var manager = LevelManager.Instance!;
        var tubes = manager.Holders;
        foreach (var from in tubes)
        {
            var to = tubes.FirstOrDefault(t => t != from && PourRule.Allows(from.TopLiquid?.GroupId, t.TopLiquid?.GroupId, t.IsFull));
            if (to is null) continue;
            manager.OnClickHolder(from);
            yield return new WaitForSeconds(0.1f);
            manager.OnClickHolder(to);
            yield break;
        }
    }

    private static IEnumerator WinTutorial()
    {
        var manager = LevelManager.Instance!;
        manager.OnClickHolder(manager.Holders[0]);
        yield return new WaitForSeconds(0.1f);
        manager.OnClickHolder(manager.Holders[1]);
    }
}
