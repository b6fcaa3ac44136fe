/*
 * Restarts its entrance routine each time the component is enabled: the listed objects are first
 * hidden at zero scale, then grown to full size.
 */
using System.Collections;
using System.Numerics;
using Platform;

/// <summary>A popup's entrance: whenever it is shown its objects grow in, one alone quickly, several one after another.</summary>
internal sealed class PopUp : Component
{
    /// <summary>
    /// With several objects a new one starts every 0.3 s and grows for 0.6 s, so neighbours
    /// overlap; three are done after about 0.3 * 2 + 0.6 = 1.2 s.
    /// </summary>
    public const float SingleSeconds = 0.35f, EachSeconds = 0.6f, Stagger = 0.3f;

    public List<SceneObject> ListObj = [];

    protected override void OnEnable() => SetAnimation();

    public void SetAnimation() => StartRoutine(Entrance());

    private IEnumerator Entrance()
    {
        foreach (var item in ListObj)
        {
            // A popup shown before left its objects at full scale, so without this reset they
            // would have nothing to grow from.
            item.Transform.LocalScale = Vector3.Zero;
            item.SetActive(false);
        }
        if (ListObj.Count == 1)
        {
            ListObj[0].SetActive(true);
            ListObj[0].Transform.TweenScale(1, SingleSeconds).SetEase(Ease.Linear);
            yield break;
        }
        foreach (var item in ListObj)
        {
            item.SetActive(true);
            item.Transform.TweenScale(1, EachSeconds).SetEase(Ease.Linear);
            yield return new WaitForSeconds(Stagger);
        }
    }
}
