using System.Numerics;

namespace MiniGame_Snooker;

/// <summary>Where things lie on the table, in world units around the table's centre.</summary>
public static class TableLayout
{
    public static readonly Vector2 Centre = new(1.1f, -0.4f);
    public static readonly Vector2 InnerHalf = new(5.6f, 10.1f);
    public static readonly Vector2 OuterHalf = new(6.35f, 10.85f);
    public const float BallRadius = 0.34f;
    public const float PocketRadius = 0.62f;
    public const float CueLength = 9f;
    public const float ArrowLength = 1.8f;
    public const float CushionThickness = 1f;

    /// <summary>The white ball's spot, from the table's centre, on the near half.</summary>
    public static readonly Vector2 WhiteStart = new(0, -5.4f);

    /// <summary>The six pockets from the table's centre: four corners and the middle of the long sides.</summary>
    public static readonly Vector2[] Pockets =
    [
        new(-InnerHalf.X - 0.12f, InnerHalf.Y + 0.12f), new(InnerHalf.X + 0.12f, InnerHalf.Y + 0.12f),
        new(-InnerHalf.X - 0.18f, 0), new(InnerHalf.X + 0.18f, 0),
        new(-InnerHalf.X - 0.12f, -InnerHalf.Y - 0.12f), new(InnerHalf.X + 0.12f, -InnerHalf.Y - 0.12f),
    ];

    /// <summary>The cushions as (centre, size) from the table's centre, cut back where the pockets open.</summary>
    public static IEnumerable<(Vector2 Centre, Vector2 Size)> Cushions()
    {
        const float corner = 0.95f, middle = 0.7f, t = CushionThickness;
        var endLength = InnerHalf.X * 2 - corner * 2;
        yield return (new(0, InnerHalf.Y + t / 2), new(endLength, t));
        yield return (new(0, -InnerHalf.Y - t / 2), new(endLength, t));
        var sideLength = InnerHalf.Y - corner - middle;
        var sideY = middle + sideLength / 2;
        foreach (var sx in new[] { -1, 1 })
        foreach (var sy in new[] { -1, 1 })
            yield return (new(sx * (InnerHalf.X + t / 2), sy * sideY), new(t, sideLength));
    }

    /// <summary>The fifteen object balls racked in a triangle on the far half, apex towards the white ball.</summary>
    public static IEnumerable<Vector2> Rack()
    {
        const float apexY = 4.6f;
        var gap = BallRadius * 2.02f;
        var rowStep = gap * MathF.Sqrt(3) / 2;
        for (var row = 0; row < 5; row++)
            for (var i = 0; i <= row; i++)
                yield return new(( i - row / 2f) * gap, apexY + row * rowStep);
    }
}
