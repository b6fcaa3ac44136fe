/*
 * Builds small 2D scenes for physics tests and turns contact callbacks into text. A test places
 * moving circles with Ball and fixed boxes with Wall, adds a ContactJournal to the objects it
 * watches, steps the host, then compares Probe.Journal. Journal components share that list, so its
 * order is the order in which the callbacks arrived.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

/// <summary>A test host whose frames are exactly one fixed step each, with helpers to lay out bodies.</summary>
public abstract class PhysicsFixture : HostFixture
{
    protected const float Step = 1f / 60f;

    /// <summary>
    /// Sets the world clock before a derived constructor or test body runs, so its layout is
    /// simulated with this step from the start.
    /// </summary>
    protected PhysicsFixture() => Host.World.Clock.FixedDeltaTime = TestHost.FrameSeconds;

    protected static SceneObject Ball(Vector2 at, float radius = 0.5f, string name = "Ball", float mass = 1f)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(at, 0);
        o.AddComponent<CircleCollider2D>().Radius = radius;
        o.AddComponent<Rigidbody2D>().Mass = mass;
        return o;
    }

    /// <summary>
    /// Adds a collider but no Rigidbody2D, so Body, whose ! only quiets the compiler, has nothing
    /// to return for a wall.
    /// </summary>
    protected static SceneObject Wall(Vector2 center, Vector2 size, string name = "Wall", float z = 0)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(center, z);
        o.AddComponent<BoxCollider2D>().Size = size;
        return o;
    }

    protected static Rigidbody2D Body(SceneObject o) => o.GetComponent<Rigidbody2D>()!;
    protected static Vector2 At(SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);
}

/// <summary>Writes every contact callback it hears to the shared journal as "Object.Callback(Other)".</summary>
public sealed class ContactJournal : Component, ICollisionEnter2D, ICollisionStay2D, ICollisionExit2D, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D
{
    public List<Collision2D> Collisions { get; } = new();
    public Action<Collision2D>? OnEnter { get; set; }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        // Recorded before OnEnter runs, so a handler that changes the scene or throws still leaves
        // this contact in both lists.
        Collisions.Add(collision);
        Write("CollisionEnter", collision.SceneObject);
        OnEnter?.Invoke(collision);
    }

    public void OnCollisionStay2D(Collision2D collision) => Write("CollisionStay", collision.SceneObject);
    public void OnCollisionExit2D(Collision2D collision) => Write("CollisionExit", collision.SceneObject);
    public void OnTriggerEnter2D(Collider2D other) => Write("TriggerEnter", other.SceneObject);
    public void OnTriggerStay2D(Collider2D other) => Write("TriggerStay", other.SceneObject);
    public void OnTriggerExit2D(Collider2D other) => Write("TriggerExit", other.SceneObject);

    private void Write(string what, SceneObject other) => Probe.Journal.Add($"{SceneObject.Name}.{what}({other.Name})");
}
