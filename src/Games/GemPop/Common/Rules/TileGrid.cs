namespace Brisvane.Game.Common;

/// <summary>A uniform whole number in [minInclusive, maxExclusive).</summary>
public delegate int RandomRange(int minInclusive, int maxExclusive);

/// <summary>The board as kinds: one optional piece per cell, cell i = column + row × width, row 0 at the top.</summary>
public sealed class TileGrid
{
    private readonly Piece?[] _cells;

    public TileGrid(int width, int height)
    {
        Width = width;
        Height = height;
        _cells = new Piece?[width * height];
    }

    public int Width { get; }
    public int Height { get; }
    public int Count => _cells.Length;

    public Piece? this[int cell]
    {
        get => _cells[cell];
        set => _cells[cell] = value;
    }

    public Piece? this[int x, int y]
    {
        get => IsValid(x, y) ? _cells[Index(x, y)] : null;
        set => _cells[Index(x, y)] = value;
    }

    public int Index(int x, int y) => x + y * Width;
    public int X(int cell) => cell % Width;
    public int Y(int cell) => cell / Width;
    public bool IsValid(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    /// <summary>The cells up, down, left and right of <paramref name="cell"/>, in that order, that lie on the board.</summary>
    public IEnumerable<int> Neighbours(int cell)
    {
        int x = X(cell), y = Y(cell);
        if (y > 0) yield return cell - Width;
        if (y < Height - 1) yield return cell + Width;
        if (x > 0) yield return cell - 1;
        if (x < Width - 1) yield return cell + 1;
    }

    /// <summary>Rows of pieces, one letter a cell (. empty, # hole, o ball, s stone, c collectable, 1-6 colours, H V D C boosters), for tests and logs.</summary>
    public override string ToString() => string.Join('/', Enumerable.Range(0, Height).Select(y =>
        string.Concat(Enumerable.Range(0, Width).Select(x => Letter(this[x, y])))));

    public static char Letter(Piece? piece) => piece switch
    {
        null => '.',
        { IsBooster: true } b => "HVDC"[(int)b.Booster],
        { IsHole: true } => '#',
        { IsBall: true } => 'o',
        { IsStone: true } => 's',
        { IsCollectable: true } => 'c',
        var p => (char)('1' + (int)p.Value.Block),
    };

    /// <summary>A grid from rows in the letters of <see cref="ToString"/>.</summary>
    public static TileGrid Parse(string rows)
    {
        var lines = rows.Split('/');
        var grid = new TileGrid(lines[0].Length, lines.Length);
        for (int y = 0; y < lines.Length; y++)
            for (int x = 0; x < lines[y].Length; x++)
                grid[x, y] = FromLetter(lines[y][x]);
        return grid;
    }

    private static Piece? FromLetter(char letter) => letter switch
    {
        '.' => null,
        '#' => Piece.Of(BlockType.Empty),
        'o' => Piece.Of(BlockType.Ball),
        's' => Piece.Of(BlockType.Stone),
        'c' => Piece.Of(BlockType.Collectable),
        >= '1' and <= '6' => Piece.Colour(letter - '1'),
        _ => Piece.Of((BoosterType)"HVDC".IndexOf(letter)),
    };
}
