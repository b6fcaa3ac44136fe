using System.Numerics;

namespace GameAdd_Maze;

/// <summary>Where a pushed skull comes to rest, by the same per-frame rule the game's skull follows.</summary>
public static class SkullSlide
{
    /// <summary>The skull's resting place after a push along the unit axis <paramref name="d"/>; its start when it cannot move.</summary>
    public static Vector2 Rest(MazeModel model, Vector2 skull, Vector2 d, IEnumerable<Vector2> otherSkulls)
    {
        var walls = WallsAhead(model, skull, d).ToList();
        if (walls.Exists(w => w.Near <= MazeSizes.SkullStopFar && w.Far >= 0)) return skull;
        var blockers = walls.Select(w => (w.Near, w.Far)).Concat(otherSkulls.Select(o => Along(skull, d, o, MazeSizes.ObstacleRadius)).OfType<(float Near, float Far)>()).ToList();
        var p = skull;
        for (var frame = 0; frame < 1000; frame++)
        {
            var travelled = Vector2.Dot(p - skull, d);
            if (blockers.Exists(b => b.Near - travelled <= MazeSizes.SkullStopFar && b.Far - travelled >= MazeSizes.SkullStopNear)) return p;
            p += MazeSizes.SkullSpeed * d;
        }
        return p;
    }

    private static IEnumerable<(float Near, float Far)> WallsAhead(MazeModel model, Vector2 skull, Vector2 d)
    {
        var halfLength = MazeGrid.CellSize / 2;
        var halfThick = MazeSizes.WallColliderHeight / 2;
        foreach (var (centre, horizontal) in model.Walls)
        {
            // Only walls across the skull's way: a horizontal wall stops a vertical slide and the other way round.
            if (horizontal != (MathF.Abs(d.Y) > 0.5f)) continue;
            var side = horizontal ? MathF.Abs(centre.X - skull.X) : MathF.Abs(centre.Y - skull.Y);
            if (side > halfLength) continue;
            var ahead = Vector2.Dot(centre - skull, d);
            if (ahead + halfThick < 0) continue;
            yield return (ahead - halfThick, ahead + halfThick);
        }
    }

    private static (float Near, float Far)? Along(Vector2 skull, Vector2 d, Vector2 other, float radius)
    {
        var offset = other - skull;
        var ahead = Vector2.Dot(offset, d);
        var side = MathF.Abs(offset.X * d.Y - offset.Y * d.X);
        if (ahead <= 0 || side >= radius) return null;
        return (ahead - radius, ahead + radius);
    }
}
