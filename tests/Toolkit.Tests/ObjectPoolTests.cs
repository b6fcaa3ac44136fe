/*
 * Checks how ObjectPool builds its copies, hands them out, grows and reports misuse. Most tests
 * call LoadPool, which loads a scene of templates and sets the pool field, then work through
 * Spawn, ListSpwan and clearAll. A copy is given back simply by deactivating it, and the pool
 * neither moves nor resets it. Tests that destroy a copy must step the host before they look at
 * the pool again.
 */
using System.Numerics;
using GameAdd_BrickBreak;
using Platform;

namespace Toolkit.Tests;

/// <summary>State a pooled object carries from one user to the next.</summary>
public sealed class Marker : Component
{
    /// <summary>
    /// Set on one copy to show that growth duplicates the live copy's state and not the template's,
    /// whose value stays 0.
    /// </summary>
    public int Value { get; set; }
}

public sealed class ObjectPoolTests : ToolkitFixture
{
    /// <summary>
    /// Set while the scene is built, so a test must load its scene before it touches this field.
    /// </summary>
    private ObjectPool pool = null!;

    /// <summary>A scene with an inactive template per count ("Ball", "Brick", ...) and a pool built from them.</summary>
    private void LoadPool(params (string Name, int Count)[] pools)
    {
        Host.Load(AddScene("Pool", scene =>
        {
            var entries = new List<Preallocation>();
            foreach (var (name, count) in pools)
            {
                var template = scene.Create(name);
                template.AddComponent<Marker>();
                template.SetActive(false);
                entries.Add(new Preallocation { templateObject = template, count = count, expandable = false });
            }
            pool = scene.Create("Pool").AddComponent<ObjectPool>();
            // Assigned after AddComponent has returned, so the copies can only be built later than
            // that call.
            pool.preAllocations = entries;
        }));
    }

    [Fact]
    public void Building_makes_inactive_copies_under_the_pool_s_object()
    {
        LoadPool(("Ball", 3), ("Brick", 1));

        var balls = pool.ListSpwan("Ball");
        Assert.Equal(3, balls.Count);
        Assert.Single(pool.ListSpwan("Brick"));
        Assert.All(balls, ball =>
        {
            Assert.Equal("Ball", ball.Name);
            Assert.Same(pool.Transform, ball.Transform.Parent);
            Assert.False(ball.ActiveSelf);
        });
        Assert.Same(pool, ObjectPool.Instance);
    }

    [Fact]
    public void Spawn_takes_the_oldest_inactive_copy_and_grows_from_the_oldest_as_it_is_now()
    {
        LoadPool(("Ball", 3));
        var first = pool.Spawn("Ball");
        var second = pool.Spawn("Ball");
        var third = pool.Spawn("Ball");
        // The list keeps creation order, and handing a copy out does not move it.
        Assert.Equal([first, second, third], pool.ListSpwan("Ball"));

        // With the other two active, this is the only copy Spawn can reuse.
        second.SetActive(false);
        Assert.Same(second, pool.Spawn("Ball"));
        Assert.True(second.ActiveSelf);

        // The first copy is the oldest, hence the source for growth. Its position and marker are
        // changed so that the fourth copy can be told from one made from the template.
        first.Transform.LocalPosition = new Vector3(4, 5, 0);
        first.GetComponent<Marker>()!.Value = 7;
        var fourth = pool.Spawn("Ball");
        Assert.DoesNotContain(fourth, new[] { first, second, third });
        Assert.True(fourth.ActiveSelf);
        Assert.Same(pool.Transform, fourth.Transform.Parent);
        Assert.Equal(new Vector3(4, 5, 0), fourth.Transform.LocalPosition);
        Assert.Equal(7, fourth.GetComponent<Marker>()!.Value);
        // A grown copy joins at the end, so the first stays the source for later growth.
        Assert.Equal([first, second, third, fourth], pool.ListSpwan("Ball"));

        third.Transform.LocalPosition = new Vector3(-2, 1, 0);
        pool.clearAll("Ball");
        Assert.All(pool.ListSpwan("Ball"), ball => Assert.False(ball.ActiveSelf));
        // clearAll only deactivates; the copy keeps the position it was left at.
        Assert.Equal(new Vector3(-2, 1, 0), third.Transform.LocalPosition);
    }

    [Fact]
    public void ListSpwan_is_a_snapshot_that_holds_inactive_copies_too()
    {
        LoadPool(("Ball", 2));
        pool.Spawn("Ball");
        var snapshot = pool.ListSpwan("Ball");
        Assert.False(snapshot[1].ActiveSelf);

        // The first of these spawns takes the remaining inactive copy and the second grows the
        // pool to three, while the snapshot stays at two.
        pool.Spawn("Ball");
        pool.Spawn("Ball");

        Assert.Equal(2, snapshot.Count);
        Assert.Equal(3, pool.ListSpwan("Ball").Count);
    }

