/*
 * Builds one inactive template object for each thing the brick game pools and pairs it with the
 * number of copies to preallocate. Build is the entry point: it finishes the two brick shapes
 * itself, adding the collider that tells them apart, and takes the items, ball, beam and burst
 * from their own helpers, which all start from Inactive. Names matter here: the beam's template
 * carries the very key that LaserBeam spawns it by. Sorting orders put the brick's label, ball,
 * beam and burst at 2, 3, 4 and 5.
 */
using System.Numerics;
using Platform;

namespace GameAdd_BrickBreak;

/// <summary>The pooled objects' templates: the two brick shapes, the four items, the ball, the beam and the burst.</summary>
public static class BrickTemplates
{
    private const float Half = BrickGeometry.BrickSize / 2;
    private const float ItemRadius = 0.2f;

    /// <summary>
    /// Set on both the ball's body and its collider; the bounce of 1 with no friction lets the ball
    /// keep its speed when it hits a wall or brick.
    /// </summary>
    public static readonly PhysicsMaterial2D Bouncy = new("Bouncy", friction: 0, bounciness: 1);

    public static List<Preallocation> Build(SceneBuilder scene, IReadOnlyList<Sprite> squares, IReadOnlyList<Sprite> triangles)
    {
        var brick = BrickObject(scene, BrickController.BrickKey, squares[0]);
        brick.AddComponent<BoxCollider2D>().Size = new Vector2(BrickGeometry.BrickSize);
        var triangle = BrickObject(scene, BrickController.TriangleKey, triangles[0]);
        // A right triangle around the object's centre: the right angle is at the lower left, and
        // the slope runs from the lower right to the upper left.
        triangle.AddComponent<PolygonCollider2D>().Points = [new(-Half, -Half), new(Half, -Half), new(-Half, Half)];
        return
        [
            new() { templateObject = brick, count = 60 },
            new() { templateObject = triangle, count = 40 },
            new() { templateObject = Item(scene, "addBall", BrickArt.AddBalls()[0]), count = 8 },
            new() { templateObject = Item(scene, "crashRow", BrickArt.Laser("LaserRow", row: true, column: false)), count = 4 },
            new() { templateObject = Item(scene, "crashColumn", BrickArt.Laser("LaserColumn", row: false, column: true)), count = 4 },
            new() { templateObject = Item(scene, "crashCross", BrickArt.Laser("LaserCross", row: true, column: true)), count = 3 },
            new() { templateObject = Ball(scene), count = 60 },
            new() { templateObject = Beam(scene), count = 8 },
            new() { templateObject = Burst(scene), count = 24 },
        ];
    }

    /// <summary>
    /// Switched off before the caller adds any component, so the template takes no part in play
    /// itself.
    /// </summary>
    private static SceneObject Inactive(SceneBuilder scene, string name)
    {
        var template = scene.Create(name);
        template.SetActive(false);
        return template;
    }

    private static SceneObject BrickObject(SceneBuilder scene, string name, Sprite picture)
    {
        var template = Inactive(scene, name);
        template.Layer = BrickLayers.Brick;
        template.AddComponent<SpriteRenderer>().Sprite = picture;
        // Kinematic, so the balls' hits and gravity do not move a brick; it moves only when code
        // moves it.
        template.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        template.AddComponent<Brick>();
        var text = new SceneObject("TextHp", template.Transform).AddComponent<TextLabel>();
        text.FontSize = 0.26f;
        text.Color = Color.White;
        text.SortingOrder = 2;
        return template;
    }

    private static SceneObject Item(SceneBuilder scene, string name, Sprite picture)
    {
        var template = Inactive(scene, name);
        template.Layer = BrickLayers.Item;
        template.AddComponent<SpriteRenderer>().Sprite = picture;
        var trigger = template.AddComponent<CircleCollider2D>();
        trigger.Radius = ItemRadius;
        // As a trigger the item reports a ball's overlap without deflecting it.
        trigger.IsTrigger = true;
        return template;
    }

    private static SceneObject Ball(SceneBuilder scene)
    {
        var template = Inactive(scene, BallSpwaner.BallKey);
        template.Tag = Brick.BallTag;
        template.Layer = BrickLayers.Ball;
        var renderer = template.AddComponent<SpriteRenderer>();
        renderer.Sprite = BrickArt.Ball("Ball");
        renderer.SortingOrder = 3;
        var body = template.AddComponent<Rigidbody2D>();
        // No gravity, no friction, full bounce; the mass makes the launcher's one-step force of 900 about 12 units a second.
        body.GravityScale = 0;
        // 900 / 1.5 is 600 units per second squared, which over a step of 0.02 s gives the 12;
        // changing the mass changes the launch speed.
        body.Mass = 1.5f;
        body.LinearDrag = 0;
        body.FreezeRotation = true;
        body.SharedMaterial = Bouncy;
        // At 12 units a second the ball covers 0.24 units in such a step, so it is swept along its
        // path lest it pass through an edge.
        body.CollisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var collider = template.AddComponent<CircleCollider2D>();
        collider.Radius = BrickGeometry.BallRadius;
        collider.SharedMaterial = Bouncy;
        template.AddComponent<Ball>();
        return template;
    }

    /// <summary>
    /// No picture or size is set here, because LaserBeam.Show sets both at each spawn.
    /// </summary>
    private static SceneObject Beam(SceneBuilder scene)
    {
        var template = Inactive(scene, LaserBeam.Key);
        template.AddComponent<SpriteRenderer>().SortingOrder = 4;
        return template;
    }

    private static SceneObject Burst(SceneBuilder scene)
    {
        var template = Inactive(scene, BrickBreakerScene.FxKey);
        var particles = template.AddComponent<ParticleEmitter>();
        particles.PlayOnAwake = false;
        particles.Looping = false;
        particles.Duration = 0.6f;
        // All 18 particles leave at time 0; with looping and play on awake off, each burst has to
        // be started by code and runs once.
        particles.Bursts = [new ParticleBurst(0, 18)];
        particles.Shape = EmitterShape.SpriteOutline;
        particles.StartLifetime = new FloatRange(0.3f, 0.6f);
        particles.StartSpeed = new FloatRange(0.6f, 1.6f);
        particles.StartSize = new FloatRange(0.05f, 0.1f);
        particles.EndSizeFactor = 0;
        particles.SimulationSpace = SimulationSpace.World;
        particles.SortingOrder = 5;
        return template;
    }
}
