/*
 * Builds the crazy arrow playfield in code and wires it into one GameAdd_CrazyArrowMgr. Build is
 * the only public method: it sets up the camera and the pool, then hands the manager its pictures,
 * clips, templates, disc and win effect, and finally the pause button and level label. The private
 * helpers make one small object tree each, and most return the part their caller has to store. The
 * distances come from CrazyArrowLayout, and the disc, its collider and the arrows fit together
 * only while they share those values.
 */
using System.Numerics;
using DesignPattern;
using Platform;
using Shell;
using Shell.Style;

namespace GameAdd_CrazyArrow;

/// <summary>The crazy arrow scene: camera, disc, templates of the arrows and badges, win particles and the interface.</summary>
public static class CrazyArrowScene
{
    /// <summary>The scene's name in the mini-game registry.</summary>
    public const string Name = "GameAdd_CrazyArrow";
    public const string ArrowName = "GameAdd_CrazyArrow_Arrow";
    /// <summary>
    /// Must contain NameCheck, because the disc's OnInit tests the name when it clears its
    /// children: a match goes back to the pool with its scale and active state untouched, while
    /// another arrow is switched off and reset to scale one. ArrowName must therefore stay free of
    /// that word.
    /// </summary>
    public const string DefaultArrowName = ArrowName + "_" + GameAdd_CrazyArrow_CircleCenter.NameCheck;

    /// <summary>
    /// Sorting orders, low to high: shaft 1, circle 2, number 3, disc 10, confetti 11. A stuck
    /// arrow's origin is the disc's centre, so the disc has to be drawn over the arrows.
    /// </summary>
    private const int DiscOrder = 10;
    private const int ShaftOrder = 1;
    private const int CircleOrder = 2;
    private const int NumberOrder = 3;

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create("Main Camera", CrazyArrowLayout.CameraSize);
        camera.BackgroundColor = Palette.Background;
        scene.Create(nameof(PoolingObject)).AddComponent<PoolingObject>();

        var manager = scene.Create(nameof(GameAdd_CrazyArrowMgr)).AddComponent<GameAdd_CrazyArrowMgr>();
        manager._sprArrow = CrazyArrowArt.Looks();
        // This places the arrow's origin, not its tip. With the present layout the origin is at y
        // -0.59 and the tip at -1.54, which is 0.25 below the lowest point a stuck arrow can
        // reach, -1.29.
        manager._pointSpawnArrow = CrazyArrowLayout.SpawnPoint;
        manager._clipVictory = CrazyArrowSounds.Victory();
        manager._clipLose = CrazyArrowSounds.Lose();

