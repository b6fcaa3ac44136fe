namespace Platform;

/// <summary>The current world's clocks in seconds, as the games read them.</summary>
public static class Time
{
    private static Clock Clock => World.Current.Clock;

    /// <summary>Scaled seconds of this frame; inside fixed steps, the fixed step.</summary>
    public static float DeltaTime => (float)(Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime);
    public static float UnscaledDeltaTime => (float)Clock.UnscaledDeltaTime;
    /// <summary>Scaled seconds since start; inside fixed steps, the fixed clock.</summary>
    public static float TimeSinceStart => (float)(Clock.InFixedStep ? Clock.FixedTime : Clock.ScaledTime);
    public static float UnscaledTime => (float)Clock.UnscaledTime;
    public static float FixedDeltaTime => (float)Clock.FixedDeltaTime;
    public static int FrameCount => Clock.FrameCount;

    /// <summary>0 freezes scaled time, fixed steps and scaled waits; 2 runs them twice as fast.</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>Frames per second the backend aims for; -1 leaves it to the backend.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }
}
