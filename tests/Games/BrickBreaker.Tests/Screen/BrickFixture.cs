using System.Numerics;
using GameAdd_BrickBreak;
using Platform;
using Shell;

namespace Games.Tests.BrickBreaker.Screen;

/// <summary>
/// The brick-breaker scene on the test host, with a scripted player: it holds the pointer over the lowest brick
/// and releases to fire, and calls the balls back when a volley runs too long.
/// </summary>
public abstract class BrickFixture() : GameFixture(new BrickBreakerGame())
{
    /// <summary>Game seconds a volley may run before the player calls the balls back.</summary>
    public const double VolleyTimeout = 14;

    protected static BallSpwaner Spawner => BallSpwaner.Instance!;
    protected static BrickController Board => BrickController.Instance!;
    protected static MenuController Menu => MenuController.Instance!;
    protected static List<Brick> Bricks => Board.BricksHolder.Children.Select(c => c.GetComponent<Brick>()!).ToList();

    protected static Vector2 ScreenOf(Vector3 world)
    {
        var point = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>Opens the scene alone at <paramref name="level"/> with an empty board.</summary>
    protected void OpenEmpty(int level = 1)
    {
        Prefs.SetInt(MenuController.LevelKey, level);
        OpenAlone();
        Host.Advance(0.2);
        Board.clearAllChild();
    }

    protected static Brick PutBrick(float x, float y, int hp)
    {
        var brick = ObjectPool.Instance!.Spawn(BrickController.BrickKey).GetComponent<Brick>()!;
        brick.hp = hp;
        brick.Transform.Position = new Vector3(x, y, 0);
        brick.Transform.SetParent(Board.BricksHolder);
        return brick;
    }

    protected static SceneObject PutItem(string key, float x, float y)
    {
        var item = ObjectPool.Instance!.Spawn(key);
        item.Transform.Position = new Vector3(x, y, -1);
        item.Transform.SetParent(Board.ItemsHolder);
        return item;
    }

    /// <summary>Releases the pointer straight above the launcher: the volley goes up at 90 degrees.</summary>
    protected void FireUp() => AimAndRelease(Spawner.Transform.Position + new Vector3(0, 2, 0));

    protected static int BallsOut => SceneObject.FindAllActive<Ball>().Length;

    /// <summary>Holds the pointer at a world point for a frame and releases it there.</summary>
    protected void AimAndRelease(Vector3 world)
    {
        var pointer = Host.ToPointer(ScreenOf(world));
        Host.PointerDown(pointer);
        Host.Step(2);
        Host.PointerUp(pointer);
        Host.Step();
    }

    /// <summary>Across the lowest brick, volley by volley: its middle, then a little to either side.</summary>
    private static readonly float[] AimOffsets = [0, -0.2f, 0.2f];

    /// <summary>Fires at the lowest brick and waits for the volley's end, recalling the balls after the time-out.</summary>
    protected void PlayVolley(int volley = 0)
    {
        StepUntil(() => Spawner.SceneObject.ActiveSelf && !Spawner._isShooting, 3);
        var target = Bricks.MinBy(b => b.Transform.Position.Y)!.Transform.Position + new Vector3(AimOffsets[volley % AimOffsets.Length], 0, 0);
        AimAndRelease(target);
        Assert.True(Spawner._isShooting, "the release fired no volley");
        var waited = 0.0;
        while (Spawner._isShooting && waited < VolleyTimeout)
        {
            Host.Advance(0.5);
            waited += 0.5;
        }
        if (Spawner._isShooting) Spawner.BallReturn();
        StepUntil(() => !Spawner._isShooting && !Spawner._isReturning, 3);
        Host.Advance(0.4);
    }

    /// <summary>Plays volleys until the level is won or lost; true for a win.</summary>
    protected bool PlayLevel(int maxVolleys = 40)
    {
        for (var volley = 0; volley < maxVolleys; volley++)
        {
            if (Menu._isWin || Menu._isLose) break;
            PlayVolley(volley);
        }
        return Menu._isWin && !Menu._isLose;
    }

    protected string EndTitle()
    {
        WaitForDialog(DialogIndex.DialogEnd);
        return ((DialogEnd)Dialogs.CurrentDialog!)._txt_Title!.Value;
    }

    protected static DialogEndState EndState => ((DialogEnd)Dialogs.CurrentDialog!).EndParam.endState;
}
