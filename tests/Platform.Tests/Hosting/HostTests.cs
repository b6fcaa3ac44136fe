using System.Numerics;
using Platform;

namespace Platform.Tests;

public sealed class HostTests : HostFixture
{
    private sealed class PhaseSpy(string name, int order, List<string> trace) : IEngineSystem
    {
        public int Order => order;
        public List<RawTouch> Touches { get; } = new();
        public void BeforeUpdate(InputSnapshot input)
        {
            trace.Add($"{name}.BeforeUpdate");
            Touches.AddRange(input.Touches);
        }
        public void FixedStep(float fixedDeltaTime) => trace.Add($"{name}.FixedStep");
        public void AfterUpdate() => trace.Add($"{name}.AfterUpdate");
        public void LateUpdate() => trace.Add($"{name}.LateUpdate");
        public void SceneUnloaded(LoadedScene scene) => trace.Add($"{name}.SceneUnloaded({scene.Name})");
        public void Draw(IRenderer renderer)
        {
            trace.Add($"{name}.Draw");
            renderer.DrawText(name, Vector2.Zero, 40, Color.White);
        }
    }

    private sealed class Thrower : IEngineSystem
    {
        public void AfterUpdate() => throw new InvalidOperationException("system boom");
    }

    [Fact]
    public void SystemsJoinEachPhaseInTheirOrder()
    {
        var trace = Journal;
        Host.Host.AddSystem(new PhaseSpy("Ui", SystemOrder.Ui, trace));
        Host.Host.AddSystem(new PhaseSpy("Physics", SystemOrder.Physics, trace));
        new SceneObject("C").AddComponent<Probe>();
        Host.Step();
        TakeJournal();
        Host.Step(2);
        Assert.Equal(
            ["Physics.FixedStep", "Ui.FixedStep", "Physics.BeforeUpdate", "Ui.BeforeUpdate", "C.Update", "Physics.AfterUpdate", "Ui.AfterUpdate",
             "C.LateUpdate", "Physics.LateUpdate", "Ui.LateUpdate", "Physics.Draw", "Ui.Draw"],
            TakeJournal().Skip(12));
        Assert.True(Host.Screen.HasText("Ui"));
        Assert.Equal(DrawKind.Clear, Host.Screen.LastFrame[0].Kind);
    }

    [Fact]
    public void SystemsHearOfUnloadedScenes()
    {
        Table.Add("A", 0, _ => { });
        Table.Add("B", 1, _ => { });
        Host.Host.AddSystem(new PhaseSpy("Spy", SystemOrder.Default, Journal));
        Host.Load("A");
        Host.Load("B");
        Assert.Equal(["Spy.SceneUnloaded()", "Spy.SceneUnloaded(A)"], Journal);
    }

    [Fact]
    public void AThrowingSystemIsLoggedAndTheOthersRun()
    {
        Host.Host.AddSystem(new Thrower());
        Host.Host.AddSystem(new PhaseSpy("Late", SystemOrder.Drawing, Journal));
        Host.Step();
        Assert.Contains("Late.AfterUpdate", Journal);
        Assert.Contains(Host.LoggedErrors, e => e.Contains("system boom"));
    }

    [Fact]
    public void InjectedPointersReachTheSystems()
    {
        var spy = new PhaseSpy("Input", SystemOrder.Input, new List<string>());
        Host.Host.AddSystem(spy);
        Host.Tap(new Vector2(10, 20));
        Assert.Equal([new RawTouch(0, new Vector2(10, 20), true), new RawTouch(0, new Vector2(10, 20), false)], spy.Touches);

        spy.Touches.Clear();
        Host.PointerDown(new Vector2(1, 1));
        Host.PointerUp(new Vector2(2, 2));
        Host.Step(3);
        Assert.Equal([true, false], spy.Touches.Select(t => t.Down));

        spy.Touches.Clear();
        Host.Drag(new Vector2(0, 0), new Vector2(100, 0), steps: 4);
        Assert.Equal([0f, 25f, 50f, 75f, 100f, 100f], spy.Touches.Select(t => t.Position.X));
    }

    [Fact]
    public void APressedKeyIsSeenForOneFrame()
    {
        Host.Press(Key.Escape);
        Assert.Contains(Key.Escape, Host.World.Input.KeysPressed);
        Host.Step();
        Assert.Empty(Host.World.Input.KeysPressed);
        Assert.Empty(Host.World.Input.KeysDown);
    }

    [Fact]
    public void CallsPostedFromAWorkerRunOnTheMainThreadNextFrame()
    {
        var ranOn = -1;
        var mainThread = Environment.CurrentManagedThreadId;
        var worker = new Thread(() => MainThread.Post(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        worker.Join();
        Assert.Equal(-1, ranOn);
        Host.Step();
        Assert.Equal(mainThread, ranOn);
        Assert.True(MainThread.IsCurrent);
    }

    [Fact]
    public void EachHostStartsWithAFreshWorld()
    {
        new SceneObject("Old").AddComponent<Probe>();
        Time.TimeScale = 0;
        using var next = new TestHost();
        Assert.Null(SceneObject.Find("Old"));
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(0, Time.FrameCount);
    }

    [Fact]
    public void RunStopsWhenTheAppQuits()
    {
        var probe = new SceneObject("Quitter").AddComponent<Probe>();
        probe.OnUpdate = _ => Platform.Host.RequestQuit();
        Host.Host.Run();
        Assert.Contains("Quitter.OnApplicationQuit", Journal);
        Assert.Equal(1, Time.FrameCount);
    }
}
