/*
 * Assembles the game from code in one Build call: layer rules, camera and field, then the pool and
 * sounds, the level flow, the board, the launcher and last the screen. The objects are joined in
 * two ways. Some references are handed over directly, such as the warning sign to BrickController
 * and the aim line to BallSpwaner; others are looked up during play by object name, child position
 * or singleton Instance. Renaming an object or reordering children here can therefore break play
 * without a compile error.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_BrickBreak;

/// <summary>
/// Builds the brick-breaker scene: the walls, floor and the two brick lines, the pool, the sounds, the level flow,
/// the board and the launcher, and the screen (<see cref="BrickScreen"/>).
/// </summary>
public static class BrickBreakerScene
{
    /// <summary>The registry's scene name of the game.</summary>
    public const string Name = "GameAdd_BreakBrick";
    /// <summary>
    /// Pool key shared by Brick.showFx, which spawns the burst, and BallSpwaner.cleanAfterShoot,
    /// which clears the bursts when a volley ends.
    /// </summary>
    public const string FxKey = "FxTemporaire";
    /// <summary>
    /// Brick compares the name of the trigger it enters with this and GameOverName, so the line
    /// objects must carry exactly these names.
    /// </summary>
    public const string WarningName = "WarningBottom";
    public const string GameOverName = "GameOver";

    public static void Build(SceneBuilder scene)
    {
        BrickLayers.Define();
        var camera = Camera.Create(orthographicSize: BrickGeometry.CameraSize);
        camera.BackgroundColor = BrickArt.Wall;
        camera.Transform.Position = new Vector3(0, BrickGeometry.CameraY, -10);
        BuildField(scene);

        var squares = BrickArt.Squares();
        var triangles = BrickArt.Triangles();
        var pool = scene.Create("ObjectPool").AddComponent<ObjectPool>();
        pool.preAllocations = BrickTemplates.Build(scene, squares, triangles);
        scene.Create("AudioManager").AddComponent<AudioManager>().sounds = BrickSounds.Create();

        // The level flow first, so the board is laid out for the saved level.
        var menu = scene.Create("MenuController").AddComponent<MenuController>();
        var board = scene.Create("BrickController");
        // Order matters: BrickController takes child 0 as the bricks' holder and child 1 as the
        // items'. The win check counts the children of the first, so nothing but bricks may be put
        // there.
        new SceneObject("Bricks", board.Transform);
        new SceneObject("Items", board.Transform);
        var controller = board.AddComponent<BrickController>();
        controller.listSpriteSquare = squares;
        controller.listSpriteTriangle = triangles;
        controller.listSpriteAddBall = BrickArt.AddBalls();
        // Ball.FireLaser draws an index from 0 to 4 into this list, so it needs at least five
        // beams.
        controller.listLazerBeam = BrickArt.Beams();
        controller.warning = Warning(scene);

        BuildLauncher(scene);
        BrickScreen.Build(menu);
    }

    /// <summary>
    /// Solid blocks are 2 units thick and centred 1 unit outside the field, so their inner faces
    /// lie exactly on its edges: the right wall is centred at 2.2 + 1 = 3.2 and its face is at 2.2.
    /// Side walls reach from -15 to 15, past floor and ceiling, which leaves no gap at the corners.
    /// </summary>
    private static void BuildField(SceneBuilder scene)
    {
        const float x = BrickGeometry.WallX, floor = BrickGeometry.FloorTop, ceiling = BrickGeometry.CeilingY;
        var height = ceiling - floor;
        Block(scene, "Field", new Vector2(0, (ceiling + floor) / 2), new Vector2(2 * x, height), BrickArt.Field, -10, solid: false);
        Block(scene, "WallLeft", new Vector2(-x - 1, 0), new Vector2(2, 30), BrickArt.Wall, -9, solid: true);
        Block(scene, "WallRight", new Vector2(x + 1, 0), new Vector2(2, 30), BrickArt.Wall, -9, solid: true);
        Block(scene, "WallTop", new Vector2(0, ceiling + 1), new Vector2(10, 2), BrickArt.Wall, -9, solid: true);
        Block(scene, Ball.FloorName, new Vector2(0, floor - 1), new Vector2(10, 2), BrickArt.Wall, -9, solid: true);
        const float over = BrickGeometry.GameOverTop, warn = BrickGeometry.WarningTop;
        // The two lines stack without a gap: game over fills -2.75 to -2.25 (centre -2.5, height
        // 0.5), the warning -2.25 to -1.05 (centre -1.65, height 1.2). A descending brick thus
        // meets the warning first.
        Line(scene, GameOverName, (floor + over) / 2, over - floor);
        Line(scene, WarningName, (over + warn) / 2, warn - over);
        Block(scene, "GameOverMark", new Vector2(0, over), new Vector2(2 * x, 0.03f), Palette.Danger.WithAlpha(0.7f), -8, solid: false);
    }

    private static void Block(SceneBuilder scene, string name, Vector2 at, Vector2 size, Color color, int order, bool solid)
    {
        var block = scene.Create(name);
        block.Transform.Position = new Vector3(at, 0);
        // The picture sits on a child so that its scale stretches only the look; the collider on
        // the unscaled parent takes its size directly in world units.
        var look = new SceneObject("Look", block.Transform).AddComponent<SpriteRenderer>();
        look.Sprite = BrickArt.Block("Block", Color.White);
        look.Color = color;
        look.SortingOrder = order;
        look.Transform.LocalScale = new Vector3(size, 1);
        if (!solid) return;
        var collider = block.AddComponent<BoxCollider2D>();
        collider.Size = size;
        collider.SharedMaterial = BrickTemplates.Bouncy;
    }

    private static void Line(SceneBuilder scene, string name, float y, float height)
    {
        var line = scene.Create(name);
        // This layer ignores balls, items and the default layer, which leaves bricks to set off
        // the trigger.
        line.Layer = BrickLayers.Line;
        line.Transform.Position = new Vector3(0, y, 0);
        var trigger = line.AddComponent<BoxCollider2D>();
        trigger.Size = new Vector2(2 * BrickGeometry.WallX, height);
        trigger.IsTrigger = true;
    }

    /// <summary>A red band over the warning line with a sign at each side, shown while a brick is inside.</summary>
    private static SceneObject Warning(SceneBuilder scene)
    {
        var warning = scene.Create("Warning");
        const float over = BrickGeometry.GameOverTop, warn = BrickGeometry.WarningTop;
        var band = new SceneObject("Band", warning.Transform).AddComponent<SpriteRenderer>();
        band.Sprite = BrickArt.Block("WarningBand", Color.White);
        band.Color = Palette.Danger.WithAlpha(0.18f);
        band.SortingOrder = -7;
        band.Transform.Position = new Vector3(0, (over + warn) / 2, 0);
        band.Transform.LocalScale = new Vector3(2 * BrickGeometry.WallX, warn - over, 1);
        var sign = BrickArt.Warning("WarningSign");
        foreach (var side in new[] { -1f, 1f })
        {
            var mark = new SceneObject("Sign", warning.Transform).AddComponent<SpriteRenderer>();
            mark.Sprite = sign;
            mark.SortingOrder = 6;
            mark.Transform.Position = new Vector3(side * (BrickGeometry.WallX - 0.35f), over + 0.35f, 0);
        }
        // Starts hidden; BrickController.SetInWarning switches it by whether its set of bricks
        // inside the line is empty.
        warning.SetActive(false);
        return warning;
    }

    private static void BuildLauncher(SceneBuilder scene)
    {
        var launcher = scene.Create("BallSpwaner");
        launcher.Transform.Position = new Vector3(0, BrickGeometry.LauncherY, 0);
        // 90 degrees makes BallSpwaner.Right point straight up, the direction a volley takes if it
        // is released before any aiming.
        launcher.Transform.Angle = 90;
        var look = launcher.AddComponent<SpriteRenderer>();
        look.Sprite = BrickArt.Ball("Launcher");
        look.SortingOrder = 3;
        var spawner = launcher.AddComponent<BallSpwaner>();
        var line = new SceneObject("AimLine", launcher.Transform).AddComponent<LineRenderer>();
        // BallSpwaner.Aim writes points 0 to 2: the launcher, the hit, and the end of the bounce.
        line.PositionCount = 3;
        line.StartWidth = 0.05f;
        line.EndWidth = 0.02f;
        line.StartColor = Color.White.WithAlpha(0.85f);
        line.EndColor = Color.White.WithAlpha(0.25f);
        line.SortingOrder = 2;
        spawner.lr = line;
        // Kept apart from the launcher, which turns while aiming; OnBallLanded moves the label
        // itself.
        var count = scene.Create("TextCountBall").AddComponent<TextLabel>();
        count.Transform.Position = new Vector3(0, BrickGeometry.CountTextY, 0);
        count.FontSize = 0.22f;
        count.Color = Color.White;
        count.SortingOrder = 6;
        spawner.textCountBall = count;
    }
}
