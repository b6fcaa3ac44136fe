using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_WaterSort;

/// <summary>The world pieces around the tubes: background, tutorial overlay and hand, and the win burst.</summary>
internal static class WorldPieces
{
    private const int OverlayOrder = 20;

    public static void Background()
    {
        var node = new SceneObject("Background");
        var sprite = node.AddComponent<SpriteRenderer>();
        sprite.Sprite = WaterSortArt.Background;
        sprite.SortingOrder = -100;
        node.AddComponent<FillScreen>();
    }

    /// <summary>A dark veil over the whole view, under the tube the tutorial raises.</summary>
    public static SceneObject Overlay(Transform parent)
    {
        var node = new SceneObject("TutorialBlur", parent);
        node.SetActive(false);
        node.Transform.LocalScale = new Vector3(400);
        var sprite = node.AddComponent<SpriteRenderer>();
        sprite.Sprite = WaterSortArt.Overlay;
        sprite.Color = Palette.Scrim;
        sprite.SortingOrder = OverlayOrder;
        return node;
    }

    /// <summary>A pointing hand beside a tube, bobbing; the object sits at the tube's base.</summary>
    public static SceneObject Hand(Transform parent)
    {
        var node = new SceneObject("HandTouch", parent);
        node.SetActive(false);
        var finger = TubeTemplate.Sprite(node.Transform, "Finger", WaterSortArt.Hand, new Vector2(0.15f, 0.9f), 80);
        finger.SortingLayerName = SortingLayers.Front;
        finger.SceneObject.AddComponent<Bobbing>();
        return node;
    }

    public static SceneObject WinEffect(Transform parent)
    {
        var node = new SceneObject("WinEffect", parent);
        node.SetActive(false);
        var emitter = node.AddComponent<ParticleEmitter>();
        emitter.Duration = 1.2f;
        emitter.Bursts = [new ParticleBurst(0, 90), new ParticleBurst(0.25f, 50)];
        emitter.StartLifetime = new FloatRange(0.9f, 1.6f);
        emitter.StartSpeed = new FloatRange(4f, 9f);
        emitter.StartSize = new FloatRange(0.18f, 0.36f);
        emitter.StartColor = WaterSortArt.GroupColors[0];
        emitter.StartColorMax = WaterSortArt.GroupColors[6];
        emitter.GravityModifier = 0.9f;
        emitter.EndSizeFactor = 0.3f;
        emitter.SortingLayerName = SortingLayers.Front;
        emitter.SortingOrder = 100;
        return node;
    }
}

/// <summary>Bobs its object up and down for as long as it lives.</summary>
internal sealed class Bobbing : Component
{
    protected override void Start() =>
        Transform.TweenMoveLocalY(Transform.LocalPosition.Y - 0.3f, 0.45f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
}
