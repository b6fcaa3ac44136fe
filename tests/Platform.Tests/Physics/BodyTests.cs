/*
 * Checks how a `Rigidbody2D` moves under forces, gravity, drag, constraints, sleep and direct
 * placement, and how its collider follows changes of size and scale. The tests build balls and
 * walls with the fixture's helpers, run the host for a number of fixed steps or seconds, then
 * compare position and velocity with values worked out by hand. A fixed step is 1/60 of a second,
 * so `Host.Step(60)` is one second of simulation. `OnePush` exists because a force has to be
 * applied from inside a fixed update to test how long it lasts.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

public sealed class BodyTests : PhysicsFixture
{
    /// <summary>Pushes its body once, in its first fixed update.</summary>
    private sealed class OnePush : Component
    {
        public Vector2 Amount;
        public ForceMode2D Mode;
        /// <summary>
        /// Set on the first fixed update, so later steps add no force and any further change of
        /// speed would come from the body itself.
        /// </summary>
        private bool done;

        protected override void FixedUpdate()
        {
            if (done) return;
            done = true;
            GetComponent<Rigidbody2D>()!.AddForce(Amount, Mode);
        }
    }

    [Fact]
    public void ABallDroppedOnAFloorComesToRestOnIt()
    {
        Wall(new Vector2(0, -0.5f), new Vector2(10, 1), "Floor");
        var ball = Ball(new Vector2(0, 4), radius: 0.5f);
        Host.Advance(4);
        // The floor is centred at -0.5 and is 1 high, so its top is at 0 and a resting ball's
        // centre sits one radius above it.
        Assert.Equal(0.5f, At(ball).Y, 0.02f);
        Assert.Equal(0f, Body(ball).Velocity.Length(), 0.01f);
        Assert.True(Body(ball).IsSleeping());
    }

    /// <summary>
    /// An impulse changes speed by amount / mass: 6 / 3 = 2. A force acts for one step, so its
    /// change is also multiplied by `Step`: 900 / 1 · 1/60 = 15.
    /// </summary>
    [Theory]
    [InlineData(ForceMode2D.Impulse, 1f, 2f, 0.5f)]
    [InlineData(ForceMode2D.Force, 1f, 2f, 0.5f * Step)]
    [InlineData(ForceMode2D.Impulse, 6f, 3f, 2f)]
    [InlineData(ForceMode2D.Force, 900f, 1f, 900f * Step)]
    public void AForceLastsOneStepAndAnImpulseActsAtOnce(ForceMode2D mode, float amount, float mass, float expectedSpeed)
    {
        var ball = Ball(Vector2.Zero, mass: mass);
        Body(ball).GravityScale = 0;
        ball.AddComponent<OnePush>().Amount = new Vector2(amount, 0);
        ball.GetComponent<OnePush>()!.Mode = mode;
        Host.Step();
        Assert.Equal(expectedSpeed, Body(ball).Velocity.X, 1e-4f);
        // The speed must hold for five more steps. A force that was kept after its step would go
        // on accelerating the ball.
        Host.Step(5);
        Assert.Equal(expectedSpeed, Body(ball).Velocity.X, 1e-4f);
    }

    [Fact]
    public void AnImpulseAtOnceAfterActivationUsesTheBodysMass()
    {
        var ball = Ball(Vector2.Zero);
        // Mass is set while the object is inactive and the impulse follows activation with no step
        // between, so the new mass must already count: 8 / 4 = 2. The speed is read both before
        // and after a step.
        ball.SetActive(false);
        Body(ball).Mass = 4;
        Body(ball).GravityScale = 0;
        ball.SetActive(true);
        Body(ball).AddForce(new Vector2(8, 0), ForceMode2D.Impulse);
        Assert.Equal(2f, Body(ball).Velocity.X, 1e-4f);
        Host.Step();
        Assert.Equal(2f, Body(ball).Velocity.X, 1e-4f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, -9.81f)]
    [InlineData(2f, -19.62f)]
    public void GravityScaleMultipliesTheWorldsGravity(float scale, float expectedSpeedAfterOneSecond)
    {
        var ball = Ball(Vector2.Zero);
        Body(ball).GravityScale = scale;
        Host.Step(60);
        Assert.Equal(expectedSpeedAfterOneSecond, Body(ball).Velocity.Y, 0.01f);
    }

    [Fact]
    public void LinearDragSlowsABody()
    {
        var ball = Ball(Vector2.Zero);
        var body = Body(ball);
        body.GravityScale = 0;
        body.LinearDrag = 1;
        body.Velocity = new Vector2(10, 0);
        // Sixty steps leave about 3.71. Continuous decay would give 10 / e, about 3.68, which the
        // 0.01 tolerance tells apart from the per-step formula.
        Host.Step(60);
        // v ← v / (1 + dt·drag) per step.
        Assert.Equal(10f / MathF.Pow(1 + Step, 60), body.Velocity.X, 0.01f);
    }

    [Fact]
    public void NothingMovesAndNoCallbackFiresAtTimeScaleZero()
    {
        Wall(new Vector2(0, -0.5f), new Vector2(10, 1), "Floor");
        var ball = Ball(new Vector2(0, 0.51f));
        ball.AddComponent<ContactJournal>();
        var spinner = Ball(new Vector2(5, 5), name: "Spinner");
        Body(spinner).Velocity = new Vector2(3, 3);
        // One step at normal speed lets the ball, 0.01 above its resting height, get going before
        // time stops. Its events are then dropped, so the journal must stay empty through the
        // frozen steps.
        Host.Step();
        TakeJournal();
        Time.TimeScale = 0;
        var ballAt = At(ball);
        var spinnerAt = At(spinner);
        Host.Step(30);
        // Positions are compared without tolerance, since at time scale zero not even a small
        // drift is allowed.
        Assert.Equal(ballAt, At(ball));
        Assert.Equal(spinnerAt, At(spinner));
        Assert.Empty(TakeJournal());
        Time.TimeScale = 1;
        Host.Step();
        Assert.NotEqual(spinnerAt, At(spinner));
        Assert.Contains("Ball.CollisionStay(Floor)", TakeJournal());
    }

    [Fact]
    public void MovingTheTransformTeleportsTheBody()
    {
        var ball = Ball(Vector2.Zero);
        Body(ball).GravityScale = 0;
        Host.Step();
        // The body takes x and y from the transform, while z, which the 2D simulation has no use
        // for, must survive the step.
        ball.Transform.Position = new Vector3(3, 4, 2);
        Host.Step();
        Assert.Equal(new Vector2(3, 4), Body(ball).Position);
        Assert.Equal(2, ball.Transform.Position.Z);
    }

    [Fact]
    public void AKinematicBodyMovedByMovePositionPushesADynamicOne()
    {
        var paddle = Wall(new Vector2(-2, 0), new Vector2(0.5f, 2), "Paddle");
        var paddleBody = paddle.AddComponent<Rigidbody2D>();
        paddleBody.BodyType = RigidbodyType2D.Kinematic;
        var ball = Ball(new Vector2(0, 0));
        Body(ball).GravityScale = 0;
        for (var i = 1; i <= 30; i++)
        {
            // Each call moves the target by 0.1, so after 30 steps the paddle stands at -2 + 3 =
            // 1. Its velocity must read zero afterwards, although it has been moving the ball.
            paddleBody.MovePosition(new Vector2(-2 + i * 0.1f, 0));
            Host.Step();
        }
        Assert.Equal(new Vector2(1, 0), At(paddle));
        Assert.Equal(Vector2.Zero, paddleBody.Velocity);
        Assert.True(At(ball).X > 1.2f, $"ball at {At(ball)}");
        Assert.True(Body(ball).Velocity.X > 0);
    }

    [Fact]
    public void FrozenAxesAndRotationHold()
    {
        var ball = Ball(Vector2.Zero);
        var body = Body(ball);
        body.Constraints = RigidbodyConstraints2D.FreezePositionY | RigidbodyConstraints2D.FreezeRotation;
        body.Velocity = new Vector2(2, 5);
        body.AngularVelocity = 90;
        Host.Step(30);
        Assert.Equal(0f, At(ball).Y, 1e-5f);
        // At 2 units a second for half a second the free axis covers about 1 unit, which shows
        // that the constraints stop only y and rotation.
        Assert.True(At(ball).X > 0.9f);
        Assert.Equal(0f, ball.Transform.Angle, 1e-5f);
    }

    [Fact]
    public void ASleepingBodyStaysUntilWoken()
    {
        var ball = Ball(new Vector2(0, 3));
        Host.Step();
        var body = Body(ball);
        // Velocity is cleared before sleeping, so the 20 steps test sleep alone. Once woken, a
        // third of a second of free fall drops the ball about half a unit, well below 2.9.
        body.Velocity = Vector2.Zero;
        body.Sleep();
        Host.Step(20);
        Assert.True(body.IsSleeping());
        Assert.Equal(3f, At(ball).Y, 0.01f);
        body.WakeUp();
        Host.Step(20);
        Assert.True(At(ball).Y < 2.9f);
    }

    [Fact]
    public void ColliderSizeChangedAtRunTimeTakesEffect()
    {
        Wall(new Vector2(0, -0.5f), new Vector2(10, 1), "Floor");
        var ball = Ball(new Vector2(0, 2), radius: 0.5f);
        Host.Advance(2);
        Assert.Equal(0.5f, At(ball).Y, 0.02f);
        // The larger circle suddenly reaches 0.5 into the floor. The second that follows gives the
        // solver time to push the ball up to its new resting height.
        ball.GetComponent<CircleCollider2D>()!.Radius = 1f;
        Host.Advance(1);
        Assert.Equal(1f, At(ball).Y, 0.02f);
    }

    [Fact]
    public void ScaleOfTheObjectScalesItsCollider()
    {
        Wall(new Vector2(0, -0.5f), new Vector2(10, 1), "Floor");
        var ball = Ball(new Vector2(0, 3), radius: 0.5f);
        // A radius of 0.5 under a scale of 3 acts as 1.5, so that is the height at which the
        // centre comes to rest.
        ball.Transform.LocalScale = new Vector3(3, 3, 1);
        Host.Advance(3);
        Assert.Equal(1.5f, At(ball).Y, 0.02f);
    }
}
