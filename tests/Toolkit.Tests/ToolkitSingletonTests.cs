/*
 * Checks the lifetime of a ToolkitSingleton: found in the scene, made as a temporary object when
 * there is none, refused after a quit and renewed with a new scene or host. ProbeSingleton is the
 * component under test and records whether its object survived its own Awake. Log entries are
 * compared along with the instances, since the warning marks a creation and the error a rejected
 * duplicate.
 */
using Platform;

namespace Toolkit.Tests;

public sealed class ProbeSingleton : ToolkitSingleton<ProbeSingleton>
{
    /// <summary>Whether the object still stood when the creation step had run.</summary>
    public bool AliveAfterCreation { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        // Must follow base.Awake, which is where a duplicate is destroyed; read earlier, it would
        // be true for both.
        AliveAfterCreation = SceneObject.IsAlive;
    }
}

public sealed class ToolkitSingletonTests : ToolkitFixture
{
    private const string FullName = "Toolkit.Tests.ProbeSingleton";
    private const string Warning = "No instance of " + FullName + ", a temporary one is created.";
    private const string Duplicate = "Another instance of " + FullName + " is already exist! Destroying self...";

    [Fact]
    public void With_none_in_the_scenes_one_temporary_object_is_made_with_one_warning_and_kept()
    {
        var made = ProbeSingleton.Instance;

        Assert.NotNull(made);
        Assert.Equal("Temp Instance of " + FullName, made.SceneObject.Name);
        Assert.Same(made, ProbeSingleton.Instance);
        Assert.Equal([made], SceneObject.FindAllActive<ProbeSingleton>());
        // Two reads gave one warning, so the second found the object the first had made.
        Assert.Equal([Warning], Logged(LogLevel.Warning));
    }

    [Fact]
    public void Of_two_in_a_scene_the_first_stays_and_the_second_is_gone_within_its_creation_step()
    {
        ProbeSingleton? first = null, second = null;
        Host.Load(AddScene("Two", scene =>
        {
            first = scene.Create("First").AddComponent<ProbeSingleton>();
            second = scene.Create("Second").AddComponent<ProbeSingleton>();
        }));

        Assert.Same(first, ProbeSingleton.Instance);
        // False already within Awake, so the removal does not wait for the frame's end.
        Assert.False(second!.AliveAfterCreation);
        Assert.False(second.SceneObject.IsAlive);
        Assert.Equal([Duplicate], Logged(LogLevel.Error));

        // A duplicate added outside a scene load is refused just as promptly, without a step.
        var late = new SceneObject("Late").AddComponent<ProbeSingleton>();
        Assert.False(late.SceneObject.IsAlive);
        Assert.Same(first, ProbeSingleton.Instance);
        Assert.Empty(Logged(LogLevel.Warning));
    }

    [Fact]
    public void After_the_quit_there_is_none_and_nothing_is_made()
    {
        var placed = new SceneObject("Placed").AddComponent<ProbeSingleton>();
        Host.Host.Quit();

        // Null although the placed one is still alive: after the quit the property does not hand
        // out even an existing instance.
        Assert.Null(ProbeSingleton.Instance);
        Assert.True(placed.IsAlive);
        Assert.Equal([placed], SceneObject.FindAllActive<ProbeSingleton>());
        Assert.Empty(Logged(LogLevel.Warning));
    }

    [Fact]
    public void After_its_scene_unloads_the_next_scene_s_one_is_found_or_a_temporary_one_made()
    {
        var withOne = AddScene("WithOne", scene => scene.Create("Placed").AddComponent<ProbeSingleton>());
        Host.Load(withOne);
        var firstScene = ProbeSingleton.Instance;

        // Loading the same scene again runs its builder again, so a new object with the same name
        // replaces the first.
        Host.Load(withOne);
        var secondScene = ProbeSingleton.Instance;
        Assert.NotSame(firstScene, secondScene);
        Assert.Equal("Placed", secondScene!.SceneObject.Name);
        Assert.Empty(Logged(LogLevel.Warning));

        Host.Load(AddScene("Empty", _ => { }));
        Assert.Equal("Temp Instance of " + FullName, ProbeSingleton.Instance!.SceneObject.Name);
        // The only warning of the whole test comes from the empty scene; both placed ones were
        // found without any.
        Assert.Equal([Warning], Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_new_host_after_a_quit_starts_with_a_live_instance()
    {
        var old = ProbeSingleton.Instance;
        Host.Host.Quit();
        // Confirms that the quit has taken hold, so the instance below can only come from the new
        // host.
        Assert.Null(ProbeSingleton.Instance);

        using var next = new TestHost();
        var fresh = ProbeSingleton.Instance;
        Assert.NotNull(fresh);
        Assert.NotSame(old, fresh);
        Assert.True(fresh.IsAlive);
    }

    [Fact]
    public void Read_while_its_scene_is_built_the_temporary_one_is_registered_at_once()
    {
        ProbeSingleton? seen = null, again = null;
        Host.Load(AddScene("Reader", _ =>
        {
            // Read inside the builder, before the load has finished. The second read must find the
            // first one's object, or there would be two warnings and a duplicate error.
            seen = ProbeSingleton.Instance;
            again = ProbeSingleton.Instance;
        }));

        Assert.NotNull(seen);
        Assert.Same(seen, again);
        Assert.True(seen.IsAlive);
        Assert.Same(seen, ProbeSingleton.Instance);
        Assert.Single(Logged(LogLevel.Warning));
        Assert.Empty(Logged(LogLevel.Error));
    }
}
