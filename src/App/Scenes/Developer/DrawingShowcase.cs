/*
 * Builds one picture in world units under an orthographic camera of size 5, with a circling comet
 * and a looping particle burst as its moving parts. Build works down the picture and places most
 * samples through the Sprite and Label helpers, which return the new component so that the caller
 * can still change its layer, material or angle. Panel goes through Sprite as well. The bottom row
 * comes from DrawingShowcaseCanvases, which uses the same two helpers and has to be handed the
 * camera created here.
 */
using System.Numerics;
using Platform;
using static App.Scenes.Developer.ShowcaseColors;

namespace App.Scenes.Developer;

/// <summary>
/// A developer scene (reached with --scene only) that shows the world drawing kit: sliced panels with shadows,
/// shapes, icons, sorting layers, a circle fade, lines, a trail, upright and turned world text, particles, and radial
/// fills on camera canvases that sit behind and in front of world sprites.
/// </summary>
public static class DrawingShowcase
{
    public const string Name = "DevDrawing";
    /// <summary>
    /// The other developer scenes hold 901 (widgets), 910 to 915 (tic-tac-toe) and 950 upward
    /// (dialogs), so a new value has to miss those.
    /// </summary>
    public const int BuildIndex = 900;

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create(orthographicSize: 5);
        Label("Drawing kit", new Vector2(0, 4.35f), 0.42f, Ink);

        Panel(new Vector2(0, 2.6f), new Vector2(5.5f, 2.95f), Color.White);
        Label("Shapes", new Vector2(-2.3f, 3.6f), 0.2f, Ink, TextAnchor.MiddleLeft);
        var shapes = new (Sprite Sprite, Color Color)[]
        {
            (ShapeSprites.Circle("dev circle"), Coral), (ShapeSprites.Ring("dev ring"), Teal), (ShapeSprites.Star("dev star"), Sun),
            (ShapeSprites.Arrow("dev arrow"), Sky), (ShapeSprites.Check("dev check"), Teal), (ShapeSprites.Cross("dev cross"), Coral),
        };
        // Six shapes 0.76 apart run from -1.9 to -1.9 + 5 * 0.76 = 1.9, which keeps the row
        // centred; adding a shape means choosing a new start or step.
        for (var i = 0; i < shapes.Length; i++)
            Sprite(shapes[i].Sprite, new Vector2(-1.9f + i * 0.76f, 2.85f), 0.55f, shapes[i].Color);

        var icons = new[]
        {
            IconSprites.Play("dev play"), IconSprites.Pause("dev pause"), IconSprites.Home("dev home"), IconSprites.Replay("dev replay"),
            IconSprites.Settings("dev settings"), IconSprites.Heart("dev heart"), IconSprites.Lock("dev lock"),
        };
        var disc = ShapeSprites.Circle("dev disc");
        // Read with the same index as the icons, so it needs at least seven entries or the loop
        // below throws.
        var tints = new[] { Teal, Sky, Plum, Coral, Ink, Coral, Sun };
        for (var i = 0; i < icons.Length; i++)
        {
            var at = new Vector2(-2.04f + i * 0.68f, 1.85f);
            Sprite(disc, at, 0.58f, tints[i]);
            // Disc and icon share one centre; order 1 puts the white icon over its disc, which
            // keeps the default order 0.
            Sprite(icons[i], at, 0.4f, Color.White, order: 1);
        }

        Label("Layers and fade", new Vector2(-2.5f, 0.75f), 0.2f, Ink, TextAnchor.MiddleLeft);
        var square = ShapeSprites.RoundedPanel("dev tile", 100, 100, 18, shadow: false);
        // Three overlapping tiles, each 0.4 right of and 0.25 below the one before. The outer two
        // are moved to named layers, while the middle one keeps its initial layer and gets order
        // 50, so the overlaps show how layer and order work against each other.
        Sprite(square, new Vector2(-1.95f, 0.05f), 0.85f, Sky).SortingLayerName = SortingLayers.Front;
        Sprite(square, new Vector2(-1.55f, -0.2f), 0.85f, Sun, order: 50);
        Sprite(square, new Vector2(-1.15f, -0.45f), 0.85f, Coral).SortingLayerName = SortingLayers.Game;
        var faded = Sprite(ShapeSprites.Star("dev faded star"), new Vector2(0.6f, -0.2f), 0.95f, Plum);
        // The size is set under the same property name the material is created with, so the two
        // strings must change together. The star to the right keeps its normal material for
        // comparison.
        faded.Material = Material.CircleFade("_CircleFade_Size_1");
        faded.Material.SetFloat("_CircleFade_Size_1", 0.1f);
        Sprite(ShapeSprites.Star("dev whole star"), new Vector2(1.8f, -0.2f), 0.95f, Plum);

