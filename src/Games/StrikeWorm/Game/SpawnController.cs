/*
 * Moves a set of spawn points upwards and fills them at random from ObjectPool. Start launches the
 * Spawn routine, which releases the worm and then drops a row every 0.45 seconds without end,
 * while Update does the climbing and counts the seconds played. That count picks the number ranges
 * in NumberTables, so later bricks and pickups carry larger values.
 */
using System.Collections;
using GameAdd_BrickBreak;
using Platform;

namespace GameAdd_StrikeWorm;

/// <summary>Climbs ahead of the worm and drops rows of bricks, walls and add-body pickups from the toolkit pool.</summary>
public sealed class SpawnController : Component
{
    public const float RowSeconds = 0.45f;
    public const float ClimbSpeed = 4.5f;

    public float _timePlay;
    public bool waitLoadingDone;
    public List<Transform> listPointSpwanBrick = new();
    public List<Transform> listPointSpwanWall = new();
    public List<Transform> listPointAddBody = new();
    public List<Sprite> listSpriteBrick = new();
    public List<Sprite> listSpriteWall = new();
    public List<Sprite> listSpriteItem = new();
    public List<string> listNameItem = [.. ItemNames.All];
    /// <summary>The last brick number made.</summary>
    public string hp = "";

    protected override void Start() => StartRoutine(Spawn());

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (waitLoadingDone)
        {
            var position = Transform.Position;
            // The climb does not look at the worm's _isStop, so the spawner gains distance
            // whenever a brick holds the worm. Rows lie about 4.5 * 0.45 = 2.03 units apart.
            position.Y += ClimbSpeed * dt;
            Transform.Position = position;
        }
        _timePlay += dt;
    }

    public IEnumerator Spawn()
    {
        waitLoadingDone = true;
        // The worm begins stopped and is let go here, in the same step that lets the spawner
        // climb, so both set off together.
        if (Move.Instance is { } worm) worm._isStop = false;
        SpawnListBrick();
        while (true)
        {
            yield return new WaitForSeconds(RowSeconds);
            SpawnListAddBody();
            SpawnListWall();
            SpawnListBrick();
        }
    }

    public void SpawnListBrick()
    {
        foreach (var point in listPointSpwanBrick)
            if (Rand.Range(0, 5) % 2 == 1) SpawnBrick(point);
    }

    public void SpawnListWall()
    {
        foreach (var point in listPointSpwanWall)
            if (Rand.Range(0, 8) % 4 == 1) SpawnWall(point);
    }

    public void SpawnListAddBody()
    {
        foreach (var point in listPointAddBody)
            if (Rand.Range(0, 5) == 2) SpawnAddBody(point);
    }

    public void SpawnBrick(Transform spwanPos)
    {
        var isItem = Rand.Range(0, 3) == 1;
        var brick = ObjectPool.Instance!.Spawn(isItem ? WormNames.BrickItem : WormNames.Brick);
        // The upper bound is excluded, so the list needs at least six sprites, as the wall list
        // needs four.
        SetPicture(brick, listSpriteBrick[Rand.Range(0, 6)]);
        setHpBrick(brick);
        if (isItem)
        {
            var name = listNameItem[Rand.Range(0, 3)];
            // Child 0 is the number and child 1 the item. Move.TakeItem reads this name to choose
            // the item, and a pooled brick may still carry the last one.
            var item = brick.Transform.GetChild(1).SceneObject;
            item.Name = name;
            // The picture is found by its name; with no match the sprite becomes null.
            SetPicture(item, listSpriteItem.Take(3).FirstOrDefault(s => s.Name == name));
        }
        brick.Transform.Position = spwanPos.Position;
    }

    public void SpawnWall(Transform spwanPos)
    {
        var wall = ObjectPool.Instance!.Spawn(WormNames.Wall);
        SetPicture(wall, listSpriteWall[Rand.Range(0, 4)]);
        wall.Transform.Position = spwanPos.Position;
    }

    public void SpawnAddBody(Transform spwanPos)
    {
        var pickup = ObjectPool.Instance!.Spawn(WormNames.AddBody);
        BrickNumber.Write(pickup, ReturnHPAddTimePlaying(), asName: false);
        pickup.Transform.Position = spwanPos.Position;
    }

    public void setHpBrick(SceneObject brick)
    {
        var number = ReturnHPWithTimePlaying();
        hp = number.ToString();
        BrickNumber.Write(brick, number, asName: true);
    }

    /// <summary>
    /// After 25 seconds this draws from 3 to 10, both included.
    /// </summary>
    public int ReturnHPWithTimePlaying() => NumberTables.DrawBrick(_timePlay);

    public int ReturnHPAddTimePlaying() => NumberTables.DrawAddBody(_timePlay);

    private static void SetPicture(SceneObject target, Sprite? sprite)
    {
        if (target.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = sprite;
    }
}
