/*
 * Checks that two gates instantiated from one trigger template report contacts separately. A
 * kinematic mover is teleported into the left gate, then into the right one, then away from both.
 * Each gate must log one Enter and one Exit of its own, and the two colliders must have different
 * ids.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

/// <summary>Colliders copied from one template are separate colliders to the contact reports.</summary>
public sealed class CopiedColliderTests : PhysicsFixture
{
    [Fact]
    public void TwoCopiesOfATriggerTemplateEachReportTheirOwnEnterAndExit()
    {
        var template = Wall(Vector2.Zero, Vector2.One, "Gate");
        template.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        template.AddComponent<ContactJournal>();
        // Copies of an inactive template start inactive, so they can be named before they join the
        // simulation. The names tell their journal lines apart.
        template.SetActive(false);
        var left = SceneObject.Instantiate(template, new Vector3(-5, 0, 0));
        var right = SceneObject.Instantiate(template, new Vector3(5, 0, 0));
        left.Name = "Left";
        right.Name = "Right";
        left.SetActive(true);
        right.SetActive(true);
        var mover = Wall(new Vector2(-5, 0), Vector2.One, "Mover");
        mover.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        Host.Step(3);
        mover.Transform.Position = new Vector3(5, 0, 0);
        Host.Step(3);
        mover.Transform.Position = new Vector3(5, 9, 0);
        Host.Step(3);

        // Stay entries are filtered out because their number depends on the steps run. Without
        // `Distinct`, a repeated Enter or Exit fails the test.
        Assert.Equal(["Left.TriggerEnter(Mover)", "Left.TriggerExit(Mover)"], Journal.Where(e => e.StartsWith("Left.") && !e.Contains("Stay")));
        Assert.Equal(["Right.TriggerEnter(Mover)", "Right.TriggerExit(Mover)"], Journal.Where(e => e.StartsWith("Right.") && !e.Contains("Stay")));
        Assert.NotEqual(left.GetComponent<BoxCollider2D>()!.Id, right.GetComponent<BoxCollider2D>()!.Id);
    }
}
