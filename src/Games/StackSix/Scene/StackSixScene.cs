/*
 * Builds the whole scene in code, with Build as the entry point and a private helper for each
 * larger object. Build creates the camera, the ground and lose zones, the controller, a
 * switched-off parent for the templates, the spawner and finally the interface. The helpers return
 * the object or component they made, and Build stores it in the fields of GPController,
 * LevelSpawner and CameraController. Order matters where a later step reads an earlier result: the
 * camera's follower needs the ground and the hexagon, and BuildInterface fills fields on a
 * controller and spawner that must already exist.
 */
using System.Numerics;
using DesignPattern;
using Platform;
using Shell;
using Shell.Style;

namespace GameAdd_StackSix;

/// <summary>The stack six scene: camera, ground and lose zones, the spawner with its templates, the hexagon, particles and the interface.</summary>
public static class StackSixScene
{
    /// <summary>The scene's name in the mini-game registry.</summary>
    public const string Name = "GameAdd_StackSix";
    /// <summary>
    /// Boxes sort at 2, and the hexagon and star labels at 5. The two bursts take 6 and 7 by adding
    /// to HexagonOrder, so they move along when it changes.
    /// </summary>
    private const int BoxOrder = 2;
    private const int HexagonOrder = 5;
    /// <summary>The room a star line leaves at its left end for its label.</summary>
    private const float LabelWidth = 0.6f;

    /// <summary>
    /// One instance is shared by the boxes of every template, so a change here alters how the whole
    /// stack grips.
    /// </summary>
    private static readonly PhysicsMaterial2D BoxMaterial = new("StackBox", friction: 0.7f, bounciness: 0f);
    private static readonly PhysicsMaterial2D HexagonMaterial = new("StackHexagon", friction: 0.6f, bounciness: 0.05f);

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create("Main Camera", StackSixLayout.CameraSize);
        camera.BackgroundColor = Palette.Background;
        // With a half height of 5 the view first spans y -1.4 to 8.6, which shows the whole ground
        // from -1.2 to 0. The follower below gets the same 3.6 as its ground anchor, so the
        // starting place agrees with it.
        camera.Transform.Position = new Vector3(0, StackSixLayout.CameraOverGround, -10);
        scene.Create(nameof(PoolingObject)).AddComponent<PoolingObject>();

        var ground = Ground(scene);
        LoseZones(scene);

        var controller = scene.Create(nameof(GPController)).AddComponent<GPController>();
        controller._colorShape = StackSixArt.BoxColors;
        controller._audioDestroyShape = StackSixSounds.DestroyBox();
        controller._audioWin = StackSixSounds.Win();
        controller._audioLose = StackSixSounds.Lose();

        // What hangs below this switched-off parent stays out of play, while the templates' own
        // active flags are left on.
        var templates = scene.Create("Templates");
        templates.SetActive(false);
        var spawner = scene.Create(nameof(LevelSpawner)).AddComponent<LevelSpawner>();
        // Each template's boxes add up to exactly one block height, so blocks set this far apart
        // touch without a gap or an overlap.
        spawner._distanceBetween2Block = StackSixLayout.BlockHeight;
        spawner.numberDistance_3Star = 1;
        spawner.numberDistance_2Star = 3;
        spawner.numberDistance_1Star = 5;
        spawner._soundStar = StackSixSounds.Star();
        spawner._sprStar = StackSixArt.Star("StarOn", StackSixArt.StarOn);
        // Drawn once before the loop, so all templates share the same sprites.
        var boxes = StackSixArt.Boxes();
        for (var i = 0; i < StackSixLayout.Blocks.Length; i++) spawner._templatesBlock.Add(Block(templates.Transform, "Block" + i, StackSixLayout.Blocks[i], boxes));
        spawner._prefLineStar = StarLine(templates.Transform);
        // The hexagon hangs on the spawner and not on the switched-off templates, so setting its
        // own active flag is enough to bring it into play.
        spawner.player = Hexagon(spawner.Transform);

        controller._templateParDestroyShape = DestroyBurst(templates.Transform);
        controller._parComplete = WinBurst(scene);

        // Must come after the hexagon is made, since the follower takes its transform from
        // spawner.player.
        var follow = camera.SceneObject.AddComponent<CameraController>();
        follow.anchorWithGround = StackSixLayout.CameraOverGround;
        follow.anchorWithPlayer = StackSixLayout.CameraFromHexagon;
        follow._NumberSmoothLerpCamera = StackSixLayout.CameraStep;
        follow._transGround = ground;
        follow._player = spawner.player.Transform;

