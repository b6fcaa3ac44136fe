/*
 * Checks which contact callbacks fire, in what order and with what data, for collisions and
 * triggers. Most tests send a gravity-free ball from `RollingBall` at a wall and run a fixed
 * number of steps. They then read the shared `Journal` of "Receiver.Event(Other)" strings, or the
 * `Collision` objects kept by the ball's own `ContactJournal`. The remaining tests cover fast
 * bodies, destruction inside a callback, layer filtering, child colliders and bouncing.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

public sealed class ContactTests : PhysicsFixture
{
    /// <summary>
    /// Gravity is off so that the ball travels in a straight line. At 6 units a second it moves 0.1
    /// a step, which the step counts below rely on.
    /// </summary>
    private SceneObject RollingBall(Vector2 from, Vector2 velocity)
    {
        var ball = Ball(from);
        Body(ball).GravityScale = 0;
        Body(ball).Velocity = velocity;
        ball.AddComponent<ContactJournal>();
        return ball;
    }

    [Fact]
    public void CollisionsEnterStayAndExitInOrderOnBothSides()
    {
        var wall = Wall(new Vector2(3, 0), new Vector2(1, 4));
        wall.AddComponent<ContactJournal>();
        var ball = RollingBall(Vector2.Zero, new Vector2(6, 0));
        // The wall's near face is at 2.5, so a ball of radius 0.5 touches it after about 20 steps
        // and rests against it for the others. Reversing the velocity then forces the exit.
        Host.Step(40);
        Body(ball).Velocity = new Vector2(-6, 0);
        Host.Step(20);
        // `Distinct` folds the repeated Stay entries into one and keeps the order of first
        // appearance.
        var ballEvents = Journal.Where(e => e.StartsWith("Ball.")).Distinct().ToList();
        var wallEvents = Journal.Where(e => e.StartsWith("Wall.")).Distinct().ToList();
        Assert.Equal(["Ball.CollisionEnter(Wall)", "Ball.CollisionStay(Wall)", "Ball.CollisionExit(Wall)"], ballEvents);
        Assert.Equal(["Wall.CollisionEnter(Ball)", "Wall.CollisionStay(Ball)", "Wall.CollisionExit(Ball)"], wallEvents);
        // `Distinct` would also hide a repeated Enter or Exit, so the raw journal is checked to
        // hold just one of each.
        Assert.Single(Journal, e => e == "Ball.CollisionEnter(Wall)");
        Assert.Single(Journal, e => e == "Ball.CollisionExit(Wall)");
    }

    [Fact]
    public void ACollisionCarriesContactPointsNormalAndTheImpactVelocity()
    {
        Wall(new Vector2(3, 0), new Vector2(1, 4));
        var ball = RollingBall(Vector2.Zero, new Vector2(6, 0));
        Host.Step(40);
        var hit = ball.GetComponent<ContactJournal>()!.Collisions.First();
        Assert.Equal("Wall", hit.SceneObject.Name);
        // `OtherCollider` and `OtherRigidbody` are the receiver's own side, here the ball.
        // `Rigidbody` belongs to the object that was hit and is null because the wall has no body.
        Assert.Same(ball.GetComponent<CircleCollider2D>(), hit.OtherCollider);
        Assert.Null(hit.Rigidbody);
        Assert.Same(Body(ball), hit.OtherRigidbody);
        Assert.InRange(hit.ContactCount, 1, 2);
        var contact = hit.GetContact(0);
        Assert.Equal(-1f, contact.Normal.X, 1e-3f);
        Assert.Equal(2.5f, contact.Point.X, 0.05f);
        // Relative velocity is the wall's minus the ball's, 0 - 6 = -6. It keeps the speed of
        // approach, although the ball has since been stopped.
        Assert.Equal(-6f, hit.RelativeVelocity.X, 0.01f);
    }

    [Fact]
    public void TriggersReportOverlapsAndPushNothing()
    {
        var zone = Wall(new Vector2(3, 0), new Vector2(1, 4), "Zone");
        zone.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        zone.AddComponent<ContactJournal>();
        var ball = RollingBall(Vector2.Zero, new Vector2(6, 0));
        // Ninety steps carry the ball 9 units, clear of the zone that ends at 3.5. The unchanged
        // speed shows that the overlap pushed nothing.
        Host.Step(90);
        Assert.Equal(6f, Body(ball).Velocity.X, 1e-3f);
        Assert.Equal(["Ball.TriggerEnter(Zone)", "Ball.TriggerStay(Zone)", "Ball.TriggerExit(Zone)"], Journal.Where(e => e.StartsWith("Ball.")).Distinct());
        Assert.Equal(["Zone.TriggerEnter(Ball)", "Zone.TriggerStay(Ball)", "Zone.TriggerExit(Ball)"], Journal.Where(e => e.StartsWith("Zone.")).Distinct());
    }

    [Fact]
    public void ATriggerSwitchedOffWhileOverlappingEndsTheOverlapAndBeginsAContact()
    {
        var zone = Wall(new Vector2(3, 0), new Vector2(1, 4), "Zone");
        var box = zone.GetComponent<BoxCollider2D>()!;
        box.IsTrigger = true;
        // The ball starts inside the zone and drifts under 0.1 in ten steps, so the events that
        // follow come from the changed flag and not from its motion.
        RollingBall(new Vector2(3.8f, 0), new Vector2(-0.5f, 0));
        Host.Step(10);
        // Turning the flag off must close the trigger pair with an Exit before the same two
        // colliders open a collision pair with an Enter.
        box.IsTrigger = false;
        Host.Step(10);
        Assert.Equal(["Ball.TriggerEnter(Zone)", "Ball.TriggerStay(Zone)", "Ball.TriggerExit(Zone)", "Ball.CollisionEnter(Zone)", "Ball.CollisionStay(Zone)"], Journal.Distinct());
    }

    /// <summary>
    /// At 95 units a second the ball covers about 1.6 units a step, far more than the wall's 0.05
    /// thickness, so checking only the end positions could miss it.
    /// </summary>
    [Theory]
    [InlineData(40f, CollisionDetectionMode2D.Discrete)]
    [InlineData(95f, CollisionDetectionMode2D.Discrete)]
    [InlineData(95f, CollisionDetectionMode2D.Continuous)]
    public void AFastBallDoesNotTunnelThroughAThinWall(float speed, CollisionDetectionMode2D mode)
    {
        Wall(new Vector2(5, 0), new Vector2(0.05f, 4));
        var ball = Ball(Vector2.Zero, radius: 0.1f);
        var body = Body(ball);
        body.GravityScale = 0;
        body.CollisionDetectionMode = mode;
        body.Velocity = new Vector2(speed, 0);
        Host.Step(30);
        Assert.True(At(ball).X < 5, $"ball at {At(ball)}");
    }

    [Fact]
    public void AFastContinuousBallDoesNotPassThroughAMovingThinBody()
    {
        var puck = Wall(new Vector2(5, 0), new Vector2(0.05f, 4), "Puck");
        var puckBody = puck.AddComponent<Rigidbody2D>();
        puckBody.GravityScale = 0;
        puckBody.Mass = 100;
        var ball = Ball(Vector2.Zero, radius: 0.1f);
        Body(ball).GravityScale = 0;
        Body(ball).CollisionDetectionMode = CollisionDetectionMode2D.Continuous;
        Body(ball).Velocity = new Vector2(95, 0);
        Host.Step(10);
        // The puck is dynamic and can be knocked away, so the ball is compared with where the puck
        // is now and not with x = 5. The mass of 100 keeps that shift small.
        Assert.True(At(ball).X < At(puck).X, $"ball at {At(ball)}, puck at {At(puck)}");
    }

    [Fact]
    public void DestroyingAnObjectInsideItsCallbackIsSafe()
    {
        var wall = Wall(new Vector2(3, 0), new Vector2(1, 4));
        wall.AddComponent<ContactJournal>();
        var ball = RollingBall(Vector2.Zero, new Vector2(6, 0));
        // The receiver's own side is `OtherCollider`, so each ball destroys itself during its
        // callback: one through `Destroy`, the other through `DestroyImmediate`.
        ball.GetComponent<ContactJournal>()!.OnEnter = c => SceneObject.Destroy(c.OtherCollider.SceneObject);
        // Starts 1.2 higher, leaving a gap of 0.2 between two balls of radius 0.5, so they meet
        // the wall and not each other.
        var other = RollingBall(new Vector2(0, 1.2f), new Vector2(6, 0));
        other.Name = "Other";
        other.GetComponent<ContactJournal>()!.OnEnter = c => SceneObject.DestroyImmediate(c.OtherCollider.SceneObject);
        Host.Step(60);
        Assert.False(ball.IsAlive);
        Assert.False(other.IsAlive);
        Assert.Empty(Host.LoggedErrors);
        // The wall outlives both balls and must still hear an Exit for each, or it would keep
        // counting a contact with something gone.
        Assert.Contains("Wall.CollisionExit(Ball)", Journal);
        Assert.Contains("Wall.CollisionExit(Other)", Journal);
    }

    [Fact]
    public void TheCollisionMatrixAndRunTimeLayerChangesFilterContacts()
    {
        const int ghosts = 8;
        Physics2D.IgnoreLayerCollision(ghosts, ObjectLayers.Default);
        // Asks with the two layers swapped, so the rule has to hold in both directions.
        Assert.True(Physics2D.GetIgnoreLayerCollision(ObjectLayers.Default, ghosts));
        Wall(new Vector2(0, -0.5f), new Vector2(10, 1), "Floor");
        var ghost = Ball(new Vector2(-2, 1));
        ghost.Layer = ghosts;
        var ball = Ball(new Vector2(2, 1));
        Host.Step(30);
        Assert.True(At(ghost).Y < 0.4f);
        Assert.Equal(0.5f, At(ball).Y, 0.02f);
        // The ball is already resting on the floor when its layer changes. The existing contact
        // must be dropped, and the ball must start to fall again.
        ball.Layer = ghosts;
        Host.Step(30);
        Assert.True(At(ball).Y < 0.4f);
    }

    [Fact]
    public void ACallbackOnAChildColliderAlsoReachesTheBodysObject()
    {
        Wall(new Vector2(0, -0.5f), new Vector2(10, 1), "Floor");
        var cart = new SceneObject("Cart");
        cart.Transform.Position = new Vector3(0, 2, 0);
        cart.AddComponent<Rigidbody2D>();
        cart.AddComponent<ContactJournal>();
        var wheel = new SceneObject("Wheel", cart.Transform);
        wheel.Transform.LocalPosition = new Vector3(0, -1, 0);
        wheel.AddComponent<CircleCollider2D>().Radius = 0.25f;
        wheel.AddComponent<ContactJournal>();
        Host.Advance(2);
        // The wheel hangs 1 below the cart and has a radius of 0.25, so the cart rests at 1.25.
        // The cart has no collider of its own; its callback comes through the wheel's.
        Assert.Equal(1.25f, cart.Transform.Position.Y, 0.02f);
        Assert.Contains("Cart.CollisionEnter(Floor)", Journal);
        Assert.Contains("Wheel.CollisionEnter(Floor)", Journal);
        Assert.Same(cart.GetComponent<Rigidbody2D>(), wheel.GetComponent<CircleCollider2D>()!.AttachedRigidbody);
    }

    [Fact]
    public void ABouncyMaterialKeepsTheSpeed()
    {
        var wall = Wall(new Vector2(3, 0), new Vector2(1, 4));
        // Both colliders share a bounciness of 1 and no friction, so the ball should return at
        // close to its full speed of 6.
        var bouncy = new PhysicsMaterial2D("Bouncy", friction: 0, bounciness: 1);
        wall.GetComponent<BoxCollider2D>()!.SharedMaterial = bouncy;
        var ball = RollingBall(Vector2.Zero, new Vector2(6, 0));
        ball.GetComponent<CircleCollider2D>()!.SharedMaterial = bouncy;
        Host.Step(60);
        Assert.Equal(-6f, Body(ball).Velocity.X, 0.05f);
    }
}
