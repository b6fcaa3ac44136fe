/*
 * Turns colours into RGBA bytes: Fill asks a callback for each pixel, row by row, and Write stores
 * the answer through ToByte; Placeholder is Fill with a checker callback.
 */
namespace Platform;

/// <summary>Small helpers over RGBA byte buffers (top row first).</summary>
internal static class PixelBuffer
{
    private static readonly Color PlaceholderLight = Color.FromHex("#FF00FF");
    private static readonly Color PlaceholderDark = Color.FromHex("#7F007F");

    public static byte[] Fill(int width, int height, Func<int, int, Color> pixel)
    {
        var data = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                Write(data, (y * width + x) * 4, pixel(x, y));
        return data;
    }

    /// <summary>A loud checker so a missing picture is seen at once and nothing crashes.</summary>
    public static byte[] Placeholder(int width, int height)
    {
        // A quarter of the shorter side, 16 pixels for 64x64; the minimum of 1 avoids dividing by
        // zero when a side is under 4.
        var cell = Math.Max(1, Math.Min(width, height) / 4);
        return Fill(width, height, (x, y) => ((x / cell + y / cell) & 1) == 0 ? PlaceholderLight : PlaceholderDark);
    }

    public static void Write(byte[] data, int offset, Color c)
    {
        data[offset] = ToByte(c.R);
        data[offset + 1] = ToByte(c.G);
        data[offset + 2] = ToByte(c.B);
        data[offset + 3] = ToByte(c.A);
    }

    /// <summary>
    /// Clamps before the cast so out-of-range channels saturate instead of wrapping: 1.2 rounds to
    /// 306 and gives 255.
    /// </summary>
    public static byte ToByte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
