/*
 * Makes the objects that ObjectPool copies, and the bonus sparkles fixed to the worm's head. Each
 * template is named and tagged with its pool key, which is how the spawner asks for it and how
 * Move tells what it touched. Bricks and walls are solid, while pickups and effects are triggers
 * the worm passes through. Brick and wall pictures, numbers and item names are filled in by
 * SpawnController at each spawn.
 */
using System.Numerics;
using GameAdd_BrickBreak;
using Platform;
using Shell.Style;

namespace GameAdd_StrikeWorm;

/// <summary>The pools' templates: bricks, item bricks, walls, add-body pickups and the two effects.</summary>
public static partial class StrikeWormScene
{
    /// <summary>
    /// The parent is switched off before this runs, so the templates themselves are neither drawn
    /// nor touched.
    /// </summary>
    private static List<Preallocation> Templates(Transform parent) =>
    [
        new() { templateObject = Brick(parent, WormNames.Brick, withItem: false), count = 24 },
        new() { templateObject = Brick(parent, WormNames.BrickItem, withItem: true), count = 12 },
        new() { templateObject = Wall(parent), count = 12 },
        new() { templateObject = Pickup(parent), count = 8 },
        new() { templateObject = Effect(parent, WormNames.FxBrickBroken, 18, 0.5f, Palette.Warning, Palette.Danger), count = 6 },
        new() { templateObject = Effect(parent, WormNames.FxTemporaire, 6, 0.15f, Palette.Positive, Palette.Surface), count = 6 },
    ];

    private static SceneObject Tagged(Transform parent, string name)
    {
        // Move compares this tag with the WormNames constants, so a template with another tag
        // would be ignored on contact.
        var o = new SceneObject(name, parent) { Tag = name };
        return o;
    }

    private static SceneObject Brick(Transform parent, string name, bool withItem)
    {
        var o = Tagged(parent, name);
        o.AddComponent<SpriteRenderer>().SortingOrder = TrackOrder;
        // Solid, so the worm gets collision calls and with them damage ticks. Bricks of 1.04 in
        // columns of 1.1 leave a gap of 0.06.
        o.AddComponent<BoxCollider2D>().Size = new Vector2(StrikeWormLayout.BrickSize, StrikeWormLayout.BrickSize);
        // The number must be added before the item: SpawnBrick and TakeItem both expect the item
        // as child 1.
        Number(o.Transform, 0.42f, Vector3.Zero);
        if (withItem)
        {
            // This name only holds the place; SpawnBrick writes the drawn item's name over it.
            var item = new SceneObject(ItemNames.BonusPoint, o.Transform);
            item.Transform.LocalPosition = new Vector3(0.32f, 0.32f, 0);
            // Two above the brick, because the number is drawn one above it.
            item.AddComponent<SpriteRenderer>().SortingOrder = TrackOrder + 2;
        }
        return o;
    }

    private static TextLabel Number(Transform parent, float size, Vector3 at)
    {
        var text = new SceneObject("1", parent).AddComponent<TextLabel>();
        text.Transform.LocalPosition = at;
        // A starting value only; the spawner writes the real number through BrickNumber.
        text.Text = "1";
        text.FontSize = size;
        text.Color = StrikeWormArt.Number;
        text.SortingOrder = TrackOrder + 1;
        return text;
    }

    private static SceneObject Wall(Transform parent)
    {
        var o = Tagged(parent, WormNames.Wall);
        o.AddComponent<SpriteRenderer>().SortingOrder = TrackOrder;
        // Solid like a brick, but its tag is neither brick tag, so OnContactStep returns early: a
        // wall blocks sideways movement without costing hp.
        o.AddComponent<BoxCollider2D>().Size = new Vector2(StrikeWormLayout.WallWidth, StrikeWormLayout.WallLength);
        return o;
    }

    private static SceneObject Pickup(Transform parent)
    {
        var o = Tagged(parent, WormNames.AddBody);
        var picture = o.AddComponent<SpriteRenderer>();
        picture.Sprite = StrikeWormArt.Pickup;
        picture.SortingOrder = TrackOrder;
        var trigger = o.AddComponent<CircleCollider2D>();
        trigger.Radius = StrikeWormLayout.PickupRadius;
        // As a trigger it reaches Move.OnTriggerEnter2D, which takes it without holding up the
        // climb.
        trigger.IsTrigger = true;
        Number(o.Transform, 0.26f, Vector3.Zero);
        o.AddComponent<MagnetController>();
        return o;
    }

    /// <summary>A burst that plays when taken from its pool; a small trigger lets the clean-up line park it.</summary>
    private static SceneObject Effect(Transform parent, string name, int count, float size, Color from, Color to)
    {
        var o = Tagged(parent, name);
        var trigger = o.AddComponent<CircleCollider2D>();
        trigger.Radius = 0.05f;
        trigger.IsTrigger = true;
        var particles = o.AddComponent<ParticleEmitter>();
        // Callers spawn the effect, move it into place and only then call Play; starting on
        // activation could burst at the place of its last use.
        particles.PlayOnAwake = false;
        particles.Looping = false;
        particles.Duration = 0.6f;
        particles.Bursts = [new ParticleBurst(0, count)];
        particles.StartSpeed = new FloatRange(1.5f, 3.5f);
        particles.StartLifetime = new FloatRange(0.3f, 0.6f);
        // A size of 0.5 gives pieces from 0.25 to 0.5, which shrink to a fifth of that by the end.
        particles.StartSize = new FloatRange(size * 0.5f, size);
        particles.StartColor = from;
        particles.StartColorMax = to;
        particles.EndSizeFactor = 0.2f;
        particles.SimulationSpace = SimulationSpace.World;
        particles.Sprite = StrikeWormArt.Spark(name);
        particles.SortingOrder = EffectOrder;
        return o;
    }

    /// <summary>
    /// Unlike the pooled bursts, this one loops until stopped: StartItem plays it for the bonus,
    /// and the item's end or ClearItem stops it.
    /// </summary>
    private static ParticleEmitter Sparkles(Transform head)
    {
        var particles = new SceneObject("fxBonusPoint", head).AddComponent<ParticleEmitter>();
        particles.PlayOnAwake = false;
        particles.Looping = true;
        // At 18 a second and a mean life of 0.45 seconds, about eight sparks are alive at once.
        particles.RateOverTime = 18;
        particles.Shape = EmitterShape.Circle;
        particles.ShapeRadius = StrikeWormLayout.HeadRadius * 1.4f;
        particles.StartSpeed = new FloatRange(0.3f, 0.8f);
        particles.StartLifetime = new FloatRange(0.3f, 0.6f);
        particles.StartSize = new FloatRange(0.06f, 0.12f);
        particles.StartColor = Palette.Warning;
        particles.StartColorMax = Color.FromHex("#FFD84D");
        // Sparks stay where they were born in the world, so they trail behind the climbing head.
        particles.SimulationSpace = SimulationSpace.World;
        particles.Sprite = StrikeWormArt.Spark("BonusSpark");
        particles.SortingOrder = EffectOrder;
        return particles;
    }
}
