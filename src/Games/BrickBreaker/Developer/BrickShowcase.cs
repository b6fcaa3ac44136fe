using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_BrickBreak;

/// <summary>Developer scenes: aiming on level 12, a volley in flight, a laser firing, a won board and a game over.</summary>
internal static class BrickShowcase
{
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevBrickAim", s => Build(s, 12, Aiming)),
        new("DevBrickVolley", s => Build(s, 12, Volley)),
        new("DevBrickLaser", s => Build(s, 12, Laser)),
        new("DevBrickWin", s => Build(s, 1, Win)),
        new("DevBrickGameOver", s => Build(s, 12, GameOver)),
    ];

    private static void Build(SceneBuilder scene, int level, Func<IEnumerator> script) =>
        DevScene.Build(scene, "brickbreaker", BrickBreakerScene.Build, script, () => Prefs.SetInt(MenuController.LevelKey, level));

    /// <summary>The launcher turned to 60 degrees with its aim line drawn.</summary>
    private static IEnumerator Aiming()
    {
        yield return null;
        AimAt(60);
    }

    private static IEnumerator Volley()
    {
        yield return null;
        AimAt(70);
        BallSpwaner.Instance!.Fire();
        yield return new WaitForSeconds(1.2f);
    }

    /// <summary>A board with a row laser straight above the launcher, lasers of the other kinds beside it.</summary>
    private const string LaserBoard = "0,0,1,1,1,1;0,0,1,1,5,1;0,0,1,1,1,1;0,0,0,3,1,1;0,0,1,1,1,1;0,0,1,1,4,1;0,0,1,1,1,1";

    /// <summary>A volley straight up into the row laser.</summary>
    private static IEnumerator Laser()
    {
        yield return null;
        var board = BrickController.Instance!;
        board.clearAllChild();
        board.LayOut(LevelText.Cut(LaserBoard), MenuController.Instance!.level);
        yield return null;
        AimAt(90);
        BallSpwaner.Instance!.Fire();
    }

    private static IEnumerator Win()
    {
        yield return null;
        foreach (var brick in BrickController.Instance!.BricksHolder.Children.Select(c => c.GetComponent<Brick>()!).ToList()) brick.cleanAfterBroken();
        BallSpwaner.Instance!.cleanAfterShoot();
    }

    private static IEnumerator GameOver()
    {
        yield return null;
        var board = BrickController.Instance!.Transform;
        board.Position = new Vector3(0, -3.6f, 0);
    }

    /// <summary>Aims as a finger held at <paramref name="degrees"/> from the launcher would.</summary>
    private static void AimAt(float degrees)
    {
        var spawner = BallSpwaner.Instance!;
        var launcher = Camera.Main!.WorldToScreenPoint(spawner.Transform.Position);
        var toward = new Vector3(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180), 0) * 200;
        spawner.Aim(launcher + toward);
        spawner.Aim(launcher + toward);
    }
}
