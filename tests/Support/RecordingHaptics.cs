using Platform;

namespace Games.Testing;

/// <summary>Records every vibration the game asks of the device.</summary>
public sealed class RecordingHaptics : IHaptics
{
    public List<int> Vibrations { get; } = new();
    public int LightTaps { get; private set; }

    public void Light() => LightTaps++;
    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);
    public void Vibrate(long[] pattern, int repeat) { }
    public void Cancel() { }
}
