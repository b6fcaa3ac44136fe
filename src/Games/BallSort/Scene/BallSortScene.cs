/*
 * Assembles the scene's objects and wires them to each other, then leaves play to the components.
 * Build makes the camera, the managers, the board's empty parent and GameSpawn. MakeTube and
 * MakeBall do not run here: they are handed on as delegates, and GameSpawn calls the first for
 * each tube of a level, whose InitBalls calls the second for each ball. Positions on the board,
 * models and slots are therefore set by those callers.
 */
using System.Numerics;
using Platform;

namespace BallSort;

/// <summary>The ball sort scene: the camera, the managers, the board's parent and the tube and ball templates, and the screens.</summary>
public static partial class BallSortScene
{
    /// <summary>The scene's name in the mini-game registry.</summary>
    public const string Name = "GameAdd_BallSort";
    /// <summary>
    /// Holds until GameSpawn.DeviceTube gets a camera size from the tube layout, which may also
    /// give none.
    /// </summary>
    public const float StartCameraSize = 5;
    public const float CameraRaise = 0.35f;

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create("Main Camera", StartCameraSize);
        camera.BackgroundColor = BallSortArt.Sky;
        // A little above the tubes' middle, so the board sits between the top bar and the button row.
        camera.Transform.Position = new Vector3(0, CameraRaise, camera.Transform.Position.Z);

        var managers = scene.Create("Managers");
        // Added before GameSpawn, whose Awake asks for EventManager.Instance. An instance made on
        // demand there would turn this one into the second copy, which destroys its whole object,
        // ReadText included.
        managers.AddComponent<EventManager>();
        managers.AddComponent<ReadText>().jsonFileName = LevelSource.FirstFile;
        BuildAudio(scene);
        scene.Create("VibrationManager").AddComponent<VibrationManager>();
        // RemoveAllTube destroys every child of this object at each rebuild, so nothing but tubes
        // should hang from it.
        var board = scene.Create("SaveTube");
        var spawn = scene.Create("GameSpawn").AddComponent<GameSpawn>();
        spawn.SaveTube = board.Transform;
        spawn.TubeTemplates = MakeTube;
        scene.Create("TubeManager").AddComponent<TubeManager>();
        BuildScreens();
    }

    private static void BuildAudio(SceneBuilder scene)
    {
        var host = scene.Create("MusicManager");
        var music = host.AddComponent<MusicManager>();
        music.Theme = host.AddComponent<AudioSource>();
        music.Theme.Clip = BallSortSounds.Theme();
        music.Theme.Loop = true;
        music.Effect = host.AddComponent<AudioSource>();
        music.OneShot = host.AddComponent<AudioSource>();
        music.audioclip_SFX = BallSortSounds.Effects();
    }

    /// <summary>The tube template: glass, a collider over its four slots, the hidden completion glow, and its ball template.</summary>
    private static Tube MakeTube(Transform parent, string name)
    {
        var host = new SceneObject(name, parent);
        var collider = host.AddComponent<BoxCollider2D>();
        // InitBalls derives the slots from this height: 0.4 * 1.88 = 0.752, so the lowest ball
        // sits 0.2508 below the tube's origin and the fourth 1.1292 above it. Both lie within the
        // collider's span of -0.5 to 1.38.
        collider.Size = new Vector2(Tube.ColliderWidth, Tube.ColliderHeight);
        collider.Offset = new Vector2(0, Tube.ColliderOffsetY);
        var tube = host.AddComponent<Tube>();
        tube.Collider = collider;
        var glow = Picture(host.Transform, "EFF", BallSortArt.Completion, -1);
        // Stays hidden until Tube.Completion shows it for a finished tube.
        glow.SceneObject.SetActive(false);
        tube.EFF = glow.SceneObject;
        Picture(host.Transform, "Glass", BallSortArt.TubeGlass, 0);
        tube.TemplatesBall = MakeBall;
        return tube;
    }

    private static Ball MakeBall(Tube tube, SortBall model)
    {
        var host = new SceneObject("Ball", tube.Transform);
        var ball = host.AddComponent<Ball>();
        ball.Model = model;
        ball.SpriIamgeBall = host.AddComponent<SpriteRenderer>();
        // A colour outside the sprite list takes the nearest end: with 10 sprites, colour 12 shows
        // sprite 9 and colour -1 sprite 0.
        ball.SpriIamgeBall.Sprite = BallSortArt.BallSprites[Math.Clamp(model.Color, 0, BallSortArt.BallSprites.Count - 1)];
        ball.SpriIamgeBall.SortingOrder = 2;
        var cover = new SceneObject("Cover", host.Transform).AddComponent<SpriteRenderer>();
        cover.Sprite = BallSortArt.CoverBall;
        // Sorting runs glow -1, glass 0, ball 2, cover 3, so the cover can hide its ball.
        cover.SortingOrder = 3;
        ball.Cover = cover.SceneObject;
        return ball;
    }

    private static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, int order)
    {
        var renderer = new SceneObject(name, parent).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        renderer.Transform.LocalPosition = new Vector3(0, Tube.ColliderOffsetY, 0);
        return renderer;
    }
}
