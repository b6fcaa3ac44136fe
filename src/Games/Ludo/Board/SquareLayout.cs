using System.Numerics;

namespace MiniGame_Ludo;

/// <summary>Where each token on a square stands and how large it is drawn, from the arrival order alone.</summary>
public static class SquareLayout
{
    public const float SingleScale = 0.66f;

    /// <summary>Five or more tokens would shrink to nothing; they stay at this size instead.</summary>
    public const float SmallestScale = 0.2f;

    /// <summary>The size every token takes when <paramref name="count"/> tokens share a square.</summary>
    public static float ScaleFor(int count) => count <= 1 ? SingleScale : MathF.Max(SmallestScale, 1 - count / 5f);

    /// <summary>Offsets from the square's centre for each token in arrival order, or null for a token that keeps its place.</summary>
    public static Vector2?[] Arrange(int count)
    {
        var offsets = new Vector2?[count];
        if (count == 0) return offsets;
        if (count == 1)
        {
            offsets[0] = Vector2.Zero;
            return offsets;
        }
        var d = ScaleFor(count) / 5;
        var first = 0;
        if (count % 2 == 1)
        {
            offsets[0] = Vector2.Zero;
            first = 1;
        }
        var ring = 1;
        for (int i = 0, t = first; t < count; i++, t++)
        {
            switch (i % 3)
            {
                case 0: offsets[t] = new Vector2(d * ring, d * ring); break;
                case 1: offsets[t] = new Vector2(-d * ring, -d * ring); break;
                default: ring++; break;
            }
        }
        return offsets;
    }
}
