using System.Numerics;
using Platform;
using Shell.Style;

namespace Shell;

/// <summary>
/// A dialog template's frame: a full-screen scrim carrying the dialog component, which dims the scene and takes
/// its taps, and a centred background panel that pops in and out. <see cref="Content"/> covers the panel's face.
/// </summary>
internal sealed record DialogFrame<T>(T Dialog, Image Background, RectTransform Content) where T : BaseDialog
{
    public Transform Face => Content.Transform;
}

internal static class DialogFrame
{
    public static DialogFrame<T> Build<T>(DialogIndex index, Vector2 face) where T : BaseDialog, new()
    {
        var root = new SceneObject(index.ToString());
        Ui.Stretch(root.AddComponent<RectTransform>());
        root.AddComponent<Image>().Color = Palette.Scrim;
        var dialog = root.AddComponent<T>();
        dialog.index = index;
        var background = new SceneObject("Background", root.Transform).AddComponent<Image>();
        Ui.Place(background.RectTransform, new Vector2(0.5f, 0.5f), Vector2.Zero);
        background.Sprite = DialogArt.Background(face);
        background.Color = Palette.Surface;
        background.SetNativeSize();
        dialog.baseDialogAnimation = background.SceneObject.AddComponent<BaseDialogAnimation>();
        var content = Ui.Node("Content", background.Transform);
        content.OffsetMin = new Vector2(DialogArt.ShadowMargin);
        content.OffsetMax = new Vector2(-DialogArt.ShadowMargin);
        return new DialogFrame<T>(dialog, background, content);
    }
}
