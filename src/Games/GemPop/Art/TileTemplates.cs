/*
 * Assembles the scene objects that serve as templates for tiles, holes, bursts and bomb flashes.
 * Every builder starts from Inactive, which switches the node off before components are added, so
 * a template neither shows nor starts its effect. Colour, Ball and Booster share Tile, which turns
 * a Piece into a renderer, collider, entity and animator; a hole gets only its Block. Code that
 * plays a tile animation fires one of the trigger constants, which Animations binds to a state.
 */
using System.Numerics;
using Brisvane.Core;
using Brisvane.Game.Common;
using Platform;
using Shell.Style;

namespace Brisvane.Game.UI;

/// <summary>The tile and effect templates the pools copy: tappable tiles carry a collider, the "Block" tag and the four tile animations.</summary>
public static class TileTemplates
{
    /// <summary>
    /// These strings are both the trigger names in the controller and what callers fire, so use the
    /// constants instead of literals.
    /// </summary>
    public const string Reset = "Reset", SuggestedMatch = "SuggestedMatch", NoMatches = "NoMatches", Falling = "Falling";

    /// <summary>
    /// Colours count from 0 but names from 1: colour 0 is "Block1" and colour 5 "Block6".
    /// </summary>
    public static SceneObject Colour(Transform parent, int colour) =>
        Tile(parent, $"Block{colour + 1}", GemPopArt.Gem(colour), Piece.Colour(colour));

    /// <summary>
    /// Has no renderer, collider, tag or animator, so it can be neither seen nor tapped. Its
    /// animator field is left unset here.
    /// </summary>
    public static SceneObject Hole(Transform parent)
    {
        var node = Inactive(parent, "Empty");
        node.AddComponent<Block>().type = BlockType.Empty;
        return node;
    }

    public static SceneObject Ball(Transform parent) => Tile(parent, "Ball", GemPopArt.Ball, Piece.Of(BlockType.Ball));

    public static SceneObject Booster(Transform parent, BoosterType type) => Tile(parent, type.ToString(), GemPopArt.Booster(type), Piece.Of(type));

    /// <summary>A burst of fragments in a tile's colour that goes back to its pool after a second.</summary>
    public static SceneObject Burst(Transform parent, string name, Color colour, int count = 14, float speed = 4f, float size = 0.16f)
    {
        var node = Inactive(parent, name);
        var emitter = node.AddComponent<ParticleEmitter>();
        emitter.Duration = 0.6f;
        emitter.Bursts = [new ParticleBurst(0, count)];
        // The longest fragment life, 0.7 s, must stay below the 1.0 s after which AutoKillPooled
        // takes the object back, or fragments would vanish in mid-flight.
        emitter.StartLifetime = new FloatRange(0.35f, 0.7f);
        // The speed and size arguments are upper bounds: the defaults give speeds from 2 to 4 and
        // sizes from 0.096 to 0.16.
        emitter.StartSpeed = new FloatRange(speed * 0.5f, speed);
        emitter.StartSize = new FloatRange(size * 0.6f, size);
        emitter.StartColor = colour;
        emitter.GravityModifier = 0.6f;
        emitter.EndSizeFactor = 0.2f;
        emitter.Sprite = GemPopArt.Particle;
        emitter.SortingOrder = 50;
        // The effect does not start by itself; whoever fetches a copy has to play it.
        emitter.PlayOnAwake = false;
        node.AddComponent<AutoKillPooled>().time = 1.0f;
        return node;
    }

    /// <summary>A flash of light along a row or a column, for a bomb.</summary>
    public static SceneObject Line(Transform parent, string name, bool horizontal)
    {
        var node = Inactive(parent, name);
        var sprite = node.AddComponent<SpriteRenderer>();
        sprite.Sprite = GemPopArt.LineBeam;
        sprite.Color = Palette.Warning;
        sprite.SortingOrder = 60;
        // Stretches the 4 x 0.4 unit beam to 12.8 x 0.48 units. The scale applies before the turn
        // below, so a column's beam keeps its length.
        node.Transform.LocalScale = new Vector3(3.2f, 1.2f, 1);
        if (!horizontal) node.Transform.LocalAngle = 90;
        node.AddComponent<FadeOut>();
        return node;
    }

    private static SceneObject Tile(Transform parent, string name, Sprite sprite, Piece piece)
    {
        var node = Inactive(parent, name);
        node.Tag = TileEntity.BlockTag;
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        node.AddComponent<BoxCollider2D>().Size = new Vector2(1, 1);
        // Exactly one kind of entity is added, and only the matching type field is filled by the
        // two lines that follow.
        TileEntity entity = piece.IsBooster ? node.AddComponent<Common.Booster>() : node.AddComponent<Block>();
        if (entity is Common.Booster booster) booster.type = piece.Booster;
        if (entity is Block block) block.type = piece.Block;
        entity.animator = node.AddComponent<Animator>();
        entity.animator.Controller = Animations();
        return node;
    }

    private static SceneObject Inactive(Transform parent, string name)
    {
        var node = new SceneObject(name, parent);
        node.SetActive(false);
        return node;
    }

    /// <summary>Rest, a pulse while hinted, a shake for a lone tap and a squash on landing, each by its trigger.</summary>
    private static AnimatorController Animations()
    {
        // Shake and Land use an even number of yoyo loops (4 x 0.06 s and 2 x 0.07 s), so they end
        // where they began; an odd count would leave the tile tilted or squashed. Suggested loops
        // without end and is left only by a trigger, and Idle then eases the scale back to 1 from
        // wherever the pulse stood.
        var controller = new AnimatorController()
            .AddState("Idle", new TweenClip(a => a.Transform.TweenScale(1f, 0.08f)))
            .AddState("Suggested", new TweenClip(a => a.Transform.TweenScale(1.12f, 0.35f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine), loop: true))
            .AddState("Shake", new TweenClip(a => a.Transform.TweenRotateLocal(12f, 0.06f).SetLoops(4, LoopType.Yoyo)))
            .AddState("Land", new TweenClip(a => a.Transform.TweenScaleY(0.86f, 0.07f).SetLoops(2, LoopType.Yoyo)))
            .AddTrigger(Reset).AddTrigger(SuggestedMatch).AddTrigger(NoMatches).AddTrigger(Falling);
        controller.DefaultState = "Idle";
        controller.AddAnyStateTransition("Idle").WhenTrigger(Reset);
        controller.AddAnyStateTransition("Suggested").WhenTrigger(SuggestedMatch);
        controller.AddAnyStateTransition("Shake").WhenTrigger(NoMatches);
        controller.AddAnyStateTransition("Land").WhenTrigger(Falling);
        // Shake and Land return to rest by themselves once their clip has run, so callers need not
        // fire Reset after them.
        controller.AddTransition("Shake", "Idle").AfterExitTime();
        controller.AddTransition("Land", "Idle").AfterExitTime();
        return controller;
    }
}

/// <summary>Fades its sprite out over 0.45 s each time it is shown, then parks it.</summary>
internal sealed class FadeOut : Component
{
    protected override void OnEnable()
    {
        if (GetComponent<SpriteRenderer>() is not { } sprite) return;
        // A reused copy still has the alpha 0 of its last fade, so it is made opaque before the
        // new fade starts.
        sprite.Color = sprite.Color.WithAlpha(1);
        sprite.TweenFade(0, 0.45f);
    }
}
