/*
 * Plays out a manager that registers itself in a static field, survives scene loads and removes
 * later copies of itself. The Start scene builds a reader ahead of the manager, so the reader
 * finds and registers it before the manager's Awake runs. Loading Start again then creates the
 * duplicate.
 */
using Platform;

namespace Platform.Tests;

/// <summary>The engine side of a keep-the-first-instance manager: found before it wakes, duplicates remove themselves.</summary>
public sealed class SurvivorTests : HostFixture
{
    private sealed class Keeper : Probe
    {
        public static Keeper? Registered;

        protected override void Awake()
        {
            base.Awake();
            // The second condition matters because EarlyReader may already have registered this
            // very instance, which must not destroy itself.
            if (Registered.Alive() && Registered != this)
            {
                SceneObject.Destroy(SceneObject);
                return;
            }
            Registered = this;
            SceneObject.DontDestroyOnLoad(SceneObject);
        }
    }

    private sealed class EarlyReader : Probe
    {
        public Keeper? Seen;

        protected override void Awake()
        {
            base.Awake();
            Seen = SceneObject.FindFirstActive<Keeper>();
            Keeper.Registered ??= Seen;
        }
    }

    public SurvivorTests()
    {
        // The static field outlives each test, so it is cleared here.
        Keeper.Registered = null;
        Table.Add("Start", 0, _ =>
        {
            new SceneObject("Reader").AddComponent<EarlyReader>();
            new SceneObject("App").AddComponent<Keeper>();
        });
        Table.Add("Game", 1, _ => new SceneObject("Level"));
    }

    [Fact]
    public void AManagerFoundBeforeItWokeKeepsItselfAndADuplicateNeverStarts()
    {
        Host.Load("Start");
        var first = Keeper.Registered!;
        Assert.Same(first, SceneObject.FindFirstActive<EarlyReader>()!.Seen);
        Assert.Same(first.SceneObject.Scene, SceneObject.FindFirstActive<Keeper>()!.SceneObject.Scene);
        Host.Step();

        Host.Load("Start");
        Host.Step();
        Assert.Same(first, Keeper.Registered);
        Assert.True(first.IsAlive);
        Assert.Single(SceneObject.FindAllActive<Keeper>());
        // The duplicate is destroyed before its first Start, leaving one entry from two loads.
        Assert.Equal(1, Journal.Count(e => e == "App.Start"));

        Host.Load("Game");
        Assert.True(first.IsAlive);
        Assert.Null(SceneObject.Find("Reader"));
    }
}
