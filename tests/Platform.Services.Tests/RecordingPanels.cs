using Platform.Services.Panels;

namespace Platform.Services.Tests;

/// <summary>Panels kept in a list, for tests that do not look at the screen.</summary>
public sealed class RecordingPanels : IServicePanels
{
    private readonly List<ServicePanel> shown = new();

    public IReadOnlyList<ServicePanel> Shown => shown;

    public T Single<T>() where T : ServicePanel => Assert.Single(shown.OfType<T>());

    public void Show(ServicePanel panel)
    {
        if (!shown.Contains(panel)) shown.Add(panel);
    }

    public void Hide(ServicePanel panel) => shown.Remove(panel);
}
