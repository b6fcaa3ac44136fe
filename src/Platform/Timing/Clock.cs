namespace Platform;

/// <summary>The world's clocks, advanced once per frame by the host from its stepped real time.</summary>
public sealed class Clock
{
    /// <summary>Longest scaled frame, so a stall does not explode the fixed-step loop.</summary>
    public const double MaximumDeltaTime = 1.0 / 3.0;
    private const double Epsilon = 1e-9;

    private float timeScale = 1f;
    private int targetFrameRate = -1;

    public double DeltaTime { get; private set; }
    public double UnscaledDeltaTime { get; private set; }
    public double ScaledTime { get; private set; }
    public double UnscaledTime { get; private set; }
    public double FixedTime { get; private set; }
    public double FixedDeltaTime { get; set; } = 0.02;
    public int FrameCount { get; private set; }
    /// <summary>True while fixed steps run: Time then reports the fixed step and the fixed clock.</summary>
    public bool InFixedStep { get; private set; }

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0) throw new ArgumentOutOfRangeException(nameof(value), value, "time scale must be finite and not negative");
            timeScale = value;
        }
    }

    public int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            targetFrameRate = value;
            TargetFrameRateChanged?.Invoke(value);
        }
    }

    internal event Action<int>? TargetFrameRateChanged;

    private double accumulator;

    internal void BeginFrame(double realDeltaSeconds)
    {
        if (!double.IsFinite(realDeltaSeconds) || realDeltaSeconds < 0) realDeltaSeconds = 0;
        FrameCount++;
        UnscaledDeltaTime = realDeltaSeconds;
        UnscaledTime += realDeltaSeconds;
        DeltaTime = Math.Min(realDeltaSeconds, MaximumDeltaTime) * timeScale;
        ScaledTime += DeltaTime;
        accumulator += DeltaTime;
    }

    /// <summary>Takes one fixed step off the accumulator, if a whole one is there.</summary>
    internal bool TryBeginFixedStep()
    {
        if (accumulator + Epsilon < FixedDeltaTime) return false;
        accumulator -= FixedDeltaTime;
        FixedTime += FixedDeltaTime;
        InFixedStep = true;
        return true;
    }

    internal void EndFixedStep() => InFixedStep = false;

    internal static bool Reached(double now, double deadline) => now + Epsilon >= deadline;
}
