using Platform;

namespace Shell;

/// <summary>What the two play trackers share: elapsed whole seconds and the way their reports are sent.</summary>
internal static class PlayReport
{
    /// <summary>
    /// The events back-end reads a named event's strings as name/value pairs, so the record's JSON text goes
    /// under this one name; a lone string would be dropped as a name without a value.
    /// </summary>
    public const string ParameterName = "data";

    /// <summary>Game seconds since <paramref name="timeStart"/>, rounded half to even.</summary>
    public static int ElapsedSeconds(float timeStart) => RoundSeconds(Time.TimeSinceStart - timeStart);

    public static int RoundSeconds(float elapsed) => (int)Math.Round((double)elapsed, MidpointRounding.ToEven);

    /// <summary>Sends the record as compact JSON (field names as keys, in declaration order) when the analytics manager exists.</summary>
    public static void Send<T>(string eventName, T record)
    {
        if (SceneObject.FindFirstActive<AnalyticsMgr>() is not { } analytics) return;
        analytics.OnTrackingEvent(AnalyticType.Events, eventName, [ParameterName, Json.Write(record)]);
    }
}