    [Fact]
    public void A_copy_given_back_under_another_parent_is_handed_out_there_as_it_was_left()
    {
        LoadPool(("Brick", 1));
        var board = new SceneObject("Board");
        var brick = pool.Spawn("Brick");
        brick.Transform.SetParent(board.Transform, worldPositionStays: false);
        brick.Transform.LocalPosition = new Vector3(3, 0, 0);
        // Deactivating is all it takes to give the brick back, even under a parent other than the
        // pool.
        brick.SetActive(false);

        var again = pool.Spawn("Brick");

        Assert.Same(brick, again);
        Assert.Same(board.Transform, again.Transform.Parent);
        Assert.Equal(new Vector3(3, 0, 0), again.Transform.LocalPosition);
    }

    [Fact]
    public void A_destroyed_copy_leaves_its_pool_and_is_never_handed_out()
    {
        LoadPool(("Ball", 2));
        // This is the oldest inactive copy, the one Spawn would choose if it were still listed.
        var doomed = pool.ListSpwan("Ball")[0];
        SceneObject.Destroy(doomed);
        Host.Step();

        var spawned = pool.Spawn("Ball");

        Assert.NotSame(doomed, spawned);
        // The surviving copy was used, so the pool did not need to grow.
        Assert.Equal([spawned], pool.ListSpwan("Ball"));
    }

    [Fact]
    public void A_second_pool_of_one_name_ends_the_building_and_keeps_the_pools_before_it()
    {
        // The third entry repeats Ball and stops the building there: Ball keeps 1 copy, Brick has
        // its 2, and Item is never reached.
        LoadPool(("Ball", 1), ("Brick", 2), ("Ball", 1), ("Item", 1));

        Assert.Single(pool.ListSpwan("Ball"));
        Assert.Equal(2, pool.ListSpwan("Brick").Count);
        Assert.Throws<KeyNotFoundException>(() => pool.ListSpwan("Item"));
        Assert.Single(Logged(LogLevel.Error), message => message.Contains("'Ball'"));
    }

    [Fact]
    public void A_second_pool_in_the_scene_goes_without_building_anything()
    {
        ObjectPool? second = null;
        Host.Load(AddScene("TwoPools", scene =>
        {
            var template = scene.Create("Ball");
            template.SetActive(false);
            pool = scene.Create("Pool").AddComponent<ObjectPool>();
            pool.preAllocations = [new Preallocation { templateObject = template, count = 1 }];
            second = scene.Create("Second Pool").AddComponent<ObjectPool>();
            second.preAllocations = [new Preallocation { templateObject = template, count = 1 }];
        }));

        // Already gone when the load returns, with no step in between.
        Assert.False(second!.SceneObject.IsAlive);
        Assert.Same(pool, ObjectPool.Instance);
        // Both pools name the same template, so a second build into the first pool would show up
        // as an extra copy.
        Assert.Single(pool.ListSpwan("Ball"));
        Assert.Equal(["Another instance of GameAdd_BrickBreak.ObjectPool is already exist! Destroying self..."], Logged(LogLevel.Error));
    }

    /// <summary>
    /// Each row holds a description for the failure message, the call and the exact exception type.
    /// The calls take the pool as a parameter because this static data cannot reach a test's own
    /// field. "Empty" is a known pool with no copy to grow from, hence InvalidOperationException
    /// and not KeyNotFoundException.
    /// </summary>
    public static TheoryData<string, Action<ObjectPool>, Type> Failures => new()
    {
        { "spawn of an unknown name", p => p.Spawn("Rocket"), typeof(KeyNotFoundException) },
        { "names are case-sensitive", p => p.Spawn("ball"), typeof(KeyNotFoundException) },
        { "clearAll of an unknown name", p => p.clearAll("Rocket"), typeof(KeyNotFoundException) },
        { "ListSpwan of an unknown name", p => p.ListSpwan("Rocket"), typeof(KeyNotFoundException) },
        { "growing an empty pool", p => p.Spawn("Empty"), typeof(InvalidOperationException) },
        { "SpawnRandom of no names", p => p.SpawnRandom([]), typeof(ArgumentException) },
        { "SpawnRandom reaching an unknown name", p => p.SpawnRandom(["Rocket"]), typeof(KeyNotFoundException) },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Caller_errors_throw_and_hand_out_nothing(string why, Action<ObjectPool> call, Type expected)
    {
        LoadPool(("Ball", 1), ("Empty", 0));

        var thrown = Record.Exception(() => call(pool));

        // Compares the exact type, so a derived exception fails too, and so does a call that
        // throws nothing.
        Assert.True(thrown?.GetType() == expected, $"{why}: {thrown?.GetType().Name ?? "nothing"} thrown");
        // A failed call must neither activate the one ball nor add a copy to the empty pool.
        Assert.False(pool.ListSpwan("Ball")[0].ActiveSelf);
        Assert.Empty(pool.ListSpwan("Empty"));
    }

    [Fact]
    public void SpawnRandom_draws_every_listed_pool()
    {
        LoadPool(("Ball", 1), ("Brick", 1));
        // A fixed seed makes the 40 draws the same on each run, so the test cannot fail by chance.
        Rand.Seed(5);

        // Nothing is given back, so the pools grow as they are drawn from; a copy bears its pool's
        // name, which tells where it came from.
        var names = Enumerable.Range(0, 40).Select(_ => pool.SpawnRandom(["Ball", "Brick"]).Name).ToHashSet();

        Assert.Equal(["Ball", "Brick"], names.Order());
    }
}
