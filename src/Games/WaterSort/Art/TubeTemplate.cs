/*
 * Assembles the tube that the water game copies, as an inactive object tree with its Holder fields
 * already filled. BuildHolder is the entry point: it layers the glass pictures around an empty
 * content node, adds lip markers, stream, sounds, effect and hit area, and finishes with the
 * segment template from BuildLiquid. Positions are in the tube's own units, with the inside base
 * at y 0, and the root's scale turns them into world size. Sizes come from WaterSortArt, so
 * pictures, markers and hit area move together when those change.
 */
using System.Numerics;
using Platform;

namespace GameAdd_WaterSort;

/// <summary>Builds the inactive tube and segment templates the level manager copies.</summary>
internal static class TubeTemplate
{
    /// <summary>World size of one tube unit: a tube stands about 2.7 world units, so two rows fit a tall screen.</summary>
    public const float TubeScale = 0.55f;
    private static readonly Vector2 TransferNearOffset = new(4f, 4.6f);

    public static Holder BuildHolder(Transform parent)
    {
        var root = new SceneObject("Holder", parent);
        // Switched off before any component is added, so the template is not live while its fields
        // are still being filled.
        root.SetActive(false);
        root.Transform.LocalScale = new Vector3(TubeScale);
        var holder = root.AddComponent<Holder>();
        // Sorting orders make the sandwich: glass back at -10, liquid bottom at -3, glass front at
        // 40. Liquid drawn outside that range would seem to leave the tube.
        Sprite(root.Transform, "GlassBack", WaterSortArt.GlassBackSprite, new Vector2(0, WaterSortArt.GlassCentreY), -10);
        holder._content = new SceneObject("Content", root.Transform).Transform;
        Sprite(root.Transform, "GlassFront", WaterSortArt.GlassFrontSprite, new Vector2(0, WaterSortArt.GlassCentreY), 40);
        // Half the inside plus one wall: 0.6 + 0.1 = 0.7 units either side of the centre, or 0.385
        // in the world after the 0.55 scale.
        float lipX = WaterSortArt.InnerWidth / 2 + WaterSortArt.GlassWall;
        holder._leftSideDeliverPoint = Point(root.Transform, "LeftLip", new Vector2(-lipX, WaterSortArt.LipHeight));
        holder._rightSideDeliverPoint = Point(root.Transform, "RightLip", new Vector2(lipX, WaterSortArt.LipHeight));
        holder._transferNearOffset = TransferNearOffset;
        var stream = Sprite(root.Transform, "LiquidLine", WaterSortArt.StreamSprite, Vector2.Zero, -50);
        // The front layer lifts the stream over the tubes despite its order of -50, which only
        // ranks it within that layer, below the completion effect at 60.
        stream.SortingLayerName = SortingLayers.Front;
        stream.SceneObject.SetActive(false);
        holder._liquidLine = stream;
        holder._audio = root.AddComponent<AudioSource>();
        holder._liquidTransferClip = WaterSortSounds.Pour;
        holder._popClip = WaterSortSounds.Pop;
        holder._putClip = WaterSortSounds.Put;
        holder._parEffect = CompletionEffect(root.Transform);
        var collider = root.AddComponent<BoxCollider2D>();
        // In local units, so the root's scale shrinks it too: 1.5 by 4.85 becomes about 0.83 by
        // 2.67 in the world.
        collider.Size = WaterSortArt.GlassSize;
        collider.Offset = new Vector2(0, WaterSortArt.GlassCentreY);
        holder._liquidTemplate = BuildLiquid(root.Transform);
        return holder;
    }

    private static Liquid BuildLiquid(Transform parent)
    {
        var root = new SceneObject("Liquid", parent);
        root.SetActive(false);
        var liquid = root.AddComponent<Liquid>();
        var body = new SceneObject("Body", root.Transform);
        body.Transform.LocalScale = new Vector3(Liquid.SizeFactor);
        var bodySprite = body.AddComponent<SpriteRenderer>();
        bodySprite.Sprite = WaterSortArt.LiquidBody;
        bodySprite.DrawMode = SpriteDrawMode.Sliced;
        // Divided by the same factor the body is scaled by, so the drawn width stays 1.2 whatever
        // the factor is; _unitSize below cancels it likewise. Height 0 starts the segment empty.
        bodySprite.Size = new Vector2(WaterSortArt.InnerWidth / Liquid.SizeFactor, 0);
        liquid._renderer = bodySprite;
        liquid._bottomRenderer = Sprite(root.Transform, "Bottom", WaterSortArt.LiquidBottom, Vector2.Zero, -3);
        liquid._bottomRendererSize = 1;
        liquid._unitSize = 1 / Liquid.SizeFactor;
        liquid._groupColors = WaterSortArt.GroupColors;
        return liquid;
    }

    private static ParticleEmitter CompletionEffect(Transform parent)
    {
        var node = new SceneObject("Complete", parent);
        node.Transform.LocalPosition = new Vector3(0, WaterSortArt.LipHeight, 0);
        var emitter = node.AddComponent<ParticleEmitter>();
        // Kept from starting by itself, so a copied tube does not burst when it is switched on;
        // the effect has to be played explicitly.
        emitter.PlayOnAwake = false;
        emitter.Duration = 0.6f;
        emitter.Bursts = [new ParticleBurst(0, 26)];
        emitter.StartLifetime = new FloatRange(0.4f, 0.8f);
        emitter.StartSpeed = new FloatRange(2.5f, 5f);
        emitter.StartSize = new FloatRange(0.12f, 0.24f);
        emitter.StartColor = Color.FromHex("#FFE066");
        emitter.StartColorMax = Color.White;
        emitter.DirectionAngle = 90;
        emitter.SpreadAngle = 100;
        emitter.GravityModifier = 0.6f;
        emitter.EndSizeFactor = 0.2f;
        emitter.SortingLayerName = SortingLayers.Front;
        emitter.SortingOrder = 60;
        return emitter;
    }

    internal static SpriteRenderer Sprite(Transform parent, string name, Sprite sprite, Vector2 position, int order)
    {
        var node = new SceneObject(name, parent);
        node.Transform.LocalPosition = new Vector3(position, 0);
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// An empty child that only marks a place; it follows the tube as that moves, turns or scales.
    /// </summary>
    private static Transform Point(Transform parent, string name, Vector2 position)
    {
        var node = new SceneObject(name, parent);
        node.Transform.LocalPosition = new Vector3(position, 0);
        return node.Transform;
    }
}
