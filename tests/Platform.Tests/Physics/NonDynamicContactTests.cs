/*
 * Checks contact reports for pairs with no dynamic body and for bodies that are asleep. `Box`
 * builds an object of a given `Kind` with a journal, and `Calls` writes the journal lines expected
 * from it. The tests move the objects by teleport or `MovePosition`, step the host and compare the
 * shared `Journal` with those lines. Some moves cross a target entirely within one step, so the
 * contact has to be found along the path and not at its end.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

/// <summary>Contacts the physics library leaves out: pairs without a dynamic body, and sleeping bodies.</summary>
public sealed class NonDynamicContactTests : PhysicsFixture
{
    /// <summary>
    /// `Static` here means a collider with no `Rigidbody2D` at all; the other two have a body of
    /// that type.
    /// </summary>
    public enum Kind { Static, Kinematic, Dynamic }

    private static SceneObject Box(string name, Kind kind, Vector2 at, Vector2 size, bool trigger = false)
    {
        var o = Wall(at, size, name);
        o.GetComponent<BoxCollider2D>()!.IsTrigger = trigger;
        o.AddComponent<ContactJournal>();
        if (kind == Kind.Static) return o;
        var body = o.AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        if (kind == Kind.Kinematic) body.BodyType = RigidbodyType2D.Kinematic;
        return o;
    }

    /// <summary>
    /// Builds the lines one side should log, in order: `Calls("A", "B", true, true)` gives
    /// A.TriggerEnter(B), A.TriggerStay(B), A.TriggerExit(B). When no report is expected it returns
    /// an empty array.
    /// </summary>
    private static string[] Calls(string self, string other, bool trigger, bool expected)
    {
        var kind = trigger ? "Trigger" : "Collision";
        return expected ? [$"{self}.{kind}Enter({other})", $"{self}.{kind}Stay({other})", $"{self}.{kind}Exit({other})"] : [];
    }

    /// <summary>
    /// Only the rows with two static colliders expect silence. One body on either side is enough
    /// for both objects to be told.
    /// </summary>
    [Theory]
    [InlineData(Kind.Static, Kind.Static, false, false)]
    [InlineData(Kind.Static, Kind.Static, true, false)]
    [InlineData(Kind.Kinematic, Kind.Static, false, true)]
    [InlineData(Kind.Kinematic, Kind.Static, true, true)]
    [InlineData(Kind.Static, Kind.Kinematic, true, true)]
    [InlineData(Kind.Kinematic, Kind.Kinematic, false, true)]
    [InlineData(Kind.Kinematic, Kind.Kinematic, true, true)]
    [InlineData(Kind.Dynamic, Kind.Static, false, true)]
    [InlineData(Kind.Dynamic, Kind.Static, true, true)]
    [InlineData(Kind.Kinematic, Kind.Dynamic, false, true)]
    [InlineData(Kind.Dynamic, Kind.Kinematic, true, true)]
    [InlineData(Kind.Dynamic, Kind.Dynamic, true, true)]
    public void EveryPairWithABodyReportsEnterStayAndExit(Kind moverKind, Kind targetKind, bool trigger, bool reports)
    {
        var mover = Box("Mover", moverKind, Vector2.Zero, Vector2.One);
        var target = Box("Target", targetKind, new Vector2(3, 0), Vector2.One, trigger);
        Host.Step(2);
        // The target spans 2.5 to 3.5 and the mover now 2.1 to 3.1, a clear overlap. The two steps
        // before it, with the boxes 2 apart, make the Enter come from this move.
        mover.Transform.Position = new Vector3(2.6f, 0, 0);
        Host.Step(5);
        // Read here because the next move ends the overlap; it is asserted later together with the
        // journal.
        var touching = Physics2D.IsTouching(mover.GetComponent<BoxCollider2D>()!, target.GetComponent<BoxCollider2D>()!);
        mover.Transform.Position = new Vector3(-2, 0, 0);
        Host.Step(3);

        Assert.Equal(reports, touching);
        Assert.Equal(Calls("Mover", "Target", trigger, reports), Journal.Where(e => e.StartsWith("Mover.")).Distinct());
        Assert.Equal(Calls("Target", "Mover", trigger, reports), Journal.Where(e => e.StartsWith("Target.")).Distinct());
        if (reports) Assert.Single(Journal, e => e.StartsWith("Mover.") && e.Contains("Enter"));
    }

    [Fact]
    public void AKinematicBodyMovedIntoAStaticWallReportsPointsAndIsNotPushed()
    {
        Box("Wall", Kind.Static, new Vector2(3, 0), new Vector2(1, 4));
        var paddle = Box("Paddle", Kind.Kinematic, Vector2.Zero, new Vector2(1, 1));
        var body = Body(paddle);
        for (var i = 1; i <= 30; i++)
        {
            body.MovePosition(new Vector2(i * 0.1f, 0));
            Host.Step();
        }

        // The paddle's target is the wall's own centre. Arriving there exactly shows that the wall
        // reports the contact without holding the kinematic body back.
        Assert.Equal(3f, At(paddle).X, 1e-4f);
        Assert.Equal(0f, At(paddle).Y, 1e-4f);
        var hit = paddle.GetComponent<ContactJournal>()!.Collisions.First();
        Assert.Equal("Wall", hit.SceneObject.Name);
        Assert.InRange(hit.ContactCount, 1, 2);
        Assert.Equal(-1f, hit.GetContact(0).Normal.X, 1e-3f);
        Assert.Equal(2.5f, hit.GetContact(0).Point.X, 0.05f);
        // The speed is derived from the move: 0.1 a step at 60 steps a second is 6, and wall minus
        // paddle makes it negative.
        Assert.Equal(-6f, hit.RelativeVelocity.X, 0.05f);
        Assert.Contains("Paddle.CollisionStay(Wall)", Journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKinematicBoxSweptAtTheSpeedLimitThroughAThinStaticColliderStillEntersAndExits(bool trigger)
    {
        Box("Line", Kind.Static, new Vector2(5, 0), new Vector2(0.05f, 4), trigger);
        var brick = Box("Brick", Kind.Kinematic, Vector2.Zero, new Vector2(0.2f, 0.2f));
        for (var i = 1; i <= 5; i++)
        {
            // The brick jumps 2 units a step, from 4 to 6 across a line at 5 that is 0.05 thick,
            // so it overlaps the line at no step's end.
            Body(brick).MovePosition(new Vector2(i * 2f, 0));
            Host.Step();
        }

        Assert.Equal(10f, At(brick).X, 1e-4f);
        // Stay is removed from the expected lines but not from the journal, so a Stay or a second
        // Enter would fail the comparison.
        Assert.Equal(Calls("Brick", "Line", trigger, true).Where(e => !e.Contains("Stay")), Journal.Where(e => e.StartsWith("Brick.")));
        Assert.Equal(Calls("Line", "Brick", trigger, true).Where(e => !e.Contains("Stay")), Journal.Where(e => e.StartsWith("Line.")));
    }

    [Fact]
    public void TwoKinematicBodiesThatCrossWithinOneStepMeet()
    {
        var left = Box("Left", Kind.Kinematic, Vector2.Zero, new Vector2(0.2f, 0.2f));
        var right = Box("Right", Kind.Kinematic, new Vector2(2.5f, 0), new Vector2(0.2f, 0.2f), trigger: true);
        Host.Step();
        // Three units each, beyond what the library moves in a step: the move still sweeps its whole way.
        Body(left).MovePosition(new Vector2(3, 0));
        // The boxes trade sides, from 0 to 3 and from 2.5 to -0.5. They are apart at the start and
        // at the end and meet only on the way.
        Body(right).MovePosition(new Vector2(-0.5f, 0));
        Host.Step(2);

        Assert.Equal(["Left.TriggerEnter(Right)", "Left.TriggerExit(Right)"], Journal.Where(e => e.StartsWith("Left.")));
        Assert.Equal(["Right.TriggerEnter(Left)", "Right.TriggerExit(Left)"], Journal.Where(e => e.StartsWith("Right.")));
    }

    [Fact]
    public void ASleepingTriggerHearsAStaticBoxPlacedOverIt()
    {
        var coin = Ball(new Vector2(0, 0.3f), radius: 0.3f, name: "Coin");
        coin.GetComponent<CircleCollider2D>()!.IsTrigger = true;
        coin.AddComponent<ContactJournal>();
        Body(coin).GravityScale = 0;
        Host.Step(2);
        // The coin is asleep before the lid exists, so its own movement cannot start the contact.
        // It spans 0 to 0.6 in height, the lid 0.3 to 0.7.
        Body(coin).Sleep();
        var lid = Box("Lid", Kind.Static, new Vector2(0, 0.5f), new Vector2(2, 0.4f));
        Host.Step(3);

        // The contact must be reported without waking the coin.
        Assert.True(Body(coin).IsSleeping());
        Assert.True(Physics2D.IsTouching(coin.GetComponent<CircleCollider2D>()!, lid.GetComponent<BoxCollider2D>()!));
        SceneObject.Destroy(lid);
        Host.Step(2);
        Assert.Equal(["Coin.TriggerEnter(Lid)", "Coin.TriggerStay(Lid)", "Coin.TriggerExit(Lid)"], Journal.Where(e => e.StartsWith("Coin.")).Distinct());
    }

    [Fact]
    public void ARestingPileThatFallsAsleepKeepsItsContactsWithoutRepeatingThem()
    {
        Wall(new Vector2(0, -0.5f), new Vector2(10, 1), "Floor");
        var ball = Ball(new Vector2(0, 0.5f));
        ball.AddComponent<ContactJournal>();
        // The ball starts at its resting height, and 200 steps, over three seconds, give it time
        // to fall asleep.
        Host.Step(200);

        Assert.True(Body(ball).IsSleeping());
        // The list ends with Stay: falling asleep must not look like an Exit, and the check below
        // makes sure it causes no second Enter.
        Assert.Equal(["Ball.CollisionEnter(Floor)", "Ball.CollisionStay(Floor)"], Journal.Distinct());
        Assert.Single(Journal, e => e == "Ball.CollisionEnter(Floor)");
    }
}
