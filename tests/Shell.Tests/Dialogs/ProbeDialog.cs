/*
 * Records a dialog's setup, shown and hidden hooks as text lines, so a test can compare their
 * order, also across several dialogs that share one list. Register stores a factory under the path
 * prefix plus the index; a run of it builds a new object, hands it the caller's log and attaches
 * one animation.
 */
using System.Numerics;
using Platform;

namespace Shell.Tests.Dialogs;

/// <summary>A dialog that writes its hooks into a shared log, with a pop or a fade animation.</summary>
public sealed class ProbeDialog : BaseDialog
{
    public List<string> Log = new();

    /// <summary>
    /// With a null or different parameter the tag is empty and the line ends in a space after
    /// "setup".
    /// </summary>
    public override void OnSetup(DialogParam? param) => Log.Add($"{SceneObject.Name} setup {(param as ProbeParam)?.Tag}");
    public override void OnShowComplete() => Log.Add($"{SceneObject.Name} shown");
    public override void OnHideComplete() => Log.Add($"{SceneObject.Name} hidden");

    /// <summary>Registers a probe template for <paramref name="index"/> that logs into <paramref name="log"/>.</summary>
    public static void Register(DialogIndex index, List<string> log, bool fade = false, bool interstitial = false) =>
        Templates.Register(DialogManager.PathPrefix + index, () =>
        {
            var root = new SceneObject(index.ToString());
            root.AddComponent<RectTransform>().SizeDelta = new Vector2(400, 400);
            var probe = root.AddComponent<ProbeDialog>();
            probe.Log = log;
            // The interstitial flag is applied only to the pop animation; with fade set it has no
            // effect.
            if (fade)
            {
                var anim = root.AddComponent<BaseDialogAnimFade>();
                anim.canvasGroup = root.AddComponent<CanvasGroup>();
                anim.canvasGroup.Alpha = 0;
                probe.baseDialogAnimation = anim;
            }
            else
            {
                probe.baseDialogAnimation = root.AddComponent<BaseDialogAnimation>();
                probe.baseDialogAnimation.isShowInterWhenShow = interstitial;
            }
            return root;
        });
}

public sealed record ProbeParam(string Tag) : DialogParam;
