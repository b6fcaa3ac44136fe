using System.Numerics;
using BallSort;
using Platform;

namespace Games.Tests.BallSort.Screen;

/// <summary>Ball sort on the shared game fixture, with helpers that tap tubes where the player sees them.</summary>
public abstract class BallSortFixture : GameFixture
{
    protected BallSortFixture() : base(new BallSortGame()) { }

    protected static TubeManager Manager => TubeManager.Instance;
    protected static CanvasManager Canvas => CanvasManager.Instance;
    protected static IReadOnlyList<Tube> Tubes => TubeManager.Instance.TubeList;

    /// <summary>Opens the game with the tutorial already seen, at <paramref name="level"/> (0-based).</summary>
    protected void OpenAt(int level)
    {
        Prefs.SetString(Data.TutorialDone, Data.TutorialDoneValue);
        Prefs.SetInt(Data.DataLevel, level);
        OpenAlone();
        // The ad library wires its rewarded events a little after it reports ready.
        Host.Advance(2.5);
    }

    /// <summary>A tap on the middle of the tube's collider, through the screen and the camera as a player's.</summary>
    protected void TapTube(Tube tube)
    {
        var world = tube.Transform.Position + new Vector3(0, Tube.ColliderOffsetY, 0);
        var screen = Camera.Main!.WorldToScreenPoint(world);
        TapScreen(new Vector2(screen.X, screen.Y));
    }

    protected void TapTube(int index) => TapTube(Tubes[index]);

    /// <summary>One move by two taps, then the time for its balls to land.</summary>
    protected void Move(int from, int to)
    {
        TapTube(from);
        TapTube(to);
        StepUntil(() => !Manager.IsMoving, 3);
    }

    /// <summary>Plays the solver's moves for the level on the board by tapping.</summary>
    protected void PlayToWin()
    {
        var moves = LevelSolver.Solve(ReadText.Instance.GetLevel()!);
        Assert.NotNull(moves);
        foreach (var (from, to) in moves) Move(from, to);
        Assert.True(Manager.BoolCheckWin());
    }

    protected static string LevelText => Canvas.TextLevel!.Value;
}
