using System.Numerics;
using Platform;

namespace GameAdd_TicTacToe;

/// <summary>The drawn grid of an n x n board: lays out its lines and converts between cells and points relative to the board centre (x right, y up).</summary>
public sealed class GameAdd_TicTacToeBoardGame : Component
{
    /// <summary>Parents of the column and row lines; each first child is the inactive line the others copy.</summary>
    public RectTransform? _lineColum, _lineRow;
    public float _boardSize = 900;
    public float _sizeWidthLine = 12;

    private readonly List<SceneObject> _lstLineColum = new();
    private readonly List<SceneObject> _lstLineRow = new();
    private GridLayoutGroup? _layoutColum, _layoutRow;
    private float _sizeCell;

    public float SizeCell => _sizeCell;
    public IReadOnlyList<SceneObject> LinesColum => _lstLineColum;
    public IReadOnlyList<SceneObject> LinesRow => _lstLineRow;

    public void OnInit()
    {
        _layoutColum = _lineColum?.GetComponent<GridLayoutGroup>();
        _layoutRow = _lineRow?.GetComponent<GridLayoutGroup>();
    }

    public void OnCreateBoardGame(int numberRow, int numberColum)
    {
        ShowLines(_lineRow, _lstLineRow, numberRow - 1);
        ShowLines(_lineColum, _lstLineColum, numberColum - 1);
        // The lines take the current thickness too, so a board can thin them before it is created.
        if (_layoutColum is not null)
        {
            _layoutColum.Spacing = _layoutColum.Spacing with { X = _boardSize / numberColum - _sizeWidthLine };
            _layoutColum.CellSize = _layoutColum.CellSize with { X = _sizeWidthLine };
        }
        if (_layoutRow is not null)
        {
            _layoutRow.Spacing = _layoutRow.Spacing with { Y = _boardSize / numberRow - _sizeWidthLine };
            _layoutRow.CellSize = _layoutRow.CellSize with { Y = _sizeWidthLine };
        }
        _sizeCell = numberRow > 0 ? _boardSize / numberRow : 0;
    }

    public void OnCreateBoard(int numberRow, int numberColum) => OnCreateBoardGame(numberRow, numberColum);

    /// <summary>The column and the row under a point, each dropped towards zero, as "x y"; the board's edges are not checked.</summary>
    public string OnGetTickPos(Vector2 position)
    {
        if (_sizeCell <= 0) return "0 0";
        var column = (int)((position.X + _boardSize / 2) / _sizeCell);
        var row = (int)((position.Y + _boardSize / 2) / _sizeCell);
        return $"{column} {row}";
    }

    public Vector2 OnGetAnchorPosCell(int x, int y) => new(
        -_boardSize / 2 + _sizeCell * (x + 1) - _sizeCell / 2,
        -_boardSize / 2 + _sizeCell * (y + 1) - _sizeCell / 2);

    public float OnGetSizeTick(int number) => _boardSize / number;

    /// <summary>Lines are never destroyed: a smaller board deactivates the surplus and a larger one reuses them first.</summary>
    private static void ShowLines(RectTransform? parent, List<SceneObject> made, int count)
    {
        for (var i = Math.Max(0, count); i < made.Count; i++) made[i].SetActive(false);
        if (parent is null || parent.Transform.ChildCount == 0) return;
        var template = parent.Transform.GetChild(0).SceneObject;
        for (var i = 0; i < count; i++)
        {
            if (i < made.Count)
            {
                made[i].SetActive(true);
                continue;
            }
            var copy = SceneObject.Instantiate(template, parent.Transform);
            copy.SetActive(true);
            made.Add(copy);
        }
    }
}
