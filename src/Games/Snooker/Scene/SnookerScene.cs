/*
 * Assembles the playable table in code and wires its components together. Build sets the global
 * physics options, creates the table with cushions and pockets, then the balls, and then the
 * Snooker2D object, whose references it fills from the cue, ring, guides and interface. Layers,
 * tags and names given here are the contract with the rest of the game: the aiming casts filter by
 * layer and tag, and pockets tell balls apart by name. The wiring must be finished before the
 * components' Start methods read it.
 */
using System.Numerics;
using Platform;

namespace MiniGame_Snooker;

/// <summary>
/// Builds the snooker scene: the camera, the table with its cushions and six pockets, the racked balls and the
/// white ball with its guides and ring, the cue, and the interface (top bar and the masked power slider).
/// </summary>
public static class SnookerScene
{
    /// <summary>The registry's scene name of the game.</summary>
    public const string Name = "GameAdd_Snooker";
    /// <summary>
    /// Tells the guides that a cast met a ball and not a wall, which decides whether the arrow is
    /// shown.
    /// </summary>
    public const string BallTag = "Ball";
    /// <summary>
    /// Snooker2D builds its cast masks from these numbers, so a collider on another layer does not
    /// stop the guides.
    /// </summary>
    public const int BallLayer = 9, WallLayer = 10;
    /// <summary>
    /// Speed falls by roughly a factor of e each second, so a free ball struck to 15 units per
    /// second takes about five seconds to reach the rest limit of 0.1.
    /// </summary>
    public const float BallDrag = 1f;
    public const float BallMass = 0.35f;

    private static readonly PhysicsMaterial2D BallMaterial = new("SnookerBall", friction: 0.02f, bounciness: 0.92f);
    private static readonly PhysicsMaterial2D CushionMaterial = new("SnookerCushion", friction: 0.05f, bounciness: 0.8f);

    public static void Build(SceneBuilder scene)
    {
        SnookerArt.RegisterSharpVariants();
        // The table is seen from above, so nothing may pull the balls down the screen.
        Physics2D.Gravity = Vector2.Zero;
        // The guides cast from inside the white ball and must see neither it nor the pockets' mouths.
        Physics2D.QueriesStartInColliders = false;
        Physics2D.QueriesHitTriggers = false;
        var camera = Camera.Create(orthographicSize: ScaleCamera._numberOthorDefault);
        camera.BackgroundColor = Shell.Style.Palette.Background;
        camera.SceneObject.AddComponent<ScaleCamera>();
        camera.SceneObject.AddComponent<ChangeQuality>();

        var table = scene.Create("Table");
        table.Transform.Position = new Vector3(TableLayout.Centre, 0);
        Sprite(table, SnookerArt.Table, SnookerArt.TableOrder);
        BuildCushions(table.Transform);
        BuildPockets(table.Transform);

        var balls = scene.Create("Balls");
        var index = 0;
        // Arguments are evaluated from left to right, so the name and the picture use the same
        // index before it grows: the first ball is testball_deco0 with picture 0.
        foreach (var at in TableLayout.Rack())
            MakeBall(balls.Transform, Pocket.ObjectBallName + index, SnookerArt.ObjectBall(index++), TableLayout.Centre + at);
        // Pocket compares this name exactly, while object balls only need to contain their prefix.
        var white = MakeBall(balls.Transform, Pocket.WhiteBallName, SnookerArt.WhiteBall, TableLayout.Centre + TableLayout.WhiteStart);

        var host = scene.Create("Snooker2D");
        var game = host.AddComponent<Snooker2D>();
        game.ball = white;
        game._cueClip = SnookerSounds.Cue;
        game.stick = BuildCue(scene);
        game.selectionFx = BuildRing(white);
        BuildGuides(scene, white);
        SnookerInterface.Build(game);
    }

