using System.Collections;
using Platform;
using Shell;

namespace BallSort;

/// <summary>
/// Developer scenes that put ball sort in a state worth a look: the first visit's tutorial, a raised ball, a board
/// of fourteen tubes, the win panel and the settings panel.
/// </summary>
internal static class BallSortShowcase
{
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevBallSortTutorial", s => Build(s, null, firstVisit: true)),
        new("DevBallSortRaised", s => Build(s, Raised, level: 30)),
        new("DevBallSort14Tubes", s => Build(s, FourteenTubes, level: 500)),
        new("DevBallSortWin", s => Build(s, Win, level: 2)),
        new("DevBallSortSettings", s => Build(s, Settings, level: 12)),
    ];

    private static void Build(SceneBuilder scene, Func<IEnumerator>? script, int level = 0, bool firstVisit = false) =>
        DevScene.Build(scene, "ballsort", BallSortScene.Build, script, () =>
        {
            Prefs.SetInt(Data.DataLevel, level);
            if (!firstVisit) Prefs.SetString(Data.TutorialDone, Data.TutorialDoneValue);
            Rand.Seed(5);
        });

    private static IEnumerator Raised()
    {
        yield return new WaitForSeconds(1.5f);
        Tap(TubeManager.Instance.TubeList[2]);
    }

    private static IEnumerator FourteenTubes()
    {
        GameSpawn.Instance._addTube();
        yield return new WaitForSeconds(1.5f);
        Tap(TubeManager.Instance.TubeList[0]);
    }

    /// <summary>Plays the solver's moves one after another until the board is won.</summary>
    private static IEnumerator Win()
    {
        var level = ReadText.Instance.GetLevel()!;
        foreach (var (from, to) in LevelSolver.Solve(level) ?? [])
        {
            yield return new WaitWhile(() => TubeManager.Instance.IsMoving);
            Tap(TubeManager.Instance.TubeList[from]);
            Tap(TubeManager.Instance.TubeList[to]);
        }
    }

    private static IEnumerator Settings()
    {
        CanvasManager.Instance.ShowSettings(true);
        yield break;
    }

    private static void Tap(Tube tube) => TubeManager.Instance.OnTouchDown(tube.Transform.Position + new System.Numerics.Vector3(0, Tube.ColliderOffsetY, 0));
}
