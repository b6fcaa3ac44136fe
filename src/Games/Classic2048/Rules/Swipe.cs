using System.Numerics;

namespace Mini_2048;

/// <summary>Reads a touch's travel from where it began (screen points, y up) as a move; horizontal wins a diagonal.</summary>
public static class Swipe
{
    /// <summary>The travel in screen pixels that makes a move.</summary>
    public const float RangeMove = 50;

    public static Direction? Read(Vector2 began, Vector2 now, float range = RangeMove)
    {
        var dx = began.X - now.X;
        var dy = began.Y - now.Y;
        if (MathF.Abs(dx) >= range) return dx > 0 ? Direction.Left : Direction.Right;
        if (MathF.Abs(dy) >= range) return dy > 0 ? Direction.Down : Direction.Up;
        return null;
    }
}
