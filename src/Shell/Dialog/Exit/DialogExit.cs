using System.Numerics;
using Platform;

namespace Shell;

/// <summary>A quit confirmation around a placeholder the size of a medium-rectangle ad.</summary>
public sealed class DialogExit : BaseDialog
{
    public static readonly Vector2 MRectSize = new(300, 250);
    private const float RelayoutDelay = 0.05f;

    public Button? _btnYes;
    public Button? _btnNo;
    public RectTransform? _mrectMiddle;
    public ContentSizeFitter? _contentSizeFitter;

    /// <summary>Screen dots per inch over 160, rounded half to even, and never below 1 so the placeholder never vanishes.</summary>
    public static int Density(float dpi) => Math.Max(1, (int)MathF.Round(dpi / 160f, MidpointRounding.ToEven));

    public override void OnShowComplete()
    {
        if (_mrectMiddle.Alive()) _mrectMiddle.SizeDelta = MRectSize * Density(Screen.Dpi);
        var fitter = _contentSizeFitter;
        GameMgr.Instance?.OnDeLayAction(RelayoutDelay, () =>
        {
            if (!fitter.Alive()) return;
            fitter.Enabled = false;
            fitter.Enabled = true;
        });
    }

    protected override void Awake()
    {
        OnFirstTap(_btnYes, OnClickYes);
        OnFirstTap(_btnNo, () => DialogManager.Instance.HideDialog(DialogIndex.DialogExit, null));
    }

    private static void OnClickYes()
    {
        DialogManager.Instance.HideDialog(DialogIndex.DialogExit, null);
        try
        {
            Host.RequestQuit();
        }
        catch (Exception e)
        {
            Log.Warning($"quit failed, ignored: {e.Message}");
        }
    }
}
