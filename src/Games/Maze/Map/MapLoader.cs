/*
 * Turns a level's data into placed objects drawn from the shared pool. Init indexes the templates
 * by name, LoadMap checks the level against that index and then places the pieces through Take,
 * and DisableMap gives them back to the pool. LoadMap does not clear an earlier level itself, so
 * DisableMap has to run between two levels. Pieces are sorted under the named children of
 * _mapPool, which is how DisableMap finds them again.
 */
using System.Numerics;
using DesignPattern;
using Platform;

namespace GameAdd_Maze;

/// <summary>
/// Places a level from the pool: connectors and walls with their shadows, the obstacles with their gates linked
/// in pairs, then widens the camera until the maze fits.
/// </summary>
public sealed class MapLoader : Component
{
    /// <summary>
    /// Each name must exist as a child of _mapPool, because Group looks it up there and its callers
    /// use the result unchecked.
    /// </summary>
    public static readonly string[] Groups = ["WallConnects", "Walls", "Obstacles", "Shadows"];

    public Vector3 _ShadowDistance;
    /// <summary>
    /// The share of the view's height that the maze may fill; a smaller value makes FitCamera zoom
    /// out further for the same maze.
    /// </summary>
    public float percentMapAndScreen = 0.7f;
    public SceneObject _mapPool = null!;
    public SceneObject _templateWalls = null!;
    public List<SceneObject> _templateWallConnects = [];
    public List<SceneObject> _templateObstacles = [];
    public List<SceneObject> _templateShadowWallConnects = [];

    private readonly Dictionary<string, SceneObject> _dicTemplate = new(StringComparer.Ordinal);
    private Camera? _camera;

    protected override void Awake() => Init();

    /// <summary>Takes the main camera and knows every template by its name; two of one name are an error.</summary>
    public void Init()
    {
        _camera = Camera.Main;
        _dicTemplate.Clear();
        foreach (var template in new[] { _templateWalls }.Concat(_templateWallConnects).Concat(_templateObstacles).Concat(_templateShadowWallConnects))
            if (!_dicTemplate.TryAdd(template.Name, template))
                throw new InvalidOperationException($"two maze templates are named '{template.Name}'");
    }

    /// <summary>Parks every placed object; parked objects stay inactive under their group.</summary>
    public void DisableMap()
    {
        // ToList takes a copy of the children, so handing objects to the pool cannot disturb the
        // loop.
        foreach (var name in Groups)
            foreach (var child in Group(name).Children.ToList())
                PoolingObject.Instance.OnAddPooling(child.SceneObject);
    }

    /// <summary>Places level <paramref name="numberLevel"/>, hands back its time and calls <paramref name="loadComplete"/>; false when it cannot be played.</summary>
    public bool LoadMap(int numberLevel, ref float _timeCount, Action? loadComplete)
    {
        // Both refusals come before anything is placed, so on false the scene, the camera and
        // _timeCount are untouched and loadComplete is not called.
        if (LevelStore.Load(numberLevel) is not { } map) return false;
        if (MissingTemplate(map) is { } missing)
        {
            Log.Error($"Maze level '{LevelStore.FileName(numberLevel)}' names the template '{missing}', which the scene does not have.");
            return false;
        }
        var shadows = Group("Shadows");
        var connects = Group("WallConnects");
        // LevelStore refuses a level without connectors, so index 0 exists. Starting from a real
        // point, not from zero, keeps the bounds right for a maze that lies away from the origin.
        var first = map.wallConnects[0].postion;
        float minX = first.x, maxX = first.x, minY = first.y, maxY = first.y;
        for (var i = 0; i < map.wallConnects.Count; i++)
        {
            var entry = map.wallConnects[i];
            var piece = Take(entry.type, connects);
            // Pooled pieces may arrive in any order; setting the index keeps the children in the
            // order of the level's list.
            piece.Transform.SetSiblingIndex(i);
            Place(piece, entry.postion, entry.euler);
            minX = MathF.Min(minX, entry.postion.x);
            minY = MathF.Min(minY, entry.postion.y);
            maxX = MathF.Max(maxX, entry.postion.x);
            maxY = MathF.Max(maxY, entry.postion.y);
            // The shadow is chosen by the last character of the piece's name, so "Connect_A" takes
            // "Shadow_A". The pooled piece must therefore keep its template's ending.
            PlaceShadow(piece.Name, entry.postion, entry.euler, shadows);
        }
        var walls = Group("Walls");
        foreach (var entry in map.walls)
        {
            var wall = Take(_templateWalls.Name, walls);
            Place(wall, entry.position, entry.euler);
            // The size is set on each placement because all walls share one template and a reused
            // one still has its former length.
            if (wall.GetComponent<SpriteRenderer>() is { } sprite) sprite.Size = new Vector2(entry.width, MazeSizes.WallSpriteHeight);
            if (wall.GetComponent<BoxCollider2D>() is { } box) box.Size = new Vector2(entry.width, MazeSizes.WallColliderHeight);
            var shadow = PlaceShadow(wall.Name, entry.position, entry.euler, shadows);
            if (shadow.GetComponent<SpriteRenderer>() is { } shade) shade.Size = new Vector2(entry.width, MazeSizes.WallSpriteHeight);
        }
        PlaceObstacles(map.obstacles);
        // The bounds run through connector positions only, so the extra 2 leaves one unit on each
        // side for the pieces' own thickness.
        FitCamera(maxX - minX + 2, maxY - minY + 2);
        // Set before the callback, so loadComplete can already read the new time.
        _timeCount = map.time;
        loadComplete?.Invoke();
        return true;
    }

