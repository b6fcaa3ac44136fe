/*
 * Checks how SingletonComponent finds, creates and forgets the one instance of a component type.
 * Reading Instance returns the registered component while it is usable, otherwise searches the
 * active scene objects, and as a last resort creates an object named after the type and logs a
 * warning. The tests tell a found instance from a created one by the object's name and by the
 * number of warnings logged. Two small component types at the end serve as the singletons under
 * test.
 */
using DesignPattern;
using Platform;

namespace Shell.Tests.DesignPattern;

public sealed class SingletonComponentTests : ShellFixture
{
    /// <summary>
    /// Works out to "ProbeManager == null.", the text logged when an instance has to be created.
    /// </summary>
    private const string Warning = nameof(ProbeManager) + " == null.";

    [Fact]
    public void With_none_in_the_scenes_one_is_created_once_with_a_warning()
    {
        var first = ProbeManager.Instance;

        Assert.Equal(nameof(ProbeManager), first.SceneObject.Name);
        Assert.Null(first.Transform.Parent);
        Assert.Same(first, ProbeManager.Instance);
        Assert.Equal([Warning], Logged(LogLevel.Warning));
    }

    [Fact]
    public void The_first_active_one_in_the_scenes_is_found_and_one_on_an_inactive_object_is_not()
    {
        var hidden = new SceneObject("Hidden").AddComponent<ProbeManager>();
        hidden.SceneObject.SetActive(false);
        var created = ProbeManager.Instance;
        Assert.NotSame(hidden, created);
        Assert.Single(Logged(LogLevel.Warning));

        // Loading this scene removes the instance created above, so the next read has to search
        // and finds the placed one. The warning count staying at one proves that nothing was
        // created this time.
        var placed = AddScene("Placed", scene => scene.Create("Manager").AddComponent<ProbeManager>());
        Host.Load(placed);
        Assert.Equal("Manager", ProbeManager.Instance.SceneObject.Name);
        Assert.Single(Logged(LogLevel.Warning));
    }

    [Fact]
    public void After_its_scene_goes_the_next_scene_s_one_is_found_or_a_fresh_one_made()
    {
        var withManager = AddScene("WithManager", scene => scene.Create("Manager").AddComponent<ProbeManager>());
        var empty = AddScene("Empty", _ => { });
        Host.Load(withManager);
        var firstScene = ProbeManager.Instance;

        // Loading the same scene again builds a new manager; the old reference is dead and must
        // not be returned.
        Host.Load(withManager);
        var secondScene = ProbeManager.Instance;
        Assert.NotSame(firstScene, secondScene);
        Assert.True(secondScene.IsAlive);

        Host.Load(empty);
        var made = ProbeManager.Instance;
        Assert.Equal(nameof(ProbeManager), made.SceneObject.Name);
        // Three reads in three scenes log one warning, since the first two found a placed manager.
        Assert.Equal([Warning], Logged(LogLevel.Warning));
    }

    [Fact]
    public void Destroying_any_one_of_the_type_makes_the_next_read_search_again()
    {
        var registered = new SceneObject("A").AddComponent<ProbeManager>();
        // Both are active, and the one made first is the one found, which leaves the other as the
        // fallback after the destroy.
        var other = new SceneObject("B").AddComponent<ProbeManager>();
        Assert.Same(registered, ProbeManager.Instance);

        SceneObject.DestroyImmediate(registered.SceneObject);
        Assert.Same(other, ProbeManager.Instance);
        Assert.Empty(Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_registration_from_an_earlier_run_counts_as_absent()
    {
        var old = ProbeManager.Instance;
        // A second host starts a new run while the static registration from the first still
        // exists, so the read must not trust it.
        using var nextRun = new TestHost();

        var fresh = ProbeManager.Instance;
        Assert.NotSame(old, fresh);
        Assert.True(fresh.IsAlive);
    }

    [Fact]
    public void Reading_it_from_the_type_s_own_creation_hook_does_not_create_a_second_one()
    {
        var created = SelfReadingManager.Instance;

        Assert.Same(created, created.SeenInAwake);
        Assert.Single(SceneObject.FindAllActive<SelfReadingManager>());
    }

    public sealed class ProbeManager : SingletonComponent<ProbeManager>;

    public sealed class SelfReadingManager : SingletonComponent<SelfReadingManager>
    {
        public SelfReadingManager? SeenInAwake { get; private set; }

        /// <summary>
        /// Runs while Instance is still creating this component, so the nested read must already
        /// find it; creating another would repeat the hook without end.
        /// </summary>
        protected override void Awake() => SeenInAwake = Instance;
    }
}
