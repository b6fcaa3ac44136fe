namespace Shell;

/// <summary>The banner service pays in micros; the dollar amount is taken in single precision, and reports carry that rounding.</summary>
internal static class BannerRevenue
{
    public static float FromMicros(long micros) => (float)micros / 1_000_000f;
}
