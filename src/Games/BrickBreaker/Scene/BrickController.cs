using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_BrickBreak;

/// <summary>
/// The board: reads a level file and lays out its bricks (child 0) and items (child 1) under this object, which
/// the volleys move down. Also keeps the pictures the bricks, items and beams draw from, and the warning sign.
/// </summary>
public sealed class BrickController : ToolkitSingleton<BrickController>
{
    public const string BrickKey = "brick";
    public const string TriangleKey = "triangle";

    private readonly HashSet<Brick> inWarning = new();

    public float spaceBrick = BrickGeometry.Space;
    public int limitLevel = LevelRules.DefaultLimitLevel;
    public List<string> listTagBrick = [BrickKey, TriangleKey];
    public List<int> listRotate = [0, 90, -90, 180];
    public List<Sprite> listSpriteSquare = new(), listSpriteTriangle = new(), listSpriteAddBall = new(), listLazerBeam = new();
    public SceneObject? warning;
    public string myString = "";
    public string[][] brickArray = [];
    public int countBrickSpawn;

    /// <summary>Random draws of the board (file past the limit, bricks' shapes, turns, pictures and hit points).</summary>
    public RandomSource Random { get; set; } = Rand.Source;

    public Transform BricksHolder => Transform.GetChild(0);
    public Transform ItemsHolder => Transform.GetChild(1);

    protected override void Start()
    {
        AdMgr.Instance.OnBannerView = true;
        var menu = MenuController.Instance!;
        BoardSetup(menu.level);
        menu.TargetScore = LevelRules.TargetScore(countBrickSpawn, menu.level);
    }

    public void BoardSetup(int level)
    {
        var fileLevel = LevelRules.FileLevel(level, limitLevel, Random);
        var read = getLevelData(fileLevel) ? LevelText.Read(myString, FilePath(fileLevel)) : null;
        if (read is null)
        {
            Log.Error($"Brick breaker: level {fileLevel} cannot be played from its file; a plain row is played instead");
            myString = LevelText.Fallback;
            read = LevelText.Cut(myString);
        }
        LayOut(read, level);
    }

    /// <summary>Places the cells of a cut level text, bricks with the hit points of <paramref name="level"/>.</summary>
    public void LayOut(string[][] columns, int level)
    {
        brickArray = columns;
        var pool = ObjectPool.Instance!;
        for (var i = 0; i < brickArray.Length; i++)
            for (var j = 0; j < brickArray[i].Length; j++)
            {
                var kind = LevelText.KindOf(brickArray[i][j]);
                if (kind == CellKind.Empty) continue;
                var place = BoardPlacement.Place(i, j, brickArray.Length, brickArray[i].Length, spaceBrick);
                if (kind == CellKind.Brick) PlaceBrick(pool, place, level);
                else StartRoutine(PlaceItem(pool, kind, place));
            }
    }

    private void PlaceBrick(ObjectPool pool, Vector2 place, int level)
    {
        countBrickSpawn++;
        var key = listTagBrick[Random.Range(0, listTagBrick.Count)];
        var brickObject = pool.Spawn(key);
        if (key == TriangleKey)
        {
            brickObject.Transform.Angle += listRotate[Random.Range(0, listRotate.Count)];
            brickObject.Transform.GetChild(0).Angle = Transform.Angle;
        }
        brickObject.GetComponent<Brick>()!.setHp(level);
        brickObject.Transform.Position = new Vector3(place, 0);
        brickObject.Transform.SetParent(BricksHolder);
    }

    private IEnumerator PlaceItem(ObjectPool pool, CellKind kind, Vector2 place)
    {
        var item = pool.Spawn(LevelText.ItemPool(kind));
        if (kind == CellKind.AddBall && listSpriteAddBall.Count > 0)
            item.GetComponent<SpriteRenderer>()!.Sprite = listSpriteAddBall[Random.Range(0, listSpriteAddBall.Count)];
        item.Transform.Position = new Vector3(place, -1);
        yield return null;
        item.Transform.SetParent(ItemsHolder);
        if (kind != CellKind.AddBall) yield break;
        while (item.ActiveSelf)
        {
            item.Transform.Angle += 1;
            yield return null;
        }
    }

    /// <summary>The level file's text in <see cref="myString"/>; false when it is missing (the resources log which).</summary>
    public bool getLevelData(int level)
    {
        if (Resources.LoadText(FilePath(level)) is not { } text) return false;
        myString = text;
        return true;
    }

    private static string FilePath(int level) => BrickBreakerGame.Folder + "/" + LevelRules.FilePath(level);

    public int GetHpBrick(int level) => LevelRules.HitPoints(level, Random);

    public Sprite? GetSpriteRandomBrick(string type)
    {
        var list = type.Contains(BrickKey) ? listSpriteSquare : listSpriteTriangle;
        return list.Count == 0 ? null : list[Random.Range(0, list.Count)];
    }

    public void clearAllChild()
    {
        StopAllRoutines();
        var poolTransform = ObjectPool.Instance!.Transform;
        foreach (var holder in new[] { ItemsHolder, BricksHolder })
            while (holder.ChildCount > 0)
            {
                var child = holder.GetChild(0);
                child.SceneObject.SetActive(false);
                child.SetParent(poolTransform);
            }
        inWarning.Clear();
        warning?.SetActive(false);
    }

    /// <summary>The warning shows while any brick is inside its line, not only until the first one leaves.</summary>
    public void SetInWarning(Brick brick, bool inside)
    {
        if (inside) inWarning.Add(brick);
        else inWarning.Remove(brick);
        warning?.SetActive(inWarning.Count > 0);
    }
}
