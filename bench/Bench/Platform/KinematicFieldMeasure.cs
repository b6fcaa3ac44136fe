using System.Diagnostics;
using System.Numerics;
using Platform;

namespace Bench;

/// <summary>
/// 100 kinematic bodies driven through 100 static colliders (half of them triggers), as paddles, mallets and falling
/// bricks are: the whole fixed step, and apart from it the pass that finds the contacts the physics library leaves out.
/// Part of the physics benchmark.
/// </summary>
internal static class KinematicFieldMeasure
{
    private const int Pairs = 100;
    private const int WarmUpSteps = 50;
    private const int MeasuredSteps = 500;
    private const double StepGoalMilliseconds = 1.0;
    private const double PassGoalMilliseconds = 0.3;

    public static void Run(TextWriter output)
    {
        using var host = FixedStepHost.Load(Build);
        var steps = FrameTimes.Measure(host, WarmUpSteps, MeasuredSteps, FixedStepHost.StepSeconds);
        output.WriteLine($"{Pairs} kinematic + {Pairs} static, whole step: {steps.Against(StepGoalMilliseconds, unit: "step")}");
        output.WriteLine($"{Pairs} kinematic + {Pairs} static, overlap pass: {OverlapPass(host, MeasuredSteps).Against(PassGoalMilliseconds, unit: "step")}");
    }

    /// <summary>Steps the host and times, after each step, one more run of the overlap pass on its own.</summary>
    public static FrameTimes OverlapPass(Host host, int steps)
    {
        var physics = PhysicsWorld2D.Of(host.World);
        var pass = new double[steps];
        var watch = new Stopwatch();
        for (var i = 0; i < steps; i++)
        {
            host.RunFrame(FixedStepHost.StepSeconds);
            watch.Restart();
            physics.Contacts.Overlaps.Run(physics.Aether, physics.Bodies, physics.Contacts);
            pass[i] = watch.Elapsed.TotalMilliseconds;
        }
        return FrameTimes.From(pass);
    }

    private static void Build()
    {
        Physics2D.Gravity = Vector2.Zero;
        const int perRow = 10;
        for (var i = 0; i < Pairs; i++)
        {
            var cell = new Vector2(i % perRow, i / perRow) * 1.2f;
            var post = new SceneObject("Post " + i);
            post.Transform.Position = new Vector3(cell, 0);
            var box = post.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(0.5f, 0.5f);
            box.IsTrigger = i % 2 == 0;

            var mover = new SceneObject("Mover " + i);
            mover.Transform.Position = new Vector3(cell + new Vector2(0.6f, 0), 0);
            mover.AddComponent<CircleCollider2D>().Radius = 0.2f;
            mover.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
            mover.AddComponent<Orbit>().Centre = cell;
            mover.AddComponent<ContactCounter>();
        }
    }

    /// <summary>Circles its post, passing in and out of it.</summary>
    private sealed class Orbit : Component
    {
        public Vector2 Centre;
        private float angle;

        protected override void FixedUpdate()
        {
            angle += 0.15f;
            var radius = 0.3f + 0.3f * MathF.Sin(angle * 0.37f);
            GetComponent<Rigidbody2D>()!.MovePosition(Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }
    }

    private sealed class ContactCounter : Component, ICollisionEnter2D, ICollisionExit2D, ITriggerEnter2D, ITriggerExit2D
    {
        public int Count;
        public void OnCollisionEnter2D(Collision2D collision) => Count++;
        public void OnCollisionExit2D(Collision2D collision) => Count++;
        public void OnTriggerEnter2D(Collider2D other) => Count++;
        public void OnTriggerExit2D(Collider2D other) => Count++;
    }
}
