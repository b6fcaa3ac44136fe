/*
 * Copies one ball three times, from an active or an inactive original, and checks that each copy
 * lands on the same floor and records it in its own `ContactJournal`.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

/// <summary>Copies of a body with its collider, as a pool makes them: each copy meets the world on its own.</summary>
public sealed class ClonedColliderTests : PhysicsFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryCopyOfABallReportsItsOwnLandingOnOneFloor(bool originalActive)
    {
        Wall(new Vector2(0, -1), new Vector2(20, 1), "Floor");
        var original = Ball(new Vector2(0, 5), 0.25f, "Ball");
        original.AddComponent<ContactJournal>();
        original.SetActive(originalActive);
        // `ToList` runs the query once. Left lazy, it would instantiate new balls on each
        // enumeration.
        var copies = Enumerable.Range(0, 3).Select(_ => SceneObject.Instantiate(original)).ToList();
        for (var i = 0; i < copies.Count; i++)
        {
            copies[i].SetActive(true);
            // The copies drop at x = -4, -1 and 2, too far apart to touch. The floor's top is at
            // -0.5, so a radius of 0.25 rests at -0.25.
            copies[i].Transform.Position = new Vector3(-4 + 3 * i, 2 + i, 0);
        }
        Host.Step(150);

        var landings = copies.Select(c => c.GetComponent<ContactJournal>()!.Collisions.Count(h => h.SceneObject.Name == "Floor")).ToList();
        Assert.All(landings, count => Assert.True(count >= 1));
        Assert.All(copies, c => Assert.InRange(At(c).Y, -0.3f, -0.2f));
    }
}