        // The templates hang under an inactive parent, so they serve only as sources for copies
        // and take no part in play themselves.
        var templates = scene.Create("Templates");
        templates.SetActive(false);
        var stick = CrazyArrowSounds.Stick();
        manager._templateArrow = Arrow(templates.Transform, ArrowName, numbered: true, stick);
        manager._templateCircle = Badge(templates.Transform);
        // The plain arrow has to exist before the disc, which keeps it as the template for the
        // arrows a level starts with.
        manager._circleCenter = Disc(scene, Arrow(templates.Transform, DefaultArrowName, numbered: false, stick));
        manager._parentCircle = scene.Create("ParentCircle").Transform;
        manager._parentCircle.Position = new Vector3(CrazyArrowLayout.BadgeRowsTop, 0);
        manager._effectCenter = Effect(scene);
        BuildInterface(manager);
    }

    private static GameAdd_CrazyArrow_CircleCenter Disc(SceneBuilder scene, SceneObject defaultArrow)
    {
        // The object carries the name published as ColliderName, so the two must change together.
        var o = scene.Create(GameAdd_CrazyArrow_CircleCenter.ColliderName);
        o.Transform.Position = new Vector3(CrazyArrowLayout.DiscCenter, 0);
        var collider = o.AddComponent<CircleCollider2D>();
        // Wider than the drawn disc: 0.95 + 1.55 - 0.19 = 2.31. A rising arrow's circle, centred
        // 2.5 below its origin, first touches this edge when the origin meets the disc's centre.
        collider.Radius = CrazyArrowLayout.DiscColliderRadius;
        collider.IsTrigger = true;
        var picture = o.AddComponent<SpriteRenderer>();
        picture.SortingOrder = DiscOrder;
        var disc = o.AddComponent<GameAdd_CrazyArrow_CircleCenter>();
        disc._imgCenter = picture;
        disc._spriteImgCenter = CrazyArrowArt.Discs();
        disc._templateDefault = defaultArrow;
        return disc;
    }

    /// <summary>An arrow whose origin is where the disc's centre is once it sticks; its tip points up.</summary>
    private static SceneObject Arrow(Transform parent, string name, bool numbered, AudioClip stick)
    {
        var o = new SceneObject(name, parent);
        var body = o.AddComponent<Rigidbody2D>();
        // Kinematic and without gravity, so the arrow moves only when code moves it. The trigger
        // collider reports an overlap without pushing anything.
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0;
        var head = o.AddComponent<CircleCollider2D>();
        head.Radius = CrazyArrowLayout.HeadRadius;
        head.Offset = CrazyArrowLayout.HeadCenter;
        head.IsTrigger = true;

        var headY = -(CrazyArrowLayout.DiscRadius + CrazyArrowLayout.ShaftLength);
        // The shaft's middle lies halfway between the tip at -0.95 and the circle at -2.5: -1.25 -
        // 0.475 = -1.725.
        var shaft = Piece(o.Transform, "Line", CrazyArrowArt.ShaftPicture, ShaftOrder, headY / 2 - CrazyArrowLayout.DiscRadius / 2);
        var circle = Piece(o.Transform, "Circle", CrazyArrowArt.DefaultCircle, CircleOrder, headY);
        // A pre-stuck arrow needs only its body, collider and pictures; the number, the sound and
        // the arrow script belong to thrown ones.
        if (!numbered) return o;

        var arrow = o.AddComponent<GameAdd_CrazyArrow_Arrow>();
        arrow._body = body;
        arrow._sprLine = shaft;
        arrow._sprCircle = circle;
        arrow._txtNumber = Number(o.Transform, headY);
        arrow._clipCircle = stick;
        return o;
    }

    private static SpriteRenderer Piece(Transform parent, string name, Sprite sprite, int order, float y)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = new Vector3(0, y, 0);
        var renderer = o.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static TextLabel Number(Transform parent, float y)
    {
        var o = new SceneObject("Number", parent);
        o.Transform.LocalPosition = new Vector3(0, y, 0);
        var text = o.AddComponent<TextLabel>();
        text.FontSize = 0.2f;
        text.Color = CrazyArrowArt.Number;
        text.SortingOrder = NumberOrder;
        return text;
    }

    private static SceneObject Badge(Transform parent)
    {
        var o = new SceneObject("Badge", parent);
        // No sprite is chosen here, so whoever copies the badge has to supply one.
        o.AddComponent<SpriteRenderer>().SortingOrder = CircleOrder;
        Number(o.Transform, 0);
        return o;
    }

    private static GameAdd_CrazyArrow_Effect Effect(SceneBuilder scene)
    {
        var o = scene.Create(nameof(GameAdd_CrazyArrow_Effect));
        o.Transform.Position = new Vector3(CrazyArrowLayout.DiscCenter, 0);
        var effect = o.AddComponent<GameAdd_CrazyArrow_Effect>();
        effect._parComplete.Add(Burst(o.Transform, "ConfettiCool", Palette.Accent, Palette.Positive));
        effect._parComplete.Add(Burst(o.Transform, "ConfettiWarm", Palette.Warning, Palette.Danger));
        return effect;
    }

    private static ParticleEmitter Burst(Transform parent, string name, Color from, Color to)
    {
        var particles = new SceneObject(name, parent).AddComponent<ParticleEmitter>();
        particles.PlayOnAwake = false;
        particles.Looping = false;
        particles.Duration = 1.6f;
        particles.Bursts = [new ParticleBurst(0, 45)];
        particles.Shape = EmitterShape.Circle;
        // Confetti starts around the drawn disc rather than the much larger collider.
        particles.ShapeRadius = CrazyArrowLayout.DiscRadius;
        particles.StartSpeed = new FloatRange(2.5f, 5.5f);
        particles.StartLifetime = new FloatRange(0.9f, 1.5f);
        particles.StartSize = new FloatRange(0.1f, 0.2f);
        particles.StartColor = from;
        particles.StartColorMax = to;
        particles.GravityModifier = 0.6f;
        particles.EndSizeFactor = 0.6f;
        // Particles already released keep their own path in the world and do not follow the
        // emitter.
        particles.SimulationSpace = SimulationSpace.World;
        particles.Sprite = CrazyArrowArt.Confetti(name);
        particles.SortingOrder = DiscOrder + 1;
        return particles;
    }

    private static void BuildInterface(GameAdd_CrazyArrowMgr manager)
    {
        var canvas = Ui.Canvas("CrazyArrowCanvas", null, 0);
        var topLeft = new Vector2(0, 1);
        manager._btnPause = Widgets.IconButton(canvas.Transform, "ButtonPause", IconSprites.Pause("PauseIcon"), Palette.Accent,
            topLeft, new Vector2(110, -110), diameter: 130);
        manager._txtLevel = Widgets.Label(canvas.Transform, "TextLevel", "", FontSizes.Heading, Palette.Ink,
            Widgets.Top, new Vector2(520, 110), new Vector2(0, -110));
        UIChecking.MarkAsInterface(canvas.Transform);
    }
}
