using Platform;

namespace Shell;

/// <summary>Reports how long its scene component was alive, when it is disabled and again when the app quits.</summary>
public sealed class TrackingFirstOpen : Component
{
    public const string EventName = "onfirstopen";

    private float _timeStart;

    public FirstOpenParam _param { get; } = new();

    protected override void Start() => _timeStart = Time.TimeSinceStart;

    protected override void OnDisable() => Report();

    protected override void OnApplicationQuit() => Report();

    private void Report()
    {
        _param._timePlaying = PlayReport.ElapsedSeconds(_timeStart);
        PlayReport.Send(EventName, _param);
    }
}
