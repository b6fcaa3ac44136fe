using DesignPattern;
using Platform;

namespace Reliability.Tests;

public enum Fault { LoggedError, SubscriberThrows, BrokenPrefsFile, SlowFrame }

/// <summary>A scene component that commits one fault as its scene starts, before any event can leave the scene.</summary>
public sealed class FaultInjector : Component
{
    public const string SceneName = "Faulty";
    public const int BuildIndex = 90;
    public const string Topic = "fault-topic";
    /// <summary>A tighter slow-frame limit than the app's, so the slow-frame case waits only a little past it.</summary>
    public static readonly TimeSpan SlowFrameLimit = TimeSpan.FromSeconds(1.5);

    public Fault fault;

    public static void Build(Fault fault)
    {
        Camera.Create();
        new SceneObject(nameof(FaultInjector)).AddComponent<FaultInjector>().fault = fault;
    }

    protected override void Start()
    {
        switch (fault)
        {
            case Fault.LoggedError:
                Log.Error("the injected fault");
                break;
            case Fault.SubscriberThrows:
                Observer.Instance!.AddObserver(Topic, _ => throw new InvalidOperationException("the injected subscriber fault"));
                Observer.Instance.Notify(Topic);
                break;
            case Fault.BrokenPrefsFile:
                File.WriteAllText(DataFolder.PreferencesFile, "{\"level\":{\"int\":3");
                break;
            case Fault.SlowFrame:
                Thread.Sleep(SlowFrameLimit + TimeSpan.FromMilliseconds(100));
                break;
        }
    }
}
