/*
 * Registers developer scenes that pair the normal table build with a coroutine driving the running
 * game into one state. The posing scripts wait until the cue is shown, then set members of
 * Snooker2D, so its own setters open the dialogs. The self-playing script checks every frame
 * whether a shot can be taken.
 */
using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace MiniGame_Snooker;

/// <summary>Developer scenes: the guides at rest, the slider pulled back, the revive offer, the two end dialogs, and a table that plays itself.</summary>
internal static class SnookerShowcase
{
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevSnookerAim", s => Build(s, () => Aim(new Vector2(-0.12f, 1), 0))),
        new("DevSnookerPull", s => Build(s, () => Aim(new Vector2(0.35f, 1), 0.6f))),
        new("DevSnookerRevive", s => Build(s, () => Hearts(lose: false))),
        new("DevSnookerLose", s => Build(s, () => Hearts(lose: true))),
        new("DevSnookerWin", s => Build(s, Win)),
        new("DevSnookerAuto", s => Build(s, AutoPlay)),
    ];

    private static void Build(SceneBuilder scene, Func<IEnumerator> script) => DevScene.Build(scene, "snooker", SnookerScene.Build, script);

    private static Snooker2D Game => Snooker2D.Instance;

    private static IEnumerator WaitForAim()
    {
        while (!Game.follow || !Game.StickShown) yield return null;
    }

    /// <summary>
    /// Direction (0.35, 1) turns the cue about 19 degrees clockwise from straight up, and a pull of
    /// 0.6 draws it back 1.8 units.
    /// </summary>
    private static IEnumerator Aim(Vector2 direction, float pull)
    {
        yield return WaitForAim();
        Game.AimAlong(direction);
        Game.slider.Value = pull;
        Game.UpdateGuides();
    }

    private static IEnumerator Hearts(bool lose)
    {
        yield return WaitForAim();
        // With the revive already marked as used, zero hearts leads straight to the lose dialog.
        if (lose) Game.isRevive = true;
        Game.NumberHeart = 0;
    }

    private static IEnumerator Win()
    {
        yield return WaitForAim();
        // Listed before the loop, since destroying balls changes the set being searched.
        foreach (var ball in SceneObject.FindAllActive<Ball>().Where(b => b.SceneObject.Name != Pocket.WhiteBallName).ToList())
            SceneObject.Destroy(ball.SceneObject);
        Game.NumberScore = Game.numberTotal;
    }

    /// <summary>The scripted player takes each shot once the table is still, until the game ends.</summary>
    private static IEnumerator AutoPlay()
    {
        // A fixed seed repeats the same sequence of small aiming errors.
        var player = new SnookerAutoPlayer(seed: 7);
        while (!Game.IsOver)
        {
            if (SnookerAutoPlayer.Ready) player.TakeShot();
            yield return null;
        }
    }
}
