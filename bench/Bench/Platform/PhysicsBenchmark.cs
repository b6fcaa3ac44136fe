using System.Numerics;
using Platform;

namespace Bench;

/// <summary>
/// Fixed-step cost of 200 dynamic circles in a walled box at carrom/pool scale: once as a bouncing table (no gravity,
/// lively bounces, nobody sleeps) and once as a pile settling under gravity (many resting contacts); then 200 bodies
/// of which half kinematic (see <see cref="KinematicFieldMeasure"/>).
/// </summary>
public sealed class PhysicsBenchmark : IBenchmark
{
    private const int CircleCount = 200;
    private const float BoxSize = 8f;
    private const float Radius = 0.15f;
    private const int WarmUpSteps = 50;
    private const int MeasuredSteps = 500;
    private const double GoalMilliseconds = 1.0;

    public string Name => "physics";

    public void Run(TextWriter output)
    {
        Measure(output, "table", gravity: Vector2.Zero, bounciness: 0.95f);
        Measure(output, "pile", gravity: new Vector2(0, -9.81f), bounciness: 0.1f);
        KinematicFieldMeasure.Run(output);
    }

    private static void Measure(TextWriter output, string label, Vector2 gravity, float bounciness)
    {
        using var host = FixedStepHost.Load(() => Build(gravity, bounciness));
        var times = FrameTimes.Measure(host, WarmUpSteps, MeasuredSteps, FixedStepHost.StepSeconds);
        output.WriteLine($"{CircleCount} circles, {label}: {times.Against(GoalMilliseconds, unit: "step")}");
        output.WriteLine($"{CircleCount} circles, {label}, overlap pass: {KinematicFieldMeasure.OverlapPass(host, MeasuredSteps).Figures("step")}");
    }

    private static void Build(Vector2 gravity, float bounciness)
    {
        Physics2D.Gravity = gravity;
        var material = new PhysicsMaterial2D("Ball", friction: 0.1f, bounciness: bounciness);
        const float half = BoxSize / 2;
        Wall(new Vector2(0, -half), new Vector2(BoxSize, 0.2f), material);
        Wall(new Vector2(0, half), new Vector2(BoxSize, 0.2f), material);
        Wall(new Vector2(-half, 0), new Vector2(0.2f, BoxSize), material);
        Wall(new Vector2(half, 0), new Vector2(0.2f, BoxSize), material);
        var random = new Random(7);
        const int perRow = 16;
        for (var i = 0; i < CircleCount; i++)
        {
            var ball = new SceneObject("Ball " + i);
            var cell = new Vector2(i % perRow, i / perRow) * (BoxSize - 1) / perRow;
            ball.Transform.Position = new Vector3(cell - new Vector2(half - 0.7f), 0);
            var collider = ball.AddComponent<CircleCollider2D>();
            collider.Radius = Radius;
            collider.SharedMaterial = material;
            var body = ball.AddComponent<Rigidbody2D>();
            body.Mass = 0.1f;
            body.Velocity = new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * 6;
        }
    }

    private static void Wall(Vector2 at, Vector2 size, PhysicsMaterial2D material)
    {
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(at, 0);
        var box = wall.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.SharedMaterial = material;
    }
}
