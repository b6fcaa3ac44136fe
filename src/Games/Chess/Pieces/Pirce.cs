using System.Numerics;
using Platform;

namespace Chess;

/// <summary>One square's piece image and its three marks: the last move's origin and destination and the target dot.</summary>
public sealed class Pirce : Component
{
    private const float DotPopSeconds = 0.35f;

    public SceneObject HightLightPoint = null!;
    public Image? ImagePirce;
    public SceneObject IamgeClick = null!;
    public SceneObject IamgeAfter = null!;

    public void TurnOnBefore()
    {
        IamgeClick.SetActive(true);
        IamgeAfter.SetActive(false);
    }

    public void TurnOnAfter()
    {
        IamgeAfter.SetActive(true);
        IamgeClick.SetActive(false);
    }

    public void OffAll()
    {
        IamgeClick.SetActive(false);
        IamgeAfter.SetActive(false);
        HightLightPoint.SetActive(false);
    }

    public void AnimationHightLight()
    {
        var dot = HightLightPoint.Transform;
        HightLightPoint.SetActive(false);
        dot.KillTweens();
        dot.LocalScale = Vector3.Zero;
        HightLightPoint.SetActive(true);
        dot.TweenScale(Vector3.One, DotPopSeconds);
    }

    /// <summary>Puts a piece image on this square, between the move marks and the dot.</summary>
    public void Hold(Image image, bool keepScreenPosition)
    {
        image.Transform.SetParent(Transform, keepScreenPosition);
        image.Transform.SetSiblingIndex(HightLightPoint.Transform.GetSiblingIndex());
    }

    protected override void Start() => OffAll();
}
