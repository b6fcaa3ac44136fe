using System.Runtime.CompilerServices;

namespace Platform.Services.Panels;

/// <summary>
/// The panels of the simulated services, drawn over everything else. While a full-screen ad or the consent form
/// is up it takes all input, as the phone's ad or form screen would; taps on a placeholder go to nobody.
/// One per world, joined to the frame as two engine systems on first use.
/// </summary>
public sealed class ServicePanelScreen : IServicePanels
{
    private readonly List<ServicePanel> panels = new();

    private ServicePanelScreen()
    {
        Input = new ServicePanelInput(this);
        Drawing = new ServicePanelDrawing(this);
    }

    private static readonly ConditionalWeakTable<World, ServicePanelScreen> ByWorld = new();

    /// <summary>The current world's panel screen; first asked for on another thread, it joins the frame from the main thread.</summary>
    public static ServicePanelScreen Current => FrameJoinedPerWorld.Get(ByWorld, _ => new ServicePanelScreen(), (world, screen) =>
    {
        world.Systems.Add(screen.Input);
        world.Systems.Add(screen.Drawing);
    });

    /// <summary>The panels on screen, bottom first.</summary>
    public IReadOnlyList<ServicePanel> Panels => panels;

    /// <summary>The top panel that takes all input, if any.</summary>
    public ServicePanel? Modal => panels.LastOrDefault(p => p is FullScreenAdPanel or ConsentFormPanel);

    internal ServicePanelInput Input { get; }
    internal ServicePanelDrawing Drawing { get; }

    /// <summary>Full-screen panels go on top; placeholders stay under any open full-screen one.</summary>
    public void Show(ServicePanel panel)
    {
        if (panels.Contains(panel)) return;
        if (panel is PlaceholderAdPanel && panels.FindIndex(p => p is not PlaceholderAdPanel) is var first and >= 0)
            panels.Insert(first, panel);
        else
            panels.Add(panel);
    }

    public void Hide(ServicePanel panel) => panels.Remove(panel);
}
