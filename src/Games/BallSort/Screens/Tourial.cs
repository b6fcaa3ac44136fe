/*
 * Each time the panel is enabled, the listed objects are hidden at zero scale and a routine shows
 * them again, so reopening it replays the reveal.
 */
using System.Collections;
using System.Numerics;
using Platform;

namespace BallSort;

/// <summary>The tutorial panel: its lines pop in one after another; closing it builds the level.</summary>
public sealed class Tourial : Component
{
    public List<SceneObject> ListObj = new();

    protected override void OnEnable()
    {
        foreach (var item in ListObj)
        {
            item.Transform.LocalScale = Vector3.Zero;
            item.SetActive(false);
        }
        StartRoutine(Reveal());
    }

    private IEnumerator Reveal()
    {
        if (ListObj.Count == 1)
        {
            ListObj[0].SetActive(true);
            ListObj[0].Transform.TweenScale(new Vector3(1, 1, 0), 0.35f).SetEase(Ease.Linear);
            yield break;
        }
        foreach (var item in ListObj)
        {
            item.SetActive(true);
            item.Transform.TweenScale(new Vector3(1, 1, 0), 0.6f).SetEase(Ease.Linear);
            // The wait is half the 0.6 s growth, so neighbours overlap: the second item starts at
            // 0.3 s, the third at 0.6 s, just as the first is done.
            yield return new WaitForSeconds(0.3f);
        }
    }

    public void OFFPanelTourial()
    {
        EventManager.Instance.CreatLevel();
        SceneObject.SetActive(false);
    }
}
