using System.Text;

namespace BrickBreakerLevels;

/// <summary>
/// Writes the hundred level files from a fixed seed: seven columns of at most nine cells, the lowest two left
/// empty so a new board has room to step down; more rows, more hit points on the board and more items as the
/// levels rise (add-balls first, then row and column lasers, crosses last). The board's hit points follow a
/// budget a volley of forty balls can wear down before the bricks reach the bottom, so where the bricks' own
/// hit points jump (levels 40 and 71) the board thins out; the brick-breaker tests clear every level.
/// </summary>
public static class LevelGenerator
{
    public const int Seed = 1538;
    public const int Levels = 100;
    public const int Columns = 7;
    private const int EmptyBottomCells = 2;

    public static string FileName(int level) => "lv" + level;

    public static string Generate(int level)
    {
        var random = new Random(Seed * 1000 + level);
        var cells = Math.Min(9, 6 + level / 30);
        var grid = new char[Columns, cells];
        for (var column = 0; column < Columns; column++)
            for (var cell = 0; cell < cells; cell++)
                grid[column, cell] = '0';
        // At least one brick, on the lowest row the board uses; the rest anywhere above the empty bottom.
        grid[random.Next(Columns), EmptyBottomCells] = '1';
        Place(grid, random, '1', Bricks(level) - 1);

        Place(grid, random, '2', 2 + level / 20);
        if (level >= 5) Place(grid, random, '3', 1 + level / 40);
        if (level >= 10) Place(grid, random, '4', 1 + level / 50);
        if (level >= 40) Place(grid, random, '5', 1 + level / 70);
        return Write(grid);
    }

    /// <summary>The bricks whose expected hit points make up the level's budget, 130 + 4.5 per level.</summary>
    public static int Bricks(int level)
    {
        var (min, maxExclusive) = GameAdd_BrickBreak.LevelRules.HitPointRange(level);
        var average = (min + maxExclusive - 1) / 2.0;
        return (int)Math.Round((130 + 4.5 * level) / average);
    }

    /// <summary>Puts <paramref name="count"/> cells of <paramref name="item"/> in empty cells above the empty bottom, as far as there are any.</summary>
    private static void Place(char[,] grid, Random random, char item, int count)
    {
        var empty = new List<(int Column, int Cell)>();
        for (var column = 0; column < grid.GetLength(0); column++)
            for (var cell = EmptyBottomCells; cell < grid.GetLength(1); cell++)
                if (grid[column, cell] == '0') empty.Add((column, cell));
        for (var i = 0; i < count && empty.Count > 0; i++)
        {
            var pick = random.Next(empty.Count);
            grid[empty[pick].Column, empty[pick].Cell] = item;
            empty.RemoveAt(pick);
        }
    }

    private static string Write(char[,] grid)
    {
        var text = new StringBuilder();
        for (var column = 0; column < grid.GetLength(0); column++)
        {
            if (column > 0) text.Append(";\n");
            for (var cell = 0; cell < grid.GetLength(1); cell++)
            {
                if (cell > 0) text.Append(',');
                text.Append(grid[column, cell]);
            }
        }
        return text.Append('\n').ToString();
    }
}
