using System.Numerics;
using GameAdd_Maze;
using Platform;
using Shell;

namespace Games.Tests.Maze.Screen;

/// <summary>The maze scene on the test host: drags drawn through world points, the solver's routes played by pointer, the end dialog.</summary>
public abstract class MazeFixture() : GameFixture(new MazeGame())
{
    /// <summary>World units the pointer moves a frame while drawing.</summary>
    private const float DragStep = 0.15f;

    protected static GameController Controller => GameController.Instance;
    protected static PlayerController Walker => SceneObject.FindFirstActive<PlayerController>()!;
    protected static IEnumerable<T> Placed<T>() where T : Component => SceneObject.FindAllActive<T>();

    protected void OpenLevel(int level)
    {
        Platform.Prefs.SetInt(MazeProgress.Key, level);
        OpenAlone();
        Host.Step();
    }

    protected Vector2 Pointer(Vector3 world)
    {
        var screen = Camera.Main!.WorldToScreenPoint(world);
        return Host.ToPointer(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Presses at the first point, moves through the others a little each frame, and lets go unless told to hold.</summary>
    protected void DragThrough(IReadOnlyList<Vector3> points, bool release = true)
    {
        Host.PointerDown(Pointer(points[0]));
        Host.Step();
        var at = points[0];
        foreach (var next in points.Skip(1))
        {
            while (Vector3.Distance(at, next) > 1e-4f)
            {
                var gap = next - at;
                at = gap.Length() <= DragStep ? next : at + Vector3.Normalize(gap) * DragStep;
                Host.PointerMove(Pointer(at));
                Host.Step();
            }
        }
        if (!release) return;
        Host.PointerUp(Pointer(at));
        Host.Step();
    }

    protected void WaitUntilStill() =>
        StepUntil(() => !Walker.IsMoving && !Placed<SkullObstacle>().Any(s => s.IsMoving), 20);

    /// <summary>Plays the solver's route by pointer: drags through corridor centres, releases before each skull and on each gate.</summary>
    protected void PlayRoute(MazeModel model, MazeRoute route)
    {
        var points = new List<Vector3> { Walker.Transform.Position };
        void Release()
        {
            if (points.Count > 1) DragThrough(points);
            WaitUntilStill();
            points = [Walker.Transform.Position];
        }
        foreach (var step in route.Steps)
        {
            var centre = new Vector3(model.Grid.Centre(step.Cell), 0);
            switch (step.Action)
            {
                case RouteAction.Walk:
                    points.Add(centre);
                    break;
                case RouteAction.Push:
                    points.Add(centre + Vector3.Normalize(points[^1] - centre) * 1.25f);
                    Release();
                    break;
                case RouteAction.Gate:
                    Release();
                    Host.Advance(0.6);
                    points = [Walker.Transform.Position];
                    break;
            }
            if (!Controller.IsPlaying) return;
        }
        Release();
    }

    protected string EndTitle()
    {
        WaitForDialog(DialogIndex.DialogEnd);
        return ((DialogEnd)Dialogs.CurrentDialog!)._txt_Title!.Value;
    }

    protected static DialogEndState EndState => ((DialogEnd)Dialogs.CurrentDialog!).EndParam.endState;
}
