namespace Platform;

/// <summary>Increasing numbers that break draw-order ties by age, so equal keys draw the same way every frame.</summary>
internal static class CreationStamp
{
    private static long last;

    public static long Next() => Interlocked.Increment(ref last);
}
