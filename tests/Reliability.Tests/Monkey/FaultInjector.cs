using DesignPattern;
using Platform;

namespace Reliability.Tests;

public enum Fault { LoggedError, SubscriberThrows, BrokenPrefsFile, SlowFrame }

/// <summary>A scene component that commits one fault a few frames after its scene starts.</summary>
public sealed class FaultInjector : Component
{
    public const string SceneName = "Faulty";
    public const int BuildIndex = 90;
    public const int FramesBeforeFault = 20;
    public const string Topic = "fault-topic";

    public Fault fault;
    private int frames;

    public static void Build(Fault fault)
    {
        Camera.Create();
        new SceneObject(nameof(FaultInjector)).AddComponent<FaultInjector>().fault = fault;
    }

    protected override void Update()
    {
        if (++frames != FramesBeforeFault) return;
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
                Thread.Sleep(300);
                break;
        }
    }
}
