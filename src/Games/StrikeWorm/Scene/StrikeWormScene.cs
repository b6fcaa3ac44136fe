/*
 * Assembles the whole scene in code and wires the components to each other. Build goes from the
 * camera and background to the pool, sounds, worm, spawner and interface; the worm is returned so
 * that the interface can attach its labels to it. Values set on components here replace their
 * field defaults and must be in place before Start runs. During play the camera follows the worm's
 * height, and what is parented to it travels along.
 */
using System.Numerics;
using GameAdd_BrickBreak;
using Platform;
using Shell.Style;

namespace GameAdd_StrikeWorm;

/// <summary>The strike worm scene: camera with its clean-up line and recycler, the worm, the spawner, the pools and the interface.</summary>
public static partial class StrikeWormScene
{
    /// <summary>The scene's name in the mini-game registry.</summary>
    public const string Name = "GameAdd_StrikeWorm";

    /// <summary>
    /// Drawing order from back to front. Parts of the head use HeadOrder up to HeadOrder + 3, that
    /// is 20 to 23, so these values need that room below EffectOrder.
    /// </summary>
    private const int BackgroundOrder = -10;
    private const int TrackOrder = 5;
    private const int SegmentOrder = 19;
    private const int HeadOrder = 20;
    private const int EffectOrder = 30;

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create("Main Camera", StrikeWormLayout.CameraSize);
        camera.BackgroundColor = Palette.Background;
        FollowingCamera(camera.Transform);
        Background(scene);

        var templates = scene.Create("Templates");
        // Switched off before the templates are made under it, so none of them is active in the
        // scene at any point.
        templates.SetActive(false);
        var pool = scene.Create(nameof(ObjectPool)).AddComponent<ObjectPool>();
        pool.preAllocations = Templates(templates.Transform);

