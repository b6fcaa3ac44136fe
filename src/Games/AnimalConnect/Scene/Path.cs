using Platform;

namespace Mini_AnimalConnect;

/// <summary>
/// The joining path: one hidden marker per cell, shown along a matched pair's path for a moment; then the board
/// is checked for a joinable pair and reshuffled when it holds none.
/// </summary>
public sealed class Path : Component
{
    public const string ObjectName = "Path";
    public const float ShowSeconds = 0.7f;
    public const int MarkerOrder = 3;

    public SpriteRenderer? pointTemplate;
    public SceneObject?[,] paths = new SceneObject?[0, 0];
    public float timer;
    public Board? board;
    public GameController? gameController;

    /// <summary>Makes the markers of the board's grid, hidden.</summary>
    public void Build(Board owner)
    {
        board = owner;
        paths = new SceneObject?[owner.totalRows, owner.totalColumns];
        if (pointTemplate is null) return;
        for (var r = 0; r < owner.totalRows; r++)
            for (var c = 0; c < owner.totalColumns; c++)
            {
                var marker = SceneObject.Instantiate(pointTemplate, owner.WorldPosition(r, c), Transform);
                marker.SortingOrder = MarkerOrder;
                marker.SceneObject.Name = $"Point[{r}, {c}]";
                marker.SceneObject.SetActive(false);
                paths[r, c] = marker.SceneObject;
            }
    }

    public void DrawPath(IEnumerable<Position> positions)
    {
        foreach (var cell in positions) paths[cell.row, cell.column]?.SetActive(true);
        timer = ShowSeconds;
    }

    protected override void Update()
    {
        if (timer <= 0) return;
        timer = MathF.Max(timer - Time.DeltaTime, 0);
        if (timer > 0) return;
        foreach (var marker in paths) marker?.SetActive(false);
        if (board is null || board.GetHint()) return;
        board.Change();
        gameController?.PlayStartSound();
    }
}
