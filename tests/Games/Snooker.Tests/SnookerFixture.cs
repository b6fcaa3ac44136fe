using System.Numerics;
using MiniGame_Snooker;
using Platform;
using Shell;

namespace Games.Tests.Snooker;

/// <summary>The snooker scene on the test host: balls placed by hand, aim and pull by pointer, the dialogs.</summary>
public abstract class SnookerFixture() : GameFixture(new SnookerGame())
{
    protected static Snooker2D Snooker => Snooker2D.Instance;
    protected static WhiteBall White => Snooker.ball.GetComponent<WhiteBall>()!;

    protected static IReadOnlyList<SceneObject> ObjectBalls =>
        SceneObject.FindAllActive<Ball>().Select(b => b.SceneObject).Where(o => o.Name.StartsWith(Pocket.ObjectBallName, StringComparison.Ordinal)).ToList();

    /// <summary>Opens the table alone and waits until the cue is up for the first shot.</summary>
    protected void OpenTable()
    {
        OpenAlone();
        // The ad library wires its rewarded events a moment after it reports ready.
        Host.Advance(2.5);
        WaitForAim();
    }

    protected void WaitForAim() => StepUntil(() => Snooker.follow && Snooker.StickShown, 15);

    protected static Vector2 OnTable(Vector2 fromCentre) => TableLayout.Centre + fromCentre;

    protected static Vector2 PocketAt(int index) => OnTable(TableLayout.Pockets[index]);

    /// <summary>Puts a ball at a point, still.</summary>
    protected void Place(SceneObject ball, Vector2 at)
    {
        var body = ball.GetComponent<Rigidbody2D>()!;
        body.Position = at;
        body.Velocity = Vector2.Zero;
        ball.Transform.Position = new Vector3(at, 0);
    }

    /// <summary>Clears the table of object balls but <paramref name="keep"/>.</summary>
    protected void KeepOnly(int keep)
    {
        foreach (var ball in ObjectBalls.Skip(keep).ToList()) SceneObject.Destroy(ball);
        Host.Step();
    }

    protected Vector2 Pointer(Vector2 world)
    {
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(world, 0));
        return Host.ToPointer(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Holds the pointer on a world point for a few frames, turning the cue towards it, then lets go.</summary>
    protected void AimAt(Vector2 world)
    {
        Host.PointerDown(Pointer(world));
        Host.Step(3);
        Host.PointerUp(Pointer(world));
        Host.Step();
    }

    /// <summary>Presses the slider's top and drags it down to <paramref name="share"/> of its length, then lets go.</summary>
    protected void Pull(float share)
    {
        var rect = Snooker.slider._rect;
        Canvas.ForceUpdateCanvases();
        var r = rect.Rect;
        var top = rect.LocalToScreenPoint(new Vector2(r.Center.X, r.YMax - 1));
        var at = rect.LocalToScreenPoint(new Vector2(r.Center.X, r.YMax - 1 - (r.Height - 2) * share));
        Host.Drag(Host.ToPointer(top), Host.ToPointer(at));
    }

    /// <summary>Drops the white ball into a pocket and lets the pocket act.</summary>
    protected void PotWhite()
    {
        Place(Snooker.ball, PocketAt(0));
        Host.Step(3);
    }

    protected string EndTitle()
    {
        WaitForDialog(DialogIndex.DialogEnd);
        return ((DialogEnd)Dialogs.CurrentDialog!)._txt_Title!.Value;
    }

    protected static DialogEndState EndState => ((DialogEnd)Dialogs.CurrentDialog!).EndParam.endState;
}
