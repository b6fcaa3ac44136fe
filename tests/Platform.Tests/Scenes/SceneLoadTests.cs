/*
 * Checks how scenes replace one another and when. The constructor fills the scene table with two
 * builders, each making one object with a Probe, whose hooks write to the journal. Host.Load swaps
 * the scene at once and is for use between frames; Scenes.Load and Scenes.LoadAsync only ask, and
 * a later Host.Step does the swap. Tests therefore look at the state both before and after a step.
 */
using System.Collections;
using Platform;

namespace Platform.Tests;

public sealed class SceneLoadTests : HostFixture
{
    public SceneLoadTests()
    {
        Table.Add("Menu", 0, _ => new SceneObject("MenuThing").AddComponent<Probe>());
        Table.Add("Game", 1, _ => new SceneObject("GameThing").AddComponent<Probe>());
    }

    [Fact]
    public void ASingleSceneLoadDestroysAllButTheSurvivors()
    {
        var events = new List<string>();
        Scenes.Loaded += (name, index) => events.Add($"loaded {name} {index}");
        Scenes.Unloaded += (name, index) => events.Add($"unloaded {name} {index}");
        Host.Load("Menu");
        var keeper = new SceneObject("Keeper");
        // Only the parent is marked as a survivor below; the child must come along with it.
        var keeperChild = new SceneObject("KeeperChild", keeper.Transform);
        SceneObject.DontDestroyOnLoad(keeper);
        var menuThing = SceneObject.Find("MenuThing")!;
        Host.Step();
        // Empties the journal, so the five entries compared below start with the teardown of Menu.
        TakeJournal();

        Scenes.Load(1);
        Assert.Equal("Menu", Scenes.ActiveSceneName);
        Host.Step();

        Assert.Equal("Game", Scenes.ActiveSceneName);
        Assert.Equal(1, Scenes.ActiveSceneIndex);
        Assert.False(menuThing.IsAlive);
        Assert.True(keeper.IsAlive && keeperChild.IsAlive);
        Assert.Same(keeper.Scene, keeperChild.Scene);
        Assert.NotNull(SceneObject.Find("GameThing"));
        Assert.Equal(["MenuThing.OnDisable", "MenuThing.OnDestroy", "GameThing.Awake", "GameThing.OnEnable", "GameThing.Start"], Journal.Take(5));
        // The first entry is the scene in place before any load, which has no name and index -1.
        Assert.Equal(["unloaded  -1", "loaded Menu 0", "unloaded Menu 0", "loaded Game 1"], events);
    }

    [Fact]
    public void ALoadAskedForInsideAHookWaitsForTheFrameBoundary()
    {
        Host.Load("Menu");
        var probe = SceneObject.FindFirstActive<Probe>()!;
        var sceneSeenAfterRequest = "";
        probe.OnUpdate = _ =>
        {
            // The request leaves the running frame whole: LateUpdate still runs on the old scene,
            // and the swap comes with the second step.
            Scenes.Load("Game");
            sceneSeenAfterRequest = Scenes.ActiveSceneName;
        };
        Host.Step();
        Assert.Equal("Menu", sceneSeenAfterRequest);
        Assert.Contains("MenuThing.LateUpdate", Journal);
        Assert.DoesNotContain("GameThing.Awake", Journal);
        Host.Step();
        Assert.Equal("Game", Scenes.ActiveSceneName);
    }

    [Fact]
    public void LoadingAtOnceInsideAFrameIsRefused()
    {
        Host.Load("Menu");
        // Host.Load from a hook would replace the scene whose update is running, so it changes
        // nothing and leaves a logged error that mentions Scenes.Load.
        SceneObject.FindFirstActive<Probe>()!.OnUpdate = _ => Host.Load("Game");
        Host.Step();
        Assert.Equal("Menu", Scenes.ActiveSceneName);
        Assert.Contains(Host.LoggedErrors, e => e.Contains("Scenes.Load"));
    }

    [Theory]
    [InlineData("Nowhere", -1)]
    [InlineData(null, 7)]
    public void AMissingSceneIsAnErrorAtTheCall(string? name, int index)
    {
        // A null name picks the index case, so each row covers one overload; the -1 beside a name
        // is not used.
        var e = name is null
            ? Assert.Throws<SceneNotFoundException>(() => Scenes.LoadAsync(index))
            : Assert.Throws<SceneNotFoundException>(() => Scenes.Load(name));
        Assert.Contains(name ?? index.ToString(), e.Message);
    }

    [Fact]
    public void AnAsyncLoadCompletesBetweenFramesAfterTheSceneExists()
    {
        Host.Load("Menu");
        Host.Step();
        var operation = Scenes.LoadAsync("Game");
        Probe? foundInCallback = null;
        operation.Completed += _ => foundInCallback = SceneObject.FindFirstActive<Probe>();
        Assert.Equal(0, operation.Progress);
        Assert.False(operation.IsDone);

        Host.Step();
        Assert.True(operation.IsDone);
        Assert.Equal(1, operation.Progress);
        Assert.Equal("GameThing", foundInCallback!.SceneObject.Name);

        var late = false;
        // A handler added after completion runs at once, so a late subscriber does not miss the
        // event.
        operation.Completed += _ => late = true;
        Assert.True(late);
    }

    [Fact]
    public void ASurvivingLoaderRoutineWaitsForTheLoadAndSeesTheNewScene()
    {
        Host.Load("Menu");
        var loader = new SceneObject("Loader").AddComponent<Probe>();
        // A routine ends with its object, so the loader must survive the swap to get past the
        // yield.
        SceneObject.DontDestroyOnLoad(loader.SceneObject);
        string? seen = null;
        IEnumerator LoadGame()
        {
            yield return Scenes.LoadAsync("Game");
            seen = SceneObject.Find("GameThing")?.Scene.Name;
        }
        loader.StartRoutine(LoadGame());
        Host.Step(3);
        Assert.Equal("Game", seen);
        Assert.True(loader.IsAlive);
    }

    [Fact]
    public void OfTwoLoadsAskedTogetherTheLastStays()
    {
        Scenes.LoadAsync("Game");
        Scenes.LoadAsync("Menu");
        Host.Step();
        Assert.Equal("Menu", Scenes.ActiveSceneName);
        Assert.Null(SceneObject.Find("GameThing"));
    }

    [Fact]
    public void ABuilderThatThrowsIsLoggedAndTheSceneStillLoads()
    {
        Table.Add("Broken", 2, _ =>
        {
            new SceneObject("Before").AddComponent<Probe>();
            // The object made before the throw is kept and woken.
            throw new InvalidOperationException("bad level");
        });
        Host.Load("Broken");
        Assert.Equal("Broken", Scenes.ActiveSceneName);
        Assert.Contains("Before.Awake", Journal);
        Assert.Contains(Host.LoggedErrors, e => e.Contains("bad level"));
    }

    [Fact]
    public void TheTableRefusesDuplicates()
    {
        // Name and index must each be unique: the first call repeats only the name, the second
        // only the index.
        Assert.Throws<ArgumentException>(() => Table.Add("Menu", 5, _ => { }));
        Assert.Throws<ArgumentException>(() => Table.Add("Other", 0, _ => { }));
    }
}
