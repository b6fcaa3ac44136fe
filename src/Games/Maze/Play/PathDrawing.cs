using System.Numerics;
using Platform;

namespace GameAdd_Maze;

/// <summary>
/// One path being drawn, shown as a line: a point is kept only at 0.2 from the last, clipped where the stroke
/// meets a wall and pulled a pencil's width back from it.
/// </summary>
public sealed class PathDrawing : Component
{
    private readonly List<Vector3> _points = [];
    private LineRenderer? _line;

    public IReadOnlyList<Vector3> Points => _points;

    protected override void Awake() => _line = GetComponent<LineRenderer>();

    public void AddPosition(Vector3 position)
    {
        var controller = GameController.Instance;
        var p = position;
        if (_points.Count > 0)
        {
            var q = _points[^1];
            if (Flat(p, q) < GameController.MinToAddPoint) return;
            var hit = Physics2D.Linecast(new Vector2(p.X, p.Y), new Vector2(q.X, q.Y), controller._layerCannotDraw);
            if (hit)
            {
                if (Vector2.Distance(hit.Point, new Vector2(q.X, q.Y)) < GameController.MinToAddPoint) return;
                p = new Vector3(hit.Point, 0);
            }
            if (IsOverlapCollider(p))
            {
                var toward = q - p;
                var unit = toward.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(toward);
                p += unit * controller._rangeCheckPencil;
                if (IsOverlapCollider(p)) return;
            }
        }
        _points.Add(p);
        _line?.SetPositions(_points);
    }

    public bool IsOverlapCollider(Vector3 position) =>
        Physics2D.OverlapCircle(new Vector2(position.X, position.Y), GameController.Instance._rangeCheckPencil, GameController.Instance._layerCannotDraw) is not null;

    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
}
