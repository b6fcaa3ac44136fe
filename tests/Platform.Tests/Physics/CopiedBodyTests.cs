/*
 * Checks that copying a body does not copy its current contacts. A dart is brought into a trigger
 * zone, a second dart is instantiated away from it and then moved in. The copy has to report its
 * own Enter while the first dart's contact goes on undisturbed.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

/// <summary>A body copied from one template meets what it touches as a pair of its own.</summary>
public sealed class CopiedBodyTests : PhysicsFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACopyOfABodyThatTouchesAZoneMeetsItAsANewPairOfItsOwn(bool copyInactiveTemplate)
    {
        var zone = Wall(new Vector2(0, 5), new Vector2(4, 1), "Zone");
        zone.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        var template = new SceneObject("Dart");
        template.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 0.2f);
        var body = template.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        template.AddComponent<ContactJournal>();
        if (copyInactiveTemplate) template.SetActive(false);
        // With an active template the dart that touches the zone is the template itself, so the
        // later copy is taken from an object in contact. Otherwise both darts are copies of an
        // inactive one.
        var first = copyInactiveTemplate ? SceneObject.Instantiate(template) : template;
        first.SetActive(true);
        first.Transform.Position = new Vector3(0, 5, 0);
        Host.Step(3);
        Assert.Contains("Dart.TriggerEnter(Zone)", Journal);

        Journal.Clear();
        var copy = SceneObject.Instantiate(template, new Vector3(0, 0, 0));
        copy.SetActive(true);
        Host.Step(2);
        Assert.DoesNotContain(Journal, e => e.Contains("Exit"));
        copy.Transform.Position = new Vector3(1, 5, 0);
        Host.Step(2);

        // Both darts log under the same name, so a single Enter after the clear can only be the
        // copy's, and any Exit would betray a broken pair.
        Assert.Single(Journal, e => e == "Dart.TriggerEnter(Zone)");
        Assert.DoesNotContain(Journal, e => e.Contains("Exit"));
        Assert.NotSame(first.GetComponent<BoxCollider2D>()!.Fixtures, copy.GetComponent<BoxCollider2D>()!.Fixtures);
        Assert.True(Physics2D.IsTouching(first.GetComponent<BoxCollider2D>()!, zone.GetComponent<BoxCollider2D>()!));
        Assert.True(Physics2D.IsTouching(copy.GetComponent<BoxCollider2D>()!, zone.GetComponent<BoxCollider2D>()!));
    }
}