        Label("Lines, trail, text", new Vector2(-2.5f, -1.15f), 0.2f, Ink, TextAnchor.MiddleLeft);
        var line = new SceneObject("Zigzag").AddComponent<LineRenderer>();
        // Seven points from x = -2.3 to -0.02, with y alternating between -1.6 for even and -2.0
        // for odd indexes.
        line.SetPositions(Enumerable.Range(0, 7).Select(i => new Vector3(-2.3f + i * 0.38f, -1.6f - (i % 2) * 0.4f, 0)));
        line.StartWidth = 0.06f;
        line.EndWidth = 0.16f;
        line.StartColor = Teal;
        line.EndColor = Sky;

        var comet = Sprite(ShapeSprites.Circle("dev comet"), new Vector2(1.5f, -1.8f), 0.2f, Coral, order: 2);
        var trail = comet.SceneObject.AddComponent<TrailRenderer>();
        // The comet makes 0.6 turns a second, so a 0.6 second trail covers 0.36 of the circle and
        // its tail stays clear of the head.
        trail.Lifetime = 0.6f;
        trail.StartWidth = 0.2f;
        trail.StartColor = Coral;
        trail.EndColor = Sun.WithAlpha(0);
        var orbit = comet.SceneObject.AddComponent<Orbit>();
        orbit.Center = new Vector2(1.5f, -1.75f);
        orbit.Radius = 0.42f;

        Label("Crisp world text\nin two lines", new Vector2(-1.25f, -2.55f), 0.21f, Ink);
        Label("turned text", new Vector2(0.75f, -2.5f), 0.24f, Plum).Transform.Angle = 18;

        // Sparks from the outline of a star's opaque pixels, not from its square picture.
        var burst = new SceneObject("Burst");
        burst.Transform.Position = new Vector3(2.05f, -2.7f, 0);
        burst.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        var fx = burst.AddComponent<ParticleEmitter>();
        fx.Shape = EmitterShape.SpriteOutline;
        fx.ShapeSprite = ShapeSprites.Star("dev spark star");
        fx.Looping = true;
        // Shorter than or equal to the shortest particle lifetime (0.8 to 1.2 seconds), so the
        // next loop's burst starts before the last sparks are gone.
        fx.Duration = 0.8f;
        fx.Bursts.Add(new ParticleBurst(0, 90));
        fx.StartLifetime = new FloatRange(0.8f, 1.2f);
        fx.StartSpeed = new FloatRange(0.1f, 0.3f);
        fx.StartSize = new FloatRange(0.06f, 0.14f);
        fx.StartColor = Sun;
        fx.StartColorMax = Coral;
        fx.ColorOverLifetime = ColorGradient.FadeOut(Color.White);
        fx.EndSizeFactor = 0.4f;
        fx.SortingLayerName = SortingLayers.Front;

        DrawingShowcaseCanvases.Build(camera);
    }

    private static void Panel(Vector2 center, Vector2 size, Color color)
    {
        var panel = ShapeSprites.RoundedPanel("dev panel", 120, 120, 36);
        // Passing the sprite's own width makes the scale 1, so the Size set below is the true
        // world size; with another scale it would be multiplied. Order -10 keeps the panel behind
        // the samples placed on it.
        var r = Sprite(panel, center, panel.WorldSize.X, color, order: -10);
        r.DrawMode = SpriteDrawMode.Sliced;
        r.Size = size;
    }

    internal static SpriteRenderer Sprite(Sprite sprite, Vector2 at, float worldSize, Color color, int order = 0)
    {
        var o = new SceneObject(sprite.Name);
        o.Transform.Position = new Vector3(at, 0);
        // worldSize is the wanted width. Both axes get the same factor, so the height follows the
        // sprite's proportions: a sprite 2 units wide drawn at 0.5 is scaled by 0.25 each way.
        o.Transform.LocalScale = new Vector3(worldSize / sprite.WorldSize.X, worldSize / sprite.WorldSize.X, 1);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Color = color;
        r.SortingOrder = order;
        return r;
    }

    internal static TextLabel Label(string text, Vector2 at, float size, Color color, TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        var o = new SceneObject(text);
        o.Transform.Position = new Vector3(at, 0);
        var label = o.AddComponent<TextLabel>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Anchor = anchor;
        return label;
    }

    /// <summary>Moves its object round a circle so the trail has something to follow.</summary>
    private sealed class Orbit : Component
    {
        public Vector2 Center { get; set; }
        public float Radius { get; set; } = 1;
        public float TurnsPerSecond { get; set; } = 0.6f;

        protected override void Update()
        {
            // The angle comes from the total time and not from a per-frame step, so the speed does
            // not depend on frame rate and no error builds up. At 0.6 turns a second a full circle
            // takes about 1.67 seconds.
            var angle = Time.TimeSinceStart * TurnsPerSecond * 2 * MathF.PI;
            Transform.Position = new Vector3(Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius, 0);
        }
    }
}
