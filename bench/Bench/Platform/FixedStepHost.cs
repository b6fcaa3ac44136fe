using Platform;

namespace Bench;

/// <summary>A headless host on one built scene with one fixed step per 0.02 s frame, so a frame's time is one step plus the loop's small overhead.</summary>
internal static class FixedStepHost
{
    public const double StepSeconds = 0.02;

    public static Host Load(Action build)
    {
        var host = new Host(new NullBackend(), new SceneTable().Add("Bench", 0, _ => build()));
        host.World.Clock.FixedDeltaTime = StepSeconds;
        host.LoadNow("Bench");
        return host;
    }
}
