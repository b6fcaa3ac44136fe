/*
 * Sets up carrom situations for developers to open directly. Each scene is the real carrom scene
 * plus an optional script; the scripts first yield Start, which begins a match and waits for a
 * striker, and then change the live match.
 */
using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_Carrom;

/// <summary>Developer scenes: the start menu, a two-player table mid-aim, the queen waiting to be covered, and an end dialog.</summary>
internal static class CarromShowcase
{
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevCarromMenu", s => Build(s, null)),
        new("DevCarromAiming", s => Build(s, Aiming)),
        new("DevCarromQueen", s => Build(s, Queen)),
        new("DevCarromEnd", s => Build(s, End)),
    ];

    private static void Build(SceneBuilder scene, Func<IEnumerator>? script) =>
        DevScene.Build(scene, "carrom", CarromScene.Build, script);

    private static IEnumerator Start()
    {
        var manager = SceneObject.FindFirstActive<CarromMgr>()!;
        manager.playerBottomFirst = false;
        MenuCarrom.Instance.StartMatch(false);
        // The pattern also fails while there is no striker yet, so the scripts go on only once one
        // exists and is shown.
        yield return new WaitUntil(() => manager._currentStriker is { ishide: false });
    }

    private static IEnumerator Aiming()
    {
        yield return Start();
        var player = CarromMgr.Instance._player_1;
        player._directionControl.OnShowLineWithLength(1, new Vector3(0.4f, 1, 10));
    }

    private static IEnumerator Queen()
    {
        yield return Start();
        var manager = CarromMgr.Instance;
        manager._redPocket.SetActive(false);
        // Marks the queen as pocketed but not settled, which makes QueenOnTable false.
        manager.Match.NumberRed = 1;
        manager._player_1.movestriker = true;
    }

    private static IEnumerator End()
    {
        yield return Start();
        var manager = CarromMgr.Instance;
        // Nine is CoinsEach, a full set; the counters must be filled before EndOf reads them.
        manager.Match.Earn[0] = 9;
        manager.Match.Red[0] = 1;
        manager.OnShowComplete(ShotJudge.EndOf(manager.Match, 0));
    }
}
