using System.Numerics;

namespace BallSort;

/// <summary>Where the tubes of a board stand: one row below five tubes, else two centred rows, and the camera size that fits them.</summary>
public static class TubeLayout
{
    public const float TopRowY = 1.5f;
    public const float BottomRowY = -1f;
    public const float NarrowFactor = 0.75f;

    /// <summary>Positions for <paramref name="amountTube"/> tubes in level order, and the camera's half-height, null when it stays as it is.</summary>
    public static (List<Vector2> Positions, float? CameraSize) DeviceTube(int amountTube)
    {
        var list = new List<Vector2>();
        if (amountTube < 5)
        {
            SetPosTube(amountTube, list, 0, 1);
            return (list, null);
        }
        var bottom = amountTube / 2;
        var top = amountTube - bottom;
        var factor = top > 5 ? NarrowFactor : 1;
        SetPosTube(top, list, TopRowY, factor);
        SetPosTube(bottom, list, BottomRowY, factor);
        return (list, top >= 5 ? 6 : 5);
    }

    /// <summary>Appends one row of <paramref name="amountTube"/> positions alternating outward from the centre.</summary>
    public static void SetPosTube(int amountTube, List<Vector2> list, float y, float factor)
    {
        for (var i = 0; i < amountTube; i++)
        {
            float x = amountTube % 2 == 1
                ? (i == 0 ? 0 : i % 2 == 1 ? i / 2 + 1 : -(i / 2))
                : (i % 2 == 1 ? i / 2 + 0.5f : -0.5f - i / 2);
            list.Add(new Vector2(x * factor, y));
        }
    }
}
