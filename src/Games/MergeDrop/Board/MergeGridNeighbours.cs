/// <summary>The indices of a cell's four neighbours on a grid numbered row by row (-1 where there is none).</summary>
internal readonly record struct MergeGridNeighbours(int Left, int Right, int Bottom, int Up)
{
    public const int None = -1;

    /// <summary>Cell <paramref name="index"/> sits in row index / columns; "up" is the next row, "bottom" the previous one.</summary>
    public static MergeGridNeighbours Of(int index, int rows, int columns) => new(
        Left: index % columns == 0 ? None : index - 1,
        Right: (index + 1) % columns == 0 ? None : index + 1,
        Bottom: index - columns >= 0 ? index - columns : None,
        Up: index + columns < rows * columns ? index + columns : None);
}
