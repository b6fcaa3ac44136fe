using System.Collections;
using System.Numerics;
using Platform;

namespace BallSort;

/// <summary>The level banner: slides up into the middle, rests half a second, slides off the top and hides.</summary>
public sealed class EffLevel : Component
{
    public RectTransform? IamgeWellDone;
    public Text? TextLevel;
    public int level;

    protected override void OnEnable()
    {
        // A build while the banner is still leaving starts it over.
        StopAllRoutines();
        level = Data.SavedLevel + 1;
        if (TextLevel is not null) TextLevel.Value = "Level " + level;
        if (IamgeWellDone is not { } image) return;
        Tweens.KillTarget(image);
        image.AnchoredPosition = new Vector2(0, -1300);
        image.TweenAnchorPosition(Vector2.Zero, 0.5f).SetEase(Ease.Linear).OnComplete(() => StartRoutine(Leave(image)));
    }

    private IEnumerator Leave(RectTransform image)
    {
        yield return new WaitForSeconds(0.5f);
        image.TweenAnchorPosition(new Vector2(0.25f, 1300), 0.25f).OnComplete(() => SceneObject.SetActive(false));
    }
}