        BuildInterface(controller, spawner);
    }

    /// <summary>
    /// Centred half its depth below zero, so its top lies at y = 0 and it covers x -1.7 to 1.7.
    /// Collider and picture share one size and can't drift apart.
    /// </summary>
    private static Transform Ground(SceneBuilder scene)
    {
        var o = scene.Create(Poligon.GroundName);
        o.Transform.Position = new Vector3(0, -StackSixLayout.GroundDepth / 2, 0);
        var size = new Vector2(StackSixLayout.GroundWidth, StackSixLayout.GroundDepth);
        o.AddComponent<BoxCollider2D>().Size = size;
        var picture = o.AddComponent<SpriteRenderer>();
        picture.Sprite = StackSixArt.Ground();
        picture.DrawMode = SpriteDrawMode.Sliced;
        picture.Size = size;
        return o.Transform;
    }

    /// <summary>Off either side of the ground and below it.</summary>
    private static void LoseZones(SceneBuilder scene)
    {
        // Half the ground is 1.7, so the side zones stand at x -3 and 3 with their inner edges at
        // 2.8, which is 1.1 beyond the ground. They reach from y -3 to 43; the bottom zone covers
        // y -4.5 to -3.5 and is 30 wide, well past both sides.
        var half = StackSixLayout.GroundWidth / 2;
        Zone(scene, new Vector2(0, -4), new Vector2(30, 1));
        Zone(scene, new Vector2(-half - 1.3f, 20), new Vector2(0.4f, 46));
        Zone(scene, new Vector2(half + 1.3f, 20), new Vector2(0.4f, 46));
    }

    /// <summary>
    /// All zones carry the one name Poligon defines, and as triggers they report an overlap without
    /// stopping what enters.
    /// </summary>
    private static void Zone(SceneBuilder scene, Vector2 at, Vector2 size)
    {
        var o = scene.Create(Poligon.LoseName);
        o.Transform.Position = new Vector3(at, 0);
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
    }

    /// <summary>
    /// Stacks the boxes upward from the block's origin, which is therefore its bottom edge. Two
    /// boxes 0.4 tall get their middles at 0.2 and 0.6, and y ends at 0.8.
    /// </summary>
    private static SceneObject Block(Transform parent, string name, Vector2[] sizes, Sprite[] pictures)
    {
        var block = new SceneObject(name, parent);
        var y = 0f;
        for (var i = 0; i < sizes.Length; i++)
        {
            var o = new SceneObject("Box", block.Transform);
            o.Transform.LocalPosition = new Vector3(0, y + sizes[i].Y / 2, 0);
            y += sizes[i].Y;
            var renderer = o.AddComponent<SpriteRenderer>();
            renderer.DrawMode = SpriteDrawMode.Sliced;
            renderer.Size = sizes[i];
            renderer.SortingOrder = BoxOrder;
            // Shows the first picture for now; the Box gets the whole array to choose from.
            renderer.Sprite = pictures[0];
            var collider = o.AddComponent<BoxCollider2D>();
            collider.Size = sizes[i];
            collider.SharedMaterial = BoxMaterial;
            // Each box has its own body, so the boxes of one block can move apart. Frozen on all
            // axes, a box holds its place until its constraints are changed.
            var body = o.AddComponent<Rigidbody2D>();
            body.Constraints = RigidbodyConstraints2D.FreezeAll;
            var box = o.AddComponent<Box>();
            box._sprite = pictures;
            box._spriteRender = renderer;
            box._rigid2D = body;
            // A freed box keeps upright: a free-turning stack of a dozen boxes rocks without end and never settles.
            box._freeConstraints = RigidbodyConstraints2D.FreezeRotation;
        }
        return block;
    }

    /// <summary>
    /// A dashed line from the screen's left edge with its star count at its left end, on the line itself:
    /// low levels draw their lines closer than a label is tall, so a label above its line sat on the next one.
    /// </summary>
    private static SceneObject StarLine(Transform parent)
    {
        // The origin is the line's left end, so children and collider are shifted right by half
        // their width.
        var line = new SceneObject(Poligon.StarLineName, parent);
        var label = new SceneObject("Label", line.Transform);
        label.Transform.LocalPosition = new Vector3(LabelWidth / 2, 0, 0);
        var text = label.AddComponent<TextLabel>();
        text.FontSize = 0.32f;
        text.Color = Palette.Warning;
        text.SortingOrder = HexagonOrder;
        var dash = new SceneObject("Dash", line.Transform);
        // The dash is 12 - 0.6 = 11.4 long with its middle at 6.3, so it runs from 0.6, where the
        // label's room ends, to 12.
        dash.Transform.LocalPosition = new Vector3((LabelWidth + StackSixLayout.StarLineLength) / 2, 0, 0);
        var renderer = dash.AddComponent<SpriteRenderer>();
        renderer.Sprite = StackSixArt.Dash();
        renderer.DrawMode = SpriteDrawMode.Tiled;
        renderer.Size = new Vector2(StackSixLayout.StarLineLength - LabelWidth, 0.08f);
        // The trigger spans the full 12 units, label included, and is only 0.05 high, so it is met
        // close to the drawn line.
        var collider = line.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(StackSixLayout.StarLineLength, 0.05f);
        collider.Offset = new Vector2(StackSixLayout.StarLineLength / 2, 0);
        collider.IsTrigger = true;
        return line;
    }

    /// <summary>
    /// The middle is raised by 0.5 * √3 / 2, about 0.433, which puts the flat lower side at the
    /// object's own y = 0. Placing the hexagon at a height therefore rests it on that height.
    /// </summary>
    private static SceneObject Hexagon(Transform spawner)
    {
        var o = new SceneObject("Hexagon", spawner);
        var center = new Vector2(0, StackSixLayout.HexagonRadius * MathF.Sqrt(3) / 2);
        var collider = o.AddComponent<PolygonCollider2D>();
        collider.Points = StackSixLayout.HexagonCorners(center);
        collider.SharedMaterial = HexagonMaterial;
        var body = o.AddComponent<Rigidbody2D>();
        // The picture sits on a child moved to the same middle as the collider's corners, so the
        // two coincide.
        var picture = new SceneObject("Picture", o.Transform);
        picture.Transform.LocalPosition = new Vector3(center, 0);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = StackSixArt.Hexagon();
        renderer.SortingOrder = HexagonOrder;
        o.AddComponent<Poligon>()._rigid2D = body;
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Emits 28 particles at once when played. The duration of 0.7 outlasts the longest lifetime of
    /// 0.6, and world space leaves the particles where they flew even if the emitter moves.
    /// </summary>
    private static SceneObject DestroyBurst(Transform parent)
    {
        var particles = new SceneObject("BoxBurst", parent).AddComponent<ParticleEmitter>();
        particles.PlayOnAwake = false;
        particles.Duration = 0.7f;
        particles.Bursts = [new ParticleBurst(0, 28)];
        particles.StartSpeed = new FloatRange(0.8f, 2.2f);
        particles.StartLifetime = new FloatRange(0.3f, 0.6f);
        particles.StartSize = new FloatRange(0.08f, 0.16f);
        particles.GravityModifier = 0.4f;
        particles.EndSizeFactor = 0.3f;
        particles.SimulationSpace = SimulationSpace.World;
        particles.SortingOrder = HexagonOrder + 1;
        return particles.SceneObject;
    }

    /// <summary>
    /// Unlike the box burst this is a scene object in a fixed place and not a template, so the
    /// controller holds this very emitter.
    /// </summary>
    private static ParticleEmitter WinBurst(SceneBuilder scene)
    {
        var particles = scene.Create("WinBurst").AddComponent<ParticleEmitter>();
        particles.Transform.Position = new Vector3(0, 1.5f, 0);
        particles.PlayOnAwake = false;
        particles.Duration = 1.5f;
        particles.Bursts = [new ParticleBurst(0, 70)];
        particles.Shape = EmitterShape.Circle;
        particles.ShapeRadius = 0.5f;
        particles.StartSpeed = new FloatRange(3, 6);
        particles.StartLifetime = new FloatRange(0.9f, 1.5f);
        particles.StartSize = new FloatRange(0.1f, 0.2f);
        particles.StartColor = Palette.Accent;
        particles.StartColorMax = Palette.Warning;
        particles.GravityModifier = 0.7f;
        particles.SimulationSpace = SimulationSpace.World;
        particles.Sprite = StackSixArt.Confetti("StackConfetti");
        particles.SortingOrder = HexagonOrder + 2;
        return particles;
    }

    private static void BuildInterface(GPController controller, LevelSpawner spawner)
    {
        var canvas = Ui.Canvas("StackSixCanvas", null, 0);
        var topLeft = new Vector2(0, 1);
        var topRight = new Vector2(1, 1);
        controller._btnPause = Widgets.IconButton(canvas.Transform, "ButtonPause", IconSprites.Pause("PauseIcon"), Palette.Accent,
            topLeft, new Vector2(110, -110), diameter: 130);
        spawner._txtLevel = Widgets.Label(canvas.Transform, "TextLevel", "", FontSizes.Heading, Palette.Ink,
            Widgets.Top, new Vector2(420, 100), new Vector2(0, -90));

        var track = Widgets.Picture(canvas.Transform, "StarTrack", null, Widgets.Top, new Vector2(360, 22), new Vector2(0, -170), Palette.SurfaceSunk);
        track.CornerRadius = 11;
        // The fill lies on the track at the same size and starts at 0, so only the sunken track
        // shows until the spawner's _lineStarOn is raised.
        var fill = Widgets.Picture(track.Transform, "StarFill", null, Widgets.Middle, new Vector2(360, 22), Vector2.Zero, Palette.Warning);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        fill.CornerRadius = 11;
        spawner._lineStarOn = fill;

        var stars = Widgets.Rect(canvas.Transform, "Stars", topRight, new Vector2(260, 90), new Vector2(-170, -110));
        spawner._parentStar = stars.Transform;
        var off = StackSixArt.Star("StarOff", StackSixArt.StarOff);
        // Offsets of -85, 0 and 85 leave 5 between stars 80 wide and fit the 260 of the parent.
        // They are added left to right, so child order matches reading order.
        for (var i = 0; i < 3; i++)
            Widgets.Picture(stars.Transform, "Star" + i, off, new Vector2(0.5f, 0.5f), new Vector2(80), new Vector2((i - 1) * 85, 0));
        // Comes last, when the canvas already holds all its children.
        UIChecking.MarkAsInterface(canvas.Transform);
    }
}
