namespace Shell;

/// <summary>The wait before reloading an ad kind after consecutive load failures: 2, 4, 8, 16, 32, then 64 seconds.</summary>
internal static class LoadBackoff
{
    public static float DelaySeconds(int failures) => MathF.Pow(2, Math.Min(6, failures));
}