        scene.Create(nameof(AudioManager)).AddComponent<AudioManager>().sounds = StrikeWormSounds.All();
        var worm = Worm(scene);
        Spawner(scene);
        // Last, because it fills in the worm's score label and item bar.
        BuildInterface(scene, worm);
    }

    /// <summary>The clean-up line, the tile recycler and the track's sides ride with the camera on kinematic bodies.</summary>
    private static void FollowingCamera(Transform camera)
    {
        // On a 20:9 screen the camera size grows from 5 to about 6.17. The recycler's top edge at
        // -6.3 and this line's at -7.0 both stay below that, so nothing is taken away in view.
        var clean = Kinematic(camera, WormNames.TriggerCleanObj, new Vector2(0, StrikeWormLayout.CleanLineY), new Vector2(12, 0.4f), trigger: true);
        clean.AddComponent<BackGroundScrolling>();
        var recycler = Kinematic(camera, "TileRecycler", new Vector2(0, StrikeWormLayout.RecyclerY), new Vector2(12, 0.2f), trigger: true);
        recycler.AddComponent<BackGroundScrolling>();
        // Half the track is 2.75, and the 0.25 is half the side's thickness, so the inner faces
        // stand exactly on the track's edges.
        var side = StrikeWormLayout.TrackWidth / 2 + 0.25f;
        Kinematic(camera, "SideLeft", new Vector2(-side, 0), new Vector2(0.5f, 40), trigger: false);
        Kinematic(camera, "SideRight", new Vector2(side, 0), new Vector2(0.5f, 40), trigger: false);
    }

    private static SceneObject Kinematic(Transform parent, string name, Vector2 at, Vector2 size, bool trigger)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = new Vector3(at, 0);
        var body = o.AddComponent<Rigidbody2D>();
        // Kinematic bodies go where the camera carries them and are not pushed back by the worm
        // pressing against a side.
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0;
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return o;
    }

    /// <summary>Two tiles, each with its trigger at its top edge, so a tile jumps only once it is wholly below the screen.</summary>
    private static void Background(SceneBuilder scene)
    {
        var tile = StrikeWormArt.BackgroundTile();
        for (var i = 0; i < 2; i++)
        {
            var o = scene.Create(WormNames.BackGround + (i + 1));
            // The second tile starts one tile height above the first, so their edges meet at
            // 5.725.
            o.Transform.Position = new Vector3(0, i * StrikeWormLayout.TileHeight, 0);
            var picture = o.AddComponent<SpriteRenderer>();
            picture.Sprite = tile;
            picture.SortingOrder = BackgroundOrder;
            var edge = o.AddComponent<BoxCollider2D>();
            edge.IsTrigger = true;
            edge.Size = new Vector2(1, 0.05f);
            edge.Offset = new Vector2(0, StrikeWormLayout.TileHeight / 2);
        }
    }

    private static Move Worm(SceneBuilder scene)
    {
        var head = scene.Create("Worm");
        var body = head.AddComponent<Rigidbody2D>();
        // Climb moves the head by its transform and Steer sets a velocity with no vertical part,
        // so gravity would only pull against them.
        body.GravityScale = 0;
        // Hits off the centre would otherwise turn the head, and with it the eyes and the number.
        body.FreezeRotation = true;
        head.AddComponent<CircleCollider2D>().Radius = StrikeWormLayout.HeadRadius;

        var gfx = Sprite(head.Transform, "Gfx", StrikeWormArt.Segment, HeadOrder);
        Sprite(head.Transform, "Eyes", StrikeWormArt.Eyes(), HeadOrder + 1);
        var fxMagnet = Sprite(head.Transform, "fxMagnet", StrikeWormArt.MagnetField(), HeadOrder + 2);
        // Scales the picture by 4.4, so that a radius of 0.5 in it reaches the field's radius of
        // 2.2.
        fxMagnet.SceneObject.Transform.LocalScale = new Vector3(StrikeWormLayout.MagnetRadius / 0.5f, StrikeWormLayout.MagnetRadius / 0.5f, 1);
        fxMagnet.SceneObject.SetActive(false);
        var fxShield = Sprite(head.Transform, "fxShield", StrikeWormArt.ShieldBubble(), HeadOrder + 2);
        fxShield.SceneObject.SetActive(false);

        var magnet = new SceneObject(WormNames.TriggerMagnet, head.Transform);
        // The field gets its own body. As part of the head's body, as in Unity, it would report
        // pickups to Move.OnTriggerEnter2D from 2.2 units away, and they would be taken at once.
        var magnetBody = magnet.AddComponent<Rigidbody2D>();
        magnetBody.BodyType = RigidbodyType2D.Kinematic;
        magnetBody.GravityScale = 0;
        var field = magnet.AddComponent<CircleCollider2D>();
        field.Radius = StrikeWormLayout.MagnetRadius;
        field.IsTrigger = true;

        // Beside the head: above it the number would sit on the brick being struck.
        var hpText = new SceneObject("hpText", head.Transform).AddComponent<TextLabel>();
        hpText.Transform.LocalPosition = new Vector3(0.5f, 0, 0);
        hpText.FontSize = 0.3f;
        hpText.Color = Palette.Ink;
        hpText.SortingOrder = HeadOrder + 3;

        var tail = head.AddComponent<AddBodyPart>();
        tail.snakeTailGfx = gfx.SceneObject;
        tail.circleDiameter = StrikeWormLayout.SegmentSpacing;

        var move = head.AddComponent<Move>();
        // Move.Start adds hp - 1 segments, so 5 gives the head and four behind it.
        move.hp = StrikeWormLayout.StartHp;
        move.speed = StrikeWormLayout.WormSpeed;
        // Move's contact time begins at 2, well over this 0.08, so the first touch of a run
        // strikes without waiting.
        move.delayTimeDealDamage = StrikeWormLayout.DamageTick;
        move.rgb2d = body;
        move.hpText = hpText;
        move.fxMagnet = fxMagnet.SceneObject;
        move.fxShield = fxShield.SceneObject;
        move.fxBonusPoint = Sparkles(head.Transform);
        var items = StrikeWormArt.Items();
        // Taken by position: the list must keep the order bonus, magnet, shield, while the spawner
        // finds the same pictures by name.
        move.spriteBonusPoint = items[0];
        move.spriteMagnet = items[1];
        move.spriteShield = items[2];
        return move;
    }

    private static void Spawner(SceneBuilder scene)
    {
        var o = scene.Create(nameof(SpawnController));
        // Seven units is above the top edge even at 20:9, about 6.17, and it holds while the worm
        // climbs at the spawner's own speed of 4.5.
        o.Transform.Position = new Vector3(0, StrikeWormLayout.SpawnerStart, 0);
        var spawner = o.AddComponent<SpawnController>();
        spawner.listPointSpwanBrick = Points(o.Transform, "PointBrick", StrikeWormLayout.BrickPoints());
        spawner.listPointSpwanWall = Points(o.Transform, "PointWall", StrikeWormLayout.WallPoints());
        spawner.listPointAddBody = Points(o.Transform, "PointAddBody", StrikeWormLayout.AddBodyPoints());
        spawner.listSpriteBrick = StrikeWormArt.Bricks();
        spawner.listSpriteWall = StrikeWormArt.Walls();
        spawner.listSpriteItem = StrikeWormArt.Items();
    }

    /// <summary>
    /// The points are children of the spawner and climb with it. Bricks get x from -2.2 to 2.2 in
    /// steps of 1.1; walls stand between those columns, at 0.55 and 1.65 to either side.
    /// </summary>
    private static List<Transform> Points(Transform parent, string name, IEnumerable<Vector2> points) =>
        points.Select((p, i) =>
        {
            var point = new SceneObject(name + i, parent);
            point.Transform.LocalPosition = new Vector3(p, 0);
            // ToList creates the objects once, now; a lazy sequence would make new ones each time
            // it was walked.
            return point.Transform;
        }).ToList();

    private static SpriteRenderer Sprite(Transform parent, string name, Sprite sprite, int order)
    {
        var renderer = new SceneObject(name, parent).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}
