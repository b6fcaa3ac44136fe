/*
 * Checks the object pool that hands out copies of a template scene object and takes them back for
 * reuse. The tests take copies with GetPooling or OnGetPool, park them with OnAddPooling, and
 * compare references to see whether a copy is fresh or reused. Copies are matched to a pool by
 * object name, so the tests rename objects or make a second template of the same name to steer
 * them. The template is built anew for each test by the constructor.
 */
using System.Numerics;
using DesignPattern;
using Platform;

namespace Shell.Tests.DesignPattern;

public sealed class PoolingObjectTests : ShellFixture
{
    private readonly SceneObject template;

    public PoolingObjectTests()
    {
        // The offset parent makes world and local values differ: holder (10, 0, 0) plus local (1,
        // 2, 0) gives the world position (11, 2, 0) that a parentless copy must show.
        var holder = new SceneObject("Holder");
        holder.Transform.Position = new Vector3(10, 0, 0);
        template = new SceneObject("Spark", holder.Transform);
        template.Transform.LocalPosition = new Vector3(1, 2, 0);
        template.Transform.LocalAngle = 30;
    }

    private static PoolingObject Pool => PoolingObject.Instance;

    [Fact]
    public void New_copies_are_named_like_the_template_at_its_place_at_the_scene_root()
    {
        var a = Pool.GetPooling(template);
        var b = Pool.OnGetPool(template);

        Assert.NotSame(a, b);
        Assert.All([a, b], copy =>
        {
            Assert.Equal("Spark", copy.Name);
            Assert.Null(copy.Transform.Parent);
            Assert.Equal(new Vector3(11, 2, 0), copy.Transform.Position);
            Assert.Equal(30, copy.Transform.Angle, 3);
            Assert.True(copy.ActiveSelf);
        });
    }

    /// <summary>
    /// Reuse is first in, first out: b is parked before a, so b comes out first although it was
    /// created second. The third request finds nothing parked and gets a new copy.
    /// </summary>
    [Fact]
    public void Reuse_takes_the_oldest_handed_back_copy_active_and_as_it_was_left()
    {
        var a = Pool.GetPooling(template);
        var b = Pool.GetPooling(template);
        // The moved position must survive parking, because reuse does not put the copy back at the
        // template's place; callers have to position it themselves.
        b.Transform.Position = new Vector3(5, 5, 0);
        Pool.OnAddPooling(b);
        Pool.OnAddPooling(a);
        Assert.False(b.ActiveSelf);

        var first = Pool.GetPooling(template);
        var second = Pool.GetPooling(template);
        var third = Pool.GetPooling(template);

        Assert.Same(b, first);
        Assert.True(first.ActiveSelf);
        Assert.Equal(new Vector3(5, 5, 0), first.Transform.Position);
        Assert.Same(a, second);
        Assert.NotSame(a, third);
        Assert.NotSame(b, third);
    }

    /// <summary>
    /// Were the copy parked twice, the second request would return it again and two users would
    /// share one object.
    /// </summary>
    [Fact]
    public void A_copy_handed_back_twice_is_parked_once()
    {
        var a = Pool.GetPooling(template);
        Pool.OnAddPooling(a);
        Pool.OnAddPooling(a);

        Assert.Same(a, Pool.GetPooling(template));
        Assert.NotSame(a, Pool.GetPooling(template));
    }

    [Fact]
    public void A_parked_copy_destroyed_meanwhile_is_skipped_for_a_fresh_copy()
    {
        var doomed = Pool.GetPooling(template);
        var kept = Pool.GetPooling(template);
        Pool.OnAddPooling(doomed);
        Pool.OnAddPooling(kept);
        // The destroyed copy is the oldest parked one, so the next request meets it first and must
        // pass over it to reach the kept one.
        SceneObject.DestroyImmediate(doomed);

        Assert.Same(kept, Pool.GetPooling(template));
        var fresh = Pool.GetPooling(template);
        Assert.True(fresh.IsAlive);
        Assert.NotSame(doomed, fresh);
    }

    [Fact]
    public void Copies_parked_in_a_scene_that_was_unloaded_are_skipped()
    {
        var game = AddScene("Game", scene => scene.Create("Effects"));
        Host.Load(game);
        var pool = Pool;
        // The pool has to outlive the scene change here; otherwise its list of parked copies would
        // go with the scene and the dead entry would never be met.
        SceneObject.DontDestroyOnLoad(pool.SceneObject);
        var spark = new SceneObject("Spark");
        var copy = pool.GetPooling(spark);
        pool.OnAddPooling(copy);

        // Loading the same scene again destroys the parked copy and the old template, so a new
        // object with the same name asks for the next copy.
        Host.Load(game);
        var again = pool.GetPooling(new SceneObject("Spark"));

        Assert.False(copy.IsAlive);
        Assert.True(again.IsAlive);
    }

    [Theory]
    [InlineData("Unknown", false)]
    [InlineData("Spark", true)]
    public void An_object_handed_back_under_a_name_without_a_pool_is_destroyed(string name, bool parked)
    {
        // This request sets up the pool for the name "Spark"; "Unknown" never gets one.
        Pool.GetPooling(template);
        var renamed = Pool.GetPooling(new SceneObject("Other"));
        renamed.Name = name;

        Pool.OnAddPooling(renamed);
        // The check comes a frame after the hand-back, so the object need not die within the call
        // itself.
        Host.Step();

        Assert.Equal(parked, renamed.IsAlive);
        if (parked) Assert.Same(renamed, Pool.GetPooling(template));
    }
}