    private static SpriteRenderer Sprite(SceneObject owner, Sprite sprite, int order)
    {
        var renderer = owner.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static void BuildCushions(Transform table)
    {
        var clack = SnookerSounds.Cushion;
        foreach (var (centre, size) in TableLayout.Cushions())
        {
            // On the wall layer, so the aim line ends at a cushion.
            var cushion = new SceneObject("Cushion", table) { Layer = WallLayer };
            cushion.Transform.LocalPosition = new Vector3(centre, 0);
            var box = cushion.AddComponent<BoxCollider2D>();
            box.Size = size;
            box.SharedMaterial = CushionMaterial;
            var wall = cushion.AddComponent<Wall>();
            wall.source = cushion.AddComponent<AudioSource>();
            wall.source.Clip = clack;
        }
        // A frame behind the pockets, so a ball that skims past a pocket's mouth still stays on the table.
        var o = TableLayout.OuterHalf;
        (Vector2, Vector2)[] frame = [(new(0, o.Y), new(o.X * 2, 1)), (new(0, -o.Y), new(o.X * 2, 1)), (new(o.X, 0), new(1, o.Y * 2)), (new(-o.X, 0), new(1, o.Y * 2))];
        // Each bar is one unit thick and centred on the outer half-size, so its inner face lies
        // half a unit inside that. The bars carry no Wall component or sound.
        foreach (var (centre, size) in frame)
        {
            var edge = new SceneObject("Frame", table) { Layer = WallLayer };
            edge.Transform.LocalPosition = new Vector3(centre, 0);
            var box = edge.AddComponent<BoxCollider2D>();
            box.Size = size;
            box.SharedMaterial = CushionMaterial;
        }
    }

    private static void BuildPockets(Transform table)
    {
        var drop = SnookerSounds.Pocket;
        foreach (var at in TableLayout.Pockets)
        {
            var mouth = new SceneObject("Pocket", table);
            mouth.Transform.LocalPosition = new Vector3(at, 0);
            var trigger = mouth.AddComponent<CircleCollider2D>();
            // Smaller than the pocket's radius, so a ball must come closer to the middle before it
            // touches the trigger.
            trigger.Radius = TableLayout.PocketRadius * 0.8f;
            // As a trigger the mouth reports balls to Pocket without pushing them away.
            trigger.IsTrigger = true;
            var pocket = mouth.AddComponent<Pocket>();
            pocket.audioSource = mouth.AddComponent<AudioSource>();
            pocket.clip = drop;
        }
    }

    private static SceneObject MakeBall(Transform parent, string name, Sprite sprite, Vector2 at)
    {
        var ball = new SceneObject(name, parent) { Layer = BallLayer, Tag = BallTag };
        ball.Transform.Position = new Vector3(at, 0);
        Sprite(ball, sprite, SnookerArt.BallOrder);
        var body = ball.AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        body.LinearDrag = BallDrag;
        body.AngularDrag = 1;
        // Balls slide without turning, so contacts change only their course and speed.
        body.FreezeRotation = true;
        // Continuous detection keeps a hard-struck ball from passing through a cushion or another
        // ball between two physics steps.
        body.CollisionDetectionMode = CollisionDetectionMode2D.Continuous;
        body.SharedMaterial = BallMaterial;
        var collider = ball.AddComponent<CircleCollider2D>();
        collider.Radius = TableLayout.BallRadius;
        collider.SharedMaterial = BallMaterial;
        // An impulse of 5.3, from a pull of 0.7, starts a ball of this mass at about 15 units per
        // second.
        body.Mass = BallMass;
        var clack = ball.AddComponent<Ball>();
        clack.source = ball.AddComponent<AudioSource>();
        clack.source.Clip = SnookerSounds.BallHit;
        return ball;
    }

    /// <summary>The cue: its object sits on the aim point, the picture hangs back from the white ball along its line.</summary>
    private static SceneObject BuildCue(SceneBuilder scene)
    {
        var stick = scene.Create("Stick");
        stick.AddComponent<AudioSource>();
        var picture = new SceneObject("CueSprite", stick.Transform);
        // Half the cue's length, the ball's radius and a gap of 0.12 leave the tip just short of
        // the ball when the pull is zero.
        picture.Transform.LocalPosition = new Vector3(0, -(TableLayout.BallRadius + 0.12f + TableLayout.CueLength / 2), 0);
        // Must start hidden, because the first turn shows the cue by toggling this renderer.
        Sprite(picture, SnookerArt.Cue, SnookerArt.CueOrder).Enabled = false;
        return stick;
    }

    private static Fader BuildRing(SceneObject white)
    {
        // A child of the white ball, so the ring moves with it.
        var ring = new SceneObject("SelectionFx", white.Transform);
        Sprite(ring, SnookerArt.Ring, SnookerArt.RingOrder).Enabled = false;
        return ring.AddComponent<Fader>();
    }

    private static void BuildGuides(SceneBuilder scene, SceneObject white)
    {
        // Kept apart from the white ball, so the guides do not move with it; WhiteBall places them
        // in world coordinates.
        var guides = scene.Create("Guides");
        var line = Sprite(new SceneObject("GuideLine", guides.Transform), SnookerArt.GuideBar, SnookerArt.GuideOrder);
        // Sliced drawing lets Size set the line's length; ShowLine changes only the height and
        // keeps the width of 0.07.
        line.DrawMode = SpriteDrawMode.Sliced;
        line.Size = new Vector2(0.07f, 1);
        line.Color = SnookerArt.GuideColor;
        var ghost = Sprite(new SceneObject("GhostBall", guides.Transform), SnookerArt.Ghost, SnookerArt.GuideOrder);
        var arrow = new SceneObject("DirectionArrow", guides.Transform);
        var arrowRenderer = Sprite(arrow, SnookerArt.Arrow, SnookerArt.ArrowOrder);
        arrowRenderer.Color = SnookerArt.GuideColor;
        // Hidden until the cue first appears, when HideShowStick turns on the line and ghost ball
        // and lays them.
        foreach (var renderer in new[] { line, ghost, arrowRenderer }) renderer.Enabled = false;
        var guide = white.AddComponent<WhiteBall>();
        guide._sprite = line;
        guide._circleSprite = ghost;
        // Needed before WhiteBall starts, since its Start takes the arrow's renderer from this
        // object.
        guide._directionSprite = arrow;
    }
}
