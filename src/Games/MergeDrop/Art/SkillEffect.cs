using Platform;

/// <summary>The burst where a skill acts: it grows, spins and fades, then removes itself.</summary>
internal sealed class SkillEffect : Component
{
    public const float Seconds = 0.45f;

    protected override void Start()
    {
        Transform.LocalScale = new System.Numerics.Vector3(0.4f);
        Transform.TweenScale(1.3f, Seconds).SetEase(Ease.OutQuad);
        Transform.TweenRotate(90, Seconds);
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.TweenFade(0, Seconds).SetEase(Ease.InQuad);
        SceneObject.Destroy(SceneObject, Seconds);
    }
}
