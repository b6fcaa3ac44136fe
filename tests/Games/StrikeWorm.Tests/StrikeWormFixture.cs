using GameAdd_BrickBreak;
using GameAdd_StrikeWorm;
using Games.Testing;
using Platform;

namespace Games.Tests.StrikeWorm;

/// <summary>The strike worm scene on the shared fixture, with helpers to quiet the track and touch bricks by hand.</summary>
public abstract class StrikeWormFixture : GameFixture
{
    protected StrikeWormFixture() : base(new StrikeWormGame()) { }

    protected static Move Worm => Move.Instance!;
    protected static AddBodyPart Body => AddBodyPart.Instance!;
    protected static SpawnController Spawner => SceneObject.FindFirstActive<SpawnController>()!;

    /// <summary>Opens the scene alone with a saved best of <paramref name="best"/> and a fixed draw.</summary>
    protected void Open(int best = 0, int seed = 3)
    {
        Prefs.SetInt(WormNames.HighScoreKey, best);
        Rand.Seed(seed);
        OpenAlone();
        Host.Step(2);
    }

    /// <summary>Opens the scene with no rows dropped, the worm standing still at <paramref name="hp"/> with its full body.</summary>
    protected void OpenQuiet(int hp, int best = 0)
    {
        Open(best);
        TrackProps.QuietTrack();
        Worm.speed = 0;
        while (Body.snakeTail.Count > hp - 1) Body.RemoveLast();
        Body.AddTail(hp - 1 - Body.snakeTail.Count);
        Worm.hp = hp;
    }

    /// <summary>The worm touches nothing from now on.</summary>
    protected static void Ghost()
    {
        foreach (var c in Worm.GetComponents<Collider2D>()) c.Enabled = false;
    }

    /// <summary>Contact steps against <paramref name="brick"/> until it breaks or the run ends.</summary>
    protected static void TouchUntilBroken(SceneObject brick)
    {
        for (var i = 0; i < 10_000 && brick.ActiveSelf && !Worm.IsRunOver; i++) Worm.OnContactStep(brick, Time.FixedDeltaTime);
    }

    protected static int ActiveInPool(string pool) => ObjectPool.Instance!.ListSpwan(pool).Count(o => o.ActiveSelf);
}
