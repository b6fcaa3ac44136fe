namespace Mini_2048;

/// <summary>A move's direction as a step on the grid with y pointing up; row 0 is the top row, so up lowers the row.</summary>
public readonly record struct Direction(int X, int Y)
{
    public static readonly Direction Up = new(0, 1);
    public static readonly Direction Down = new(0, -1);
    public static readonly Direction Left = new(-1, 0);
    public static readonly Direction Right = new(1, 0);
}
