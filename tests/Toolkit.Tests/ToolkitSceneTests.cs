/*
 * Runs the pool and the dispatcher together as a game would, then checks that unloading the scene
 * leaves nothing behind. BallShooter spawns and posts in each Update, and its own listeners,
 * registered in Start, count the events and give balls back by deactivating them. The test steps
 * 30 frames, checks the totals, then loads an empty scene.
 */
using DemoObserver;
using GameAdd_BrickBreak;
using Platform;

namespace Toolkit.Tests;

/// <summary>Spawns a ball each frame and posts the previous one's return, which deactivates it.</summary>
public sealed class BallShooter : Component
{
    /// <summary>
    /// Null only before the first shot, so returns run one behind shots.
    /// </summary>
    private SceneObject? previous;

    public int Shots { get; private set; }
    public int Returns { get; private set; }

    protected override void Start()
    {
        this.RegisterListener(EventID.ShootBall, _ => Shots++);
        this.RegisterListener(EventID.BallReturn, ball =>
        {
            Returns++;
            ((SceneObject)ball!).SetActive(false);
        });
    }

    protected override void Update()
    {
        var ball = ObjectPool.Instance!.Spawn("Ball");
        this.PostEvent(EventID.ShootBall, ball);
        // Comes after the spawn, so two balls are active for a moment in each later frame.
        if (previous is not null) this.PostEvent(EventID.BallReturn, previous);
        previous = ball;
    }
}

public sealed class ToolkitSceneTests : ToolkitFixture
{
    [Fact]
    public void Balls_spawn_return_and_respawn_over_frames_and_the_scene_unloads_cleanly()
    {
        BallShooter? shooter = null;
        var play = AddScene("Play", scene =>
        {
            var template = scene.Create("Ball");
            template.SetActive(false);
            var pool = scene.Create("Pool").AddComponent<ObjectPool>();
            pool.preAllocations = [new Preallocation { templateObject = template, count = 1 }];
            shooter = scene.Create("Shooter").AddComponent<BallShooter>();
        });
        Host.Load(play);

        Host.Step(30);

        var balls = ObjectPool.Instance!.ListSpwan("Ball");
        // Frame 1 uses the one prepared ball, frame 2 grows the pool to two before the first is
        // returned, and from then on the two alternate.
        Assert.Equal(2, balls.Count);
        Assert.Single(balls, ball => ball.ActiveSelf);
        Assert.Equal(30, shooter!.Shots);
        Assert.Equal(29, shooter.Returns);
        var dispatcher = EventDispatcher.Instance;
        Assert.Equal("Singleton - EventDispatcher", dispatcher.SceneObject.Name);

        Host.Load(AddScene("Empty", _ => { }));
        Host.Step();

        // The list was taken before the unload, so the destroyed balls can still be asked for
        // their state.
        Assert.All(balls, ball => Assert.False(ball.IsAlive));
        Assert.False(shooter.IsAlive);
        Assert.False(dispatcher.IsAlive);
        Assert.False(EventDispatcher.HasInstance());
        Assert.Null(SceneObject.FindFirstActive<ObjectPool>());
        Assert.Empty(Logged(LogLevel.Error));
        Assert.Empty(Logged(LogLevel.Warning));
    }
}
