namespace Brisvane.Game.Common;

/// <summary>A tile moved down its column from one cell to another.</summary>
public readonly record struct Fall(int From, int To);

/// <summary>A new tile for a cell, starting <see cref="RowsAbove"/> rows above the top row's cell of its column.</summary>
public readonly record struct Refill(int Cell, int RowsAbove, Piece Piece);

/// <summary>One fall-and-refill pass: tiles fall through holes to the lowest free cell above the next stone, then columns refill from above.</summary>
public static class Gravity
{
    public static (List<Fall> Falls, List<Refill> Refills) Apply(TileGrid grid, Func<Piece> newPiece)
    {
        var falls = new List<Fall>();
        for (int x = 0; x < grid.Width; x++)
            for (int y = grid.Height - 1; y >= 0; y--)
            {
                if (grid[x, y] is not { IsHole: false, IsStone: false } tile) continue;
                int target = -1;
                for (int k = y; k < grid.Height; k++)
                {
                    if (grid[x, k] is null) target = k;
                    else if (grid[x, k]!.Value.IsStone) break;
                }
                if (target < 0) continue;
                grid[x, target] = tile;
                grid[x, y] = null;
                falls.Add(new Fall(grid.Index(x, y), grid.Index(x, target)));
            }

        var refills = new List<Refill>();
        for (int x = 0; x < grid.Width; x++)
        {
            int n = 0;
            for (int k = 0; k < grid.Height && grid[x, k] is not { IsStone: true }; k++)
                if (grid[x, k] is null) n++;
            for (int k = 0; k < grid.Height && n > 0 && grid[x, k] is not { IsStone: true }; k++)
            {
                if (grid[x, k] is not null) continue;
                var piece = newPiece();
                grid[x, k] = piece;
                refills.Add(new Refill(grid.Index(x, k), n, piece));
                n--;
            }
        }
        return (falls, refills);
    }
}
