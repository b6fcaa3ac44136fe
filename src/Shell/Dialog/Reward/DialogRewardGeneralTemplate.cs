using System.Numerics;
using Platform;
using Shell.Style;
using static Shell.Style.Widgets;

namespace Shell;

/// <summary>A plain reward card: a star badge on the frame. Nothing opens it.</summary>
internal static class DialogRewardGeneralTemplate
{
    public static SceneObject Build()
    {
        var frame = DialogFrame.Build<DialogRewardGeneral>(DialogIndex.DialogRewardGeneral, new Vector2(760, 620));
        Picture(frame.Face, "Badge", DialogArt.WinBadge, Middle, new Vector2(240), Vector2.Zero);
        return frame.Dialog.SceneObject;
    }
}
