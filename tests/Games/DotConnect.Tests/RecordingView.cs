using GameAdd_DotConnect;

namespace Games.Tests.DotConnect;

/// <summary>The path rules' view as plain records: painted segments and squares, step sounds and wins.</summary>
internal sealed class RecordingView : IDotView
{
    public Dictionary<(int Cell, int Toward), int> Segments { get; } = [];
    public Dictionary<int, int> Squares { get; } = [];
    public int Sounds { get; private set; }
    public int Wins { get; private set; }

    public void PaintSegment(int cell, int toward, int colorId) => Segments[(cell, toward)] = colorId;

    public void ClearSegments(int cell)
    {
        foreach (var key in Segments.Keys.Where(k => k.Cell == cell).ToList()) Segments.Remove(key);
    }

    public void PaintSquare(int cell, int colorId) => Squares[cell] = colorId;

    public void TryStepSound(int cell) => Sounds++;

    public void Won() => Wins++;
}

/// <summary>A level loaded into a fresh state record with its dots placed, and the rules over it.</summary>
internal sealed class Table
{
    public Table(string level)
    {
        Data = new GameData();
        Data.Load(LevelLine.Parse(level));
        var n = GameData.bsize;
        for (var k = 0; k < Data.dotPoses.Count; k++)
        {
            Data.DotColorData[Data.dotPoses[k].First.X + Data.dotPoses[k].First.Y * n] = k + 1;
            Data.DotColorData[Data.dotPoses[k].Last.X + Data.dotPoses[k].Last.Y * n] = k + 1;
        }
        Rules = new PathRules(Data, View);
    }

    public GameData Data { get; }
    public RecordingView View { get; } = new();
    public PathRules Rules { get; }
    public int N => GameData.bsize;

    public int Id(int x, int y) => x + y * N;

    public List<int> Path(int color) => Data.paths[color];

    public List<int> Cells(params (int X, int Y)[] cells) => [.. cells.Select(c => Id(c.X, c.Y))];

    /// <summary>Presses the first cell, moves over the rest, and lets go.</summary>
    public void Drag(params (int X, int Y)[] cells)
    {
        Rules.OnPress(cells[0].X, cells[0].Y);
        foreach (var (x, y) in cells.Skip(1)) Rules.OnHover(x, y);
        Rules.OnRelease();
    }

    /// <summary>Every invariant of the rules: simple adjacent paths from a dot, one path per cell, segments exactly along paths, joined flags.</summary>
    public void AssertInvariants()
    {
        var owner = new int[N * N];
        var expected = new Dictionary<(int, int), int>();
        for (var c = 1; c < Data.paths.Count; c++)
        {
            var path = Data.paths[c];
            if (path.Count > 0) Assert.Equal(c, Data.DotColorData[path[0]]);
            Assert.Equal(path.Count, path.Distinct().Count());
            for (var i = 0; i < path.Count; i++)
            {
                Assert.Equal(0, owner[path[i]]);
                owner[path[i]] = c;
                if (i == 0) continue;
                Assert.Equal(1, Math.Abs(path[i] % N - path[i - 1] % N) + Math.Abs(path[i] / N - path[i - 1] / N));
                expected[(path[i - 1], path[i])] = c;
            }
            var joined = path.Count > 1 && Data.DotColorData[path[^1]] == c;
            Assert.Equal(joined ? 1 : 0, Data.linkedLines[c]);
        }
        Assert.Equal(owner, Data.ColorData);
        Assert.Equal(expected.OrderBy(e => e.Key), View.Segments.OrderBy(e => e.Key));
    }
}
