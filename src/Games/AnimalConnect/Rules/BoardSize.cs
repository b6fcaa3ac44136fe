namespace Mini_AnimalConnect;

/// <summary>A board layout for a screen shape: its grid, the camera's half-height and where cell (0, 0) is drawn.</summary>
public sealed record BoardSize(int columns, int rows, float cameraHalfHeight, float startX, float startY)
{
    /// <summary>The tiles dealt: the outermost rows and columns stay empty.</summary>
    public int tiles => (rows - 2) * (columns - 2);

    /// <summary>The layout for a screen of <paramref name="ratio"/> = height / width.</summary>
    public static BoardSize For(float ratio) => ratio switch
    {
        < 1.5f => new(14, 14, 10, -6.5f, 5.5f),
        < 1.95f => new(10, 12, 8.5f, -4.5f, 4.5f),
        < 2.15f => new(10, 13, 9.5f, -4.5f, 4.5f),
        _ => new(12, 16, 11.5f, -5.5f, 6.5f),
    };

    public static IReadOnlyList<BoardSize> All { get; } = [For(1.4f), For(1.7f), For(2f), For(2.2f)];
}
