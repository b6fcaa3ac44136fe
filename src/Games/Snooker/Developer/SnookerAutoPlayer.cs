using System.Numerics;
using Platform;

namespace MiniGame_Snooker;

/// <summary>
/// A scripted player for the developer scene, the tests and the benchmark: it picks the object ball and pocket
/// with the straightest clear shot, aims the white ball at the ghost-ball point, and strikes at one fixed power.
/// </summary>
public sealed class SnookerAutoPlayer(int seed)
{
    public const float Power = 0.7f;
    private const float StillSpeedSquared = 0.01f;
    private readonly Random random = new(seed);

    private static Snooker2D Game => Snooker2D.Instance;

    public static bool TableStill =>
        SceneObject.FindAllActive<Rigidbody2D>().All(b => b.Velocity.LengthSquared() < StillSpeedSquared);

    /// <summary>Ready for a shot: the cue is up and nothing rolls.</summary>
    public static bool Ready => Game.follow && Game.StickShown && TableStill && !Game.IsOver;

    /// <summary>Aims and strikes, as the slider's let-go does.</summary>
    public void TakeShot()
    {
        Game.AimAlong(Aim());
        Game.slider.Value = Power;
        Game.OnEndDragStick(null);
    }

    /// <summary>The way to strike: the best pot when one is clear, else straight at the nearest ball; turned a hair by the seed.</summary>
    public Vector2 Aim()
    {
        var white = Position(Game.ball);
        var r = Game.ballRadius;
        Vector2? best = null;
        var bestScore = float.NegativeInfinity;
        var balls = SceneObject.FindAllActive<Ball>().Select(b => b.SceneObject).Where(o => o != Game.ball).ToList();
        foreach (var ball in balls)
        {
            var at = Position(ball);
            foreach (var pocketOffset in TableLayout.Pockets)
            {
                var pocket = TableLayout.Centre + pocketOffset;
                var toPocket = Vector2.Normalize(pocket - at);
                var ghost = at - toPocket * 2 * r;
                var toGhost = ghost - white;
                var length = toGhost.Length();
                if (length < 1e-3f) continue;
                var cut = Vector2.Dot(toGhost / length, toPocket);
                if (cut < 0.35f || !Clear(white, ghost, ball) || !Clear(at, pocket, ball)) continue;
                var score = cut * 2 - (length + Vector2.Distance(at, pocket)) * 0.05f;
                if (score > bestScore) (bestScore, best) = (score, toGhost);
            }
        }
        var aim = best ?? (balls.Count == 0 ? Vector2.UnitY : Position(balls.MinBy(b => Vector2.Distance(Position(b), white))!) - white);
        var turn = (float)(random.NextDouble() - 0.5) * 0.6f;
        return ShotMath.Up(ShotMath.AngleOf(aim) + turn);
    }

    /// <summary>No ball but <paramref name="target"/> (and the white ball) lies in the way of a ball rolled from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static bool Clear(Vector2 from, Vector2 to, SceneObject target)
    {
        var along = to - from;
        var length = along.Length();
        if (length < 1e-3f) return true;
        var r = Game.ballRadius;
        foreach (var hit in Physics2D.CircleCastAll(from, r * 0.98f, along / length, length, Game.layerMaskBalls))
        {
            var other = hit.Collider!.SceneObject;
            if (other != target && other != Game.ball) return false;
        }
        return true;
    }

    private static Vector2 Position(SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);
}