    private void PlaceObstacles(List<Obstacle> obstacles)
    {
        var obstacleGroup = Group("Obstacles");
        // The second gate of a name placed by this level is the first one's partner, whether either is new or reused.
        var waiting = new Dictionary<string, MagicGateObstacle>(StringComparer.Ordinal);
        foreach (var entry in obstacles)
        {
            var placed = Take(entry.nameObstacle, obstacleGroup);
            placed.Transform.Position = ToVector(entry.position);
            if (!placed.Name.Contains(MazeNames.GateMark) || placed.GetComponent<MagicGateObstacle>() is not { } gate) continue;
            // Remove takes the waiting gate out as it pairs, so the links run both ways and a
            // third gate of that name would wait for a new partner.
            if (waiting.Remove(placed.Name, out var partner))
            {
                gate.GateConnect = partner;
                partner.GateConnect = gate;
            }
            else waiting[placed.Name] = gate;
        }
    }

    /// <summary>
    /// The orthographic size is half the view's height, and this only ever raises it. With size 5,
    /// aspect 0.5 and spans 12 by 20, the width needs 12 / (2 * 0.5) = 12; then 2 * 12 * 0.7 = 16.8
    /// is still under 20, so the size becomes 20 / 1.4, about 14.3.
    /// </summary>
    private void FitCamera(float spanX, float spanY)
    {
        if (_camera is null) return;
        var size = _camera.OrthographicSize;
        var aspect = _camera.Aspect;
        if (2 * size * aspect < spanX) size = spanX / (2 * aspect);
        if (2 * size * percentMapAndScreen < spanY) size = spanY / (2 * percentMapAndScreen);
        _camera.OrthographicSize = size;
    }

    /// <summary>
    /// Gathers the names that placing will look up, shadows included, and returns the first one
    /// without a template, or null. Checking ahead keeps the lookup in Take from throwing with half
    /// a level placed. Matching is case-sensitive.
    /// </summary>
    private string? MissingTemplate(MapConfig map) =>
        map.wallConnects.Select(c => c.type)
            .Concat(map.wallConnects.Select(c => MazeNames.ShadowOf(c.type)))
            .Append(MazeNames.ShadowOf(_templateWalls.Name))
            .Concat(map.obstacles.Select(o => o.nameObstacle))
            .FirstOrDefault(name => !_dicTemplate.ContainsKey(name));

    private SceneObject PlaceShadow(string pieceName, MapPoint at, MapPoint euler, Transform shadows)
    {
        var shadow = Take(MazeNames.ShadowOf(pieceName), shadows);
        shadow.Transform.Position = ToVector(at) + _ShadowDistance;
        shadow.Transform.Angle = euler.z;
        return shadow;
    }

    private SceneObject Take(string templateName, Transform group)
    {
        var piece = PoolingObject.Instance.OnGetPool(_dicTemplate[templateName]);
        // Parked objects are inactive, so a reused piece has to be switched on again.
        piece.SetActive(true);
        if (piece.Transform.Parent != group) piece.Transform.SetParent(group);
        return piece;
    }

    private static void Place(SceneObject piece, MapPoint at, MapPoint euler)
    {
        piece.Transform.Position = ToVector(at);
        piece.Transform.Angle = euler.z;
    }

    private static Vector3 ToVector(MapPoint p) => new(p.x, p.y, p.z);

    private Transform Group(string name) => _mapPool.Transform.Find(name)!;
}
