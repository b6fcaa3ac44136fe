/*
 * Checks the rules for a component that exists once and outlives scene changes. Scenes are built
 * from callbacks that create a RunRoot, and loading the boot scene twice produces the duplicate.
 * RunRoot.Started records which instances ran their awake hook, and Companion shows what happens
 * to the rest of the duplicate's object.
 */
using DesignPattern;
using Platform;

namespace Shell.Tests.DesignPattern;

public sealed class PersistentSingletonTests : ShellFixture
{
    /// <summary>
    /// The list is static and would otherwise carry entries from one test into the next.
    /// </summary>
    public PersistentSingletonTests() => RunRoot.Started.Clear();

    [Fact]
    public void Instance_is_null_until_one_exists_and_is_never_created()
    {
        Assert.Null(RunRoot.Instance);
        Assert.Empty(SceneObject.FindAllActive<RunRoot>());

        var root = new SceneObject("Root").AddComponent<RunRoot>();
        Assert.Same(root, RunRoot.Instance);
        Assert.Empty(Logged(LogLevel.Warning));
    }

    [Fact]
    public void The_first_survives_scene_changes_and_a_later_duplicate_removes_its_whole_object()
    {
        var boot = AddScene("Boot", scene =>
        {
            var root = scene.Create("Root");
            root.AddComponent<RunRoot>();
            root.AddComponent<Companion>();
        });
        var other = AddScene("Other", _ => { });
        Host.Load(boot);
        var first = RunRoot.Instance!;
        Host.Load(other);
        Assert.Same(first, RunRoot.Instance);
        // Loading the boot scene again builds a second Root while the first is still alive.
        Host.Load(boot);
        Host.Step();

        Assert.Same(first, RunRoot.Instance);
        Assert.Single(SceneObject.FindAllActive<RunRoot>());
        // Companion has no singleton logic of its own, so a count of one means the duplicate's
        // whole object went, not just its RunRoot.
        Assert.Single(SceneObject.FindAllActive<Companion>());
        // The duplicate never ran OnSingletonAwake, so start-up work placed there happens once.
        Assert.Equal([first], RunRoot.Started);
    }

    [Fact]
    public void One_read_before_its_creation_hook_keeps_itself_and_survives()
    {
        RunRoot? readEarly = null;
        var boot = AddScene("Boot", scene =>
        {
            scene.Create("Root").AddComponent<RunRoot>();
            // Read while the scene is still being built, before the creation hook; the later hook
            // must accept this same instance and not treat it as a duplicate.
            readEarly = RunRoot.Instance;
        });
        Host.Load(boot);
        Host.Load(AddScene("Other", _ => { }));

        Assert.NotNull(readEarly);
        Assert.Same(readEarly, RunRoot.Instance);
        Assert.True(readEarly.IsAlive);
        Assert.Equal([readEarly], RunRoot.Started);
    }

    public sealed class RunRoot : PersistentSingleton<RunRoot>
    {
        public static readonly List<RunRoot> Started = new();

        protected override void OnSingletonAwake() => Started.Add(this);
    }

    public sealed class Companion : Component;
}
